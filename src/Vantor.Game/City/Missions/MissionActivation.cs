namespace Vantor.Game;

/// <summary>A mission giver. It offers its area, announces the end of its mission to the others, and may claim the boss.</summary>
public sealed class MissionActivation : GameDataUser
{
    private const float AnnouncementTime = 0.5f;

    public MissionSystem Mission_System = null!;

    /// <summary>1 lets the area be switched on. Nothing switches one off again.</summary>
    public int Mission_Display_Chance;

    public bool Mission_Activated, Mission_Is_Finished, Mission_Used;

    /// <summary>No mission runs, or this giver's does.</summary>
    public bool Allow_Mission_Functions;

    public bool Set_Mission_Finished, Set_Mission_Timed, Set_Random_Mission;
    public Routine? Start_Mission_Finished_Timed;
    public int Boss_Chance;
    public bool Testing;

    protected override void OnStart()
    {
        Mission_Display_Chance = 1;
        // The saved state outlives the scene, which may have been left in the middle of an announcement.
        Data?.Mission_Finished = false;
    }

    protected override void OnFrame()
    {
        if (!Mission_Is_Finished) Set_Mission_Timed = false;
        else if (!Mission_Activated && !Set_Mission_Timed)
            (Start_Mission_Finished_Timed, Set_Mission_Timed) = (Run(EndAnnouncement()), true);
        if (Data is { } data)
        {
            Offer(data);
            HearAnnouncement(data);
            ClaimBoss(data);
        }
        if (Testing) Mission_Display_Chance = 1;
    }

    private void Offer(GameData data)
    {
        Allow_Mission_Functions = data.Current_Mission == null || data.Current_Mission == Node;
        if (Mission_System.Inside_Mission) data.Current_Mission = Node;
        if (Allow_Mission_Functions)
        {
            if (Mission_Is_Finished && !Set_Mission_Finished) data.Mission_Finished = true;
            if (Mission_Is_Finished) Mission_Activated = false;
            else if (Mission_Display_Chance == 1) Mission_System.Node.Active = Mission_Activated = true;
            Set_Mission_Finished = Mission_Is_Finished;
        }
        if (data.Current_Mission == Node) Mission_Used = true;
    }

    private void HearAnnouncement(GameData data)
    {
        if (data.Mission_Finished && !Set_Random_Mission)
        {
            Mission_System.Mission_Finished = false;
            Mission_Display_Chance = Mission_Used ? 0 : Dice.Game.Range(0, 2);
            Mission_Used = false;
        }
        Set_Random_Mission = data.Mission_Finished;
    }

    private void ClaimBoss(GameData data)
    {
        if (!data.Fighting_Boss)
        {
            if (data.Respect == GameData.FullRespect) Mission_Display_Chance = 0;
        }
        else if (data.Mission_Activator != null) Mission_Display_Chance = data.Mission_Activator == Node ? 1 : 0;
        else if ((Boss_Chance = Dice.Game.Range(0, 2)) == 1) data.Mission_Activator = Node;
    }

    private IEnumerable<Wait> EndAnnouncement()
    {
        yield return AnnouncementTime;
        Data?.Mission_Finished = false;
        Mission_Is_Finished = false;
    }
}
