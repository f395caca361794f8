/*
 * Runs a mission area from the hero's entry to the end of the mission. The trigger sets
 * Inside_Mission, and on the next frame with game data OnFrame calls Begin, which spawns a
 * template. OnFrame then polls the spawned ThugManager and calls Succeed when it is won. Success,
 * the boundary countdown and the timer all finish through End. Walking out leaves Inside_Mission
 * set, and End is what clears it.
 */
namespace Vantor.Game;

/// <summary>A mission area: a sphere in the street that stages a mission when the hero walks in.</summary>
public sealed partial class MissionSystem : GameDataUser
{
    public const float WaitingRadius = 9.8f, RunningRadius = 19.32f;
    private const int MissionCount = 12;

    [AtLeast(MissionCount)] public Template[] Missions = [];
    [AtLeast(11)] public Template[] Boss_Missions = [];
    public MissionActivation Mission_Activator = null!;
    public Node Mission_Alert = null!;
    public AudioSource Ambient_Music = null!;

    public Node? Mission_Clone, Player_Found;
    public int Which_Mission;
    public bool Inside_Mission, Mission_Started, Spawn_Mission, Mission_Finished, Play_Mission_Start_Text;
    public string Mission_Start_Text = "", Mission_Complete_Text = "";

    /// <summary>The manager of the running mission.</summary>
    public ThugManager? Thugs => Mission_Clone.OrNull()?.Get<ThugManager>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != CityTags.HeroSensor) return;
        (Inside_Mission, Player_Found) = (true, CityNodes.Hero);
        // An exit may have hidden the drop-offs; clearing this makes RunAgainstTimer show them
        // again.
        Activate_Objectives = false;
        ComeBack();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != CityTags.HeroSensor) return;
        // A hero who carries the civilian has to leave the area to reach a drop-off, so they stay
        // shown then.
        if (Timed && Carrier is not { Picking_Up_Injured: true }) ShowObjectives(false);
        LeaveArea();
    }

    protected override void OnFrame()
    {
        if (Data is { } data)
        {
            if (Inside_Mission && !Mission_Started) Begin(data);
            else if (Inside_Mission)
            {
                Spawn_Mission = false;
                Mission_Clone.OrNull()?.Active = true;
            }
            Mission_Alert.Active = !Mission_Started;
            Get<MapIcon>()?.Enabled = !Mission_Started;
            if (Thugs is { Won: true } won) Succeed(data, won);
        }
        if (Mission_Started && !Play_Mission_Start_Text) Announce(Mission_Start_Text);
        // This keeps the last frame's state, so the start text is announced once, on the frame
        // when the mission starts.
        Play_Mission_Start_Text = Mission_Started;
        // The hero enters at 9.8, and the wider 19.32 keeps a small step back from counting as
        // leaving.
        SetRadius(Mission_Started ? RunningRadius : WaitingRadius);
        if (Timed) RunAgainstTimer();
        else Activate_Objectives = Set_Timer_Canvas_On = false;
        if (Mission_Finished) StandDown();
    }

    private void Begin(GameData data)
    {
        Mission_Started = Spawn_Mission = true;
        if (!data.Fighting_Boss) Which_Mission = Dice.Game.Range(0, MissionCount);
        var template = data.Fighting_Boss ? Boss_Missions.ElementAtOrDefault(data.Which_Boss - 1) : Missions[Which_Mission];
        Mission_Clone = template?.Spawn(Node.Place, Node);
        if (Mission_Clone?.Get<MissionTextSender>() is { } texts)
            (Mission_Start_Text, Mission_Complete_Text) = (texts.Mission_Start_Text, texts.Mission_Complete_Text);
        Thugs?.Mission_System = this;
    }

    private void End(string message)
    {
        Announce(message);
        // Timed and EndTimed read Mission_Started and Mission_Clone, so this has to come before
        // both are cleared below.
        if (Timed) EndTimed();
        Thugs?.End();
        (Mission_Clone, Inside_Mission, Mission_Started, Ambient_Music.Mute) = (null, false, false, false);
        // The activator announces the end from its own flag. Mission_Finished stays set, and
        // StandDown repeats each frame, until the activator hears an announcement and clears it.
        Mission_Finished = Mission_Activator.Mission_Is_Finished = true;
    }

    private void SetRadius(float radius)
    {
        var sphere = Node.Need<SphereCollider>();
        if (sphere.Radius != radius) sphere.Radius = radius;
    }

    private static void Announce(string text) =>
        CityNodes.PopUp("Mission_Message_UI", "Mission_Message")?.Get<MissionMessage>()?.Mission_Text.Text = text;
}
