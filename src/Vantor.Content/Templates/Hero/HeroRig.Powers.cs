/*
 * Adds what answers to the hero's speed, the components for flight, sprint, cape and footsteps,
 * and a separate landing pose with figures of its own. Gate puts a SpeedGate that watches Player
 * on an effect, with thresholds here from 15 to 48. BuildLanding dresses a second set of figures
 * in the order of Models, so that one index means the same character in both. Models, Posture and
 * the lens must exist before either build method runs.
 */
using Vantor.Game;

namespace Vantor.Content;

public sealed partial class HeroRig
{
    /// <summary>Faster than a plain sprint or a fall between two webs.</summary>
    private const float StreakingSpeed = 34;

    /// <summary>
    /// Both rings lie at the same height, so the loft is a flat disc: faint black at the middle,
    /// fading to clear at a radius of 0.42.
    /// </summary>
    private static readonly Mesh ShadowMesh = MeshBuilder.Mesh("Contact shadow", mesh => mesh.Loft(16,
        new(Vector3.Zero, 0.42f, 0.42f, Colour.Clear), new(Vector3.Zero, 0.02f, 0.02f, Colour.Black.Alpha(0.3f))));

    private void BuildPowers()
    {
        Player.Add<FlyMechanic>();
        // The negative offset cancels that of the pivot, so places below this node are measured
        // from Player's origin, yet it still leans with Posture. A heel at 0.12 is thus just above
        // the soles.
        var sprint = new Node("Speed_FX", Posture) { Active = false, LocalPosition = -Posture.LocalPosition };
        var streaks = Fx.SprintStreaks(sprint);
        (streaks.Local, streaks.Speed, streaks.Stretch, streaks.Box) = (true, 11, 0.08f, new(0.9f, 0.6f, 1.1f));
        // A plain sprint is RunSpeed 10 times 2.3, or 23. That lies above this threshold but below
        // the 25 of the heels and the dust.
        Gate(streaks.Node, 15);
        foreach (var side in new[] { -1, 1 })
        {
            var heel = Fx.HandTrail(sprint.Child("Heel", new Vector3(side * 0.13f, 0.12f, -0.15f)));
            (heel.Width, heel.Lifetime) = (0.11f, 0.14f);
            Gate(heel.Node, 25);
        }
        Gate(Fx.DustTrail(sprint).Node, 25);
        Player.Add(new SuperSpeedMechanic { Speed_FX = sprint, Order = 1 });
        Gate(Fx.SpeedStreaks(Lens.Node).Node, StreakingSpeed);

        // The cape's bones move by themselves. This is the point that leaves its vapour trail.
        var cape = Fx.AirTrail(Posture).Node;
        Gate(cape, 48);
        Player.Add(new CapeFix
        {
            Player_Controller = Player,
            Cape = cape,
            Cape_Initial = Posture.Child("Cape_Initial", new Vector3(0, 0.05f, -0.35f)),
            Cape_Fly = Posture.Child("Cape_Fly", new Vector3(0, 0.15f, -0.5f)),
        });
        Player.Add(new PlayerFootstepSounds
        {
            FootstepSound = Player.Child("Footstep_Sound").Add(new AudioSource { Volume = 0.6f }),
            ConcreteClips = Sounds.StepsConcrete,
            GrassClips = Sounds.StepsGrass,
        });
        // Here Player_Controller takes the Animator, not the Player node that fields of this name
        // get elsewhere in the rig.
        foreach (var model in Models) model.Node.Add(new Head_Movement { Player_Controller = Animator });
    }

    private void Gate(Node effect, float least) => effect.Add(new SpeedGate { Watched = Player, Least = least });

    private void BuildLanding(Func<int, Node, Rig> dress)
    {
        // The pose starts inactive, and its slam and its sound are set to play on enable, so
        // switching this one node on starts them together.
        var pose = new Node("Player_Land", Player) { Active = false, LocalPosition = Vector3.Up * SoleHeight };
        var slam = Fx.Slam(pose.Child("Impact", Vector3.Up * 0.03f));
        (slam.PlayOnEnable, slam.Node.LocalScale) = (true, new(0.65f));
        pose.Add(new AudioSource { Clip = Sounds.HardLanding, PlayOnEnable = true });
        // Models only gives the count here. ToArray matters: without it the loop below and
        // PlayerLand would each run the query again, and the animators would sit on figures that
        // are not the ones shown.
        var figures = Models.Select((_, index) => dress(index, new($"Landing_{index + 1}", pose) { Active = index == 0 }).Node).ToArray();
        foreach (var figure in figures) figure.Add(new Animator { Machine = HeroStates.Landing });
        var shadow = Player.Child("Character_Shadow", Vector3.Up * (SoleHeight + 0.01f));
        shadow.Add(new MeshView { Mesh = ShadowMesh, Material = Material.Transparent, CastsShadow = false });
        Player.Add(new PlayerLand
        {
            Player_Meshes = [.. Models.Select(model => model.Node)],
            Player_Land_Meshes = figures,
            Player_Land = pose,
            Character_Shadow = shadow,
            Player_Camera = Camera,
        });
    }
}
