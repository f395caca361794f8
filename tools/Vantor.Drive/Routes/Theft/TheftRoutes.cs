/*
 * Defines the test plays of the car-theft level: a win with each car, a failure at the lasers, a
 * knock-out and the pause panels. InLevel stores the tutorial as done and the chosen car, then the
 * private methods string together the stretches from TheftSkills. Those stretches must run in the
 * level's own order, as each starts where the one before left the hero.
 */
using Vantor.Game;

namespace Vantor.Drive;

public static class TheftRoutes
{
    public const string SceneName = "AT_GamePlayScene";

    /// <summary>
    /// The knocked-out route replaces the whole Keys list, so it has to name the tutorial key
    /// again. It starts at a Health of 4 to be beaten soon.
    /// </summary>
    public static IEnumerable<Route> All =>
    [
        .. Enumerable.Range(0, Manger_AutoTheft.CarCount).Select(car => InLevel($"car-{car}", car, p => Win(p, car))),
        InLevel("fail", 0, Fail),
        InLevel("knocked-out", 0, KnockedOut) with { Keys = [(Gamplay_Manager.TutorialKey, 1), ("Health", 4f), ("Health_Started", 1)] },
        InLevel("pauses", 99, Pauses),
    ];

    public static Route InLevel(string name, int car, Action<Pilot> play) =>
        new($"theft/{name}", SceneName, play) { Keys = [(Gamplay_Manager.TutorialKey, 1), ("Car_Sleccted", car)] };

    private static void Win(Pilot p, int car)
    {
        // A set, because an image seen active many times must count once.
        var kinds = new HashSet<Node>();
        p.StartTheft();
        var purse = p.Hero.Get<DisablePickup>()!;
        // The check also does the collecting: it notes the pickup images that are active before it
        // answers. A missing level instance passes, so leaving the scene at the end is no failure.
        p.Always("the level does not fail", () =>
        {
            kinds.UnionWith(purse.images.Where(image => image.Active));
            return Gamplay_Manager.instance is not { Fail_Canvas.Active: true };
        });
        p.ClearTheMarket();
        p.Expect(p.Theft.carnumber == car, "the chosen car was the one at hand");
        p.CrossTheYard();
        p.ClearThePier();
        p.Until("the level is won", 4, () => p.Level.Complete_Canvas.Active);
        p.CloseAdvert();
        p.Beat("complete");
        p.Expect(kinds.Count == DisablePickup.Kinds.Count && Wallet.Coins > 1000, "every kind of pickup has paid");
        p.Tap(Key.Enter);
        p.UntilScene("Mainmenu", 1);
    }

    private static void Fail(Pilot p)
    {
        p.StartTheft();
        p.ClearTheMarket();
        p.CrossTheYard();
        p.ComeDownToTheLasers();
        p.Hold(Key.W);
        // The heading is worked out afresh as the hero walks, which keeps it on the lane's centre
        // until the lasers catch it.
        p.Until("the lasers fail the level", 6, () => p.Level.Fail_Canvas.Active, () =>
            p.LookToward((TheftSkills.OnQuay(QuayPier.Lane.Centre) - p.HeroAt).Heading));
        p.ReleaseAll();
        p.CloseAdvert();
        p.Beat("failed");
        p.Expect(!p.Level.TC2_Canvas.Active, "the controls are gone");
        // Holds on to the old level object, since p.Level would give the new one after loading.
        // The wait below ends when the old one compares equal to null.
        var failed = p.Level;
        p.Tap(Key.Enter);
        p.Until("the level loads again", 3, () => failed == null);
        p.StartTheft();
        // The freed hostage must be forgotten, and the hero back beside the first car.
        p.Expect(Prefs.GetInt(Gamplay_Manager.HostageKey) == 0 && p.HeroAt.DistanceTo(p.Theft.cars[0].Position) < 8, "it starts afresh");
    }

    private static void KnockedOut(Pilot p)
    {
        p.StartTheft();
        p.ReachTheMarket();
        // Standing in the middle of the market without a blow is the whole plan; the criminals do
        // the rest.
        p.WalkRound(TheftSkills.OnQuay(QuayBlocks.MarketMiddle), near: 2);
        p.Until("a hero who does not fight back loses", 40, () => p.Level.Fail_Canvas.Active);
        p.CloseAdvert();
        p.Beat("knocked out");
        p.Tap(Key.Enter);
        p.StartTheft();
        // The low Health stored for this route must not carry over to the second try.
        p.Expect(p.HeroHealth == PlayerHealth.Full, "the next try starts in full health");
    }

    // The stored car does not exist, so the first one is taken.
    private static void Pauses(Pilot p)
    {
        p.StartTheft();
        // Pausing is tried twice because the panel differs on foot and at the wheel.
        Pause("on foot", p.Level.Pause_Canvas, p.Hero.Node);
        p.GetIn(p.Theft.cars[0]);
        var car = p.Theft.cars[0];
        p.HoldFor(1.2f, Key.W);
        Pause("in the car", p.Level.DrvCanvasPause, car);
        p.Hold(Key.W);
        p.Until("the car is stopped by the houses opposite", 6, () => car.Need<CarChassis>().Speed < 0.5f);
        p.Release(Key.W);
        p.Tap(Key.R);
        p.Wait(1.5f);
        p.Beat("towed");
        // Crossings lie at Z -200, so -199.5 passes and -198 does not. Four wheels down rules out
        // a car set down on its side.
        p.Expect(MathF.Abs(car.LocalPosition.Z + 200) < 1 && car.Need<CarChassis>().WheelsDown == 4, "the car is on a crossing");
        p.Tap(Key.Escape);
        p.CloseAdvert();
        p.Tap(Key.H);
        p.UntilScene("AT_MainSene", 3);

        void Pause(string where, Node panel, Node player)
        {
            p.Tap(Key.Escape);
            p.CloseAdvert();
            // Taken once the advert is gone, so that only movement during the pause counts against
            // the 0.6.
            var at = player.Position;
            p.HoldFor(1, Key.W);
            p.Beat($"paused {where}");
            p.Expect(panel.Active && player.Position.DistanceTo(at) < 0.6f, $"the pause {where} holds the player");
            p.Tap(Key.Escape);
            p.Expect(!panel.Active && Time.Scale == 1, "play goes on");
        }
    }
}
