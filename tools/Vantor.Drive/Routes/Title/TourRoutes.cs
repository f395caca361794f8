/*
 * Walks the menus and scenes in a fixed circle and compares the memory in use after the first and
 * the last lap. Each helper starts in the scene where the one before ended, so their order in Tour
 * cannot be changed freely. HeroWorld returns to the title, and Level and CarTheft return to
 * AT_MainSene.
 */
namespace Vantor.Drive;

/// <summary>Through every scene of both worlds and back, three times over, to show that nothing is left behind.</summary>
public static class TourRoutes
{
    private const int Laps = 3;
    /// <summary>
    /// The first lap is the yardstick, so 50,000 kB after it allows 55,000 after the last. Laps
    /// between are only reported.
    /// </summary>
    private const double MostGrowth = 1.1;

    public static IEnumerable<Route> All => [new("full/tour", "Mainmenu", Tour) { Keys = [("Tutorial_Done", 1)], WeighsMemory = true }];

    private static void Tour(Pilot p)
    {
        var memory = new long[Laps];
        for (var lap = 0; lap < Laps; lap++)
        {
            HeroWorld(p);
            p.Click("Rescue_Button");
            foreach (var mode in (string[])["City", "Jungle", "Stunts"]) Level(p, mode);
            CarTheft(p);
            p.Click("Title_Button");
            Visit(p, "Mainmenu", 1);
            // Collects garbage first, so that only what is still referenced counts.
            memory[lap] = GC.GetTotalMemory(forceFullCollection: true);
        }
        p.Expect(memory[^1] <= memory[0] * MostGrowth,
            $"memory stays level, but it went {string.Join(", ", memory.Select(bytes => bytes >> 10))} kB");
    }

    private static void HeroWorld(Pilot p)
    {
        p.Click("Hero_Button");
        Visit(p, "Intro", 1);
        p.Tap(Key.Enter);
        // Not the title scene, whose name differs only in the case of one letter.
        Visit(p, "MainMenu", 4);
        p.EnterCity();
        p.HoldFor(2, Key.W);
        p.Beat("Game");
        p.LeaveCity();
        p.Click("Title_Button");
    }

    private static void Level(Pilot p, string mode)
    {
        Visit(p, "AT_MainSene", 1);
        p.Click("Play_Button");
        Visit(p, "AT_ModeScene", 9);
        p.Click(mode + "_Button");
        p.Click("Continue_Button");
        p.Click("Select_Button");
        Visit(p, "ZR_GamePlay", 6);
        // Space and Enter are tapped until play begins, to get past whatever comes before it.
        p.Until("play begins", 20, () => Node.Find("Pause_Button") != null && p.Rescue.TimeCount, act: () =>
        {
            p.Tap(Key.Space);
            p.Tap(Key.Enter);
        });
        p.HoldFor(2, Key.W);
        p.Tap(Key.Escape);
        p.Click("PauseHome_Button");
    }

    private static void CarTheft(Pilot p)
    {
        p.Click("Cars_Button");
        Visit(p, "AT_VehicleScene", 1);
        p.Click("Select_Button");
        Visit(p, "AT_GamePlayScene", 1);
        p.Until("the pause panel opens", 30, () => Node.Find("Home_Button") != null && !World.Current.Get<Ads>().Showing, act: () =>
        {
            // Escape is tapped only while the panel is closed, since a second one would close it
            // again. Otherwise Enter moves things on, such as an advert.
            p.Tap(Node.Find("Home_Button") == null && Node.Find("Pause_Button") != null ? Key.Escape : Key.Enter);
            p.Wait(0.5f);
        });
        p.Click("Home_Button");
        p.UntilScene("AT_MainSene", 3);
    }

    private static void Visit(Pilot p, string scene, float within)
    {
        p.UntilScene(scene, within);
        p.Wait(1);
        p.Beat(scene);
    }
}
