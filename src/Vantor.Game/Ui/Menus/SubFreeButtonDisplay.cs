namespace Vantor.Game;

/// <summary>Offers an item for free while the subscriber's reward is not yet spent.</summary>
public sealed class SubFreeButtonDisplay : GameDataUser
{
    /// <summary>Set in the scene for a power; otherwise taken from the item's own display.</summary>
    public Node? Free_Button;
    public bool isSuperPowers, Always_Free;

    private CharacterBoughtDisplay? item;

    protected override void OnCreate()
    {
        if (!isSuperPowers) Free_Button = (item = Node.Need<CharacterBoughtDisplay>()).Free_Button;
    }

    protected override void OnFrame()
    {
        // The item's own display has its way with an item that is owned, or free for everyone.
        if (Data is not { } data || (item != null && (item.isFree || item.IsOwned(data)))) return;
        Free_Button?.Active = data.Subscribed_Used != 0 ? Always_Free : data.Subscribed == 1;
    }
}
