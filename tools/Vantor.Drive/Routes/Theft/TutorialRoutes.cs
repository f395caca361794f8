/*
 * Plays the theft tutorial in three tempers: as told, clumsily, and by mashing keys. Diligent goes
 * in through the menus and answers each prompt, while the other two start in the game scene and
 * only have to get past the corner. Prompted waits for an arrow and Look records a beat after a
 * pause. All three meet in Turned, which checks that control has been handed back after the
 * corner.
 */
using Vantor.Game;
using static Vantor.Drive.TheftSkills;

namespace Vantor.Drive;

public static class TutorialRoutes
{
    public static IEnumerable<Route> All =>
    [
        new("theft/tutorial", "Mainmenu", Diligent),
        new("theft/tutorial-clumsy", TheftRoutes.SceneName, Clumsy),
        new("theft/tutorial-frantic", TheftRoutes.SceneName, Frantic),
    ];

    /// <summary>
    /// Use it only once the tutorial runs. Waits that may begin earlier test the instance for null
    /// themselves.
    /// </summary>
    private static Tutorial_Handler Tutor => Tutorial_Handler.instance!;

    private static void Diligent(Pilot p)
    {
        p.Click("Rescue_Button");
        p.Click("Play_Button");
        p.Click("Theft_Button", within: 10);
        p.Click("Select_Button", within: 10);
        p.Wait(0.5f);
        p.Click("Select_Button");
        Prompted(p, Tutorial_Handler.JumpArrow, "jump", within: 6);
        // The tutorial all but stops time until its prompt is answered, so the scale is compared
        // with a small number and not with zero.
        p.Expect(Time.Scale < 0.01f && !Gamplay_Manager.TutorialDone, "the world waits for the jump");
        p.HoldFor(0.2f, Key.Space);
        Look(p, 6, "lift");
        Look(p, 6, "film: the pier");
        Look(p, 3.5f, "film: the yard");
        Look(p, 4, "film: the avenue");
        Prompted(p, Tutorial_Handler.WebArrow, "web", within: 5);
        p.Hold(Key.MouseRight);
        p.Until("a web holds", 2, () => p.Web.Webbing);
        Look(p, 0.8f, "swinging");
        p.Release(Key.MouseRight);
        Prompted(p, Tutorial_Handler.WebArrow, "web again", within: 5);
        p.Expect(Time.Scale < 0.001f && !p.HeroGrounded, "the world waits in mid-air for the next web");
        // Held on purpose right up to the corner, to show below that an old press does not count
        // as the answer there.
        p.Hold(Key.MouseRight);
        p.Until("the corner comes", 20, () => Tutor.button_arrowright.Active);
        Look(p, 0.5f, "corner");
        p.Expect(Time.Scale < 0.001f, "holding the web does not thaw the corner");
        p.Release(Key.MouseRight);
        // Turning the view is one way round the corner; the clumsy route takes the other, with D.
        p.Look(30, 0);
        Look(p, 1.5f, "turning");
        Turned(p);

        p.WalkRound(OnQuay(TutorialCourse.TowerFoot), near: 2);
        // W is held from here until the flight prompt, so the hero climbs the tower on the heading
        // set now.
        p.Face((OnQuay(TutorialCourse.TowerTop) - p.HeroAt).Heading);
        p.Hold(Key.W);
        Look(p, 3, "climbing");
        Prompted(p, Tutorial_Handler.FlightArrow, "flight", within: 20);
        p.Release(Key.W);
        p.Tap(Key.E);
        Look(p, 0.5f, "flying");
        foreach (var hoop in TutorialCourse.Hoops) p.FlyTo(OnQuay(hoop));
        p.FlyTo(OnQuay(QuayBlocks.SquareMiddle + Vector3.Up * 25));
        Look(p, 0.5f, "over the square");
        // The same key that started the flight ends it, leaving the hero at the square for the
        // fighting lessons.
        p.Tap(Key.E);

        // Each key is tapped only after its own arrow shows, in the order in which the tutorial
        // asks.
        foreach (var (arrow, key) in new[] { (Tutorial_Handler.PunchArrow, Key.F), (Tutorial_Handler.BlockArrow, Key.Q),
            (Tutorial_Handler.WebShotArrow, Key.G) })
        {
            Prompted(p, arrow, $"key {key}", within: 8);
            p.Tap(key);
        }
        p.Until("the criminals come", 12, () => p.Criminals().Length > 0);
        Look(p, 2, "criminals");
        p.Fight();
        p.Until("the last controls are handed back", 4, () => Tutor.pause.Active);
        Look(p, 0.5f, "well done");
        Look(p, 6, "recap");
        p.Wait(4);
        p.StartTheft();
        // Finishing must store the tutorial as done and give back the jump and the zip. Getting
        // into a car then shows that the ordinary level goes on from here.
        p.Expect(Gamplay_Manager.TutorialDone && p.Level.jump!.Enabled && p.Level.zip.Node.Active, "the tutorial is stored as done");
        p.GetIn(p.Theft.cars[0]);
    }

    // It jumps before it is asked to, and never holds a web for long: every fall is caught, and it gets to the corner all the same.
    private static void Clumsy(Pilot p)
    {
        p.Hold(Key.Space);
        p.Until("the web is asked for", 32, () => Tutorial_Handler.instance is { swing_start: true });
        p.Release(Key.Space);
        // Looks once a second and gives the web no more than a tap when its arrow shows.
        p.Until("the corner comes", 120, () => Tutor.button_arrowright.Active, () =>
        {
            p.Wait(1);
            if (Tutor.arrows[Tutorial_Handler.WebArrow]!.Active) p.Tap(Key.MouseRight);
        });
        p.Wait(0.5f);
        p.Tap(Key.D);
        Turned(p);
    }

    // It mashes every key until the stick is its own, and must then be able to walk.
    private static void Frantic(Pilot p)
    {
        // The web button is listed twice to be picked twice as often, since the tutorial cannot
        // get on without webs.
        Key[] keys = [Key.Space, Key.MouseRight, Key.MouseRight, Key.W, Key.D, Key.R, Key.E, Key.F, Key.Enter, Key.Escape];
        var dice = new Dice(Dice.Game.Range(0, 1000));
        p.Until("the stick is handed over", 180, () => Tutorial_Handler.instance is { swing_start: true, joystick.Enabled: true }, () =>
        {
            // Three steps in ten touch a key, and half of those let it go instead of pressing it,
            // so keys overlap at random.
            if (dice.Chance(0.3f)) p.Hold(dice.Pick(keys), dice.Chance(0.5f));
            p.Look(dice.Range(-20f, 20f), dice.Range(-8f, 8f));
        });
        // Keys left down by the mashing would spoil the walk that follows.
        p.ReleaseAll();
        Turned(p);
        p.WalkRound(OnQuay(TutorialCourse.TowerFoot), near: 2);
    }

    private static void Turned(Pilot p)
    {
        // The conditions must hold together: the stick may be enabled while time is still slowed
        // or the hero is in the air.
        p.Until("the turn ends", 15, () => Tutor.joystick.Enabled && !Tutor.rotationtutorial && Time.Scale == 1 && p.HeroGrounded);
        Look(p, 2, "round the corner");
    }

    private static void Prompted(Pilot p, int arrow, string what, float within)
    {
        // A missing tutorial gives null, which is not true, so the wait also covers loading the
        // scene.
        p.Until($"the prompt \"{what}\" shows", within, () => Tutorial_Handler.instance?.arrows[arrow]!.Active == true);
        Look(p, 1.3f, what);
    }

    private static void Look(Pilot p, float after, string what)
    {
        p.Wait(after);
        p.Beat(what);
    }
}
