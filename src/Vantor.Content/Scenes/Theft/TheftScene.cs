/*
 * Puts together the car-theft level: quay, hero, HUD, cars, the manager component and the links
 * between them. Build runs the constructor first, then adds the job and the tutorial, which both
 * take the scene as built so far. Stage stays hidden until the statement canvas is shown, which
 * also sets the starting places; closing that canvas adds a cue that brings on the job's first
 * node. Entering and leaving a car go through two HUD buttons, which also move the quay's focus.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>The car-theft level, and the tutorial that a first run plays before it.</summary>
public sealed class TheftScene
{
    private const float StepOutSpeed = 9;

    private readonly JX_STICKMAN_SEL_Tex wardrobe = new Node("Wardrobe").Add(Stickman.Wardrobe());

    private TheftScene()
    {
        SavedState.Template.SpawnIn(null);
        Level = new Node("Gamplay_Manager").Add(new Gamplay_Manager { AttackPlayer = true });
        Hero = new(new(Quay.Origin + QuayBlocks.Showground), (_, node) => Dress(node));
        // Player goes in as a delegate because Theft is set only two steps later. A call to it
        // from within this constructor would fail on null.
        Hud = new(Level, Hero, Quay, Player);
        Stage = Quay.Root.Child("Level").Hidden();
        Theft = QuayCars.Build(Stage, Hero, Hud, Dress);
        TheftPanels.Supply(Level);
        SupplyLevel();
        SupplyHero();
        BindCarButtons();
    }

    public Quay Quay { get; } = new();

    public Gamplay_Manager Level { get; }

    public Manger_AutoTheft Theft { get; }

    public HeroRig Hero { get; }

    public TheftHud Hud { get; }

    /// <summary>Holds all that belongs to the level and not to the tutorial, in the quay's own space.</summary>
    public Node Stage { get; }

    /// <summary>
    /// Looked up at each read, so it follows carnumber. A node kept from an earlier read may be
    /// another car.
    /// </summary>
    public Node Car => Theft.cars[Theft.carnumber];

    public static void Build()
    {
        var scene = new TheftScene();
        var first = RustjawJob.Build(scene);
        TutorialCourse.Build(scene);
        scene.Level.Statement_Canvas.Add(new SceneSignal { Shown = scene.TakePlaces, Hidden = () => scene.Open(first) });
    }

    /// <summary>The hero, or the car that it drives.</summary>
    public Node Player() => Theft.Driving ? Car : Hero.Player;

    private Rig Dress(Node node) => Stickman.Wear(node, wardrobe.head, wardrobe.body);

    /// <summary>
    /// Runs whenever the statement canvas is shown, so each step here must bear repeating.
    /// </summary>
    private void TakePlaces()
    {
        Stage.Active = true;
        Theft.ToStartSpot();
        Hero.Lens.SnapBehind();
    }

    // The statement may be closed while the screen is still black, and the first shot needs the hero's camera to take over from.
    private void Open(Node first) => Stage.Add(new SceneCue { When = () => Level.player_cam.Active, Then = () => first.Active = true });

    /// <summary>
    /// Reads Hero and Hud, so the constructor must have made both before it calls this.
    /// </summary>
    private void SupplyLevel()
    {
        var keys = Hero.Buttons;
        (Level.Player, Level.Player_Controller, Level.player_cam) = (Hero.Root, Hero.Player, Hero.Camera);
        (Level.TC2_Canvas, Level.Doorbuton) = (Hero.ControlScreen.Hidden(), Hud.Gate.Node);
        // Two fields whose names differ only in case, and both take the same node.
        Level.DrvCanvas = Level.Drvcanvas = Hud.Driving;
        (Level.joystick, Level.lookpad, Level.jump) = (keys.Stick, keys.Look, keys.Jump);
        (Level.sprint, Level.web_swing, Level.zip) = (keys.Sprint, keys.Swing, keys.Zip);
        (Level.fly_control, Level.fly_up, Level.fly_down) = (keys.Fly, keys.Up, keys.Down);
        (Level.attack, Level.defend) = (Hero.PunchButton.Need<ButtonControl>(), Hero.BlockButton.Need<ButtonControl>());
        Level.web_thow = Hero.WebShotButton.Need<ButtonControl>();
        Level.music = new Node("Ambient_Music").Add<GamplayAudioSource>().Node.Add(AudioSource.Looping(Music.Theft));
        Level.sound = new Node("Ambience").Add(AudioSource.Looping(Sounds.CityAmbience));
    }

    private void SupplyHero()
    {
        Hero.Player.Tag = Player_Detector.HeroTag;
        Hero.Player.Add(new Player_Detector { caronbtn = Hud.Enter.Node });
        Hero.Player.Add(new DisablePickup { images = Hud.PopUps, totalCoins = Hud.Coins });
        Hero.Sensor("Respawn_Trigger", new SphereCollider { Radius = 0.3f, SensesScenery = false }).Add<DestroyObject>();
        // The node shows nothing of its own. Switching it on is what reports the failure, through
        // its signal.
        Hero.Health.Death_Canvas = new Node("Knocked out").Hidden().Add(new SceneSignal { Shown = Level.Level_Fail }).Node;
    }

    private void BindCarButtons()
    {
        Hud.Enter.OnClick = () =>
        {
            // A hero who is switched off leaves no trigger, so nothing else would take these offers back.
            Hud.Enter.Node.Active = Hud.Gate.Node.Active = Hud.Fighting.Display.Hostage_Button.Active = false;
            // Car is read after this call, so the focus goes to whichever car carnumber names by
            // then.
            Theft.carson();
            Quay.Life.Focus = Car;
        };
        Hud.Leave.OnClick = () =>
        {
            Theft.stickmanon();
            Hero.Lens.SnapBehind();
            Quay.Life.Focus = null;
        };
        Hud.Enter.ClickSound = Hud.Leave.ClickSound = Sounds.Door;
        Hud.Tow.OnClick = () => QuayCars.Tow(Car, Quay);
        // The way out is offered below a speed of 9 and not at 9 itself. The condition looks the
        // car up anew, so it holds for whichever car is driven.
        Hud.Driving.Add(new ShownWhen { Target = Hud.Leave.Node, Condition = () => Car.Need<Body>().Velocity.Length() < StepOutSpeed });
    }
}
