/*
 * Describes the crocodile rescue on the lake shore and films how the animal was hit. The level's
 * Dress and the film FilmCrocodile both take the collision from CrocodileAndCar, so the car and
 * the place of the accident match. The film moves the crocodile by the clock, calls its Hit at the
 * blow and completes the scene three and a half seconds later.
 */
using static Vantor.Content.Valley;

namespace Vantor.Content;

public static partial class JungleLevels
{
    private static RoadAccident CrocodileAndCar => new(Salt, Shore, Vehicles.Hatchback, Cast.Pedestrians[1], Gap: 0.55f);

    private static RescueLevel CrocodileCrossing => new(12, "The log that moved", Valley.Theme)
    {
        Instruction = "A car has run into a crocodile on the lake shore. Bring it to the clinic, and keep out of the water.",
        Patient = AnimalCasualty.Of(Animals.Crocodile),
        Seconds = 190,
        WayThere = There([TempleFork, Crossroads, SouthFork, LakeFork, Shore], aside: 2),
        WayBack = Back(Shore, LakeFork, Market, Crossroads, TempleFork, Pasture),
        Texts = RescueLevel.Stretchered("the crocodile", "A cracked rib, and a bad temper.", "clinic"),
        Dress = site =>
        {
            Lay(site, Animals.Crocodile, scale: 3);
            CrocodileAndCar.Dress(site);
            site.Put(Undergrowth.Log, new(Shore.Point(6.5f, -12), 60));
            Animals.Crocodile.Wear(site.Scenery.Child("Basking crocodile", new(Shore.Point(8, -8.5f), 20)));
        },
        Intro = FilmCrocodile,
    };

    private static void FilmCrocodile(RescueSite site)
    {
        const float Blow = 13, Pace = 0.62f;
        var film = new Film(site);
        var crocodile = film.Root.Child("Crocodile");
        film.Animal(Animals.Crocodile, crocodile, "Walk", Pace);
        // Film.Move is given the 13 seconds and the points, not Pace, and it ends on the patient's
        // place at the blow. Pace goes to the walking figure alone, so a longer or shorter path
        // needs a new Pace to keep the feet in step.
        Film.Move(crocodile, Blow, [site.By(Shore, 7, -3.4f), site.Own(0, -2), site.Own(0, 0)]);
        CrocodileAndCar.Drive(film, Blow, speed: 8, Sounds.Crocodile, crocodile.Add<CrocoAccident>().Hit);

        // One aim point serves both shots and the CrocoCam. The second shot is given only the
        // position the point has while the film is built; CrocoCam holds the node itself, which
        // goes with the crocodile.
        var aim = Film.Aim(crocodile, 0.3f);
        var scene = film.Root.Add(new CrocoAccidentScene
        {
            cam1 = film.Shot("Shore", site.By(Shore, 3.4f, -0.6f, 0.7f), aim),
            cam2 = film.Shot("Track", site.By(Shore, 1.6f, 3.6f, 1), aim.Position, lens: 30)
                .Add(new CrocoCam { target = aim }).Node.Hidden(),
        });
        film.At(Blow + 3.5f, scene.Complete);
        film.Captions((0, "A crocodile leaves the lake to lie in the sun."), (6, "On the warm track it looks just like a log..."),
            (Blow + 0.5f, "...until it is too late to brake."));
    }
}
