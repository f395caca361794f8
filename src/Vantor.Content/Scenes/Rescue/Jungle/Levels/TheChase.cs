/*
 * Describes a rescue on foot in which a tiger guards its prey, and films the hunt before it. For
 * the rescue, Guard sets a waiting tiger by the gazelle, with a trigger round it and a place to
 * flee to. In FilmChase both animals start on one course that ends at the patient's place; the
 * gazelle goes from marker to marker and the tiger goes after the gazelle. Destiny makes the
 * tagged trigger markers for both.
 */
using static Vantor.Content.Valley;

namespace Vantor.Content;

public static partial class JungleLevels
{
    private static RescueLevel TheChase => new(17, "The chase", Valley.Theme)
    {
        Instruction = "A tiger has brought down a gazelle in the pasture below the clinic. Scare it off, and carry the gazelle in on foot.",
        Patient = AnimalCasualty.Of(Animals.Gazelle),
        Seconds = 85,
        WayThere = There([Market, Ridge, Falls, Paddock, Clinic, Pasture], aside: -1),
        WayBack = Back(Pasture),
        Texts = new()
        {
            [0] = "Walk up to the tiger, and pick up the gazelle.",
            [1] = "Carry the gazelle north to the clinic.",
            [3] = "Carry the gazelle to the clinic.",
        },
        Dress = site =>
        {
            Lay(site, Animals.Gazelle);
            Recovers(site, Animals.Gazelle, Sounds.Gazelle);
            Guard(site);
        },
        Intro = FilmChase,
    };

    /// <summary>The tiger that stands over its prey until somebody comes near.</summary>
    private static void Guard(RescueSite site)
    {
        const float Shy = 9;
        var tiger = site.Aftermath.Child("Waiting tiger", site.PatientPlace.Then(new(-1.3f, 0, -0.9f, 50)));
        Animals.Tiger.Wear(tiger);
        // The agent is off at first, so the tiger stays where it is put until something enables
        // it.
        tiger.Add(new NavAgent { Speed = 0.7f * Animals.Tiger.Clips.Run.Speed, Enabled = false });
        // A box 9 wide centred on the tiger reaches 4.5 units to each side. The small sphere below
        // is close to the body.
        tiger.Add(new BoxCollider { Size = new(Shy, 4, Shy), IsTrigger = true });
        tiger.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        tiger.Add(new TigerEscape { destinationPoints = [Destiny(site.Aftermath, Land.On(Pasture.Point(-30, -32)), radius: 2)] });
    }

    private static void FilmChase(RescueSite site)
    {
        // The gazelle's speeds carry it this far before it falls.
        const float Run = 34.6f, Lead = 6.5f;
        var film = new Film(site);
        var course = new Spline([site.By(Pasture, -33, 6), site.By(Pasture, -24, -7), site.By(Pasture, -12, -13), site.By(Pasture, -2, -10),
            site.Own(0, -3), site.Own(0, 0)]);
        // The tiger starts 41.1 units before the end and the gazelle 34.6, so the course must be
        // longer than 41.1.
        var (gazelle, tiger) = (Runner(Animals.Gazelle, Run, 2), Runner(Animals.Tiger, Run + Lead, 2.5f));
        gazelle.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        // Eleven markers cut the run into twelve steps of about 2.9 units: i = 1 leaves 31.7 to go
        // and i = 11 leaves 2.9. The last target is a plain node at the patient's place, with no
        // tag and no trigger.
        gazelle.Add(new GoToDestination
        {
            destinationPoints = [.. Enumerable.Range(1, 11).Select(i =>
                Destiny(film.Root, course.PointAt(course.Length - Run * (1 - i / 12f)), 0.6f)), film.Root.Child("End", site.PatientPlace)],
        });
        gazelle.Add(new AnimSpeedAdjustment { animName = "Run", animSpeed = 0.6f });
        // The only target is the gazelle's own node, which moves, so the tiger is not tied to the
        // course. Its stopping distance of 1.2 keeps it from running into her.
        tiger.Add(new GoToDestination { destinationPoints = [gazelle] });
        tiger.Need<NavAgent>().StoppingDistance = 1.2f;

        var (prey, hunter) = (Film.Aim(gazelle, 0.5f), Film.Aim(tiger, 0.5f));
        film.Shot("Gazelle", gazelle.ToWorld(new(-1.6f, 0.8f, 3.2f)), prey, follows: 1);
        film.CutTo(film.Shot("Tiger", tiger.Position + new Vector3(1, 0.7f, 3.8f), hunter, follows: 1), 4, until: 8);
        // This shot stands at the patient's place, where the run ends, and takes over at 8
        // seconds, just as the tiger's ends.
        film.CutTo(film.Shot("Catch", site.Own(3.4f, 1.2f, 0.9f), prey, lens: 36), 8);
        film.At(4.2f, film.Sound(Sounds.Tiger));
        film.At(11, film.Sound(Sounds.Gazelle) + film.Burst(Fx.Dust, site.Own(0, 0)));
        film.Captions((0, "A gazelle runs for her life."), (4, "The tiger is gaining..."), (10.6f, "Caught!"));

        // Places an animal by the distance it still has to go, facing along the course there. The
        // high acceleration brings it to its speed in under a tenth of a second.
        Node Runner(Animal animal, float toGo, float speed)
        {
            var node = film.Root.Child(animal.Name,
                new(course.PointAt(course.Length - toGo), course.DirectionAt(course.Length - toGo).Heading));
            animal.Wear(node, "Run");
            return node.Add(new NavAgent { Speed = speed, Acceleration = 30 }).Node;
        }
    }

    /// <summary>
    /// Position is set after the parent is known. The radius decides how near counts as having
    /// arrived: 0.6 for the close markers of the chase, 2 for the tiger's escape.
    /// </summary>
    private static Node Destiny(Node parent, Vector3 at, float radius) =>
        new Node("Destiny",
            parent)
        { Tag = "Destiny", Position = at, Layer = Layers.Unprobed }.Add(new SphereCollider { Radius = radius, IsTrigger = true }).Node;
}
