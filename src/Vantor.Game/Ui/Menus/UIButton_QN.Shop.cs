namespace Vantor.Game;

public sealed partial class UIButton_QN
{
    /// <summary>The kinds of item that the button concerns. It acts on every kind that is set.</summary>
    public bool isPlayerSkins, isSuperPowers, isPlayables;
    public int Which_Skin, Which_Super_Power, Which_Playable;
    public int VantorCoins_Price;

    /// <summary>With either, taking the item leaves the subscriber's reward unspent.</summary>
    public bool Originally_Free, Dont_Use_Subscribed;

    /// <summary>Leaving the canvas hides the not-enough-coins panel too.</summary>
    public bool isBuyingCanvas;
    public Node? VantorCoins_Error;

    private bool NamesSkin => isPlayerSkins && Which_Skin is >= 1 and <= GameData.SkinCount;

    private bool NamesPower => isSuperPowers && Which_Super_Power is >= 1 and <= GameData.PowerCount;

    private bool NamesPlayable => isPlayables && Which_Playable is >= 1 and <= GameData.PlayableCount;

    public void WearItem()
    {
        CityNodes.PlaySound(WearSound);
        if (Data is not { } data) return;
        if (isPlayerSkins) data.Store(nameof(data.Current_Skin), NamesSkin ? Which_Skin : data.Current_Skin);
        if (isPlayables) data.Store(nameof(data.Current_Playable), NamesPlayable ? Which_Playable : data.Current_Playable);
    }

    public void GetItemFree()
    {
        CityNodes.PlaySound(BuySound);
        if (Data is not { } data) return;
        Grant(data);
        if (!Originally_Free && !Dont_Use_Subscribed) data.Store(nameof(data.Subscribed_Used), 1);
    }

    /// <summary>Coins are taken only for something that the player does not have yet.</summary>
    public void VantorCoinsBuy()
    {
        CityNodes.PlaySound(BuySound);
        if (Data is not { } data) return;
        if (data.VantorCoins < VantorCoins_Price)
        {
            VantorCoins_Error?.Active = true;
        }
        else if (OffersAnythingNew(data))
        {
            Grant(data);
            data.Store(nameof(data.VantorCoins), data.VantorCoins - VantorCoins_Price);
        }
    }

    private bool OffersAnythingNew(GameData data) =>
        (NamesSkin && !data.OwnsSkin(Which_Skin)) || (NamesPower && !data.OwnsPower(Which_Super_Power))
        || (NamesPlayable && !data.OwnsPlayable(Which_Playable));

    private void Grant(GameData data)
    {
        if (NamesSkin) data.Store($"Player_Skin_{Which_Skin}_Owned", 1);
        if (NamesPower) data.Store($"Super_Power_{Which_Super_Power}_Owned", 1);
        if (NamesPlayable) data.Store($"Playable_{Which_Playable}_Owned", 1);
    }
}
