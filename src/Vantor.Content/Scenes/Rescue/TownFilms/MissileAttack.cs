/*
 * Stages a drone's attack on the fuel depot, in which several components with delays of their own
 * have to meet at one instant, Strike. The film therefore starts them early, by the delays named
 * in the constants. BombAttackScene receives the cameras, craters and templates, and the missile
 * template calls back into Launch to set each flight. People are set up by the local functions
 * Struck and Flees, which share Civilian.
 */
namespace Vantor.Content;

public static partial class TownFilms
{
    private static readonly Mesh Drone = MeshBuilder.Mesh("Drone", mesh =>
    {
        mesh.Paint(CityPalette.Iron, Finish.Satin).Ball(default, new Vector3(0.42f, 0.34f, 1.9f)).Paint(Fx.Red, Finish.Glossy)
            .Ball(new(0, 0.12f, 1.25f), new Vector3(0.24f, 0.2f, 0.5f));
        // One wing is drawn and mirrored, so the span is twice 2.6. The orange rod at 1.1 lines up
        // with the two rail nodes that the missiles are given.
        mesh.Mirror(_ => mesh.Paint(CityPalette.Concrete, Finish.Satin)
            .Prism([new(0, -1.1f), new(0, 0.9f), new(2.6f, -1), new(2.6f, -1.5f)], -0.05f, 0.05f)
            .Paint(Theme.Orange).Box(new(2.6f, 0.22f, -1.25f), new(0.07f, 0.6f, 0.6f))
            .Rod(new(1.1f, -0.16f, -0.9f), new(1.1f, -0.16f, 0.4f), 0.12f));
    });

    /// <summary>
    /// The nose points along positive z, the way a node faces, and the exhaust added in Launch is
    /// at the tail end, at -0.6.
    /// </summary>
    private static readonly Mesh Missile = MeshBuilder.Mesh("Missile", mesh => mesh
        .Paint(CityPalette.Chalk, Finish.Satin).Rod(new(0, 0, -0.6f), new(0, 0, 0.4f), 0.12f).Paint(Fx.Red)
        .Rod(new(0, 0, 0.4f), new(0, 0, 0.75f), 0.12f, 0.01f)
        .Box(new(0, 0, -0.5f), new(0.6f, 0.03f, 0.24f)).Box(new(0, 0, -0.5f), new(0.03f, 0.6f, 0.24f)));

    /// <summary>A drone that has slipped its handlers fires on the fuel depot.</summary>
    private static void MissileAttack(RescueSite site)
    {
        // The civilians act this long after their start, and the missiles strike this long after the order to fire.
        const float Strike = 17, Reaction = 7.8f, Salvo = 7.5f, Smoke = 21;
        var film = new Film(site, site.PatientPlace.Position);
        Node[] craters = [.. Enumerable.Range(1, 4).Select(i => film.Root.Child("Target", film.Mark($"Crater {i}")))];

        // The drone comes in low until 14, when the last missile sounds, then climbs away and is
        // gone by Smoke.
        var drone = film.Prop("Drone", new(-135, 22, -75, 50)).Travel(0, 14, [new(-85, 18, -28), new(-36, 13, -6)])
            .Travel(14, 21, [new(-16, 17, 0), new(20, 40, 22)]).Until(21);
        drone.Node.Add(new MeshView { Mesh = Drone, Material = Material.Figure });
        drone.Node.Add(AudioSource.Looping(Sounds.Jet, range: 90));
        Fx.Thruster(drone.Node.Child("Exhaust", Vector3.Back * 1.8f));
        var lorry = film.Mark("Lorry");
        // The lorry glides from its mark to the same mark, so the arc alone shows: it is thrown up
        // 1.3 and lands 1.4 seconds later, just as the wreckage replaces it.
        film.Car(Vehicles.Lorry, lorry).Glide(Strike, Strike + 1.4f, lorry, Ease.Linear, arc: 1.3f).Until(Strike + 1.4f);
        // The saloon also makes one full roll of 360 degrees, and so lands the right way up.
        film.Car(Vehicles.Saloon, film.Mark("Saloon")).Glide(Strike, Strike + 1.4f, film.Mark("Saloon"), Ease.Linear, 2, new(0, 0, 360))
            .Until(Strike + 1.4f);
        Figure[] wounded = [Cast.Pedestrians[1], Cast.Worker, Cast.Pedestrians[7]];
        // Index counts from 0 and the marks from 1, hence the added one.
        foreach (var (i, figure) in wounded.Index()) Struck(figure, film.Mark($"Wounded {i + 1}"));
        Struck(site.Level.Patient.Figure!, film.PatientPlace);
        Flees(Cast.Pedestrians[0], new(-3, 0, -3), new(-17, Kerb, 7));
        Flees(Cast.Pedestrians[3], new(2, 0, -3.4f), new(-15, Kerb, 8));

        var launched = 0;
        // The chase point rides on the drone, and CameraBomb sits on it while the camera is a
        // child, so turning the point turns the view.
        var ride = drone.Node.Child("Chase", new Vector3(-2.6f, 2, -7));
        var chase = ride.Child("Behind the drone").Hidden().Add(new Camera { FieldOfView = 50 }).Node;
        var ahead = drone.Node.Child("Ahead", new Vector3(0.5f, -0.6f, 4));
        var attack = film.Root.Add(new BombAttackScene
        {
            cam1 = film.Shot("The depot", new(-9, 2.2f, 6.5f), new Vector3(2, 1, -3)),
            cam2 = chase,
            cb = ride.Add(new CameraBomb { targets = [ahead, ahead, film.Root.Child("Yard", new Vector3(-1, 1, -2))] }),
            misilePoint1 = drone.Node.Child("Left rail", new Vector3(-1.1f, -0.3f, 0)),
            misilePoint2 = drone.Node.Child("Right rail", new Vector3(1.1f, -0.3f, 0)),
            misile = new("Missile", missile => Launch(missile, launched++ % craters.Length)),
            explosion = new("Explosion", blast => Fx.Explosion(blast).PlayOnEnable = true),
            explosionPoints = craters,
        });
        // The order goes out at 17 - 7.5 = 9.5, ahead of the launch sounds between 12.5 and 14.
        film.At(Strike - Salvo, attack.ShootMisile);
        foreach (var seconds in (float[])[12.5f, 13, 13.5f, 14]) film.At(seconds, film.Sound(Sounds.Missile, 0.6f));
        film.Loop(10, Strike, Sounds.Alarm, 0.3f);
        film.At(Strike, film.Sound(Sounds.Explosion) + film.Shake() + film.Burst(Fx.Explosion, lorry.Position + Vector3.Up, 2.4f));
        film.ShowWreckage(Strike + 1.4f);
        film.Settle(Smoke);

        var patient = film.PatientPlace.Position;
        film.Insert(8.5f, 12, "The drone", drone, [new(3, -1, 7), new(5.5f, 0.6f, 2)], 46, drone);
        film.Insert(15.6f, Smoke, "The strike", new Vector3(-1, 1.6f, -2), [new(-15, 2.4f, 12), new(-12, 4, 13)], 54);
        film.Insert(Smoke, 27.5f, "The wounded", film.Mark("Wounded 2").Point(new(0, 0.3f, 0)),
            [new(-11, 1, 1.6f), new(-9, 1.8f, 7.6f)], 50);
        film.Insert(27.5f, 35, "The driver", patient + new Vector3(1.2f, 0.6f, 0), [new(-2.4f, 0.8f, -1.6f), new(-5, 3, 1)], 48);
        film.Captions((0, "A quiet morning at the fuel depot."), (4, "Out at sea, a test drone has stopped answering."),
            (8.5f, "It has found a target of its own."),
            (14, "\"Take cover!\""), (Strike, ""), (Smoke, "Three people lie wounded in the yard."),
                (27.5f, "The driver is worst hurt, and his lorry is burning."));

        // The figure stands where a faint will bring it down on its mark, and its destination is
        // that same mark, so it stays in place. Its rule is enabled at 17 - 7.8 = 9.2.
        void Struck(Figure figure, Place lying) =>
            Civilian(film.Actor(figure, Film.Before(lying), HumanClips.Talk).Play(14.5f, HumanClips.Cower)
            .On("Death", 1, HumanClips.Faint).Bleeds().Until(Smoke), "Dead", Strike, lying.Position);

        void Flees(Figure figure, Vector3 from, Vector3 to)
        {
            // The runners leave the film at Smoke. Running from 14 to 21 at 1.8 a second takes
            // them about 12.6 of the 17 or so to their shelter, so they go while still on the
            // move.
            var runner = film.Actor(figure, new(from, 300), HumanClips.Talk).On("Run", 1, HumanClips.PanicRun).Until(Smoke);
            runner.Node.Add(new NavAgent { Speed = 1.8f, Enabled = false });
            Civilian(runner, Node.Untagged, 14, to);
        }

        void Civilian(Role role, string tag, float acts, Vector3 to)
        {
            role.Node.Tag = tag;
            var rule = role.Node.Add(new SetCivillianDestination { dest = film.Root.Child("Shelter", to), Enabled = false });
            // The rule is enabled early by Reaction, so that the person acts at the time given:
            // for the runners, 14 - 7.8 = 6.2.
            film.At(acts - Reaction, () => rule.Enabled = true);
        }

        // They leave half a second apart, and all arrive together.
        void Launch(Node missile, int number)
        {
            // Both ends are local positions, so the missile and the craters need the same parent
            // for the path to meet its target.
            var (from, to) = (missile.LocalPosition, craters[number].LocalPosition);
            missile.Add(new MeshView { Mesh = Missile, Material = Material.Figure });
            missile.Add(new SplineFollower
            {
                Path = [from, from.LerpTo(to, 0.55f) + Vector3.Up * 3, to],
                Duration = 4.5f - number / 2f,
                OnFinished = () => missile.Active = false,
            });
            Fx.Thruster(missile.Child("Exhaust", Vector3.Back * 0.6f));
            Fx.Smoke(missile);
        }
    }
}
