/*
 * Furnishes the cards of the powers strip. Strip calls OpensPower for each power, and it builds
 * two dialogs through PowerSheet: one with the free and buy buttons, one with the on and off
 * buttons. Both are handed to the card, as Next_Canvas and Super_Power_Canvas, and CardEvents
 * works with them from there. Each button gets a fresh handler from Handler, since Bind adds it to
 * that button's node.
 */
using Vantor.Game;

namespace Vantor.Content;

public sealed partial class HeroMenu
{
    /// <summary>A power's two screens: one to get it, and one to switch it once it is owned.</summary>
    private void OpensPower(CardEvents card, ShopItem power)
    {
        card.Menu_Switch = false;
        var buying = PowerSheet($"{power.Id}_Buy_Canvas", power);
        card.Next_Canvas = buying.Root;
        var free = buying.Buttons.Button("Free_Button", "Free", Widgets.ButtonSize, null, Icons.Star, colour: Theme.Green);
        Bind(free, Handler(power), handler => handler.GetItemFree);
        // A power with a price gets a buy button, and its free button is hidden and left to
        // SubFreeButtonDisplay. With price 0 there is no buy button and the free one stays in
        // view.
        if (power.Price > 0)
        {
            var buy = buying.Buttons.Primary("Buy_Button", $"Buy: {power.Price}", Widgets.ButtonSize, null, Icons.Coin);
            Bind(buy, Handler(power), handler => handler.VantorCoinsBuy);
            buying.Root.Add(new SubFreeButtonDisplay { isSuperPowers = true, Free_Button = free.Node.Hidden() });
        }

        var owned = PowerSheet($"{power.Id}_Canvas", power);
        card.Super_Power_Canvas = owned.Root;
        var state = owned.Body.Title($"{power.Name} is always on", Spot.BottomLeft(270, 4, 480, 40), 26, TextAlign.Left, Theme.Amber);
        // Power 1 has no switch: it keeps the text "is always on" and its sheet gets neither
        // button. The others have the text handed to PowerEnabledDisplay.
        if (power.Number == 1) return;
        state.Node.Add(new PowerEnabledDisplay { Which_Super_Power = power.Number });
        // PowerDisabled gives a nullable result through the ?. call, so with no GameData both
        // comparisons are false and neither On nor Off is lit.
        Bind(owned.Buttons.Button("Enable_Button", "On", Spot.Sized(220, 60), null, Icons.Tick, colour: Theme.Slate), Handler(power),
            handler => handler.Enable_Super_Power).LitWhen(() => GameData.Find()?.PowerDisabled(power.Number) == false);
        Bind(owned.Buttons.Button("Disable_Button", "Off", Spot.Sized(220, 60), null, Icons.Close, colour: Theme.Slate), Handler(power),
            handler => handler.Disable_Super_Power).LitWhen(() => GameData.Find()?.PowerDisabled(power.Number) == true);
    }

    private Dialog PowerSheet(string name, ShopItem power)
    {
        var sheet = Widgets.Dialog(name, power.Name, 840, 490, power.Colour, parent: panel);
        // Both sheets of a power carry a sender for powerScreens, the tracker that the card drag
        // and the Back button are given too.
        sheet.Root.Add(new CanvasSender { Canvas_Management = powerScreens });
        var window = sheet.Body.Plate("Window", Spot.Left(0, 0, 236, 320), power.Colour, slant: 0).Node;
        window.Picture(Logo.Rays, Spot.Fill(), Theme.Paper.Alpha(0.4f));
        window.Picture(power.Picture, Spot.Fill(3));
        sheet.Body.Paragraph(power.Blurb, Spot.TopLeft(270, 8, 480, 110), 23, TextAlign.TopLeft);
        // The plate is 116 high, which fits exactly three hints of 32 with two gaps of 10. A power
        // with more keys would run out of it.
        var keys = sheet.Body.Glass("Keys", Spot.TopLeft(270, 140, 480, 116), slant: 0).Node.Column(Spot.Fill(), gap: 10);
        foreach (var (text, caps) in power.Keys) keys.KeyHint(text, Spot.Sized(460, 32), caps);
        Closes(sheet);
        return sheet;
    }
}
