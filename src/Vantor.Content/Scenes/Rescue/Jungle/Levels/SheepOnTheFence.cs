/*
 * Describes a rescue done on foot and films how the sheep got stuck on the paddock fence. The film
 * hangs the sheep on a Fence node and reckons its jump, the shepherd's walk and the cameras from
 * there. First the sheep runs and sticks, next the shepherd arrives and SheepStuck starts, and
 * last the sheep's own move is used again to bring it down to the patient's place. Stuck and
 * Helped fix the times of these stages.
 */
using static Vantor.Content.Valley;

namespace Vantor.Content;

public static partial class JungleLevels
{
    private static Figure Shepherd => Cast.Pedestrians[6];

    private static RescueLevel SheepOnTheFence => new(15, "Greener grass", Valley.Theme)
    {
        Instruction =
            "A sheep has hurt its leg on the paddock fence, just past the clinic. "
            + "It is afraid of cars: drive there, and carry it in on foot.",
        Patient = AnimalCasualty.Of(Animals.Sheep),
        Seconds = 80,
        WayThere = There([SouthFork, Crossroads, TempleFork, Pasture, Clinic, Paddock], aside: 2.5f),
        WayBack = Back(Paddock),
        Texts = new()
        {
            [0] = "Go to the sheep and pick it up.",
            [1] = "Carry the sheep along the track to the clinic.",
            [3] = "Carry the sheep to the clinic.",
        },
        Dress = site =>
        {
            Lay(site, Animals.Sheep, turn: -90);
            Recovers(site, Animals.Sheep, Sounds.Sheep);
            site.Onlooker(Shepherd, HumanClips.Beckon, site.InView(-1.6f, 2.6f));
            // The track must have a heading at the paddock; without one, reading its value throws.
            site.Put(VillageProps.Trough, new(Paddock.Point(-13.2f, -4), Paddock.Heading!.Value + 90));
            // The heading comes from the position, so each sheep faces its own way and does so on
            // each visit: -7 gives -329 degrees and 2 gives 94.
            foreach (var (right, ahead) in new[] { (-10.5f, -7), (-15, 2), (-16.5f, -8), (-9.5f, -10) })
                Animals.Sheep.Wear(site.Scenery.Child("Sheep", new(Paddock.Point(right, ahead), ahead * 47)), "Eat");
        },
        Intro = FilmSheep,
    };

    private static void FilmSheep(RescueSite site)
    {
        const float Stuck = 7, Helped = 12, Height = 0.8f;
        var film = new Film(site);
        // The dot product gives how far along the track the patient lies, leaving out how far to
        // the side.
        var along = Vector3.Dot(site.PatientPlace.Position - Paddock.Position, Paddock.Place.Forward);
        // The node stands on the fence line level with the patient, turned by 90 degrees so that
        // its forward crosses the fence towards the track. Negative Z is therefore the field side.
        var fence = film.Root.Child("Fence", Paddock.Place.Then(new(-PaddockFence, 0, along, 90)));
        foreach (var ahead in new[] { -4.6f, -3.5f })
        {
            var ewe = Sheep(film.Root, "Walk", 0.4f);
            // The one with the longer way in gets more time: -4.6 gives about 3.5 seconds and -3.5
            // about 3.2. Each drinks as soon as it arrives.
            Film.Move(ewe.Node, 2 - ahead / 3, [Paddock.Point(-11.2f, ahead + 0.4f), Paddock.Point(-12.55f, ahead)],
                (2 - ahead / 3, ewe.Drinking));
        }

        // Its path is measured from the fence, since the push ends with the sheep facing as its parent does.
        var sheep = Sheep(fence, "Trot", 0.9f);
        sheep.Node.Name = "Stuck sheep";
        var (player, bleat) = (sheep.Node.Need<ClipPlayer>(), film.Sound(Sounds.Sheep));
        player.SetSpeed("Run", 0.5f);
        var run = Film.Move(sheep.Node, Stuck,
            [new(1.5f, 0, -6.2f), new(0, 0, -3), new(0, 0, -1.1f), new(0, 0.65f, -0.6f), new(0, Height, -0.2f), new(0, Height, 0)],
            (Stuck - 1.4f, sheep.PlayRun), (Stuck, bleat + film.Sound(Sounds.Thud, 0.5f)));
        // This puts the sheep at the start of its run now, so the aim point and the shots below
        // are not built with it already on the fence.
        sheep.Node.LocalPosition = run.Path[0].Position;
        // The position is read at 14.6 seconds, when the push has already moved the sheep. The
        // target is turned into the fence's frame because the sheep is the fence's child. Path,
        // time and ending must all be set before StartMove; the sheep then lies down at 15.5
        // seconds.
        film.At(Helped + 2.6f, () =>
        {
            (run.Path, run.Duration, run.OnFinished) =
                ([sheep.Node.LocalPosition, fence.ToLocal(site.PatientPlace.Position)], 0.9f, bleat + (() => player.Play("Death")));
            run.StartMove();
        });

        var push = film.Root.Add(new SheepStuck { sheep = sheep.Node });
        var shepherd = film.Person(Shepherd, Place.Origin, HumanClips.Walk.AtSpeed(0.62f), HumanClips.Push);
        // These points are in world measures, as the shepherd is not a child of the fence. He
        // stops 0.75 behind the sheep, on the field side.
        Film.Move(shepherd.Node, Helped, [fence.ToWorld(new(-4, 0, -6.5f)), fence.ToWorld(new(0, 0, -2)), fence.ToWorld(new(0, 0, -0.75f))],
            (Helped, push.StartDoing + (Action)(() => shepherd.Play("Push"))));

        var aim = Film.Aim(sheep.Node, 0.3f);
        film.Shot("Paddock", fence.ToWorld(new(-2.2f, 1.3f, -1.2f)), aim);
        film.CutTo(film.Shot("Fence", fence.ToWorld(new(-3.2f, 1.9f, 1.7f)), aim), Stuck - 2);
        film.Captions((0, "The flock goes to drink. One sheep has seen greener grass."), (Stuck, "Stuck!"),
            (Stuck + 3.5f, "\"Hold still, you woolly fool. One, two...\""),
            (Helped + 3, "Free, but lame."));

        SheepThings Sheep(Node parent, string gait, float pace) =>
            film.Animal(Animals.Sheep, parent.Child("Sheep"), gait, pace).Node.Add<SheepThings>();
    }
}
