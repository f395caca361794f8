namespace Vantor.Game;

/// <summary>The buttons of a skin's or character's screen: buy or take it, wear it, or see that it is worn.</summary>
public sealed class CharacterBoughtDisplay : GameDataUser
{
    public bool Player_Skins, Playables;
    public int Which_Skin, Which_Playable;
    [AtLeast(5)] public Node[] Buying_Parts = [];
    public Node Wear_Button = null!, Wearing_Label = null!, Free_Button = null!;

    /// <summary>The item is taken with the free button, not bought.</summary>
    public bool isFree;

    public bool IsOwned(GameData data) => (Player_Skins && data.OwnsSkin(Which_Skin)) || (Playables && data.OwnsPlayable(Which_Playable));

    protected override void OnFrame()
    {
        if (Data is not { } data) return;
        if (Player_Skins && Which_Skin is >= 1 and <= GameData.SkinCount) Show(data.OwnsSkin(Which_Skin), data.Current_Skin == Which_Skin);
        if (Playables && Which_Playable is >= 1 and <= GameData.PlayableCount)
            Show(data.OwnsPlayable(Which_Playable), data.Current_Playable == Which_Playable);
    }

    private void Show(bool owned, bool worn)
    {
        (Wear_Button.Active, Wearing_Label.Active) = (owned && !worn, owned && worn);
        if (!isFree) Buying_Parts.SetActive(!owned);
        if (owned || isFree) Free_Button.Active = !owned;
    }
}
