/*
 * Stages a bus that loses a wheel, slides to a halt and burns. The wheel and the passenger begin
 * as children of the bus and are then moved by roles of their own. The moving pieces come to rest
 * on the marks or at the patient's place, so that at Burns they can give way to the wreckage and
 * the patient unnoticed. CutScene3 receives the main cameras, and the film lays two inserts over
 * them.
 */
namespace Vantor.Content;

public static partial class TownFilms
{
    /// <summary>
    /// Both clips turn the child named Tyre and not the wheel node, so the spin doesn't disturb the
    /// path that moves the node. Loose starts and ends at -9 degrees, which makes its loop
    /// seamless. TyreOut switches to Rolling without a blend: 3600 degrees, or ten turns, slowing
    /// over 7 seconds.
    /// </summary>
    private static readonly StateMachine LooseWheel = new StateMachine()
        .Parameters("TyreOut")
        .State("Loose", new Clip("Loose", 0.5f,
        ClipTrack.Rotation("Tyre", (0, Vector3.Up * -9), (0.25f, Vector3.Up * 9), (0.5f, Vector3.Up * -9)))
        { Loops = true })
        .State("Rolling", new Clip("Rolling", 7, ClipTrack.Rotation("Tyre", (0, Vector3.Zero), (7, Vector3.Right * 3600, Ease.Out))))
        .Go("Loose", "Rolling", 0, When.On("TyreOut"));

    /// <summary>A bus sheds a wheel, throws a passenger off, and catches fire.</summary>
    private static void LostWheel(RescueSite site)
    {
        const float Sheds = 25, Throws = 29, Stops = 33, Burns = 37;
        var film = new Film(site, Town.At(2, 2));
        var (lying, engine, rests) = (film.PatientPlace, film.Mark("Fire 1").Position, film.Mark("Wheel"));

        // The bus covers 110 in the 25 seconds before the wheel goes, then swerves off the lane
        // and eases onto its mark at Stops.
        var bus = film.Car(Vehicles.Bus, new(-132, 0, -Lane, 90)).Travel(0, Sheds, [new(-22, 0, -Lane)])
            .Travel(Sheds, 29.5f, [new(-15, 0, -0.6f), new(-8, 0, -3.6f), new(1, 0, -6.6f)]).Skids(Sheds, 31.5f)
            .Glide(29.5f, Stops, film.Mark("Bus"), Ease.Out).Until(Burns);
        var (body, wheel) = (VehicleNodes.Of(bus.Node).Body, VehicleNodes.Of(bus.Node).Wheels[3]);
        // The hub's place is noted before the wheel moves, since the sparks and a camera still
        // need it once the wheel has gone.
        var hub = wheel.LocalPosition;
        // Only the body tilts, so the bus's own path is untouched. Ease.Back overshoots a little
        // before it settles, which gives the drop a jolt, and the body stays tilted afterwards.
        film.During(Sheds, Sheds + 0.6f, share => body.LocalAngles = new Vector3(-1.5f, 0, -4) * Ease.Back.At(share));
        Fx.SparkShower(new Role(film, bus.Node.Child("Bare hub", hub with { Y = 0.1f })).From(Sheds).Until(32).Node);
        wheel.Add(new Animator { Machine = LooseWheel });
        // Two hops, the second lower than the first, and a last roll onto the mark. Each move
        // starts when the one before it ends, so the wheel doesn't jump.
        new Role(film, wheel).Glide(Sheds + 0.1f, 27.5f, new(-10, hub.Y, -5.6f, 110), Ease.Linear, arc: 1.3f)
            .Glide(27.5f, 30.5f, new(rests.Position + new Vector3(-1.5f, 0.2f, 0.4f), 110), Ease.Linear, arc: 0.5f)
            .Glide(30.5f, 32, rests, Ease.Out).Until(Burns);
        // The passenger rides along as a child of the bus until he is thrown, and lands where the
        // patient will lie.
        var passenger = new Role(film, bus.Node.Child("Passenger", new(0.9f, 0.3f, 0.6f, 180))).Wears(site.Level.Patient.Figure!)
            .Thrown(Throws + 0.1f, 30.6f, lying, arc: 0.9f).Until(Burns);

        film.Loop(15, Sheds, Sounds.HeavyEngine, 0.5f);
        film.At(Sheds, film.Sound(Sounds.Crashes[0]) + film.Shake(0.8f));
        film.At(Throws, film.Sound(Sounds.Cries[0]));
        film.At(35, film.Sound(Sounds.Explosion) + film.Shake());
        // This is the moment at which the bus, wheel and passenger leave the film. Move one of
        // these times alone and things would show twice or vanish.
        film.ShowWreckage(Burns);
        film.ShowPatient(Burns);
        film.Gather(38, 42, new(5, 0, 0));
        film.Settle(42);
        film.Captions((0, "The number 9 is running late."), (5, "It has not seen a garage since last winter."),
            (10, "\"Does anybody else hear that rattle?\""),
            (15, "One wheel has a single nut left."), (Sheds, "\"Hold on, everybody!\""), (Throws, "A student is thrown from the door."),
                (35, ""),
            (Burns, "And now the engine is on fire."));
        // Naming the bus again at the end makes the camera points relative to it, so the camera
        // keeps alongside. Without it, as in the insert below, they are fixed places in the
        // street.
        film.Insert(10, 15, "Alongside", bus, [new(-4.6f, 1.2f, 6), new(-5.4f, 2.6f, -3)], 46, bus);
        film.Insert(Burns, 42, "The fire", engine + new Vector3(-1, 0.5f, -1.2f),
            [lying.Position + new Vector3(-2.6f, 0.8f, -2.2f), lying.Position + new Vector3(-4, 1.9f, -1.4f)], 48);

        new FilmCall(film, new AttendCall3(), "The number 9 has lost a wheel, and it's burning! One passenger is hurt.",
            "Get everyone away from the bus. The robot will put the fire out and bring him in.").Ends(new CutScene3
            {
                Cameras =
                [
                    film.Dolly("The route", 5, bus, [new(-98, 12, 3), new(-96, 4, 3)]),
                    film.Dolly("The bus", 5, bus, [new(-2.2f, 0.5f, 9), new(1.8f, 0.8f, 7)], 42, bus),
                    film.Dolly("The wheel comes off", 8, bus.Above(0.7f),
                        [new(-8, 1, -7.4f), new(-3, 1.6f, -13), new(-2.6f, 2, -14.6f)], 48),
                    film.Dolly("The loose wheel", 8, new Subject(wheel, Vector3.Up * 0.1f),
                        [hub + new Vector3(1.9f, 0.5f, -2.6f), hub + new Vector3(1.5f, 0.1f, 0.9f)], 42, bus),
                    film.Dolly("The engine blows", 5, engine + new Vector3(0, 0.6f, -1), [new(-5, 1.2f, -8), new(-3, 2.2f, -11)], 48),
                ],
                Passangers = [passenger.Node.Hidden()],
                Tyres = [wheel],
                Objects = [film.Effect(Fx.Explosion, engine + Vector3.Up * 0.4f, 1.4f),
                    film.Effect(Fx.Smoke, engine + Vector3.Up * 1.4f, 2)],
            });
    }
}
