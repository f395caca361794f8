/*
 * Describes the rescue of a shot tiger and films the shot. FilmPoacher sets the poacher far down
 * the ride, facing the patient's place, and walks the tiger to that place by the moment of the
 * hit. One camera carries the bullet from him to the tiger, led by a list of targets. The
 * distance, the camera's start, the gunshot and the hit depend on one another, so none of them can
 * be changed alone.
 */
using static Vantor.Content.Valley;

namespace Vantor.Content;

public static partial class JungleLevels
{
    /// <summary>
    /// Each pair is a centre and a radius. The tube opens from nothing to 0.02 almost at once,
    /// stays straight to 0.08 and narrows to a point at 0.14, so it has a flat back and a sharp
    /// nose towards Forward.
    /// </summary>
    private static readonly Mesh Bullet = MeshBuilder.Mesh("Bullet", mesh => mesh.Paint(JunglePalette.Pollen, Finish.Glossy)
        .Tube(10, (Vector3.Zero, 0), (Vector3.Forward * 0.002f, 0.02f), (Vector3.Forward * 0.08f, 0.02f), (Vector3.Forward * 0.14f, 0)));

    /// <summary>
    /// The flattened ball is centred 0.02 up and reaches 0.012 down, so its underside stays 0.008
    /// above the ground and does not flicker against it.
    /// </summary>
    private static readonly Mesh Stain = MeshBuilder.Mesh("Stain",
        mesh => mesh.Paint(Colour.Hex(0x9C3A2C)).Ball(Vector3.Up * 0.02f, new Vector3(0.16f, 0.012f, 0.22f)));

    private static readonly VehicleModel PoachersCar = Vehicles.Showroom[2].Repainted(Colour.Hex(0x6A5240));

    private static RescueLevel Poacher => new(16, "The poacher", Valley.Theme)
    {
        Instruction = "A poacher has shot a tiger at the salt lick, in the far south-west. It is still breathing. Bring it to the clinic.",
        Patient = AnimalCasualty.Of(Animals.Tiger),
        Seconds = 210,
        WayThere = There([Crossroads, SouthFork, LakeFork, Shore, Salt]),
        WayBack = Back(Salt, Shore, LakeFork, SouthFork, Crossroads, TempleFork, Pasture),
        Texts = RescueLevel.Stretchered("the tiger", "The bullet only grazed its shoulder.", "clinic"),
        Dress = site =>
        {
            Lay(site, Animals.Tiger);
            site.Put(Undergrowth.Boulder, site.InView(4, 7, 10));
            site.Put(Undergrowth.Log, site.InView(0, 8.5f, -25));
            site.Onlooker(Cast.Police, HumanClips.Phone, site.InView(-2, 3.4f));
        },
        Intro = FilmPoacher,
    };

    private static void FilmPoacher(RescueSite site)
    {
        // The camera closes in for 22.8 units and then flies 99.8, which sets how far off the poacher stands.
        const float Range = 104.6f, Closing = 22.8f, Hit = 13.9f;
        var film = new Film(site);
        // Only the direction to the ride's end counts, with height left out. That end must not lie
        // straight above or below the patient's place, or there would be no direction to take.
        var bearing = (Ride.PointAt(Ride.Length) - site.PatientPlace.Position).Flat.Unit;
        var stand = Place.Looking(site.PatientPlace.Position + bearing * Range, site.PatientPlace.Position);
        var poacher = film.Person(Cast.Poacher, stand, HumanClips.Aim).Node;
        var muzzle = Fx.MuzzleFlash(poacher.Child("Muzzle", new(0, 1.05f, 0.95f)));
        poacher.Child("Rifle", new(new(0.03f, 0.98f, 0.42f), Quaternion.Euler(-90, 0, 0))).Add(new MeshView { Mesh = HandProps.Rifle });
        film.Vehicle(PoachersCar, stand.Then(new(-1.2f, 0, -3.6f, 70)));

        var tiger = Animals.Tiger.Wear(film.Root.Child("Tiger"), "Trot");
        Film.Move(tiger.Node, Hit, [site.Own(-2, -10.5f), site.Own(0, -5), site.Own(0, 0)]);
        var (wound, stain) = (Fx.HitFlash(Film.Aim(tiger.Node, 0.55f)), film.Root.Child("Stain", site.Own(0.1f, 0.4f)));
        wound.PlayOnEnable = true;
        // The cry hangs on the same node as the flash, so showing that one node gives both.
        wound.Node.Add(new AudioSource { Clip = Sounds.Tiger, PlayOnEnable = true });
        stain.Add(new MeshView { Mesh = Stain });
        film.Root.Add(new AnimalShootScene
        {
            muzzle = muzzle,
            animalAnim = tiger,
            bloodParticles = wound.Node.Hidden(),
            blood = stain.Hidden(),
        });

        // The order matters: the first target also points the camera at its start, and the third
        // serves the shot at the salt lick. The tiger gets a second aim point because the first
        // carries the wound and is hidden.
        Node[] targets = [Film.Aim(poacher, 0.9f), muzzle.Node, Film.Aim(tiger.Node, 0.55f)];
        // The camera starts 14 to the poacher's right and 21.1 ahead of him, about 25.3 units from
        // the first target. Closing in by 22.8 leaves some 2.5 units.
        var camera = film.Shot("Bullet camera", stand.Point(new(14, 1.6f, Closing - 1.7f)), targets[0].Position, lens: 36);
        // The bullet is a child of the camera, 0.8 ahead of it, and so keeps its place in the
        // picture however far the camera flies.
        Fx.AirTrail(camera.Child("Bullet", new(0.1f, -0.12f, 0.8f)).Hidden()
            .Add(new MeshView { Mesh = Bullet, CastsShadow = false }).Node).Emitting = true;
        camera.Add(new AnimalShootCamera { targets = targets });
        film.CutTo(film.Shot("Salt lick", site.Own(1.6f, -7, 0.7f), targets[2], follows: 0.5f), 0, until: 3.4f);
        // The shot is heard 5.4 seconds before the tiger is hit, which leaves the time for the
        // flight.
        film.At(8.5f, film.Sound(Sounds.Gunshot));
        film.Captions((0, "A tiger trots down to the salt lick."), (3.6f, "Far down the ride, a poacher takes aim."), (8.8f, ""),
            (Hit - 1, "The tiger is hit."));
    }
}
