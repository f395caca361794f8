/*
 * Sends the hero swinging on his web through the city and checks that he stays up and makes
 * headway. Swing covers a long straight stretch from one of the Streets, SwingRoundCorners steers
 * him round a block, and SwingCarelessly only holds the mouse button. The first two register their
 * rules with Always once he has taken off, since he still stands on the ground before that.
 */
namespace Vantor.Drive;

public static partial class HeroRoutes
{
    /// <summary>
    /// Together they set the time limit: 600 at 20 a second gives 30 seconds.
    /// </summary>
    private const float SwingLength = 600, LeastSwingSpeed = 20;

    // On the road and on the pavement, in every direction and every kind of district.
    private static readonly (string Name, Place Start)[] Streets =
    [
        ("avenue", new(100, 0, -190)),
        ("old-town", new(-100, 0, -450)),
        ("midtown", new(311, 0.12f, -350)),
        ("north", new(-200, 0, 560, 180)),
        ("east", new(640, 0, 100, 270)),
        ("west", new(-660, 0.12f, 11, 90)),
        ("docks", new(-560, 0, 500, 90)),
        ("park-side", new(-450, 0, -300, 90)),
    ];

    private static void Swing(Pilot p, Place start)
    {
        p.TakeOff(start.Forward.Heading);
        var (from, since) = (p.HeroAt, p.Seconds);
        p.Always("the hero stays in the air", () => !p.HeroGrounded && !p.Hero.currentlyClimbingWall);
        // While no web is out there is nothing to check; otherwise something solid must lie within
        // 0.2 of its anchor.
        p.Always("the web runs to a building", () => !p.Web.Webbing || Physics.CheckSphere(Anchor(p), 0.2f, Layers.Mask(Layers.Default)));
        for (var picture = 0; picture < 16; picture++)
        {
            // Four pauses of 0.7 and twelve of 0.3 seconds come to 6.4, which the limit below
            // takes off its 30, leaving about 23.6 for the rest of the way.
            p.Wait(picture < 4 ? 0.7f : 0.3f);
            p.Beat($"{p.Seconds - since:0.0} s, {p.HeroAt.Y:0} up");
        }
        p.Until("the hero has covered the distance", SwingLength / LeastSwingSpeed - (p.Seconds - since),
            () => (p.HeroAt - from).Flat.Length() > SwingLength);
    }

    private static Vector3 Anchor(Pilot p) => p.Web.Building_Detector.Need<Game.BuildingDetection>().Web_Target.Position;

    private static void SwingRoundCorners(Pilot p)
    {
        p.TakeOff(0);
        p.Always("the hero stays in the air", () => !p.HeroGrounded && !p.Hero.currentlyClimbingWall);
        foreach (var corner in new Vector3[] { new(0, 0, 100), new(300, 0, 100), new(300, 0, 300), new(100, 0, 300), new(100, 0, 0) })
        {
            p.SwingTo(corner, near: 14, within: 15);
            p.Beat($"at {corner.X}, {corner.Z}");
        }
    }

    /// <summary>A newcomer, who starts beside a wall, looks well off the street's line and holds nothing but the mouse button.</summary>
    private static void SwingCarelessly(Pilot p)
    {
        p.Face(25);
        p.Tap(Key.Space);
        p.Hold(Key.MouseRight);
        p.Until("a web holds", 1.5f, () => p.Web.Webbing);
        var from = p.HeroAt;
        for (var second = 1; second <= 12; second++)
        {
            // TryUntil reports a landing instead of failing, so each round both passes a second
            // and requires that he did not touch the ground in it.
            p.Expect(!p.TryUntil(1, () => p.HeroGrounded), "the hero stays in the air");
            p.Beat($"{p.HeroAt.X:0}, {p.HeroAt.Y:0}, {p.HeroAt.Z:0}");
        }
        // Measured as the level distance from where the web first held, so circling on the spot
        // for the 12 seconds fails.
        p.Expect((p.HeroAt - from).Flat.Length() > 200, "the hero gets on");
    }
}
