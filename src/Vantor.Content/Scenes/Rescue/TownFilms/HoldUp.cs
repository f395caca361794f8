/*
 * Stages the robbery of a money van, with the guard, gunman and two cars moving on one timetable.
 * The constants name the beats, and movement, sounds, captions and camera inserts are hung on
 * them, so shifting a beat shifts what belongs to it. Other times are plain numbers and have to be
 * moved by hand. The film is finally handed to a FilmCall, whose Shooting component receives the
 * gunman, the bullet and the cars.
 */
namespace Vantor.Content;

public static partial class TownFilms
{
    private static readonly VehicleModel GetawayCar = Vehicles.Showroom[2].Repainted(CityPalette.Crimson);

    /// <summary>
    /// Without gravity the bullet flies straight along the direction it is given, and DestroyThis
    /// is there to clear it away.
    /// </summary>
    private static readonly Template Bullet = new("Bullet", root =>
    {
        root.Add(new SphereCollider { Radius = 0.03f });
        root.Add(new Body { Mass = 1, UseGravity = false });
        root.Add<DestroyThis>();
        Fx.HandTrail(root).Emitting = true;
    });

    /// <summary>A gunman robs the money van, shoots its guard, and is driven away.</summary>
    private static void HoldUp(RescueSite site)
    {
        const float Aims = 5.3f, Warns = 7.7f, Hits = 10.2f, Flees = 14.7f, Arrival = 21.5f, Called = 26.2f;
        var film = new Film(site, Town.At(5, 1)) { Pace = 1 };
        var (lying, stands) = (film.PatientPlace, Film.Before(film.PatientPlace));
        // The gunman's mark is 3.4 in front of the guard and turned by 180, so the two face each
        // other. The waiting place serves as his start, his way back and the car's position.
        var (aims, waits) = (stands.Then(new(0, 0, 3.4f, 180)), new Vector3(20, 0, -3.6f));

        // The guard plays his part until Flees, the moment at which ShowPatient brings in the
        // patient, so one takes over from the other without a gap.
        var guard = film.Actor(site.Level.Patient.Figure!, film.Mark("Money van").Point(new(0.6f, 0, -2.2f)))
            .Walk(1, 4.8f, HumanClips.Walk, [stands.Point(Vector3.Back), stands.Position]).Glide(4.8f, Aims, stands)
            .Play(Aims + 0.3f, HumanClips.Talk)
            .Play(Warns, HumanClips.Teeter).Play(Hits, HumanClips.Faint).Until(Flees);
        // After each shot he returns to Aim half a second later, which lets the same Shoot clip
        // start afresh for the second one. He is back at the car at 13.7, when the door sounds,
        // and has a second to spare before Flees.
        var gunman = film.Actor(Cast.Gunman, waits + new Vector3(-0.6f, 0, 1.1f))
            .Walk(1.6f, 4.9f, HumanClips.Walk, [aims.Point(new(0.3f, 0, -0.5f)), aims.Position]).On("Shoot", 1, HumanClips.Aim)
            .Play(Warns, HumanClips.Shoot).Play(Warns + 0.5f, HumanClips.Aim).Play(Hits, HumanClips.Shoot).Play(Hits + 0.5f, HumanClips.Aim)
            .Holds(HandProps.Pistol).Walk(11.7f, 13.7f, HumanClips.Jog,
            [aims.Position + new Vector3(1, 0, -0.6f), waits + Vector3.Forward * 0.9f]);
        // Being a child of the gunman, the muzzle moves and turns with him. The bullet and the
        // flash both start from it.
        var muzzle = gunman.Node.Child("Muzzle", new(new Vector3(0.03f, 1.03f, 0.62f), Quaternion.Euler(-2, 3, 0)));
        var getaway = film.Car(GetawayCar, new(waits, 90)).Skids(Flees, Flees + 1.2f).Until(Called);
        var escape = getaway.Follows(8, [new(30, 0, -Lane), new(60, 0, -Lane), new(130, 0, -Lane)]);
        (escape.Enabled, escape.StartOnEnable) = (false, true);
        // The car brakes over two moves: the path ends at 20.2, and the glide eases it onto its
        // mark by Arrival. The skid marks overlap both.
        var police = film.PoliceCar(new(-62, 0, -Lane, 90), Arrival)
            .Travel(17, 20.2f, [new(-10, 0, -Lane), new(3, 0, 2)]).Skids(19.6f, Arrival)
            .Glide(20.2f, Arrival, film.Mark("Police car"), Ease.Out).Until(Called);

        film.At(Warns, film.Sound(Sounds.Gunshot) + film.Shake(0.4f));
        // The actions are joined with +, so one entry in the timetable runs them in turn at the
        // same moment.
        film.At(Hits, film.Sound(Sounds.Gunshot) + film.Sound(Sounds.Cries[0]) + film.Shake(0.6f)
            + film.Burst(Fx.HitFlash, stands.Point(new(-0.15f, 0.95f, 0.1f)), 0.6f));
        film.At(13.7f, film.Sound(Sounds.Door));
        film.ShowWreckage(11.7f);
        film.ShowPatient(Flees);
        film.Gather(Arrival, Called, new(9, 0, 0));
        film.Settle(Called);
        film.Captions((0, "High Street. The money van calls at ten, and somebody knows it."), (Aims, "\"Hand over the bags!\""),
            (Warns + 0.4f, "\"Not while I'm on duty!\""), (Hits, ""), (11.7f, "The gunman loses his nerve, and runs with nothing."),
            (17.5f, "The police are seconds too late."), (Arrival + 0.5f, "\"It's my arm... but the money is safe.\""));
        // The first five inserts follow on without a break from 0 to 17.5. The gap from there to
        // 22 is left to the cameras of Shooting, whose effectCam watches the police arrive.
        film.Insert(0, Aims, "High Street", stands.Point(new(0, 0.8f, 1)), [new(2, 9, -7), new(9.6f, 1.8f, -1)]);
        film.Insert(Aims, Warns + 0.7f, "The gunman", gunman.Above(1),
            [aims.Point(new(1.2f, 0.8f, 2.2f)), aims.Point(new(0.8f, 0.9f, 1.6f))]);
        film.Insert(Warns + 0.7f, 11.7f, "The shot", stands.Point(new(0, 0.7f, 0.6f)),
            [aims.Point(new(-1.3f, 1.2f, -1.8f)), aims.Point(new(-1.3f, 1.1f, -1.1f))]);
        film.Insert(11.7f, Flees, "He runs", gunman, [new(12, 1.2f, -3), new(13.6f, 1, -3.4f)]);
        film.Insert(Flees, 17.5f, "The getaway", getaway, [new(33, 0.5f, 1.6f), new(36, 0.9f, 1.6f)], 46);
        film.Insert(Arrival + 0.5f, Called, "The guard", lying.Point(new(0, 0.35f, -0.2f)),
            [lying.Point(new(-1.8f, 0.7f, 1.8f)), lying.Point(new(-0.8f, 1.2f, 2))]);

        new FilmCall(film, new AttendCall6(),
            "Shots fired on High Street! The guard of the money van is hit. The gunman has gone, and the street is safe.",
            "Press on the wound and keep him talking. The ambulance is leaving now, and the theatre will be ready.").Ends(new Shooting
            {
                shooter = gunman.Node,
                anim = gunman.Animator,
                shootPosition = film.Root.Child("Shoot position", aims),
                bullet = Bullet,
                bulletPoint = muzzle,
                muzzle = Fx.MuzzleFlash(muzzle),
                car = getaway.Node,
                policeCar = police.Node.Hidden(),
                effectCam = film.Shot("The police arrive", new(17, 1.2f, -0.6f), Film.Aim(police.Node, 0.6f), lens: 36),
            });
    }
}
