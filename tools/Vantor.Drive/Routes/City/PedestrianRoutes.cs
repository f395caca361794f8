using Vantor.Game;

namespace Vantor.Drive;

/// <summary>The hero gets in the way of people on the pavement, who must go round him or wait, and never walk through him.</summary>
public static class PedestrianRoutes
{
    // Two bodies of 0.25 about the middle; a brush of a few hundredths is not walking through.
    private const float Bodies = 0.5f, Brush = 0.05f;

    // How far ahead of a walker the hero stands; how far beside its line he waits, and how near it comes, before he steps into it.
    private const float Ahead = 6, Aside = 1.6f, StepInAt = 1.4f;

    // How far the hero runs at most to get in a walker's way, so that he is there well before it.
    private const float Handy = 15;

    // Degrees between the camera and the walker coming: looking up its way at a slant, a step aside shows.
    private const float Slant = 35;

    private static readonly Vector3 Chest = Vector3.Up * 0.7f;

    private static readonly Vector3 OnPavement = new(12, StreetGrid.KerbHeight, -15);

    public static IEnumerable<Route> All =>
    [
        new("city/give-way", "Game", GetInTheWay)
        {
            Keys = [(nameof(GameData.Options_Data_Started), 1), (nameof(GameData.Graphics), 1)],
            Prepare = Route.WithoutAds,
            Arrange = () => Node.Find("Player_Controller")!.Position = OnPavement,
        },
    ];

    private static void GetInTheWay(Pilot p)
    {
        p.Wait(1.5f);
        StandOnTheLine(p);
        StandOnAWaypoint(p);
        StepInFront(p);
    }

    /// <summary>Well ahead of a walker, where it sees him in time to bend round him.</summary>
    private static void StandOnTheLine(Pilot p)
    {
        var walk = Walk.Near(p, Ahead + 1);
        p.RunTo(walk.At(Ahead), near: 0.3f);
        var seen = Follow(p, walk, "the walker goes round the hero on the line");
        p.Expect(seen.Swerve > 0.4f && seen.Stood < 0.2f, $"the walker steps aside without stopping (by {seen.Swerve:0.00})");
    }

    /// <summary>On the very point that a walker heads for: it counts the point as passed, and goes on to the next.</summary>
    private static void StandOnAWaypoint(Pilot p)
    {
        var walk = Walk.Near(p, Ahead + 3, OnTheWay);
        var point = walk.Points.First(point => OnTheWay(walk.Along(point.Position)));
        p.RunTo(point.Position, near: 0.3f);
        var seen = Follow(p, walk, "the walker goes round the hero on its waypoint");
        p.Expect(seen.Passed == point, "the hero stood on the point");
        p.Expect(seen.Swerve > 0.4f, $"the walker steps aside (by {seen.Swerve:0.00})");
    }

    private static bool OnTheWay(float along) => along is > 5 and < Ahead + 3;

    /// <summary>Just in front of a walker, from beside its way: it stops a moment, breathing, and then goes round.</summary>
    private static void StepInFront(Pilot p)
    {
        var walk = Walk.Near(p, Ahead + 2);
        var (line, aside) = (walk.At(Ahead), walk.Aside(Ahead, Aside));
        p.RunTo(aside, near: 0.3f);
        p.Face((line - aside).Heading);
        p.Until("the walker comes up", 15, () => walk.Along(line) - walk.Along(walk.Walker.Node.Position) < StepInAt);
        p.RunTo(line, near: 0.3f);
        var seen = Follow(p, walk, "the walker goes round the hero who stepped in");
        p.Expect(seen.Stood > 0.4f && seen.Idled, $"the walker stops for a moment in an idle pose (for {seen.Stood:0.00} s)");
        p.Expect(seen.Swerve > 0.4f, $"then it steps aside (by {seen.Swerve:0.00})");
    }

    /// <summary>A walker near the hero, coming his way, and the points ahead of it on its straight stretch of pavement.</summary>
    private sealed record Walk(PedestrianAI Walker, Vector3 From, Vector3 Way, Node[] Points)
    {
        public static Walk Near(Pilot p, float reach, Func<float, bool>? wanted = null)
        {
            Walk? found = null;
            p.Until("a walker comes along the pavement near the hero", 30, () => (found = Find(p, reach, wanted)) is not null);
            return found!;
        }

        private static Walk? Find(Pilot p, float reach, Func<float, bool>? wanted) =>
            Pedestrians().Select(walker => Of(walker)).OfType<Walk>()
                .Where(walk => walk.Along(p.HeroAt) > 0 && walk.Points.Length > 0 && walk.Along(walk.Points[^1].Position) > reach)
                .Where(walk => wanted is null || walk.Points.Any(point => wanted(walk.Along(point.Position))))
                // On the hero's own pavement, so that he need not cross the road, and with nothing in his way to it.
                .Where(walk => MathF.Abs(walk.From.Y - p.HeroAt.Y) < 0.3f && walk.Off(p.HeroAt) < 3.5f)
                .Where(walk => walk.From.DistanceTo(p.HeroAt) > 6 && walk.At(reach).DistanceTo(p.HeroAt) < Handy)
                .Where(walk => !Physics.Linecast(p.HeroAt + Chest, walk.At(reach) + Chest, triggers: false))
                .MinBy(walk => walk.At(reach).DistanceTo(p.HeroAt));

        public float Along(Vector3 point) => Vector3.Dot((point - From).Flat, Way);

        public float Off(Vector3 point) => MathF.Abs(Vector3.Dot((point - From).Flat, new(Way.Z, 0, -Way.X)));

        public Vector3 At(float along) => From + Way * along;

        /// <summary>Beside the line, on a side where no lamp, tree or wall stands: its left if it can, away from the other walk.</summary>
        public Vector3 Aside(float along, float by)
        {
            var (line, right) = (At(along) + Chest, new Vector3(Way.Z, 0, -Way.X));
            var free = new[] { -by, by }.First(side => !Physics.Linecast(line, line + right * (side + 0.5f), triggers: false)
                && !Physics.CheckSphere(line + right * side, 0.5f, triggers: false));
            return At(along) + right * free;
        }

        /// <summary>The first point past a place on the line, or at it.</summary>
        public Node Beyond(Vector3 place) => Points.First(point => Along(point.Position) > Along(place) - 0.5f);

        private static Walk? Of(PedestrianAI walker)
        {
            if (walker.Target_Waypoint is not { } target) return null;
            var from = walker.Node.Position;
            var way = (target.Position - from).Flat.Unit;
            var points = new List<Node>();
            for (var point = target; points.Count < 8; point = point.Need<WaypointSystem>().Next_Waypoint)
            {
                var walk = new Walk(walker, from, way, []);
                if (walk.Off(point.Position) > 0.05f || (points.Count > 0 && walk.Along(point.Position) <= walk.Along(points[^1].Position)))
                    break;
                points.Add(point);
            }
            return new(walker, from, way, [.. points]);
        }
    }

    // Pictures as the walker comes up to the hero, by how far short of him it is.
    private static readonly (float Along, string Name)[] Beats = [(-2.5f, "in its way"), (-1, "stepping aside"), (0, "beside him")];

    /// <summary>How far a walker strayed from its line, how long it stood, whether it idled, and the point beyond the hero.</summary>
    private sealed record Seen(float Swerve, float Stood, bool Idled, Node Passed);

    /// <summary>
    /// Follows a walker past the hero, who has just stopped in its way, until it reaches the point beyond him, and finds fault
    /// with anybody who walks through him meanwhile.
    /// </summary>
    private static Seen Follow(Pilot p, Walk walk, string what)
    {
        var walker = walk.Walker.Node;
        p.Expect(walk.Off(p.HeroAt) < 0.35f && walk.Along(p.HeroAt) > walk.Along(walker.Position), "the hero stands in the walker's way");
        var (beyond, view, was) = (walk.Beyond(p.HeroAt), (walker.Position - p.HeroAt).Heading + Slant, walker.Position);
        var (swerve, stood, idled, beats, hero) = (0f, 0f, false, 0, p.HeroAt);
        var gaps = new Dictionary<PedestrianAI, float>();
        // Till it heads for a point past the one beyond him, and is past him itself: one under his feet counts as reached early.
        Node[] behind = [.. walk.Points.TakeWhile(point => point != beyond), beyond];
        p.Until($"{what}, and reaches the point beyond him", 30, () => !behind.Contains(walk.Walker.Target_Waypoint)
            && walk.Along(walker.Position) > walk.Along(p.HeroAt) + GiveWay.Berth, () =>
        {
            // He may come to a stop on somebody's toes, and then they step off; but nobody walks into him.
            var stands = p.HeroAt.DistanceTo(hero) < 1e-3f;
            hero = p.HeroAt;
            foreach (var person in Pedestrians())
            {
                var apart = (person.Node.Position - hero).Flat.Length();
                var closer = gaps.TryGetValue(person, out var before) && apart < before - 1e-4f;
                gaps[person] = apart;
                p.Expect(!stands || !closer || apart > Bodies - Brush || MathF.Abs(person.Node.Position.Y - hero.Y) > 1,
                    $"nobody walks through the hero ({apart:0.00} apart)");
            }
            p.Expect(!Physics.CheckSphere(walker.Position + Chest, Bodies / 2, triggers: false), "the walker steps into nothing solid");
            p.LookToward(view);
            swerve = MathF.Max(swerve, walk.Off(walker.Position));
            if (walker.Position.DistanceTo(was) < 1e-4f) stood += Clock.Step;
            was = walker.Position;
            if (!idled && walker.Need<Animator>().NextState == HumanClips.Idle.Name)
            {
                idled = true;
                p.Beat("waiting");
            }
            var level = walk.Along(walker.Position) - walk.Along(p.HeroAt);
            if (beats < Beats.Length && level > Beats[beats].Along) p.Beat(Beats[beats++].Name);
        });
        p.Beat("on its way");
        return new(swerve, stood, idled, beyond);
    }

    private static IEnumerable<PedestrianAI> Pedestrians() =>
        World.Current.Names.All("Pedestrian").Select(node => node.Get<PedestrianAI>()).OfType<PedestrianAI>();
}
