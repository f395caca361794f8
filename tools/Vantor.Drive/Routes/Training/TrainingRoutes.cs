/*
 * Builds the training routes by pairing the sites with the stations, and holds the helpers that
 * the station methods share. For each route, Arrange shifts the world, puts the hero at the
 * station's start and may swap its mover for a rigid body; the station's method then plays after a
 * short wait. Positions are read relative to the Yard node, so the stations need not know which
 * site they are on.
 */
using Vantor.Content;
using static Vantor.Content.TrainingYard;

namespace Vantor.Drive;

/// <summary>Every station of the training yard, played in place, on a high roof, far from the origin, and as a rigid body.</summary>
public static partial class TrainingRoutes
{
    private static readonly (string Suffix, Vector3 Offset, bool Rigid)[] Sites =
        [("", default, false), ("-raised", new(0, 200, 0), false), ("-far", new(-2044, -30.655f, -3167), false), ("-rigid", default, true)];

    private static readonly (string Name, Place Start, Action<Pilot> Play)[] Stations =
    [
        ("run", Start, Run),
        ("jumps", new(-10.5f, 0, -34), Jumps),
        ("wall-jump", new(-23, 0, -26), WallJump),
        ("slope", new(11.5f, 0, -14), Slope),
        ("crouch", new(8.5f, 0, -28), Crouch),
        ("platform", new(0, TerraceHeight, 24), Platform),
        ("swim", new(27, 0, -36), Swim),
        ("ladder", new(-23.3f, 0, -7), Ladder),
        ("climb", new(-23, 0, 17), Climb),
        ("rigid-body", Start, RigidBody),
    ];

    /// <summary>
    /// Four sites and ten stations give 40 pairs, less one: the rigid-body station sets up its own
    /// body, so the rigid site would only repeat it. A name looks like training/jumps-far.
    /// </summary>
    public static IEnumerable<Route> All =>
        from site in Sites
        from station in Stations
        where !(site.Rigid && station.Play == RigidBody)
        select new Route($"training/{station.Name}{site.Suffix}", "Training", pilot =>
        {
            pilot.Wait(0.3f);
            station.Play(pilot);
        })
        {
            Arrange = () => Arrange(station.Start, site.Offset, site.Rigid || station.Play == RigidBody),
        };

    private static Node Yard => Node.Find("Yard")!;

    private static Vector3 InYard(Pilot pilot) => Yard.ToLocal(pilot.HeroAt);

    /// <summary>
    /// With a height of 0, a grounded hero at 0.1 in the yard passes and one at 0.15 does not. The
    /// jump flag rules out a hero still counted as jumping while close to the ground.
    /// </summary>
    private static bool StandsAt(Pilot pilot, float height) =>
        pilot.HeroGrounded && !pilot.Hero.inMidAirFromJump && MathF.Abs(InYard(pilot).Y - height) < 0.12f;

    private static void UntilNorthOf(Pilot pilot, float z, float within = 5) =>
        pilot.Until($"the hero passes z = {z}", within, () => InYard(pilot).Z > z);

    /// <summary>Takes a picture from the side, and looks back.</summary>
    private static void BeatFrom(Pilot pilot, float turn, string name)
    {
        var heading = pilot.Hero.playerCamera.Angles.Y;
        pilot.Face(heading + turn);
        pilot.Beat(name);
        pilot.Face(heading);
    }

    private static void Arrange(Place start, Vector3 offset, bool asRigidBody)
    {
        foreach (var root in World.Current.Roots) root.Position += offset;
        var hero = Node.Find("Player_Controller")!;
        // The roots have moved by now, so the yard's place already includes the offset.
        hero.Place = Yard.Place.Then(start);
        if (!asRigidBody) return;
        var mover = hero.Need<Mover>();
        mover.Enabled = false;
        hero.Add(new Body { Frozen = Freeze.Rotation, UseGravity = false });
        // The disabled mover still supplies the capsule's measurements, so the hero keeps its size
        // and the stations' clearances still apply.
        hero.Add(new CapsuleCollider { Centre = mover.Centre, Radius = mover.Radius, Height = mover.Height, Friction = 0 });
    }
}
