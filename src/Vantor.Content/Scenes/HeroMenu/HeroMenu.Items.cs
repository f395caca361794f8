/*
 * Builds the detail screen behind a suit's or hero's shop card and links the two. The card is told
 * to open this screen and switch on the turntable camera, and the back button leads to the card's
 * own canvas and switches the camera off. The wear, buy and free buttons are made without an
 * action and get one through Bind, from a handler made for the item. CharacterBoughtDisplay
 * receives these parts hidden.
 */
using Vantor.Game;

namespace Vantor.Content;

public sealed partial class HeroMenu
{
    /// <summary>The screen of a suit or a hero: the figure on the turntable, and a sheet with what can be done with it.</summary>
    private void OpensItem(CardEvents card, ShopItem item)
    {
        var (screen, isSkin) = (Screen($"{item.Id}_Canvas"), item.Kind == ShopKind.Skin);
        (card.Next_Canvas, card.Enable_Character_Camera, card.Character_Camera) = (screen, true, roof.Turntable);
        screen.Add(new CanvasSender { Canvas_Management = itemScreens });
        // The exhibit is tied to this screen through Target_Canvas, and the component sits on
        // panel, not on the screen it watches.
        panel.Add(new ActiveOnCanvas { Player_Model = roof.Exhibit(item), Target_Canvas = screen, Order = 2 });

        screen.Heading(isSkin ? "Suits" : "Heroes", 270);
        screen.Toast("Turn_Hint", "Drag to turn", Spot.Bottom(-230, Margin + 4, 240, 46), Icons.Mouse);
        var back = new UIButton_QN
        {
            This_Canvas = screen,
            Next_Canvas = card.This_Canvas,
            isBackButton = true,
            isBuyingCanvas = true,
            VantorCoins_Error = noCoins.Root,
            Disable_Character_Camera = true,
            Character_Camera = roof.Turntable,
        };
        // The back button passes no action of its own, so Bind is what connects it to MenuSwitch.
        Bind(screen.Back("Back_Button", null), back, handler => handler.MenuSwitch);

        var sheet = screen.Panel("Sheet", Spot.Centre(350, -10, 470, 400)).Slides(80);
        var banner = sheet.Plate("Banner", Spot.Top(0, -30, 500, 78), item.Colour);
        (banner.Dots, banner.Node.LocalAngles) = (Theme.Ink.Alpha(0.22f), new(0, 0, 2));
        banner.Node.Title(item.Name, Spot.Fill(30, 0, 30, 0), 44);
        var place = isSkin
            ? $"Suit {item.Number} of {GameData.SkinCount}, for Power Vantor" : $"Hero {item.Number} of {GameData.PlayableCount}";
        sheet.Label(place, Spot.AlongTop(66, 26, 30), 18, colour: Theme.Amber);
        sheet.Paragraph(item.Blurb, Spot.AlongTop(100, 104, 34), 23);

        // Wear and Buy share this spot, so the two must not be visible together.
        var action = Spot.Bottom(0, 30, 380, 72);
        var wear = Bind(sheet.Primary("Wear_Button", isSkin ? "Wear" : "Choose", action, null, Icons.Tick), Wearer(item), h => h.WearItem);
        var price = sheet.Ui("Price_Row", Spot.Bottom(0, 124, 380, 56));
        var buy = Bind(sheet.Primary("Buy_Button", "Buy", action, null, Icons.Shop), Handler(item), handler => handler.VantorCoinsBuy);
        var free = sheet.Button("Free_Button", "Take it for free", Spot.Bottom(0, -84, 380, 60), null, Icons.Star, colour: Theme.Green);
        // Both numbers are set to the item's own, and the two flags tell which one counts: for
        // suit 3, Player_Skins is true and Which_Playable is not the hero to wear.
        var display = screen.Add(new CharacterBoughtDisplay
        {
            Player_Skins = isSkin,
            Playables = !isSkin,
            Which_Skin = item.Number,
            Which_Playable = item.Number,
            isFree = item.Price == 0,
            Wear_Button = wear.Node.Hidden(),
            Wearing_Label = sheet.Badge(isSkin ? "Wearing" : "Your hero", Spot.Bottom(0, 40, 300, 56)).Root.Hidden(),
            Free_Button = Bind(free, Handler(item), handler => handler.GetItemFree).Node.Pulses(0.02f).Hidden(),
            Buying_Parts =
            [
                buy.Node, price.Title("Price", Spot.Left(30, 0, 130, 40), 28, TextAlign.Left, Theme.Mist).Node,
                .. PriceTag(price, item.Price, Spot.Right(20, 0, 190, 52)),
            ],
        });
        // The buy button, the price title and the price tag's nodes are hidden as one group, since
        // the tag adds its own nodes to the array.
        display.Buying_Parts.SetActive(false);
        screen.Add(new SubFreeButtonDisplay { Always_Free = item.Price == 0 });
        var note = isSkin ? "A suit changes the look, never the powers." : "Every hero has all the powers.";
        // Each note is a child of the button or badge it explains, so it comes and goes with it
        // and needs no switching.
        wear.Node.Label(note, Spot.Top(0, -66, 420, 26), 18, colour: Theme.Mist);
        display.Wearing_Label.Label(note, Spot.Top(0, -72, 420, 26), 18, colour: Theme.Mist);
    }

    // A suit shows only on Power Vantor, so wearing one chooses him too.
    private UIButton_QN Wearer(ShopItem item)
    {
        var handler = Handler(item);
        // Suit 3 therefore sends playable 1 along with the suit, while a hero's handler stays as
        // Handler made it.
        if (item.Kind == ShopKind.Skin) (handler.isPlayables, handler.Which_Playable) = (true, 1);
        return handler;
    }
}
