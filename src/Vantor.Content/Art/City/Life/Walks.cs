/*
 * Lays two closed rings of trigger waypoints round a block, the outer one walked one way and the
 * inner one the other, and makes the pedestrian templates those waypoints hand out. Round gives
 * both loops for a block. Their builders run later with a root node: they set the waypoints along
 * the four sides, then link them into a ring. The waypoints share one pool node and the static
 * Pedestrians array.
 */
namespace Vantor.Content;

/// <summary>The pedestrians, and their walks round each block: one clockwise by the kerb, and one the other way by the shops.</summary>
public static class Walks
{
    public const float SpawnRadius = 52;

    private const float Spacing = 6, OuterLine = 2.2f, InnerLine = 3.2f, Reach = 0.2f, SlowestPace = 0.85f, PaceStep = 0.04f;

    /// <summary>
    /// The figure's place in the cast sets its pace: figure 0 gets 0.85, figure 5 gets 0.85 + 5 *
    /// 0.04 = 1.05.
    /// </summary>
    public static readonly Template[] Pedestrians =
        [.. Cast.Pedestrians.Select((figure, i) => Pedestrian(figure, SlowestPace + i * PaceStep))];

    public static StreetLoop[] Round(CityBlock block) => [Walk(block.Kerb.Inset(OuterLine), 1), Walk(block.Kerb.Inset(InnerLine), -1)];

    private static StreetLoop Walk(Plot line, int way) => new(line.Raised(0, 0), SpawnRadius + 10, new("Walk", root =>
    {
        var (pool, corners) = (root.Child("Pedestrian_Pool"), line.Corners(StreetGrid.KerbHeight));
        var points = new List<WaypointSystem>();
        for (var side = 0; side < 4; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % 4]);
            // A side's first point sits on its corner, and the far corner is left to the next
            // side, so no corner is doubled. Other points shift by at most 0.35 of a step, which
            // keeps neighbours in order and at least 0.3 of a step apart.
            for (int i = 0, count = Frontage.Parts(from.DistanceTo(to), Spacing); i < count; i++)
            {
                // Unevenly, so that the crowd does not march in step.
                var at = from.LerpTo(to, (i + (i == 0 ? 0 : 0.35f * Scalar.Sin(i * 137 + side * 50 + way * 70))) / count);
                var node = new Node("Waypoint", root) { Tag = WaypointSystem.Tag, Layer = Layers.Unprobed, LocalPosition = at };
                node.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
                points.Add(node.Add(new WaypointSystem { Pedestrian_Pool = pool, Ped_Prefabs = Pedestrians }));
            }
        }
        // Links wait until all points exist, as the last joins the first. Adding Count keeps the
        // index from going below zero: with 20 points and way -1, point 0 leads to 19.
        for (var i = 0; i < points.Count; i++) points[i].Next_Waypoint = points[(i + way + points.Count) % points.Count].Node;
    }));

    private static Template Pedestrian(Figure figure, float pace)
    {
        // One pace sets both the clip's rate and Ped_Speed, so change them together.
        var walk = HumanClips.Walk.AtSpeed(PedestrianAI.Pace * pace);
        // It stands and breathes while it waits for the hero to get out of its way.
        var walking = StateMachine.Of(walk).State(HumanClips.Idle.Name, HumanClips.Idle).Parameters(PedestrianAI.Waiting)
            .Toggle(walk.Name, HumanClips.Idle.Name, PedestrianAI.Waiting, 0.3f);
        return new("Pedestrian", root =>
        {
            root.Layer = Layers.Unprobed;
            figure.Wear(root);
            root.Add(new Animator { Machine = walking });
            root.Add(new SphereCollider { Radius = Reach, IsTrigger = true, SensesScenery = false });
            root.Add(new PedestrianAI { Ped_Speed = pace });
        });
    }
}
