/*
 * Builds the options screen: a sheet of four lines, two with a checkbox and two with a choice of
 * three levels, and a row of web links below. Option lays out a line and returns the box at its
 * right, which Checkbox or Choice then fills. The settings themselves are changed by UIButton_QN
 * handlers. What a button shows as lit is read back from a tick or a lamp, so the view follows
 * those nodes and keeps no state here.
 */
using Vantor.Game;

namespace Vantor.Content;

public sealed partial class HeroMenu
{
    private const float OptionPitch = 92;

    private static readonly string[] Levels = ["Low", "Medium", "High"];

    private Node Options()
    {
        var screen = Screen("Options_Canvas");
        Frame(screen, "Options", 320);
        // The height is four lines of 92 and 22 of margin at each end, 412 in all. Option starts
        // its first line at the same 22, so a fifth line needs the 4 raised.
        var sheet = screen.Panel("Sheet", Spot.Centre(0, -2, 1000, 4 * OptionPitch + 44)).Slides(0, -36);
        Checkbox(Option(sheet, 0, "Music", "In the menu and in the city", Icons.Music), "Music_Button", 0, handler => handler.Music_Check);
        Checkbox(Option(sheet, 1, "Tutorial", "The card of controls in the city", Icons.Info), "Tutorial_Button", 1, h => h.Tutorial_Check);
        Choice(Option(sheet, 2, "Sensitivity", "How fast the mouse turns the view", Icons.Mouse), graphics: false);
        Choice(Option(sheet, 3, "Graphics", "Shadows, smooth edges, sight", Icons.Eye), graphics: true);

        var (links, settings) = (screen.Row(Spot.BottomRight(Margin, Margin, 760, 50), gap: 6, align: 1), Settings.Current);
        var caller = links.Add<CrossBannerCalling>();
        foreach (var (name, text, icon, page) in new[]
        {
            ("Rate", "Rate us", Icons.Star, settings.StorePage), ("Maker", "More games", Icons.Globe, settings.MakerPage),
            ("Privacy", "Privacy", Icons.Lock, settings.PrivacyPage),
        })
        {
            // The loop variable is new on each pass, so each click keeps its own page. The
            // addresses are read from the settings once, while the screen is built.
            links.Button($"{name}_Button", text, Spot.Sized(220, 50), () => caller.GotoLink(page), icon, colour: Theme.Slate);
        }
        return screen;
    }

    /// <summary>A line of the sheet. Gives the box at its right, for the controls.</summary>
    private static Node Option(Node sheet, int row, string name, string meaning, Texture icon)
    {
        var line = sheet.Ui(name, Spot.AlongTop(22 + row * OptionPitch, OptionPitch, 36));
        if (row > 0) line.Ui("Rule", Spot.AlongTop(0, 2)).Add(new UiPanel { Colour = Theme.Paper.Alpha(0.12f) });
        line.Picture(icon, Spot.Left(0, 0, 52, 52));
        line.Title(name, Spot.Left(72, 13, 320, 36), 28, TextAlign.Left);
        line.Label(meaning, Spot.Left(72, -18, 320, 24), 17, TextAlign.Left, Theme.Mist);
        // The box is 520 wide and has no gap, which holds Choice's three buttons of 172 (516). A
        // fourth level would need narrower buttons.
        return line.Row(Spot.Right(0, 0, 520, 56), gap: 0, align: 1);
    }

    private static void Checkbox(Node row, string name, int which, Func<UIButton_QN, Action> step)
    {
        var box = row.IconButton(name, Icons.Tick, Spot.Sized(58, 58), null);
        // The search includes inactive nodes, so the tick is found even if it is switched off. The
        // handler gets the same node as Check_Icon that LitWhen reads.
        var tick = box.Node.GetInChildren<UiImage>(includeInactive: true)!.Node;
        Bind(box, new() { Using_Game_Data = true, isCheckbox = true, Which_Checkbox = which, Check_Icon = tick }, step)
            .LitWhen(() => tick.Active);
    }

    private static void Choice(Node row, bool graphics)
    {
        foreach (var (level, text) in Levels.Index())
        {
            var button = row.Button($"{(graphics ? "Graphics" : "Sensitivity")}_{level}", text, Spot.Sized(172, 54), null,
                colour: Theme.Slate);
            // The lamp is a sibling of the button's words, a thin bar at the bottom, with an
            // OptionsDisplay of its own that knows the level it stands for.
            var lamp = button.Words.Node.Parent!.Ui("Lamp", Spot.Bottom(-3, 6, 70, 4)).Add(new UiPanel { Corner = 2 });
            lamp.Node.Add(new OptionsDisplay
            {
                Selected_Color = Theme.Ink,
                UnSelected_Color = Colour.Clear,
                isGraphics = graphics,
                isSensitivity = !graphics,
                Which_Graphics_Option = level,
                Which_Sensitivity_Option = level,
            });
            // The level goes into both Which fields, and the graphics flag picks the method once,
            // during Bind. The button is lit by comparing the lamp's colour with Theme.Ink, so
            // that must stay the same colour as Selected_Color above; otherwise the button would
            // not light.
            Bind(button, new() { Using_Game_Data = true, Which_Graphics_Option = level, Which_Sensitivity_Option = level },
                handler => graphics ? handler.GraphicsOption : handler.SensitivityOption).LitWhen(() => lamp.Colour == Theme.Ink);
        }
    }
}
