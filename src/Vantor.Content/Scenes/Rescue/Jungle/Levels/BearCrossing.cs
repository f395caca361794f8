/*
 * Describes the bear rescue and films the accident that leads up to it. BearAndJeep holds the
 * collision once, and both halves read it: the level's Dress sets out its aftermath beside the
 * laid-down bear, while FilmBear drives the same car into a living one. In the film the bear walks
 * by itself and the car is timed to the blow, so the two agree only through Blow and Pace.
 */
using static Vantor.Content.Valley;

namespace Vantor.Content;

public static partial class JungleLevels
{
    private static RoadAccident BearAndJeep => new(Grove, BearWood, Vehicles.Showroom[2], Cast.Pedestrians[7], Gap: 0.5f);

    private static RescueLevel BearCrossing => new(10, "Bear crossing", Valley.Theme)
    {
        Instruction = "A tourist's car has hit a bear on the wood track, in the far south. Bring the bear to the animal clinic.",
        Patient = AnimalCasualty.Of(Animals.Bear),
        Seconds = 170,
        WayThere = There([Market, LakeFork, SouthFork, BearWood]),
        WayBack = Back(BearWood, SouthFork, Crossroads, TempleFork, Pasture),
        Texts = RescueLevel.Stretchered("the bear", "Dazed, with a bruised hip.", "clinic"),
        Dress = site =>
        {
            Lay(site, Animals.Bear);
            BearAndJeep.Dress(site);
            site.Put(Undergrowth.Log, site.InView(7, 3, 80));
            site.Put(Undergrowth.Boulder, site.InView(-7.5f, 6));
        },
        Intro = FilmBear,
    };

    private static void FilmBear(RescueSite site)
    {
        const float Blow = 10, Pace = 0.55f;
        var film = new Film(site);
        // The bear starts its whole walk behind the patient's place: 0.55 units a second for 10
        // seconds is 5.5 units, so it gets there just as the car does. Change Blow or Pace through
        // the constants, and the start moves with them.
        var bear = film.Root.Child("Bear", site.PatientPlace.Then(new(0, 0, -Pace * Blow)));
        film.Animal(Animals.Bear, bear, "Walk", Pace);
        bear.Add(new NavAgent { Speed = Pace });
        // The path runs on to 3 units past the patient's place, so the bear is still walking when
        // it is struck instead of waiting there.
        bear.Add(new AgentFollower { Path = [site.Own(0, -2), site.Own(0, 3)] });
        var car = BearAndJeep.Drive(film, Blow, speed: 5, Sounds.Bear, bear.Add<BearAccident>().Hit);

        var scene = film.Root.Add(new BearAccidentScene
        {
            cam1 = film.Shot("Bear", site.Own(1.9f, -2.6f, 0.6f), Film.Aim(bear, 0.5f)),
            cam2 = film.Shot("Track", site.By(BearWood, 2.6f, 4.4f, 0.9f), site.By(BearWood, 0.4f, -1.5f, 0.6f)).Hidden(),
        });
        film.CutTo(film.Shot("Car", car.ToWorld(new(-1.2f, 1.2f, 6)), Film.Aim(car, 0.7f), follows: 0.97f), 4, until: 7.5f);
        // Three seconds, from 10 to 13, are left for the fall and its caption before the scene
        // completes.
        film.At(Blow + 3, scene.Complete);
        film.Captions((0, "A bear ambles out of the wood..."), (4, "...as a tourist takes the bend far too fast."),
            (Blow + 0.6f, "The bear is down, and it cannot get up."));
    }
}
