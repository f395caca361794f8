/*
 * Puts together the rescue game's scene around one manager node, the Director. Build runs the
 * constructor, which creates what both modes share, and then either hands the scene to StuntHalf
 * or stages the stored rescue level. Stage builds that level's site and fills in the slots of the
 * Director, Mode, Hud and Robot that depend on it.
 */
namespace Vantor.Content;

/// <summary>The scene of the twenty rescues and the fifteen stunt courses. Only the level that the saved keys ask for is built.</summary>
public sealed class RescueScene
{
    /// <summary>
    /// The order matters: the Director comes first because nearly everything is attached to it, the
    /// panels and the Director go into the Hud, and Mode comes last because it takes the Hud's
    /// pause button and timer.
    /// </summary>
    private RescueScene()
    {
        Director = new Node("GameManager").Add(new ZR_GameManager { Enabled = false });
        Panels = ResultPanels.Build();
        Robot = new();
        Director.Player = Robot.Node;
        Director.PlayerCamera = Eye("PlayerCamera", new OrbitCamera { Target = Robot.Node, Distance = WorkCamera.WalkingDistance });
        Director.VehicleCamera = Eye("VehicleCamera", new CarCamera { Height = 3.3f, Distance = 5.4f });
        Ambulances.Supply(Director);
        Hud = new(Director, Panels);
        RescueTriggers.Supply(Director);
        Director.Audios = [.. Music.Rescues.Select(track => new Node("Music").Hidden().Add(AudioSource.Looping(track)).Node)];
        Director.ambulanceSoundClip = new Node("Siren").Add(new AudioSource { Clip = Sounds.Siren, Loop = true, Volume = 0.45f });
        new Node("OpenLockSound").Add(new AudioSource { Clip = Sounds.Gate });
        // Both themes start as empty templates, and Stage replaces only the one that its level
        // belongs to.
        Director.CityTheme = new("CityTheme", _ => { });
        Director.VillageTheme = new("VillageTheme", _ => { });

        Mode = Director.Node.Add(new CheckForMode
        {
            managerScript = Director,
            pauseBt = Hud.PauseButton,
            timer = Hud.Timer,
            atmosphere = Skies.Raise(Skies.Stunt),
            stuntSky = Skies.Stunt,
            rescueSky = Skies.City,
        });
    }

    /// <summary>
    /// Joined afresh on each read, so keep the result when it is needed repeatedly.
    /// </summary>
    public static RescueLevel[] Levels => [.. TownLevels.All, .. JungleLevels.All];

    public ZR_GameManager Director { get; }

    public ZR_Ui_Handler Panels { get; }

    public CheckForMode Mode { get; }

    public RescueRobot Robot { get; }

    public RescueHud Hud { get; }

    public static void Build()
    {
        var scene = new RescueScene();
        // First throws if no level bears the stored number.
        if (RescueMode.InStunts) StuntHalf.Build(scene);
        else scene.Stage(Levels.First(level => level.Number == ZR_GameManager.StoredLevel));
    }

    /// <summary>
    /// The node is created inactive, so a new camera does not render until something activates it.
    /// </summary>
    private static Node Eye(string name, Component mount)
    {
        var eye = new Node(name) { Active = false };
        eye.Add(new Camera());
        return eye.Add(mount).Node;
    }

    private void Stage(RescueLevel level)
    {
        var site = new RescueSite(level);
        // The intro sets up the site, so it must run before the site is turned into a record and
        // its aftermath, overview and bearings are read.
        level.Intro(site);
        Director._ambulanceLevels[level.Number] = site.ToRecord();
        Mode.cityJungle = [site.Root];
        Mode.rescueSky = Mode.atmosphere.Sky = level.Theme.Sky;

        // What the theme's Build returns, in the valley its map, goes straight to the Hud's chart.
        var world = new Template(level.Theme.Name, root => Hud.Chart(level.Theme.Build(root, site)));
        // Numbers below LevelsInMode go into the city slot and the rest into the village slot.
        if (level.Number < ZR_GameManager.LevelsInMode) Director.CityTheme = world;
        else Director.VillageTheme = world;

        Robot.Equip(level);
        Director.Vehicles = Ambulances.For(level);
        Hud.Brief(level);

        // Behind the instruction panel the cameras show the site, as the intro left it.
        site.CutScene.Add(new OnDisable_Enable { Object_On = site.Aftermath });
        var overview = site.Root.Child("Overview", site.Overview);
        Director.InstructionPannel.Add(new ZR_VehicleCamPos { cam = Director.VehicleCamera, camPos = overview });
        Robot.Node.Place = site.Work;
        var orbit = Robot.Node.Add(new WorkCamera { Orbit = Director.PlayerCamera.Need<OrbitCamera>() }).Orbit;
        (orbit.Yaw, orbit.Height) = (site.Bearings.AtPatient, 0.3f);
    }
}
