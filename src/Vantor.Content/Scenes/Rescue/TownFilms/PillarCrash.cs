/*
 * Builds the film in which a van rams a cabriolet into a pillar. PillarCrash drives both cars to
 * one meeting point at Impact, slides them on to the places where their wrecks lie, and ends the
 * film's own cars at 18 s, when the wreckage and the patient appear. The Rammed machine rocks the
 * cabriolet's body at the collision. A CutScene4 receives the same nodes, cameras and paint, so
 * the film's timetable and the cutscene's have to agree.
 */
namespace Vantor.Content;

public static partial class TownFilms
{
    /// <summary>
    /// The body rolls 13 degrees one way, 5 back the other, and is level again after 1.6 s, so no
    /// tilt is left over. The rocking waits for Count to be exactly 2.
    /// </summary>
    private static readonly StateMachine Rammed = new StateMachine()
        .Parameters("Count")
        .State("Driving", Clip.Still)
        .State("Rammed", new Clip("Rammed", 1.6f, ClipTrack.Rotation("Body",
            (0, Vector3.Zero), (0.3f, new Vector3(-3, 0, 13)), (0.8f, new Vector3(5, 0, -5)), (1.6f, Vector3.Zero))))
        .Go("Driving", "Rammed", 0, When.Is("Count", 2));

    /// <summary>A cabriolet and a van swerve the same way, and the van rams the other into a pillar.</summary>
    private static void PillarCrash(RescueSite site)
    {
        const float Impact = 15.2f, AtRest = 16, Arrival = 22.5f;
        var film = new Film(site, Town.At(6, 2));
        var (wreck, pillar, model) = (film.Mark("Cabriolet"), film.Mark("Pillar"), Vehicles.Showroom.First(model => model.IsOpen));
        // The meeting point lies 3 behind the place where the cabriolet comes to rest. The cars
        // touch there at 15.2 s, and the remaining 0.8 s carries the cabriolet on to the wreck's
        // mark.
        var (meeting, seat) = (wreck.Point(new(0, 0, -3)), film.PatientPlace.Position);
        // One material serves both the film's cabriolet and the cutscene's carMat, so a change of
        // texture there shows on this car. A separate copy would break that link.
        var paint = new Material { MainTexture = VehicleTextures.Whole };

        var cabriolet = film.Car(model, new(-100, 0, -Lane, 90), paint)
            .Travel(0, Impact, [new(-20, 0, -Lane), new(-2, 0, -Lane), new(6, 0, 0), meeting]).Skids(13.4f, AtRest)
            .Glide(Impact, AtRest, wreck, Ease.Out).Until(18);
        cabriolet.Node.Tag = "DrivingCar";
        cabriolet.Node.Add(new BoxCollider { Size = model.Size });
        cabriolet.Node.Add(new Animator { Machine = Rammed });
        // A small trigger waits just ahead of the meeting point. The tag, the box collider and the
        // animator are put on the cabriolet itself, which is the car that has to run into it.
        var trigger = film.Root.Child("Crash", meeting + wreck.Forward * 1.7f);
        trigger.Layer = 2;
        trigger.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true }).Node.Add<Hitcar>();
        // Each call seats another figure in the cabriolet's body, so the drivers ride and rock
        // with the car. The slump tips the figure about its x axis.
        Role Driver(float slump) =>
            new Role(film, VehicleNodes.Of(cabriolet.Node).Body.Child("Driver", new(model.Seat, Quaternion.Euler(slump, 0, 0))))
            .Wears(site.Level.Patient.Figure!, HumanClips.Drive);
        var (sightseer, slumped) = (Driver(0), Driver(14).Node.Hidden());
        // A third figure, tipped the other way, is there only from 13 s to the impact.
        Driver(-6).From(13).Until(Impact);
        // The share runs from 0 to 1 between 4 and 7 s, which turns the head from 0 to 60 degrees,
        // quickly at first and then more slowly.
        film.During(4, 7, share => sightseer.Node.Need<Rig>().HeadTurn = Quaternion.Yaw(60 * Ease.Out.At(share)));

        var van = film.Car(Vehicles.Van, new(108, 0, Lane, 270))
            .Travel(0, Impact, [new(66, 0, Lane), new(56, 0, -0.6f), new(46, 0, Lane), new(32, 0, -Lane), new(19, 0, -1.8f),
            meeting + new Vector3(2.2f, 0, -1.1f)])
            .Skids(13.8f, AtRest).Glide(Impact, AtRest, film.Mark("Van"), Ease.Out).Until(18);
        // The pillar gives way 0.2 s after the cars meet, and leans while it sinks by 0.1.
        // Ease.Back makes it overshoot before it settles.
        film.Prop(AccidentProps.Pillar, pillar)
            .Glide(15.4f, AtRest, pillar.Then(new(Vector3.Down * 0.1f, Quaternion.Euler(17, 0, -6))), Ease.Back).Until(18);
        var police = film.PoliceCar(new(Lane, 0, -30), Arrival);
        // The journey takes 22.5 - 18 = 4.5 s, the length of the patrol car's shot, so a start at
        // 18 s brings it in at Arrival.
        police.Follows(Arrival - 18, [new(Lane, 0, -9), new(4, 0, -3.4f), new(12, 0, -2.4f)]);

        film.At(13.3f, film.Sound(Sounds.Horn));
        film.At(Impact, film.Crash(meeting + new Vector3(0.7f, 0.6f, -0.3f)));
        film.At(15.5f, film.Crash(pillar.Position + new Vector3(-0.3f, 0.6f, -0.6f)) + film.Burst(Fx.Smoke, wreck.Point(new(0, 0.7f, 1))));
        film.ShowWreckage(18);
        film.ShowPatient(18);
        // The plain numbers here and in the lines around repeat the timetable: 22.5 is Arrival,
        // and 18 is the moment when the cars give way to the wreckage. They do not move along when
        // a constant is changed.
        film.Gather(22.5f, 28, new(0, 0, 7));
        film.Settle(28);
        film.Captions((0, "Dock Road, on the first fine morning of the holidays."), (5, "One driver has eyes only for the view..."),
            (8, "...and the other is late with his deliveries."), (13, "They both swerve the same way!"),
                (18, "A patrol car is first on the scene."),
            (Arrival, "\"Help! My door is jammed!\""));
        film.Insert(Arrival, 28, "The trapped driver", seat + Vector3.Up * 0.75f,
            [seat + new Vector3(-4.2f, 1.7f, -0.6f), seat + new Vector3(-2.2f, 1.2f, 1.2f)]);

        // The five shots last 5 + 3 + 5 + 5 + 4.5 = 22.5 s, which is Arrival, where the insert of
        // the trapped driver begins. The captions at 5, 8, 13 and 18 s fall on the cuts, so a new
        // shot length shifts them all.
        var intro = new FilmCall(film, new AttendCall4(),
            "A van has rammed a car into a pillar on Dock Road. The driver is trapped inside!",
            "Keep him still. The robot is coming with the ambulance, and it has a cutter.").Ends(new CutScene4
            {
                Drivers = [sightseer.Node, slumped],
                cars = [cabriolet.Node, van.Node, police.Node.Hidden()],
                Cameras =
                [
                    film.Dolly("Dock Road", 5, cabriolet, [new(-62, 13, 3), new(-56, 2.2f, 2.6f)]),
                    film.Dolly("The sightseer", 3, cabriolet.Above(0.8f), [new(1.9f, 1.2f, 3), new(2.3f, 1.1f, 1.2f)], 36, cabriolet),
                    film.Dolly("The van weaves", 5, van, [new(44, 0.6f, -4), new(16, 1.1f, 2.6f)], 30),
                    film.Dolly("The crash", 5, meeting + new Vector3(0.6f, 0.6f, 0), [new(5, 5, -9), new(4.4f, 2.4f, -1.6f)], 44),
                    film.Dolly("The patrol car", 4.5f, police, [new(13, 3.2f, 13), new(8, 2.2f, 9.6f)], 44),
                ],
                crashSound = film.Root.Child("Crash sound").Add(new AudioSource { Clip = Sounds.Crashes[0] }),
                carMat = paint,
                normalTexture = VehicleTextures.Whole,
                breakTexture = VehicleTextures.Broken,
            });
        film.At(Impact - 3, intro.PlayCrashSound);
    }
}
