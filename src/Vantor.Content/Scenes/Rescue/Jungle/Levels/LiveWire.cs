/*
 * Describes the rescue of a lineman and films his shock and fall from the pylon. The film uses two
 * figures for one man: an animated worker on the post, and a hidden one already lying at the
 * patient's place. TowerShockScene receives both, along with the animator and the hidden sparks.
 * The positions on the pylon all start from PylonFoot and PylonPost, which keeps the film and the
 * sparks left behind for the rescue at the same post.
 */
using static Vantor.Content.Valley;

namespace Vantor.Content;

public static partial class JungleLevels
{
    // The shock throws the worker this far south of the platform.
    private static Vector3 Landing => PylonFoot + JungleLandmarks.PylonPost.Flat + Vector3.Back * 2.1f;

    /// <summary>
    /// The parking place is 10 units from the landing on a heading of 74 degrees, about 9.6 along X
    /// and 2.8 along Z. It is worked out from Landing and so moves with it.
    /// </summary>
    private static RescueLevel LiveWire => new(19, "Live wire", Valley.Theme)
    {
        Instruction =
            "A lineman got a shock and fell from a pylon on the north-western ridge. The clinic's doctor is the nearest: bring him there.",
        Patient = Casualty.Person(Cast.Worker),
        Seconds = 200,
        WayThere = There([SouthFork, LakeFork, Market, Ridge, Pylons], parking: Landing + Quaternion.Yaw(74) * Vector3.Forward * 10),
        WayBack = Back(Pylons, Ridge, Market, Crossroads, TempleFork, Pasture),
        Texts = RescueLevel.Stretchered("the lineman", "Burnt gloves and a broken arm. He was lucky.", "clinic"),
        Dress = site =>
        {
            Frame(site);
            site.Vehicle("Van", Vehicles.Van, site.InView(3.4f, 5.5f, 70));
            site.Put(WaysideProps.CableDrum, site.InView(-3, 4.2f, 50));
            site.Put(WaysideProps.CableDrum, site.InView(-1.6f, 5.4f, -20));
            site.Onlooker(Cast.Pedestrians[0], HumanClips.Phone, site.InView(-1.2f, 2.8f));
            Fx.SparkShower(site.Aftermath.Child("Fault", PylonFoot + JungleLandmarks.PylonPost + new Vector3(0, 0.8f, 0.5f)));
        },
        Intro = FilmLineman,
    };

    private static void FilmLineman(RescueSite site)
    {
        // The drag draws his fall out to the two seconds that it is given.
        const float Waist = 0.65f, Drag = 1.3f;
        var film = new Film(site);
        var post = PylonFoot + JungleLandmarks.PylonPost;
        // The node sits at waist height and the figure hangs 0.65 below it, so the feet are on the
        // post but any turning of the node is about the waist.
        var worker = film.Root.Child("Falling worker", post + Vector3.Up * Waist);
        // No transition leads to Shock, so it has to be played by name. Fall can be entered from
        // any state once its parameter is set.
        var animator = Cast.Worker.Wear(worker.Child("Figure", Vector3.Down * Waist)).Node.Add(new Animator
        {
            Machine = new StateMachine().Parameters("Fall").State("Work", HumanClips.Cut).State("Shock", HumanClips.Shock)
                .State("Fall", HumanClips.Tumble)
                .FromAny("Fall", 0.1f, When.On("Fall")),
        });
        var fallen = Casualty.Pose(film.Root.Child("Fallen worker", site.PatientPlace), Cast.Worker, HumanClips.LieInjured).Hidden();
        // The dust and the thud wait for the fallen figure to be enabled, so showing it is enough
        // to set off both.
        Fx.Dust(fallen).PlayOnEnable = true;
        fallen.Add(new AudioSource { Clip = Sounds.Thud, PlayOnEnable = true });

        Node[] sparks = [film.Root.Child("Arc", post + new Vector3(0, 0.8f, 0.45f)).Hidden(),
            film.Root.Child("Sparks", post + new Vector3(0.3f, 1.2f, 0.5f)).Hidden()];
        // The arc's two effects start when its node is shown, in the same manner.
        Fx.Sparks(sparks[0]).PlayOnEnable = Fx.BlockFlash(sparks[0]).PlayOnEnable = true;
        Fx.SparkShower(sparks[1]);
        film.Root.Add(new TowerShockScene { workerAnim = animator, sparkParticles = sparks, worker1 = worker, worker2 = fallen });
        // The camera stands 22 units off and 2 above the post, on a heading of 250 degrees. It is
        // first pointed at the spot where the worker starts, and TowerCam then has the worker as
        // its target.
        film.Shot("Tower camera", post + Quaternion.Yaw(250) * new Vector3(0, 2, 22), worker.Position)
            .Add(new TowerCam { target = worker });

        film.At(8.5f, film.Sound(Sounds.Shock) + (() => animator.Play("Shock")));
        // The Body is looked up when this event runs, not while the film is being built, so the
        // worker must have one by 9.22 seconds.
        film.At(9.22f, film.Sound(Sounds.Cries[0]) + (() => worker.Need<Body>().Drag = Drag));
        film.Captions((0, "High on a pylon, a lineman mends the village's power."), (4.5f, "He has been told that the line is dead."),
            (8.6f, "It is not!"));
    }
}
