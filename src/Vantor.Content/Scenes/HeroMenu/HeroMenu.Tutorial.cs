/*
 * Hangs the tutorial's arrows and notes on controls that are already built, and gives them to
 * PlayTutorial in groups: the main menu, the three starter items, and the way back. Part finds
 * each control by its node name, and Arrow pins a hidden, pulsing picture to it. It therefore has
 * to run last in the constructor, after BuildMain and BuildShop.
 */
using Vantor.Game;

namespace Vantor.Content;

public sealed partial class HeroMenu
{
    private void LayTutorialArrows()
    {
        tutorial.Play_Tutorial_Arrows =
        [
            main.Toast("Tutorial_Note", "First take your three free starter items", Spot.Top(60, Margin, 440, 58),
                Icons.Info).Root.Hidden(),
            Arrow(main, "Skins_Button"), Arrow(main, "Powers_Button"), Arrow(main, "Playables_Button"),
        ];
        // These names are put together elsewhere from an item's Id, such as "Power_1" with
        // "_Buy_Canvas" in OpensPower. A changed name or a missing first item has to be followed
        // here.
        var (skin, power, playable) = (Part(panel, "Skin_1_Canvas"), Part(panel, "Power_1_Buy_Canvas"), Part(panel, "Playable_1_Canvas"));
        tutorial.Tutorial_1_Arrows =
        [
            Arrow(skins, "Skin_1_Card"), Arrow(skin, "Free_Button"),
            skin.Toast("Tutorial_Note", "This suit is yours for nothing", Spot.Top(0, 100, 400, 54), Icons.Info).Root.Hidden(),
        ];
        tutorial.Tutorial_2_Arrows = [Arrow(powers, "Power_1_Card"), Arrow(power, "Free_Button")];
        tutorial.Tutorial_3_Arrows = [Arrow(playables, "Playable_1_Card"), Arrow(playable, "Free_Button")];
        tutorial.Return_Tutorial_Arrows =
        [
            Arrow(main, "Play_Button"), Arrow(skins, "Back_Button"), Arrow(powers, "Back_Button"), Arrow(playables, "Back_Button"),
            Arrow(skin, "Back_Button"), Arrow(playable, "Back_Button"), Arrow(panel, "Power_1_Canvas_Back"),
        ];
    }

    /// <summary>
    /// First throws if no node has the name, so a renamed control stops the menu from being built
    /// instead of losing an arrow quietly.
    /// </summary>
    private static Node Part(Node screen, string name) => screen.Tree().First(node => node.Name == name);

    // Beside a button, and above a card, which has neighbours at its sides.
    private static Node Arrow(Node screen, string control)
    {
        // A card is known by its CardEvents. The negative offsets put the 60-wide arrow outside
        // the control: 66 past a button's right edge, pointing left, or 62 above a card, pointing
        // down.
        var target = Part(screen, control);
        var (icon, at) = target.Get<CardEvents>() is null
            ? (Icons.Left, Spot.Right(-66, 0, 60, 60)) : (Icons.Down, Spot.Top(0, -62, 60, 60));
        return target.Picture(icon, at, Theme.Amber).Node.Pulses(0.15f).Hidden();
    }
}
