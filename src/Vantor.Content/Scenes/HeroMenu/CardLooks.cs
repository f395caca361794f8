using Vantor.Game;

namespace Vantor.Content;

/// <summary>Lets an owned card's label say more: whether the item is worn, or the power switched on.</summary>
public sealed class CardStanding : GameDataUser
{
    public ShopItem Item = null!;
    public UiPanel Plate = null!;
    public UiText Label = null!;

    protected override void OnAfterFrame()
    {
        if (Data is not { } data) return;
        (Label.Text, Plate.Colour) = Item.Kind switch
        {
            ShopKind.Power => data.PowerDisabled(Item.Number) ? ("Off", Theme.Red) : ("On", Theme.Green),
            ShopKind.Skin when data.Current_Skin == Item.Number => ("Wearing", Theme.Green),
            ShopKind.Playable when data.Current_Playable == Item.Number => ("Your hero", Theme.Green),
            _ => ("Owned", Theme.Slate),
        };
        Plate.FadeTo = Theme.Deepen(Plate.Colour);
    }
}

/// <summary>Gilds the card of an achievement that is held.</summary>
public sealed class TrophyGlow : GameDataUser
{
    public AchievementCardActive Card = null!;
    public UiPanel Window = null!, Plate = null!;

    protected override void OnFrame()
    {
        if (Data?.HasAchievement(Card.Which_Achievement) != true) return;
        (Window.Colour, Window.FadeTo) = (Theme.Amber, Theme.Orange);
        (Plate.Colour, Plate.FadeTo) = (Theme.Green, Theme.Deepen(Theme.Green));
    }
}
