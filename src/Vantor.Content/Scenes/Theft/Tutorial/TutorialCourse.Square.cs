/*
 * Builds the climb, the flight and the fight, chained from the end backwards. Fight and Flight
 * make their nodes at once and return an action that starts them; Flight takes the fight's action
 * and Climb takes the flight's, so each lesson ends by calling the next. Begin is the shared
 * hand-over, which clears what the tutor still has running. Where the advice depends on what the
 * hero is doing, a loop sets the task anew in each frame, so a lesson must be hidden before the
 * next one sets its own.
 */
using Vantor.Game;

namespace Vantor.Content;

// The second half, round the clock square: the climb, the flight and the fight. The last two give the step that begins them.
public sealed partial class TutorialCourse
{
    public static readonly Vector3 TowerFoot = QuayBlocks.ClockTower.At(0.5f, -0.7f, Quay.Ground);
    public static readonly Vector3 TowerTop = QuayBlocks.ClockTower.At(0.5f, 0.5f, Quay.Ground + QuayBlocks.ClockHeight);
    /// <summary>
    /// Flown in this order. Both the way each hoop faces and the marker's trail follow from it.
    /// </summary>
    public static readonly Vector3[] Hoops = [new(-125, 44, 70), new(-175, 46, 150), new(-250, 42, 70), new(-200, 34, -20)];

    // The turn shows this lesson's holder again and again for a while, so it is what lies inside that goes at the end.
    private void Climb(Action next)
    {
        var lesson = (tutor.checkpoitns = [root.Child("Checkpoint").Hidden()])[0].Child("Climb");
        var roof = new Vector3(QuayBlocks.ClockTower.Width - 3, 3, QuayBlocks.ClockTower.Depth - 3);
        // The joined delegates run in order: the lesson is hidden first, so its loop cannot write
        // over the task that next sets. Only the waymark waits for the foot ring; the goal itself
        // is not switched off here.
        var top = Portion.Goal(lesson, TowerTop, roof, (Action)(() => lesson.Active = false) + next)
            .Add(new Waymark { Icon = Icons.Up, Enabled = false });
        var foot = lesson.Child("Foot");
        Portion.Goal(foot, TowerFoot, new(7, 3, 7), () =>
        {
            (foot.Active, top.Enabled) = (false, true);
            tutor.Run(tutor.Audio_Crawling());
        }).Add<Waymark>();
        // The foot's node is hidden once its ring has been reached, so its state serves as the
        // record of that.
        lesson.Add(new SceneLoop { Each = () => prompts.Task(ClimbingTask(atFoot: !foot.Active)) });

        // The jump key is locked, and without it nobody can swim or leave a smooth wall.
        var net = root.Add(new SceneCue
        {
            When = () => tutor.joystick.Enabled && (hero.Controller.inWater || (hero.Controller.currentlyOnWall && !Flying)),
        });
        // Hangs on the root and not on the lesson, so it outlasts the climb. It enables itself
        // again because a cue goes off as it fires.
        net.Then = () =>
        {
            hero.Player.Place = new(Quay.Origin + TowerFoot + Vector3.Back * 8);
            hero.Lens.SnapBehind();
            blink.Active = net.Enabled = true;
        };
    }

    private string ClimbingTask(bool atFoot)
    {
        // The negative inset widens the tower's plot by 2, since a hero who clings to the outside
        // of the wall is not within the plot itself.
        var (climbing, atTower) = (hero.Controller.currentlyClimbingWall, QuayBlocks.ClockTower.Inset(-2).Contains(HeroAt));
        if (climbing && !atTower) return "That is not the clock tower\nHold S to climb down";
        return atFoot || climbing
            ? "Climb the clock tower\nRun into its wall, and keep holding W"
            : "Run to the amber ring\nW A S D move, the mouse looks around";
    }

    // Flight on the ground is still a walk, and a walk into a wall or a parapet climbs it, which ends the flight: so rise first.
    private string FlyingTask(bool hoopsLeft) => (Flying, hoopsLeft) switch
    {
        (true, true) when hero.Controller.grounded.currentlyGrounded => "Hold X to rise into the air\nthen W flies, and the mouse steers",
        (true, true) => "Fly through the hoops\nW flies, the mouse steers, X rises, Z sinks",
        (true, false) => "Fly over the amber ring in the square\nPress E to land",
        (false, true) => "Press E to take off",
        (false, false) => "Get into the amber ring\nWalk with W A S D, or press E to fly",
    };

    private Action Flight(Action next)
    {
        var lesson = root.Child("Flight").Hidden();
        // The flight's buttons lie where those of a fight do.
        lesson.Add(new OnOffObjects { objects = [hero.Buttons.Fly.Node, hero.Buttons.Up.Node, hero.Buttons.Down.Node] });
        lesson.Add(new OffOnObjects { objects = [hero.PunchButton, hero.WebShotButton, hero.BlockButton] });
        // Each hoop faces on along the line from the point before it, the first from the tower's
        // top. The second, at (-175, 46, 150) after (-125, 44, 70), looks towards (-225, 48, 230).
        foreach (var (index, hoop) in Hoops.Index())
            Pickups.Hoop(lesson.Child("Hoop", Place.Looking(hoop, 2 * hoop - (index == 0 ? TowerTop : Hoops[index - 1]))), Theme.Amber, 7);
        Fx.Goal(lesson.Child("Landing", QuayBlocks.SquareMiddle), Fx.Amber, 9);
        var mark = lesson.Child("Mark").Add(new Waymark { Icon = Icons.Fly }).Node;
        var trail = lesson.Add(new MarkTrail
        {
            Mark = mark,
            Points = [.. Hoops, QuayBlocks.SquareMiddle],
            Player = scene.Player,
            Reach = 16,
        });
        lesson.Add(new SceneCue { When = () => Flying, Then = () => tutor.Run(tutor.figh_audio()) });
        // The trail's points are the four hoops and then the square, so a Next below 4 means that
        // hoops are left.
        lesson.Add(new SceneLoop { Each = () => prompts.Task(FlyingTask(trail.Next < Hoops.Length)) });
        // The hoops guide the player but are no condition: being on the ground, not flying, within
        // 12 of the square's middle ends the lesson.
        lesson.Add(new SceneCue
        {
            When = () => !Flying && hero.Controller.grounded.currentlyGrounded && HeroAt.DistanceTo(QuayBlocks.SquareMiddle) < 12,
            Then = () =>
            {
                lesson.Active = false;
                tutor.Stopfly();
                next();
            },
        });
        return () => Begin(lesson, "Press E to take off", tutor.startfly);
    }

    private Action Fight()
    {
        var fight = new Portion(scene, root, "Guided fight")
            .Fights(QuayBlocks.SquareMiddle, (Criminals.Thugs[0], new(-9, 0, 9, 135)), (Criminals.Thugs[1], new(9, 0, -12, 320)));
        fight.Node.Add<tutorial_end>();
        fight.Node.Add(new SceneSignal { Shown = () => prompts.Task("Beat both Rustjaws\nF punches, Q blocks, G shoots a web") });
        var done = fight.Rules.Next_Obj_On = root.Child("Well done").Hidden();
        done.Add(new SceneSignal { Shown = () => prompts.Task("Training complete!\nShift sprints, and Esc pauses") });
        done.Add(new AudioSource { Clip = Sounds.Success, PlayOnEnable = true });
        done.Add(new OffThis { time = 3 });
        var recap = TheftPanels.Recap(new Node("Level start").Hidden().Add(new SceneSignal { Shown = scene.Level.Open_Level }).Node);
        // The end is a chain of nodes: showing this one reports the tutorial as finished, and
        // switching it off brings up the recap. The node given to the recap opens the level when
        // it is shown.
        done.Add(new SceneSignal { Shown = scene.Level.Tutorial_Finished, Hidden = () => recap.Active = true });
        tutor.missionfightscene = fight.Node;
        // No lesson node is passed, as the tutor holds the fight's node itself.
        return () => Begin(null, "Try each move as it is shown", tutor.StartFight);
    }

    private void Begin(Node? lesson, string task, Action start)
    {
        // Old routines and calls must go before start runs, or those that start sets up would be
        // stopped too.
        tutor.StopRoutines();
        tutor.CancelCalls();
        prompts.Lines.Hush();
        prompts.Task(task);
        lesson?.Active = true;
        start();
    }
}
