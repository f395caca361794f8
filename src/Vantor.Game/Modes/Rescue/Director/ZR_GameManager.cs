/*
 * Starts a rescue level and holds the state that its step actions share. OnCreate registers the
 * instance; OnStart picks the level and shows its intro. skip ends the intro and shows the
 * instruction, and GamePlay hides that again, puts the robot or a newly spawned ambulance at the
 * start point, and lets the level timer count. Record follows LevelCount, so it gives the right
 * level only after OnStart has set that.
 */
namespace Vantor.Game;

/// <summary>
/// The rescue director: runs one level from scene entry to the result. In stunt mode it stays switched off, and only lends its parts.
/// </summary>
public sealed partial class ZR_GameManager : Component
{
    public const int LevelsInMode = 10, Levels = 2 * LevelsInMode, MostSteps = 16;

    // The one intro that plays at normal speed.
    private const int ShootingLevel = 7;

    public ZR_FlyingCarController flyController = null!;
    /// <summary>
    /// StartInAmbulance sets it. A level begun on foot does not, so Van must not be read there.
    /// </summary>
    public Node? Ambulance;
    public AudioSource ambulanceSoundClip = null!;
    public UiImage ambulanceBt = null!, instrumentBt = null!;
    public Texture soundOn = null!, soundOff = null!, instrumentImg = null!;
    public Node Player = null!;
    [AtLeast(4)] public Template[] Vehicles = [];
    public Template CityTheme = null!, VillageTheme = null!;
    public Template AccidentCollider = null!, HospitalCollide = null!, WorkingCollider = null!, VlcCollider = null!;
    public Node VehicleCanvas = null!, VehicleCamera = null!, VehicleMinimap = null!;
    public Node PlayerCanvas = null!, PlayerCamera = null!, TouchPad = null!;
    public Node InstructionPannel = null!, Workingpannel = null!, fadingPanel = null!, skipbutton = null!;
    public UiText InstructionText = null!, WorkingText = null!;
    [AtLeast(Levels)] public Node[] Audios = [];

    /// <summary>A scene need only fill in the level that is played.</summary>
    public AmbulanceLevels?[] _ambulanceLevels = new AmbulanceLevels?[Levels];

    /// <summary>
    /// soundCounter is the index in Audios of the track that is on.
    /// </summary>
    public int LevelCount, VehicleCount, soundCounter;

    /// <summary>The level timer counts while this holds, in every mode.</summary>
    public bool TimeCount;

    public static ZR_GameManager? instance => Instance<ZR_GameManager>.Value;

    /// <summary>The rescue level that the saved keys ask for, 0 to 19.</summary>
    public static int StoredLevel =>
        RescueMode.Current == RescueMode.Jungle ? LevelsInMode + RescueMode.Jungle.Level : RescueMode.City.Level;

    public AmbulanceLevels Record => _ambulanceLevels[LevelCount]!;

    public bool StartsOnFoot => IsOnFoot(LevelCount);

    /// <summary>
    /// Includes inactive nodes, so the map is found even while the minimap is hidden.
    /// </summary>
    public MapView Radar => VehicleMinimap.GetInChildren<MapView>(includeInactive: true)!;

    private RobotController Robot => Player.Need<RobotController>();

    private AmbulanceController Van => Ambulance!.Need<AmbulanceController>();

    private OrbitCamera Orbit => PlayerCamera.Need<OrbitCamera>();

    public static bool IsOnFoot(int level) => level is 1 or 3 or 6;

    public void skip()
    {
        Time.Scale = 1;
        (StartsOnFoot ? PlayerCamera : VehicleCamera).Active = true;
        ShowInstruction();
        EndIntro();
    }

    public void ShowInstruction()
    {
        InstructionText.Text = Record.levelInstruction;
        InstructionPannel.Active = true;
    }

    public void GamePlay()
    {
        Time.Scale = 1;
        VehicleMinimap.Active = true;
        if (StartsOnFoot) StartOnFoot();
        else StartInAmbulance();

        // Comes after the start, because StartOnFoot raises WorkingCount from 0 to 1 and the text
        // must then be that of step 1.
        WorkingText.Text = Record.WorkingText[WorkingCount];
        InstructionPannel.Active = false;
        Record.GamePlayObject.Active = Record.WayToPick.Active = true;
        if (LevelCount == 0)
        {
            instrumentBt.Texture = instrumentImg;
            Audios[0].Active = true;
        }
        EndIntro();
        TimeCount = true;
    }

    public void AmbulanceSound()
    {
        if (ambulanceSoundClip.IsPlaying) ambulanceSoundClip.Stop();
        else ambulanceSoundClip.Play();
        // Read after the switch, so the picture shows the new state. The lights are flipped by
        // themselves and do not follow the sound.
        ambulanceBt.Texture = ambulanceSoundClip.IsPlaying ? soundOn : soundOff;
        if (Ambulance != null) Van.lights.Active = !Van.lights.Active;
    }

    public void ShuffleSound()
    {
        Audios[soundCounter].Active = false;
        // Stays within the ten tracks of the level's mode: in level 13, track 19 is followed by 10
        // + (19 + 1) % 10 = 10.
        soundCounter = LevelCount - LevelCount % LevelsInMode + (soundCounter + 1) % LevelsInMode;
        Audios[soundCounter].Active = true;
    }

    public void Hospital() => HospitalCollide.Spawn(Record.HospitalPoint.Place);

    /// <summary>
    /// Stunt mode leaves the director disabled, yet TimerScript reads TimeCount through this
    /// instance, so registering cannot wait for OnStart.
    /// </summary>
    protected override void OnCreate() => Instance<ZR_GameManager>.Value = this;

    protected override void OnStart()
    {
        CityTheme.SpawnIn(null);
        VillageTheme.SpawnIn(null);
        LevelCount = StoredLevel;
        RescueMode.Current.Report("Start_", LevelCount % LevelsInMode);
        Time.Scale = LevelCount == ShootingLevel ? 1 : 2;
        VehicleCount = RescueMode.Stored("CurrentVehicle", Vehicles.Length);
        Log.Debug($"'Level lock{Prefs.GetInt("LevelLock")} current level {Prefs.GetInt("CurrentLevel")}");

        Record.CutScene.Active = true;
        // Audios[0] waits for GamePlay, which switches it on.
        if (LevelCount != 0) Audios[LevelCount].Active = true;
        soundCounter = LevelCount;
        Orbit.Target = Player;
        InstructionText.Text = Record.levelInstruction;
    }

    private void StartOnFoot()
    {
        PlayerCamera.Active = PlayerCanvas.Active = TouchPad.Active = true;
        Player.Place = Record.VehiclePoint.Place;
        Player.Active = true;
        Guide(Robot.Arrow, WorkingCollider.Spawn(Record.WorkingPoints[0].Place));
        // Goes round NextWorking, so the Next cues of step 1 do not run; the trigger spawned above
        // does their work.
        WorkingCount++;
        (Orbit.Yaw, Orbit.Pitch) = (-120, -20);
    }

    private void StartInAmbulance()
    {
        VehicleCamera.Active = VehicleCanvas.Active = true;
        // Must come before Guide, because Van reads Ambulance.
        flyController.MianGroundAmbulance = Ambulance = Vehicles[VehicleCount].Spawn(Record.VehiclePoint.Place);
        Guide(Van.Arrow, AccidentCollider.Spawn(Record.PatientPoint.Place));
    }

    /// <summary>
    /// Both skip and GamePlay come here, so it may run twice in a level and must bear the repeat.
    /// </summary>
    private void EndIntro()
    {
        Record.CutScene.Active = skipbutton.Active = false;
        Record.CallButton?.Active = false;
        StopRoutines();
    }

    private static void Guide(Node arrow, Node target) => arrow.Need<AmbulanceArrow>().target = target;
}
