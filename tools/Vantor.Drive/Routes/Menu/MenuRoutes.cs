/*
 * Lists the menu routes and plays the first run, the whole intro, the Escape key and the adverts.
 * InMenu starts a route in the menu scene with the intro marked as played; first-run and intro are
 * built without that mark and so meet the film. The plays click and wait through the Pilot, then
 * compare scenes, canvases and saved values with what is expected. Many checks hold only at a
 * certain time after the step before, so a changed wait can break them.
 */
using Vantor.Game;

namespace Vantor.Drive;

public static partial class MenuRoutes
{
    /// <summary>
    /// Two scene names differ only in case: Mainmenu is the title with Hero_Button, MainMenu the
    /// menu with the shops. Mixing them up starts a route, or awaits an end, in the wrong place.
    /// </summary>
    public static IEnumerable<Route> All =>
    [
        new("menu/first-run", "Mainmenu", FirstRun),
        new("menu/intro", "Intro", WholeIntro),
        InMenu("buy-skin", BuySkin, ("VantorCoins", 15)),
        InMenu("buy-character", BuyCharacter, ("VantorCoins", 110)),
        InMenu("strip", Strip),
        InMenu("subscribe", Subscribe) with { Prepare = world => world.Get<Settings>().ChannelPage = "https://example.org/channel?id=7" },
        InMenu("starter-items", StarterItems) with { Arrange = TakeStarterItemsAway },
        InMenu("powers", Powers),
        InMenu("options", Options),
        InMenu("achievements", Achievements, [.. Enumerable.Range(3, 9).Append(13).Select(n => ($"has_Achievement_{n}", (SavedValue)1))]),
        InMenu("escape", Escape),
        InMenu("ads",
            Adverts) with { Prepare = world => world.Get<Settings>().PromotionPages = ["https://example.org/a", "https://example.org/b"] },
    ];

    private static Route InMenu(string name, Action<Pilot> play, params (string, SavedValue)[] keys) =>
        new($"menu/{name}", "MainMenu", play) { Keys = [(ForFPSLoading.SkipKey, 1), (IntroBegin.PlayedKey, 1), .. keys] };

    private static void FirstRun(Pilot p)
    {
        p.Click("Hero_Button");
        p.UntilScene("Intro", 1);
        p.Wait(3);
        p.Beat("intro");
        p.Tap(Key.Enter);
        p.Wait(2.8f);
        p.Expect(Scene.Current!.Name == "Intro" && Prefs.GetInt(IntroBegin.PlayedKey) == 1, "a skip leads to the title card");
        p.Beat("title card");
        // Together with the wait of 2.8 s, this puts the menu at most 3.2 s after the skip.
        p.UntilScene("MainMenu", 0.4f);
        p.UntilSeen("MainMenu_Canvas");
        p.Wait(0.6f);
        p.Beat("menu");
        p.EnterCity();
        p.Beat("city");
        p.Tap(Key.Escape);
        var paused = p.HeroAt;
        p.HoldFor(0.6f, Key.W);
        // The place is noted after Escape and compared exactly, so W must not move the hero at
        // all.
        p.Expect(Time.Scale == 0 && p.Sees("Pause_Canvas") && p.HeroAt == paused, "the pause holds the game");
        p.Beat("pause");
        p.Tap(Key.Escape);
        p.HoldFor(0.6f, Key.W);
        p.Expect(Time.Scale == 1 && p.HeroAt.DistanceTo(paused) > 1, "the game goes on");
        p.LeaveCity();
        p.Tap(Key.Escape);
        p.UntilScene("Mainmenu", 1);
        p.Click("Hero_Button");
        // The intro has been played by now, so the menu must come within 3.3 s, too soon for the
        // whole film.
        p.UntilScene("MainMenu", 3.3f);
    }

    private static void WholeIntro(Pilot p)
    {
        p.Wait(1.4f);
        // Looks every 2 s, from 1.5 to 57.5 on the label, about 0.1 s ahead of the time waited.
        for (var second = 1.5f; second < 58; second += 2)
        {
            // The comparison with < binds before ==, so the skip button must be there exactly
            // while second is below FilmSeconds.
            p.Expect(Scene.Current!.Name == "Intro" && p.Sees("Skip_Button") == second < IntroBegin.FilmSeconds,
                "the film runs its length");
            p.Beat($"{second:00.0} s");
            // No wait follows the last look: it would end near 59.4 s, past the menu's arrival,
            // and the check for 59 s would fail.
            if (second < 57) p.Wait(2);
        }
        p.UntilScene("MainMenu", 2);
        p.Expect(MathF.Abs(p.Seconds - 59) < 0.1f && Prefs.GetInt(IntroBegin.PlayedKey) == 1, "the menu comes at 59 s");
        // This route never passed the title. The loading panel must still be there after 10 s, and
        // the canvas must come within the 1 s that UntilSeen allows.
        p.Wait(10);
        p.Expect(p.Sees("Loading_Panel"), "without the title, the menu waits");
        p.UntilSeen("MainMenu_Canvas");
    }

    private static void Escape(Pilot p)
    {
        // Each row is a path of clicks from the main menu. The cards are clicked without paging,
        // so they must be in view when the strip opens.
        string[][] ways =
        [
            ["Skins_Button", "Skin_2_Card", "Buy_Button"], ["Playables_Button", "Playable_3_Card", "Buy_Button"],
                ["Powers_Button", "Power_1_Card"],
            ["Powers_Button", "Power_4_Card"], ["Achievements_Button"], ["Options_Button"], ["Reminder_Button"], ["Exit_Button"],
        ];
        p.Wait(0.5f);
        foreach (var way in ways)
        {
            // Keeps what was on offer before each click. After three clicks, three Escapes must
            // bring the states back in reverse, and Count then names the step: 2, 1, 0.
            var before = new Stack<string>();
            foreach (var step in way)
            {
                before.Push(OnOffer());
                p.Click(step);
                p.Wait(0.5f);
                p.Expect(OnOffer() != before.Peek(), $"{step} opens something");
            }
            while (before.TryPop(out var offer))
            {
                // The key is held for half a second and must still go back just one step.
                p.HoldFor(0.5f, Key.Escape);
                p.Frame();
                p.Expect(OnOffer() == offer, $"Escape leads back to step {before.Count} of {way[0]}");
            }
        }
        p.Tap(Key.Escape);
        p.Wait(0.5f);
        p.Expect(Scene.Current!.Name == "Mainmenu" && !p.Sees("Exit_Panel"), "Escape leads to the title, and no farther");

        // Describes a screen by the paths of the controls that can be reached, so a change of text
        // alone goes unnoticed.
        static string OnOffer() => string.Join(' ', World.Current.Get<UiLayout>().Reachable().Select(control => control.Node.Path));
    }

    private static void Adverts(Pilot p)
    {
        var (ads, pages) = (World.Current.Get<Ads>(), World.Current.Get<Pages>());
        // Follows the order of PromotionPages in the route; the 3 s wait must bring on the next
        // picture.
        foreach (var page in (string[])["/a", "/b"])
        {
            p.Click("Banner_Button");
            p.Expect(pages.Last?.AbsolutePath == page, "the banner opens the page of the picture on show");
            p.Wait(3);
        }
        p.EnterCity();
        for (var round = 1; round <= 2; round++)
        {
            p.Until("the notice comes", 120, () => p.Sees("Ad_Notice"));
            var noticed = p.Seconds;
            p.Wait(1);
            p.Beat($"notice {round}");
            p.Until("the ad follows", 1.1f, () => ads.Showing);
            // With the limit of 1.1 s after the first second, the ad must come 1.9 to 2.1 s after
            // the notice.
            p.Expect(p.Seconds - noticed > 1.9f && !p.Sees("Ad_Notice"), "the notice leads the ad by 2 s");
            p.Wait(0.6f);
            p.Beat($"ad {round}");
            p.Tap(Key.Escape);
            p.Expect(!ads.Showing && !p.Sees("Pause_Canvas"), "Escape closes the ad, and does not pause");
        }
    }
}
