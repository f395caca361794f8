using Vantor.Game;

namespace Vantor.Content;

/// <summary>
/// The tutorial's course through the quay: a lift, a swing down the avenue of towers, a corner, the clock tower, a flight and a fight.
/// It starts each lesson as the hero gets there, and fetches back a hero who has nowhere left to go.
/// </summary>
public sealed class TutorialCourse
{
    public static readonly Vector3 TowerFoot = QuayBlocks.ClockTower.At(0.5f, -0.7f, Quay.Ground);
    public static readonly Vector3 TowerTop = QuayBlocks.ClockTower.At(0.5f, 0.5f, Quay.Ground + QuayBlocks.ClockHeight);
    public static readonly Vector3[] Hoops = [new(-125, 44, 70), new(-175, 46, 150), new(-250, 42, 70), new(-200, 34, -20)];

    // The avenue runs west from the start to the corner. Each fetching back brings the hero a little further along it.
    private const float Avenue = -100, CornerX = -96, West = 270, Headway = 30, Astray = 40;

    private static readonly Vector3 Start = new(313, 0.6f, Avenue);

    private static readonly Shot Docks = new("The Rustjaws have the docks",
        (0, new(-150, 14, 480), new(-70, 10, 420)), (3.5f, new(-128, 30, 330), new(-55, 14, 370)),
        (Tutorial_Handler.FilmHalf, new(-86, 26, 200), new(-48, 5, 250)));

    private static readonly Shot Flyover = new("Your training",
        (0, new(-20, 14, Avenue), new(150, 30, Avenue)), (4.5f, new(270, LiftPad.Height, Avenue + 3), Start with { Y = LiftPad.Height }),
        (Tutorial_Handler.FilmHalf, Start + new Vector3(-4.5f, LiftPad.Height + 0.8f, 1.2f), Start with { Y = LiftPad.Height + 0.7f }));

    private readonly TheftScene scene;
    private readonly HeroRig hero;
    private readonly Node root, blink;
    private readonly Tutorial_Handler tutor;
    private readonly TutorialPrompts prompts;
    private readonly LiftPad pad;

    private TutorialCourse(TheftScene scene)
    {
        (this.scene, hero) = (scene, scene.Hero);
        var level = scene.Level;
        root = level.Tutorial_obejct = scene.Quay.Root.Child("Tutorial course").Hidden();
        tutor = (level.Tutorial = new Node("Tutorial").Hidden()).Add(new Tutorial_Handler
        {
            jump = level.jump!, attack = level.attack!, defend = level.defend!, sprint = level.sprint!,
            web_swing = level.web_swing, web_thow = level.web_thow!,
            fly_control = level.fly_control!, fly_up = level.fly_up!, fly_down = level.fly_down!,
            joystick = level.joystick!, lookpad = level.lookpad!,
            pause = scene.Hud.Pause, Player_Cam = hero.Camera, minimap = scene.Hud.Map.Node, webinstance = hero.Web,
        });
        (prompts, pad) = (new(tutor, tutor.Node), LiftPad.Build(root, hero));
        blink = root.Child("Blink").Hidden().Add(new OffThis { time = 0.6f }).Node;
        Widgets.Fade("Fade", 0.01f, 0.1f, 0.4f, blink).Active = true;
        root.Add(new OffOnObjects { objects = [level.zip.Node] });
        root.Add(new SceneSignal { Shown = () => pad.Fetch(new(Start, West)) });
        root.Add(new SceneSignal { Shown = () => scene.Quay.Air.Sky = Quay.Sunset, Hidden = () => scene.Quay.Air.Sky = Quay.Sunrise });
    }

    private Vector3 HeroAt => hero.Player.Position - Quay.Origin;

    private bool Flying => hero.Player.Need<FlyMechanic>().Flying;

    public static void Build(TheftScene scene)
    {
        var course = new TutorialCourse(scene);
        course.Lift();
        course.Swing();
        course.Climb(course.Flight(course.Fight()));
    }

    private void Lift()
    {
        var jump = tutor.arrows[Tutorial_Handler.JumpArrow]!;
        jump.Add(new SceneSignal
        {
            Hidden = () =>
            {
                prompts.Lines.Hush();
                prompts.Task("Good jump! Hold tight, up you go");
                pad.Run(pad.Rise());
            },
        });

        var film = root.Child("Cut-scene").Hidden();
        var (docks, avenue) = (Docks.Film(film, []), Flyover.Film(film, []));
        docks.Active = true;
        docks.Add(new OffThis { time = Tutorial_Handler.FilmHalf });
        docks.Add(new SceneSignal { Hidden = () => avenue.Active = true });
        film.Add(new OffOnObjects { objects = scene.Hud.HiddenInShots });
        film.Add(new SceneSignal { Shown = () => prompts.Task(null), Hidden = () => prompts.Task("Hold the right mouse button to swing down the avenue") });
        tutor.Timelines = [film];
    }

    private void Swing()
    {
        var lesson = root.Child("Swing");
        lesson.Child("Corner", new Vector3(CornerX, 16, Avenue)).Add(new Waymark { Icon = Icons.Swing });
        var net = lesson.Add(new SceneCue { When = () => tutor.swing_start && !pad.Holding && HasStranded() });
        net.Then = () =>
        {
            hero.Web.Swing_Animator.Node.GetInChildren<weboff>()!.weboffcall();
            pad.Fetch(new(MathF.Min(HeroAt.X, Start.X) - Headway, LiftPad.Height, Avenue, West));
            tutor.arrows[Tutorial_Handler.WebArrow]!.Active = blink.Active = net.Enabled = true;
            tutor.webbing1 = false;
        };
        lesson.Add(new SceneCue
        {
            When = () => HeroAt.X < CornerX,
            Then = () =>
            {
                lesson.Active = pad.Node.Active = tutor.arrows[Tutorial_Handler.WebArrow]!.Active = tutor.black_panel.Active = false;
                HoldAtCorner();
                prompts.Task(null);
                tutor.button_arrowright.Add(new SceneSignal { Hidden = prompts.Lines.Hush });
                tutor.rotation_tutorial_start();
            },
        });
    }

    private bool HasStranded() => MathF.Abs(HeroAt.Z - Avenue) > Astray || HeroAt.Y < 1
        || (hero.Web.Started_Web || HeroAt.Y < LiftPad.Height - 1)
        && hero.Controller is { grounded.currentlyGrounded: true } or { currentlyClimbingWall: true } or { currentlyOnWall: true };

    // In the open middle of the crossing, and at a walker's speed, the turn cannot end on a wall.
    private void HoldAtCorner()
    {
        hero.Web.Swing_Animator.Node.GetInChildren<weboff>()!.weboffcall();
        hero.Web.Started_Web = hero.Controller.currentlyClimbingWall = false;
        hero.Controller.moveDirection = default;
        hero.Player.Place = new(Quay.Origin + new Vector3(-104, Math.Clamp(HeroAt.Y, 10, 20), Avenue - 4), West);
        hero.Lens.SnapBehind();
    }

    private void Climb(Action next)
    {
        var lesson = root.Child("Climb").Hidden();
        tutor.checkpoitns = [lesson];
        lesson.Add(new SceneSignal { Shown = () => prompts.Task("Run to the amber ring with W A S D. The mouse looks around") });
        var top = Portion.Goal(lesson, TowerTop, new(QuayBlocks.ClockTower.Width - 3, 3, QuayBlocks.ClockTower.Depth - 3), () =>
        {
            // The turn may still hand out this lesson again, so it is its contents that go.
            foreach (var child in lesson.Children) child.Active = false;
            next();
        }).Add(new Waymark { Icon = Icons.Up, Enabled = false });
        Node? foot = null;
        foot = Portion.Goal(lesson, TowerFoot, new(7, 3, 7), () =>
        {
            (foot!.Active, top.Enabled) = (false, true);
            prompts.Task("Run into the clock tower, and hold W to climb to its top");
            tutor.Run(tutor.Audio_Crawling());
        }).Add<Waymark>().Node;

        // Swimming takes the jump key, which is locked.
        var net = root.Add(new SceneCue { When = () => hero.Controller.inWater });
        net.Then = () =>
        {
            hero.Player.Place = new(Quay.Origin + TowerFoot + Vector3.Back * 8);
            hero.Lens.SnapBehind();
            blink.Active = net.Enabled = true;
        };
    }

    private Action Flight(Action next)
    {
        var lesson = root.Child("Flight").Hidden();
        foreach (var (index, hoop) in Hoops.Index())
            Pickups.Hoop(lesson.Child("Hoop", Place.Looking(hoop, 2 * hoop - (index == 0 ? TowerTop : Hoops[index - 1]))), Theme.Amber, 7);
        Fx.Goal(lesson.Child("Landing", QuayBlocks.SquareMiddle), Fx.Amber, 9);
        var mark = lesson.Child("Mark").Add(new Waymark { Icon = Icons.Fly }).Node;
        var trail = lesson.Add(new MarkTrail { Mark = mark, Points = [.. Hoops, QuayBlocks.SquareMiddle], Player = scene.Player, Reach = 16 });
        lesson.Add(new SceneCue { When = () => Flying, Then = () => tutor.Run(tutor.figh_audio()) });
        lesson.Add(new SceneLoop
        {
            Each = () => prompts.Task(
                trail.Next < Hoops.Length ? Flying ? "Fly through the hoops: W flies, the mouse steers, X rises, Z sinks" : "Press E to take off"
                : Flying ? "Fly over the amber ring in the square, and press E to land" : "Get into the amber ring with W A S D, or fly there with E"),
        });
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
        fight.Node.Add(new SceneSignal { Shown = () => prompts.Task("Beat both Rustjaws. F punches, Q blocks, G shoots a web") });
        var done = fight.Rules.Next_Obj_On = root.Child("Well done").Hidden();
        done.Add(new SceneSignal { Shown = () => prompts.Task("Training complete! Shift sprints, and Esc pauses") });
        done.Add(new AudioSource { Clip = Sounds.Success, PlayOnEnable = true });
        done.Add(new OffThis { time = 3 });
        done.Add(new SceneSignal { Hidden = scene.Level.Tutorial_Finished });
        tutor.missionfightscene = fight.Node;
        return () => Begin(null, "Try each move as it is shown", tutor.StartFight);
    }

    private void Begin(Node? lesson, string task, Action start)
    {
        tutor.StopRoutines();
        tutor.CancelCalls();
        prompts.Lines.Hush();
        prompts.Task(task);
        lesson?.Active = true;
        start();
    }
}
