namespace Vantor.Engine;

/// <summary>
/// Finds ways for agents by feeling the colliders themselves, so nothing is baked: straight where it can, else by A* over a grid.
/// </summary>
internal sealed class WayFinder
{
    private const float Cell = 0.5f;

    // The most that the ground may rise or drop from one cell to the next.
    private const float Climb = 0.4f;

    // An agent that has been put down this far above or below the ground still finds it.
    private const float GroundReach = 1;

    private const int MostCells = 5000;

    // Above 1, the search hurries toward the goal; straightening takes out the detours that this causes.
    private const float Greed = 1.5f;

    private readonly ColliderIndex colliders = World.Current.Get<PhysicsWorld>().Colliders;
    private readonly Dictionary<(int X, int Z), Spot> spots = [];
    private readonly PriorityQueue<(int X, int Z), float> open = new();
    private readonly List<Vector3> trail = [];

    public float? Ground(NavAgent agent, Vector3 at, float reach = GroundReach)
    {
        var (from, nearest) = (at + Vector3.Up * reach, (float?)null);
        foreach (ref var piece in colliders.Pieces(new(new(from, from), Vector3.Down * 2 * reach), Filter(agent)))
        {
            if (!piece.Solid.Ray(from, Vector3.Down, 2 * reach, out var drop, out _) || IsWalker(piece.Collider)) continue;
            // The highest that is no more than a step up, and failing that the lowest.
            var height = from.Y - drop;
            if (nearest is not { } best || (best > at.Y + Climb ? height < best : height > best && height <= at.Y + Climb))
                nearest = height;
        }
        return nearest;
    }

    public void Plan(NavAgent agent, Vector3 from, Vector3 goal, List<Vector3> corners)
    {
        corners.Clear();
        if (Ground(agent, from) is not { } ground || IsClear(agent, from = new(from.X, ground, from.Z), goal))
        {
            corners.Add(goal);
            return;
        }

        Search(agent, from, goal);
        // The trail runs from the end back to the start. Each corner is the farthest point that can be walked to in a line.
        for (var at = trail.Count - 1; at > 0;)
        {
            var next = at - 1;
            while (next > 0 && IsClear(agent, trail[at], trail[next - 1])) next--;
            corners.Add(trail[at = next]);
        }
    }

    private static ColliderFilter Filter(NavAgent agent) => new(Layers.AllMask, false, agent.Node);

    private static bool IsWalker(Collider collider) =>
        collider is Mover || (collider.Roams && collider.Node.GetInParents<NavAgent>() is not null);

    private void Search(NavAgent agent, Vector3 from, Vector3 goal)
    {
        spots.Clear();
        open.Clear();
        spots[default] = new(from, default, 0);
        open.Enqueue(default, 0);
        var (best, bestGap) = (default((int X, int Z)), float.MaxValue);
        while (bestGap > Cell && spots.Count < MostCells && open.TryDequeue(out var cell, out _))
        {
            var spot = spots[cell];
            if ((goal - spot.At).Flat.Length() is var gap && gap < bestGap) (best, bestGap) = (cell, gap);
            for (var way = 0; way < 9; way++)
            {
                var (x, z) = (way % 3 - 1, way / 3 - 1);
                var (next, step) = ((cell.X + x, cell.Z + z), new Vector3(x, 0, z) * Cell);
                if (spots.ContainsKey(next) || Stand(agent, spot.At + step) is not { } at) continue;
                spots[next] = new(at, cell, spot.Cost + step.Length());
                open.Enqueue(next, spot.Cost + step.Length() + Greed * (goal - at).Flat.Length());
            }
        }

        trail.Clear();
        if (bestGap <= Cell && IsClear(agent, spots[best].At, goal)) trail.Add(goal);
        for (; best != default; best = spots[best].From) trail.Add(spots[best].At);
        trail.Add(from);
    }

    private bool IsClear(NavAgent agent, Vector3 from, Vector3 to)
    {
        var steps = (int)MathF.Ceiling((to - from).Flat.Length() / Cell);
        for (var (i, at) = (1, from); i <= steps; i++)
        {
            if (Stand(agent, from.LerpTo(to, (float)i / steps) with { Y = at.Y }) is not { } next) return false;
            at = next;
        }
        return true;
    }

    /// <summary>The feet's place at a point, if there is ground within a step and room above it.</summary>
    private Vector3? Stand(NavAgent agent, Vector3 at)
    {
        if (Ground(agent, at, Climb) is not { } ground) return null;
        at.Y = ground;
        // Never thinner than the gap between diagonal cells, or a fence could slip between two of them.
        var radius = MathF.Max(agent.Radius, Cell * 0.71f);
        var low = Climb + radius;
        var body = Solid.Round(at + Vector3.Up * low, at + Vector3.Up * MathF.Max(agent.Height - radius, low), radius);
        foreach (ref var piece in colliders.Pieces(new(body.Bounds), Filter(agent)))
            if (piece.Solid.GapTo(body).Distance < 0 && !IsWalker(piece.Collider)) return null;
        return at;
    }

    private readonly record struct Spot(Vector3 At, (int X, int Z) From, float Cost);
}
