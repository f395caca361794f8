/*
 * On each frame OnFrame takes the first case that applies, in order of urgency: the timed hospital
 * run, a running mission, low health, a boss to reach, full respect, and last the nearest area.
 * Say and Count write the objective, and Point passes icon and goal to the waypoint. The map icons
 * and the boss bar are set afterwards, because they read what the chosen case has left behind. Of
 * the two private fields, boss is worked out afresh each frame, while cleared is kept from frame
 * to frame.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>Works out the one thing that the player should do next, and puts it into words and onto the waypoint.</summary>
public sealed class MissionGuide : GameDataUser
{
    private const float LowHealth = 30;

    public Node Hero = null!;
    /// <summary>
    /// NearestKiosk starts from the first entry, so the list must be filled before a hurt player
    /// with enough coins can be sent to one.
    /// </summary>
    public Node[] Kiosks = [];
    /// <summary>
    /// At least one area is needed from the first frame that has data, since NearestArea begins
    /// with Areas[0].
    /// </summary>
    public MissionSystem[] Areas = [];
    public BossTarget BossArrow = null!;
    public UiText Objective = null!, BossName = null!;
    public UiImage ObjectiveIcon = null!;
    public GoalPointer Waypoint = null!;
    public UiSlider BossBar = null!;

    private CriminalAI? boss;
    /// <summary>
    /// It holds until another area reports that it is finished, so the player is not sent straight
    /// back.
    /// </summary>
    private MissionSystem? cleared;

    protected override void OnFrame()
    {
        // Without game data the HUD keeps its last state.
        if (Data is not { } data) return;
        boss = null;
        // This runs even when a more urgent case wins, since it also notes which area was cleared.
        var area = NearestArea();
        if (Hero.Get<ArrowTarget>() is { Targeting: true } arrow)
            Say("Get to a hospital in time. Sprint or fly!", Icons.Hospital, arrow.Target);
        else if (area.Thugs is { } mission) Direct(mission);
        else if (Hero.Need<PlayerHealth>() is { Allow_Health: true, Health: <= LowHealth } && data.VantorCoins >= HealthActivator.Price)
            Say("You are hurt. Heal at a first-aid kiosk", Icons.FirstAid, NearestKiosk());
        else if (data.Fighting_Boss) Say("Follow the arrow to the villain", Icons.Skull, data.Mission_Activator);
        else if (data.Respect == GameData.FullRespect)
            Say("Follow the arrow to the police station", Icons.Police, BossArrow.Police_Station_Targets[BossArrow.Which_Target]);
        else Say("Find trouble under an amber beam", Icons.Alert, area.Node);

        // This must follow the choice above, which sets the goal. An area also matches when the
        // goal is its parent node, so either of the two may serve as the goal.
        foreach (var each in Areas)
            each.Node.Need<MapIcon>().ClampsToEdge = Waypoint.Goal == each.Node || Waypoint.Goal == each.Node.Parent;
        BossBar.Node.Active = boss != null;
        if (boss != null) (BossBar.Value, BossName.Text) = (boss.HealthShare, data.Current_Boss_Name);
    }

    /// <summary>
    /// A running mission comes first. The area that was just cleared comes last, so the player is led on through the city.
    /// </summary>
    private MissionSystem NearestArea()
    {
        // Far outweighs any distance on the island, which is 1,600 across at size 1. A running
        // area 900 away costs -9,100 and beats an idle one at 50, while the cleared one at 20
        // costs 10,020 and is chosen only if nothing else is left.
        const float Far = 1e4f;
        var (best, least) = (Areas[0], float.MaxValue);
        foreach (var area in Areas)
        {
            if (area.Mission_Finished) cleared = area;
            var cost = area.Node.Position.DistanceTo(Hero.Position) + (area.Mission_Started ? -Far : area == cleared ? Far : 0);
            if (cost < least) (best, least) = (area, cost);
        }
        return best;
    }

    private Node NearestKiosk()
    {
        var best = Kiosks[0];
        // The strict comparison keeps the earlier kiosk when two are equally near.
        foreach (var kiosk in Kiosks)
            if (kiosk.Position.DistanceTo(Hero.Position) < best.Position.DistanceTo(Hero.Position)) best = kiosk;
        return best;
    }

    private void Direct(ThugManager mission)
    {
        var (criminals, hostages) = (0, 0);
        Node? criminal = null, civilian = null;
        // Each criminal sets boss anew, to himself or to null, so the last one found decides; this
        // suits bosses who fight alone. A freed hostage is not counted, and the waypoint goes to
        // the last match, not the nearest.
        foreach (var member in mission.Node.Children)
        {
            if (member.Get<CriminalAI>() is { } thug) (criminals, criminal, boss) = (criminals + 1, member, thug.isBoss ? thug : null);
            else if (member.Get<HostageSystem>() is { Hostage_Free: false }) (hostages, civilian) = (hostages + 1, member);
            else if (member.Get<InjuredCivilian>() != null) civilian = member;
        }
        // Picking up the injured outranks fighting. If no branch applies, as when the last
        // criminal is gone, the former objective and goal stay for that frame.
        if (mission.Other_Mission) Say("Run to the injured to pick them up", Icons.Stretcher, civilian);
        else if (boss != null) Say("Punch (F) and web (G). Block (Q) when he glows", Icons.Skull, criminal);
        else if (criminals > 0) Count(criminals, "Punch (F) or web (G) the gang: ", Icons.Punch, criminal);
        else if (hostages > 0) Count(hostages, "Free the hostages (T): ", Icons.Hostage, civilian);
    }

    private void Say(string text, Texture icon, Node? goal)
    {
        Objective.Text = text;
        Point(icon, goal);
    }

    private void Count(int left, string text, Texture icon, Node? goal)
    {
        // With 3 criminals left this reads "Punch (F) or web (G) the gang: 3 left".
        Objective.Show(left, text, " left");
        Point(icon, goal);
    }

    /// <summary>
    /// Objective and waypoint change together so that they show the same icon. A null goal is
    /// allowed: GoalPointer then counts the distance as 0 and hides its marker.
    /// </summary>
    private void Point(Texture icon, Node? goal) => (ObjectiveIcon.Texture, Waypoint.Icon.Texture, Waypoint.Goal) = (icon, icon, goal);
}
