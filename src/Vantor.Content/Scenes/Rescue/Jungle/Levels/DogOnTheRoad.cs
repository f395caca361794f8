/*
 * Describes the rescue of a farm dog and films it chasing a ball into a van. DogAndVan gives the
 * level's Dress and FilmDog the same collision, and the Ball mesh is shared in the same way. In
 * the film the dog is steered by an agent, while the ball and the van run by the clock. All of
 * them are measured from Start, the dog's distance behind the patient's place.
 */
using static Vantor.Content.Valley;

namespace Vantor.Content;

public static partial class JungleLevels
{
    private static readonly Mesh Ball = MeshBuilder.Mesh("Ball", mesh => mesh.Paint(Fx.Red, Finish.Glossy).Ball(Vector3.Up * 0.09f, 0.09f));

    private static RoadAccident DogAndVan => new(Salt, Farm, Vehicles.Van, Cast.Pedestrians[4], Gap: 0.25f);

    private static RescueLevel DogOnTheRoad => new(11, "Biscuit's ball", Valley.Theme)
    {
        Instruction =
            "Biscuit, the farm dog, chased his ball in front of the grocer's van. "
            + "Drive to the farm in the west, and bring him to the clinic.",
        Patient = AnimalCasualty.Of(Animals.Dog),
        Seconds = 190,
        WayThere = There([TempleFork, Crossroads, Market, LakeFork, Farm], aside: 7.5f),
        WayBack = Back(Farm, LakeFork, SouthFork, Crossroads, Falls, Paddock),
        Texts = RescueLevel.Stretchered("Biscuit", "A broken paw, but his tail still wags.", "clinic"),
        Dress = site =>
        {
            Lay(site, Animals.Dog);
            DogAndVan.Dress(site);
            site.Onlooker(Cast.Pedestrians[2], HumanClips.Kneel, site.InView(2, 1.4f));
            site.Aftermath.Child("Ball", site.Own(0, 1.5f)).Add(new MeshView { Mesh = Ball });
        },
        Intro = FilmDog,
    };

    private static void FilmDog(RescueSite site)
    {
        // Start comes to -13: ten seconds at 1.3 units a second bring the dog to the patient's
        // place at the blow.
        const float Blow = 10, Pace = 1.3f, Start = -Pace * Blow;
        var film = new Film(site);

        // The blow gives the dog fixed angles in its parent. They are undone on the figure, whose own fall then lays it on its side.
        var lawn = film.Root.Child("Lawn", site.PatientPlace.Then(new(Vector3.Zero, -90)));
        // The lawn is turned by -90 degrees, so the dog's run lies along the lawn's X axis. The
        // dog is turned back by 90 and so faces the way it runs.
        var dog = lawn.Child("Dog", new(Start, 0, 0, 90));
        var figure = Animals.Dog.Figure.Spawn(dog).Node;
        // The parameter called idle starts the Death clip here; it does not lead to a resting
        // pose.
        dog.Add(new Animator
        {
            Machine = new StateMachine().Parameters("idle").State("Run", Animals.Dog.Clips.Run.AtSpeed(Pace))
                .State("Down", Animals.Dog.Clips["Death"])
                .Go("Run", "Down", 0.05f, When.On("idle")),
        });
        dog.Add(new NavAgent { Speed = Pace });
        // These points lie in the lawn's frame, from 2 units short of the patient's place to 3
        // beyond it, so the dog does not slow down before the blow.
        dog.Add(new AgentFollower { Path = [Vector3.Left * 2, Vector3.Right * 3] });
        DogAndVan.Drive(film, Blow, speed: 4.5f, Sounds.Dog,
            dog.Add<DogAccident>().Hit + (Action)(() => figure.LocalAngles = new(0, 0, 90)));

        var ball = film.Root.Child("Ball").Add(new MeshView { Mesh = Ball }).Node;
        // Odd points are in the air and even ones on the ground, which makes twelve bounces that
        // shrink from 0.53 (i = 1) to 0.09 (i = 23). The ball starts 1.2 units ahead of the dog
        // and stops 1.5 past the patient's place, where Dress puts the ball for the rescue.
        Film.Move(ball, Blow - 0.6f,
            [.. Enumerable.Range(0, 25).Select(i => site.Own(0, Scalar.Lerp(Start + 1.2f, 1.5f, i / 24f), i % 2 * (0.55f - i * 0.02f)))]);
        film.Person(Cast.Pedestrians[2], site.PatientPlace.Then(new(-0.9f, 0, Start - 0.6f)), HumanClips.Cheer.Lasting(2.4f));

        var alongside = film.Shot("Camera1", site.Own(2.5f, Start + 1.7f, 0.65f), site.Own(0, Start + 0.2f, 0.4f), lens: 46).Hidden();
        // The camera is placed in the site's measures first and only then hung on the dog, with
        // which it travels from there on.
        alongside.SetParent(dog);
        var scene = film.Root.Add(new DogAccidentScene
        {
            cam1 = film.Shot("Lawn", site.Own(1.8f, Start + 7, 0.6f), Film.Aim(dog, 0.4f), lens: 32),
            cam2 = alongside,
        });
        film.At(0.5f, film.Sound(Sounds.Dog));
        film.At(Blow + 3, scene.Complete);
        film.Captions((0, "\"Fetch, Biscuit!\""), (4.5f, "Biscuit has eyes only for his ball."),
            (Blow + 0.6f, "The grocer could not stop in time."));
    }
}
