/*
 * Describes the rescue of a lion and films the fight that it loses to a tiger. FilmFight sets both
 * cats circling one ring, each on its own path with its own timed events, and lays sounds, dust
 * and camera changes over them from the film's clock. The ring is placed so that the lion's path
 * ends on the spot where the level's Dress lays the patient. Moving the ring or changing Apart on
 * one side alone would break that match.
 */
using static Vantor.Content.Valley;

namespace Vantor.Content;

public static partial class JungleLevels
{
    private static RescueLevel KingOfTheRocks => new(14, "King of the rocks", Valley.Theme)
    {
        Instruction =
            "The old lion has lost a fight with a tiger, at the rocks beyond the village. The tiger has gone. "
            + "Bring the lion to the clinic.",
        Patient = AnimalCasualty.Of(Animals.Lion),
        Seconds = 180,
        WayThere = There([Paddock, Falls, Ridge, Market, Village, Rocks]),
        WayBack = Back(Rocks, Village, Market, Crossroads, Falls, Paddock),
        Texts = RescueLevel.Stretchered("the lion", "Scratches, and wounded pride.", "clinic"),
        Dress = site =>
        {
            Lay(site, Animals.Lion);
            site.Put(Undergrowth.Boulder, site.InView(5, 6, 40));
            site.Vehicle("Ranger", Vehicles.Showroom[2], site.InView(-4.5f, 8, 120));
            site.Onlooker(Cast.Police, HumanClips.Phone, site.InView(-2.4f, 6));
        },
        Intro = FilmFight,
    };

    private static void FilmFight(RescueSite site)
    {
        // Each walks for ten seconds in all, on a spiral that closes to a circle. The lion's ends where it falls.
        const float Walking = 10, Apart = 0.95f;
        var film = new Film(site);
        // The centre lies 0.95 units ahead of the patient's place. The lion ends at 180 degrees
        // and at that same distance from the centre, which brings it back to the patient's place
        // exactly.
        var ring = film.Root.Child("Ring", site.PatientPlace.Then(new(0, 0, Apart)));
        // Both cats must exist before the first call of Circle, because each one's figure is given
        // the other's node as its foe.
        var (tiger, lion) = (film.Root.Child("Tiger").Add<TigerFight>(), film.Root.Child("Lion").Add<LionFight>());
        Action snarl = film.Sound(Sounds.Tiger), roar = film.Sound(Sounds.Lion),
            clash = film.Sound(Sounds.Blows[0]) + film.Burst(Fx.Dust, ring.Position);

        Circle(Animals.Tiger, tiger, lion, 0,
            (1.8f, snarl + (() => tiger.PlayAnimFirst("Roar"))), (8.2f, tiger.TrueDont), (8.5f, () => tiger.PlayAnimSecond("Attack Paw")),
                (Walking, snarl + tiger.AttackNow));
        Circle(Animals.Lion, lion, tiger, 180,
            (1.8f, () => lion.PlayAnim("Attack Paw")), (8.5f, roar + (() => lion.PlayAnim("Roar"))), (9.9f, lion.TrueDont),
                (Walking, lion.Death));
        film.At(1.2f, roar);
        foreach (var seconds in new[] { 5.95f, 10.25f, 15.35f }) film.At(seconds, clash);
        film.At(16.1f, film.Burst(Fx.HitFlash, site.Own(0, 0.7f, 0.6f)) + film.Sound(Sounds.Lion, 0.5f));
        // The clip player sits on the figure below the tiger's moving node, so it is looked for
        // among the children.
        film.At(17.3f, () => tiger.Node.GetInChildren<ClipPlayer>()!.Play("Roar"));

        var aim = Film.Aim(ring, 0.5f);
        var scene = film.Root.Add(new TigerLionFight
        {
            cam1 = Watch(new(-3.4f, 1.2f, 4.2f)),
            cam2 = Watch(new(0.5f, 1.5f, -4.2f)).Hidden(),
            cam3 = Watch(new(3.5f, 0.55f, 0.3f)).Hidden(),
        });
        // The film itself makes the change from the first camera to the second, together with the
        // caption. The third stays hidden here and is handed to the scene.
        film.At(7.3f, () => (scene.cam1.Active, scene.cam2.Active) = (false, true));
        film.Captions((0, "A young tiger wants the old lion's rocks."), (7.3f, "Neither will give way."),
            (16.3f, "The tiger is the stronger."));

        // Watch uses aim, so it can be called only after aim has been assigned.
        Node Watch(Vector3 offset) => film.Shot("Fight", ring.ToWorld(offset), aim.Position)
            .Add(new TigerLionFightCam { camTarget = aim }).Node;

        void Circle(Animal animal, BigCat cat, BigCat foe, float ending, params (float, Action)[] events)
        {
            // The moving node and the figure are kept apart: the path carries the parent, while
            // SquaringUp works on the child.
            film.Animal(animal, cat.Node.Child("Figure"), "Walk", 0.7f).Node.Add(new SquaringUp { Foe = foe.Node });
            float[] radii = [2.3f, 1.35f, 1.1f, 1, 1, 1, 1, 1, Apart];
            // Nine points, 40 degrees apart, lead up to the ending angle. For the tiger, i = 0
            // gives -320 degrees at radius 2.3 and i = 8 gives 0 degrees at 0.95. The lion's
            // angles are 180 more, so the two stay on opposite sides at each point. A radius added
            // to the list needs the 8 changed too.
            Film.Move(cat.Node, Walking,
                [.. radii.Select((radius, i) => ring.ToWorld(Quaternion.Yaw(ending + (i - 8) * 40) * Vector3.Forward * radius))], events);
        }
    }
}
