/*
 * Reaches each menu screen as a player would, by clicking through from the main menu. Menu first
 * writes the saved values, then loads the scene and clicks the named buttons in order; Others adds
 * a long wait and the pause screen, which start without those values. Each of the three sizes gets
 * a sheet of all 13 cells, named after its width, so no two sizes may share one.
 */
using Vantor.Desktop;

namespace Vantor.Drive;

/// <summary>Every screen of the hero world's menu, at a small, a square and a large size.</summary>
public static class MenuSheets
{
    private static readonly (string Label, string[] Clicks)[] Screens =
    [
        ("main", []), ("suits", ["Skins_Button"]), ("heroes", ["Playables_Button", "Next_Button"]), ("powers", ["Powers_Button"]),
        ("suit", ["Skins_Button", "Skin_3_Card"]), ("hero", ["Playables_Button", "Playable_2_Card", "Buy_Button"]),
        ("no coins", ["Playables_Button", "Playable_5_Card", "Buy_Button"]), ("power", ["Powers_Button", "Power_5_Card"]),
        ("achievements", ["Achievements_Button"]), ("options", ["Options_Button"]), ("subscribe", ["Reminder_Button"]),
    ];

    public static IEnumerable<Sheet> All =>
        from size in new WindowSize[] { new(960, 540), new(1024, 768), new(1920, 1080) }
        select new Sheet($"menu/{size.Width}", 3, size, Screens.Select(screen => Menu(screen.Label, screen.Clicks)).Concat(Others));

    private static IEnumerable<Cell> Others =>
    [
        Cell.OfScene("wait", "MainMenu", session => session.Wait(6)),
        Cell.OfScene("pause", "Game", session =>
        {
            session.Tap(Key.Escape);
            session.Wait(0.5f);
        }),
    ];

    private static Cell Menu(string label, string[] clicks) => new(label, () =>
    {
        // Written before MainMenu is loaded, so that the menu finds coins, achievements and an
        // owned suit when it starts.
        foreach (var key in (string[])["GM_FPS_D", "has_Achievement_2", "has_Achievement_5", "Player_Skin_2_Owned"]) Prefs.SetInt(key, 1);
        Prefs.SetInt("VantorCoins", 24);
    })
    {
        Then = session =>
        {
            session.Load("MainMenu");
            foreach (var name in clicks)
            {
                Pointer.Click(session, name);
                // Half a second lets the next screen open before its button is looked for.
                session.Wait(0.5f);
            }
            session.Wait(1);
        },
    };
}
