/*
 * Lists the routes that try the hero's powers in the city, and plays several of them. InTheCity
 * turns a name, a start place and a play method into a Route for the Game scene. The play method
 * then holds and taps keys through the Pilot, reads the game's state and checks it with Expect.
 * The order of steps matters, since many checks measure what the keys held just before have
 * brought about.
 */
using Vantor.Game;

namespace Vantor.Drive;

/// <summary>The hero's powers, played in the city.</summary>
public static partial class HeroRoutes
{
    private static readonly Place Avenue = new(0, 0.12f, -110);

    /// <summary>
    /// Each street yields its own swing route, which passes the same start to the route and to
    /// Swing. Rough play lasts about 165 s (300 moves of 0.55 s on average), longer than the 120 s
    /// in which the adverts route awaits a notice, so it runs with WithoutAds.
    /// </summary>
    public static IEnumerable<Route> All =>
    [
        .. Streets.Select(street => InTheCity($"swing-{street.Name}", street.Start, p => Swing(p, street.Start))),
        InTheCity("swing-corners", Avenue, SwingRoundCorners),
        InTheCity("swing-careless", new(11, 0.12f, -90), SwingCarelessly),
        InTheCity("zip", Avenue, Zip),
        InTheCity("fly", Avenue, Fly),
        InTheCity("super-speed", new(0, 0, -90), SuperSpeed),
        InTheCity("land", new(0, 40, -90), Land),
        InTheCity("first-person", new(0, 0, -90), FirstPerson),
        InTheCity("swim-ashore", new(50, 2, -905), SwimAshore),
        InTheCity("rough-play", Avenue, RoughPlay) with { Prepare = Route.WithoutAds },
    ];

    public static Route InTheCity(string name, Place start, Action<Pilot> play) => new($"hero/{name}", "Game", pilot =>
    {
        pilot.Wait(0.4f);
        pilot.KeepOutOfWalls();
        play(pilot);
    })
    {
        // The saved names come from nameof, so they follow a renamed member of GameData.
        Keys = [(nameof(GameData.Options_Data_Started), 1), (nameof(GameData.Sensitivity), 1), (nameof(GameData.Graphics), 1)],
        Arrange = () => Node.Find("Player_Controller")!.Place = start,
    };

    /// <summary>
    /// Divides the straight distance between two positions by the time, so a curved path reads too
    /// slow. The wait lets the game run on with the keys held, and uses up that much of the
    /// caller's scene.
    /// </summary>
    private static float SpeedOver(Pilot p, float seconds)
    {
        var from = p.HeroAt;
        p.Wait(seconds);
        return p.HeroAt.DistanceTo(from) / seconds;
    }

    private static void Zip(Pilot p)
    {
        // The first tower that shows beside the avenue, some way below its roof.
        var (eye, way) = (p.HeroAt + Vector3.Up, Quaternion.Euler(-28, 16, 0) * Vector3.Forward);
        p.Expect(Physics.Raycast(eye, way, out var wall, 400), "a tower stands ahead");
        p.ZipTo(wall.Point);
        p.Expect(p.Hero.currentlyClimbingWall && p.HeroAt.DistanceTo(p.Web.ZipInstance.PositionToGo) < 4,
            "the hero clings to the wall where it aimed");
        p.Beat("clinging");
        p.Hold(Key.W);
        p.Wait(1);
        p.Beat("climbing");
        // Being grounded is not enough, since a ledge would do: a ray 4 units above the hero and 6
        // long must also meet nothing ahead.
        p.Until("the hero stands under the open sky", 45, () => p.HeroGrounded && !p.Hero.currentlyClimbingWall && !p.Hero.pullingUp
            && !Physics.Raycast(p.HeroAt + Vector3.Up * 4, p.Hero.Node.Forward, 6));
        p.Wait(0.25f);
        p.Release(Key.W);
        p.Wait(0.5f);
        // The route starts at a height of 0.12, so more than 80 can't be the street.
        p.Expect(p.HeroGrounded && p.HeroAt.Y > 80, "the hero is on the roof");
        p.Beat("on the roof");
    }

    private static void Fly(Pilot p)
    {
        p.FlyTo(new(0, 45, -60));
        p.Wait(0.6f);
        p.Beat("hovering");
        // Taken while hovering, as the mark for both the level flight and the later sinking.
        var height = p.HeroAt.Y;
        p.Hold(Key.W);
        p.Wait(1);
        p.Expect(SpeedOver(p, 1) > 48 && MathF.Abs(p.HeroAt.Y - height) < 0.1f, "the flight is level and fast");
        p.Beat("flying");
        // Flies on to Z 88 or for 2 s, whichever comes first; running out of time is no failure
        // here.
        p.TryUntil(2, () => p.HeroAt.Z > 88);
        p.TryUntil(0.25f, () => false, () => p.Look(52, 0));
        p.Beat("banking");
        p.Face(90);
        p.Release(Key.W);
        p.HoldFor(1, Key.Z);
        p.Expect(p.HeroAt.Y < height - 12, "Z sinks");
        // X stays down while E ends the flight and through the wait for the ground, to show that a
        // held climb key can't keep the hero up.
        p.Hold(Key.X);
        p.Wait(0.3f);
        p.Tap(Key.E);
        p.Until("the hero comes down, though X was held as the flight ended", 4, () => p.HeroGrounded);
    }

    private static void SuperSpeed(Pilot p)
    {
        var effect = p.Find<SuperSpeedMechanic>().Speed_FX;
        p.Beat("standing");
        p.Hold(Key.W);
        p.Wait(1);
        p.Expect(SpeedOver(p, 0.5f) is > 9 and < 11 && !effect.Active, "a run is plain");
        p.Beat("running");
        p.Hold(Key.LeftShift);
        p.Wait(1);
        p.Expect(SpeedOver(p, 1) > 38 && effect.Active && p.Hero.Node.Need<Animator>().Speed == 2,
            "a sprint is four times as fast, and shows");
        p.Expect(p.Find<PlayerFootstepSounds>().FootstepSound.Clip != null, "footsteps are heard");
        p.Beat("super sprint");
        p.ReleaseAll();
        p.Wait(2.8f);
        // With the 2.8 s already waited, the effect must end between 2.8 and 3.3 s after the keys
        // are let go.
        p.Expect(effect.Active, "the effect lingers");
        p.Until("the effect ends", 0.5f, () => !effect.Active);
    }

    private static void Land(Pilot p)
    {
        var landing = p.Find<PlayerLand>();
        p.Wait(0.8f);
        p.Beat("falling");
        p.Until("the landing pose shows", 3, () => landing.Player_Land.Active);
        p.Hold(Key.W);
        // W is held, yet the hero may move only 0.07 units in these 0.14 s.
        p.Expect(SpeedOver(p, 0.14f) < 0.5f && !landing.Player_Meshes[0].Active, "the pose stands still in the model's place");
        p.Beat("impact");
        p.Wait(0.2f);
        p.Beat("pose");
        p.Until("the pose ends", 1, () => !landing.Player_Land.Active && landing.Player_Meshes[0].Active);
        p.Wait(0.6f);
        // W is still down from the time of the pose, so the run must start again without a new
        // press.
        p.Expect(SpeedOver(p, 0.2f) > 9, "the hero runs on");
        p.Tap(Key.Space);
        // TryUntil tells whether the condition came true, so passing this check takes the whole
        // 1.5 s.
        p.Expect(!p.TryUntil(1.5f, () => landing.Player_Land.Active), "a plain jump ends without the pose");
    }

    private static void FirstPerson(Pilot p)
    {
        var (director, orbit) = (p.Find<UniqueCamera>(), p.Find<CameraController>());
        p.Tap(Key.V);
        p.Wait(0.3f);
        p.Expect(orbit.Node.Position.DistanceTo(p.HeroAt + Vector3.Up * 1.15f) < 0.01f, "the camera is at the head");
        p.Expect(director.Raw_Camera.FieldOfView == 90 && director.FP_Camera.Active && !director.Swing_Pivot.Active, "only the arms show");
        p.Beat("arms");
        p.HoldFor(1.2f, Key.W);
        p.Beat("running");
        p.TakeOff(0);
        p.Wait(0.8f);
        p.Beat("swinging");
        p.ReleaseAll();
        p.Wait(1.8f);
        p.Beat("falling");
        p.Until("the hero lands", 6, () => p.HeroGrounded);
        p.Expect(!p.TryUntil(0.3f, () => p.Find<PlayerLand>().Player_Land.Active), "there is no landing pose");
        p.AimAt(p.HeroAt + new Vector3(10, 12, 30));
        // Read before V is tapped, so that the third-person camera can be compared with the
        // first-person view; half a degree is allowed.
        var view = orbit.Node.Rotation;
        p.Tap(Key.V);
        p.Wait(0.3f);
        p.Expect(!orbit.inFirstPersonMode && orbit.Node.Rotation.AngleTo(view) < 0.5f, "the orbit resumes from the same upward view");
        p.Beat("third person again");
    }
}
