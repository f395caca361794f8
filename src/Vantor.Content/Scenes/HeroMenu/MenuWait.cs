/*
 * Builds the screen that covers the wait for the menu: logo, a changing portrait, tips and a
 * progress bar. HeroMenu.Build passes the result to ForFPSLoading together with the menu's panel.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>The panel that holds the main menu back when the game has not come through the title: tips, and a look at the cast.</summary>
public static class MenuWait
{
    private static readonly (string Text, Texture Icon)[] Tips =
    [
        ("Jump, then hold the right mouse button to swing.", Icons.Swing),
        ("Missions earn Respect, and coins for the shop.", Icons.Coin),
        ("At 100% Respect a villain comes out to meet you.", Icons.Skull),
    ];

    public static Node Build()
    {
        var screen = Widgets.Screen("Loading_Panel", CanvasOrder.Loading);
        screen.Add<UiModal>();
        screen.Backdrop();
        screen.Picture(Logo.Full, Spot.Centre(200, 200, 480, 240));
        var portrait = screen.Picture(null, Spot.Centre(-340, 40, 340, 475));
        screen.Add(new ChangeBg { sourceImg = portrait, bg = [.. Feature.All.Select(feature => feature.Picture)] });
        // Select is lazy: the toasts are made when the spread below runs, and a second pass would
        // make them again. They stand 76 apart and are 62 high, at 20, -56 and -132, and start
        // hidden.
        var tips =
            Tips.Select((tip, row) => screen.Toast("Tip", tip.Text, Spot.Centre(200, 20 - row * 76, 620, 62), tip.Icon).Root.Hidden());
        screen.Add(new MenuPanelsHandler { panels = [.. tips] });
        var bar = screen.Bar("Progress", Spot.Bottom(0, 76, 640, 30), value: 0);
        // The bar takes its length from ForFPSLoading.Seconds, so changing the wait there changes
        // the bar with it.
        screen.Add(new TimedProgress
        {
            Seconds = ForFPSLoading.Seconds,
            Bar = bar,
            Percent = screen.Title("", Spot.Bottom(0, 28, 400, 40), 24),
        });
        return screen;
    }
}
