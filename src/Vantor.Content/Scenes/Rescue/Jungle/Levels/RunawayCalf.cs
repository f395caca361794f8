/*
 * Describes the rescue of an elephant calf and films it charging a lorry. CalfAndLorry gives the
 * level's Dress and the film the same collision, and CalfSize gives them the same calf. Unlike a
 * film that hands a hit to Drive, this one puts trigger colliders on the lorry's bumper and on the
 * calf, and HitAnimal on the bumper. The mother walks in behind and ends where Dress places her
 * for the rescue.
 */
using static Vantor.Content.Valley;

namespace Vantor.Content;

public static partial class JungleLevels
{
    private const float CalfSize = 0.45f;

    private static RoadAccident CalfAndLorry => new(BearWood, Grove, Vehicles.Lorry, Cast.Worker, Gap: 0.5f);

    private static RescueLevel RunawayCalf => new(18, "Runaway calf", Valley.Theme)
    {
        Instruction =
            "An elephant calf has run into a lorry in the eastern grove, beyond the temple. Its mother will let you near. "
            + "Bring it to the clinic.",
        Patient = AnimalCasualty.Of(Animals.Elephant, CalfSize),
        Seconds = 170,
        WayThere = There([Village, Market, Crossroads, TempleFork, Grove]),
        WayBack = Back(Grove, TempleFork, Crossroads, Falls, Paddock),
        Texts = RescueLevel.Stretchered("the calf", "A bump on the head and a sore trunk.", "clinic"),
        Dress = site =>
        {
            Lay(site, Animals.Elephant, CalfSize);
            CalfAndLorry.Dress(site);
            Animals.Elephant.Wear(site.Aftermath.Child("Mother", Place.Looking(site.By(Grove, 4.2f, -1), site.Own(0, 0))))
                .Node.Add(new BoxCollider { Size = new(1.1f, 2, 2.4f), Centre = Vector3.Up });
        },
        Intro = FilmCalf,
    };

    private static void FilmCalf(RescueSite site)
    {
        const float Blow = 11, Trumpets = 4, Trumpeting = 1.9f;
        var film = new Film(site);
        var lorry = CalfAndLorry.Drive(film, Blow, speed: 4, Sounds.Elephant);
        // Half the lorry's length forward of its middle is its front end, so the trigger goes
        // ahead with the lorry and meets the calf first.
        lorry.Child("Bumper", Vector3.Forward * Vehicles.Lorry.Size.Z / 2)
            .Add<HitAnimal>().Node.Add(new BoxCollider { Size = new(1.6f, 2, 0.5f), IsTrigger = true });

        // The tag sits on the calf, not on the lorry, in spite of its wording.
        var calf = new Node("Calf", film.Root) { Tag = "DrivingCar" };
        var figure = calf.Child("Figure");
        // Only the figure is scaled. The node above it keeps its full scale, so the collider's
        // radius of 0.4 stays 0.4.
        figure.LocalScale = new(CalfSize);
        film.Animal(Animals.Elephant, figure, "Run", 1.3f);
        calf.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        // The walk is given 9.1 seconds, not 11: the 1.9 seconds of trumpeting that begin at 4 are
        // not walking time. With that halt added, the calf arrives at the blow.
        Film.Move(calf, Blow - Trumpeting, [site.By(Grove, 10.5f, -4), site.Own(0, -3), site.Own(0, 0)],
            (Trumpets, calf.Add<ElephantAttack>().Attack));

        var mother = film.Animal(Animals.Elephant, film.Root.Child("Mother"), "Walk", 0.75f);
        // She takes a second longer than the calf and roars on arrival, at 12 seconds.
        Film.Move(mother.Node, Blow + 1, [site.By(Grove, 13, -2.5f), site.By(Grove, 8, -2.6f), site.By(Grove, 4.2f, -1)],
            (Blow + 1, film.Sound(Sounds.Elephant) + (() => mother.Play("Roar"))));

        film.Shot("Grove", site.By(Grove, 3, 1.2f, 0.8f), Film.Aim(calf, 0.8f));
        film.CutTo(film.Shot("Track", site.By(Grove, -2.2f, 5, 1), site.By(Grove, 1.2f, -1.5f, 0.9f)), 7.5f);
        film.At(Trumpets + 0.3f, film.Sound(Sounds.Elephant, 0.6f));
        film.Captions((0, "An elephant calf runs ahead of its mother..."), (Trumpets + 1, "...and is sure that it can frighten a lorry."),
            (Blow + 0.5f, "It cannot."));
        // No scene is told to complete here, so the film's end is set outright, at 15.5 seconds.
        film.EndAt(Blow + 4.5f);
    }
}
