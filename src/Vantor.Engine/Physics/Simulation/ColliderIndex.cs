using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>Which colliders a query wants.</summary>
/// <param name="Except">A branch that is left out.</param>
/// <param name="For">The collider that asks, and whose ignored pairs hold.</param>
internal readonly record struct ColliderFilter(int Mask, bool Triggers, Node? Except = null, Collider? For = null)
{
    public static ColliderFilter SolidTo(Collider collider) => new(Layers.AllMask, false, For: collider);

    public bool Admits(Collider collider) =>
        Layers.Holds(Mask, collider.Layer) && (Triggers || !collider.IsTrigger)
        && (Except is null || !collider.Node.IsInside(Except)) && (For is null || !For.Ignores(collider));
}

/// <summary>Which of the index's trees a query searches.</summary>
[Flags]
internal enum Searched
{
    Scenery = 1,
    StillTriggers = 2,
    Roamers = 4,
    All = Scenery | StillTriggers | Roamers,
}

/// <summary>A collider that a roamer may meet. Both ways: whether the other, a roamer too, has to be asked as well.</summary>
internal readonly record struct Nearby(Collider Other, bool BothWays);

/// <summary>The running colliders of a world, by place. Changes are only noted, and filed before the next query.</summary>
internal sealed class ColliderIndex
{
    // A roaming collider is filed with this much room, so that most of its moves leave the tree alone.
    private const float RoamingRoom = 1;

    // A cast shorter than this is a probe, and what lies within this room of it is remembered for the next.
    private const float ProbeReach = 6, ProbeRoom = 2;

    private readonly BoxTree<Collider> still = new(), stillTriggers = new(), roaming = new();
    private readonly List<Collider> pending = [], near = [], neighbours = [], unsettled = [];
    private readonly List<Piece> pieces = [];
    private readonly List<(Collider, Collider)> pairs = [];
    private Nearby[] nearby = [];
    private int[] firsts = [0];
    private bool[] alone = [];
    private Bounds? neighbourhood;

    public List<Collider> Roamers { get; } = [];

    public void Note(Collider collider)
    {
        if (collider.Pending) return;
        collider.Pending = true;
        pending.Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.Tree == stillTriggers) Unsettle(collider.Leaf!.Bounds);
        // Whatever comes or goes while it is out of the tree, it looks afresh when it is back.
        collider.StillTriggersRoom = Bounds.Empty;
        if (collider.Tree == roaming) Roamers.Remove(collider);
        neighbourhood = null;
        collider.Tree?.Remove(collider.Leaf!);
        (collider.Tree, collider.Travel) = (null, default);
    }

    /// <summary>After a body has come or gone, which changes who carries the colliders below it.</summary>
    public void NoteBranch(Node node)
    {
        foreach (var component in node.Components)
            if (component is Collider { Running: true } collider) Note(collider);
        foreach (var child in node.Children) NoteBranch(child);
    }

    public void Flush()
    {
        if (pending.Count == 0) return;
        foreach (var collider in pending)
        {
            collider.Pending = false;
            if (collider.Running) File(collider);
        }
        pending.Clear();
        still.Settle();
        stillTriggers.Settle();
        roaming.Settle();
    }

    /// <summary>The pieces whose bounds meet a swath, those of one collider together. They last until the next query.</summary>
    public Span<Piece> Pieces(in Swath swath, in ColliderFilter filter, Searched searched = Searched.All)
    {
        Flush();
        pieces.Clear();
        var isProbe = filter.For is null && searched == Searched.All && swath.Bounds.Size.LengthSquared() < ProbeReach * ProbeReach;
        foreach (var collider in isProbe ? Around(swath.Bounds) : Collect(swath, near, searched, filter.Triggers))
            if (swath.Meets(collider.Bounds) && filter.Admits(collider)) collider.AddPieces(swath, pieces);
        return CollectionsMarshal.AsSpan(pieces);
    }

    private static Node? CarrierOf(Node? node)
    {
        for (; node is not null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is Body { Leaving: false } or Mover) return node;
        return null;
    }

    /// <summary>
    /// Finds, for every roamer, the still triggers and the roamers that it may meet: those near its room, and the roamers by walking
    /// their tree against itself, which costs less than a search for each. A roamer that has gone beyond the room it is filed with
    /// searches alone.
    /// </summary>
    public void FindNearby()
    {
        Flush();
        var roamers = CollectionsMarshal.AsSpan(Roamers);
        if (alone.Length < roamers.Length) (alone, firsts) = (new bool[roamers.Length * 2], new int[roamers.Length * 2 + 1]);
        for (var i = 0; i < roamers.Length; i++)
        {
            var (roamer, reach) = (roamers[i], new Swath(roamers[i].Bounds, -roamers[i].Travel).Bounds);
            roamer.RoamerIndex = i;
            alone[i] = !roamer.Leaf!.Bounds.Contains(reach.Min) || !roamer.Leaf.Bounds.Contains(reach.Max);
        }
        pairs.Clear();
        for (var i = 0; i < roamers.Length; i++)
            if (!alone[i])
                foreach (var trigger in StillTriggersAround(roamers[i])) pairs.Add((roamers[i], trigger));
        var stillPairs = pairs.Count;
        roaming.CollectPairs(pairs);

        // Sorted by the roamer that asks, with the still triggers first, as a search of its own would give them.
        Array.Clear(firsts, 0, roamers.Length + 1);
        for (var k = 0; k < pairs.Count; k++)
            if (Asker(k, stillPairs, out _) is var asker and >= 0) firsts[asker + 1]++;
        for (var i = 0; i < roamers.Length; i++) firsts[i + 1] += firsts[i];
        if (nearby.Length < firsts[roamers.Length]) nearby = new Nearby[firsts[roamers.Length] * 2];
        for (var k = 0; k < pairs.Count; k++)
            if (Asker(k, stillPairs, out var found) is var asker and >= 0) nearby[firsts[asker]++] = found;
        for (var i = roamers.Length; i > 0; i--) firsts[i] = firsts[i - 1];
        firsts[0] = 0;
    }

    /// <summary>The still triggers that meet a roamer's room. A roamer keeps its room for many steps, so they are found again only when it moves on.</summary>
    private List<Collider> StillTriggersAround(Collider roamer)
    {
        var room = roamer.Leaf!.Bounds;
        if (roamer.StillTriggersNear is { } near && roamer.StillTriggersRoom == room) return near;
        near = roamer.StillTriggersNear ??= [];
        near.Clear();
        stillTriggers.Collect(new(room), near);
        roamer.StillTriggersRoom = room;
        return near;
    }

    /// <summary>A still trigger has come, gone or grown here, so the roamers whose rooms meet the place look for them again.</summary>
    private void Unsettle(Bounds place)
    {
        roaming.Collect(new(place), unsettled);
        foreach (var roamer in unsettled) roamer.StillTriggersRoom = Bounds.Empty;
        unsettled.Clear();
    }

    /// <summary>Whether a roamer searches alone, having gone beyond its room.</summary>
    public bool SearchesAlone(int roamer) => alone[roamer];

    /// <summary>What <see cref="FindNearby"/> found for one roamer.</summary>
    public ReadOnlySpan<Nearby> NearbyOf(int roamer) => nearby.AsSpan(firsts[roamer], firsts[roamer + 1] - firsts[roamer]);

    /// <summary>Which roamer asks about a pair, or -1 when each searches alone, and what it finds.</summary>
    private int Asker(int pair, int stillPairs, out Nearby found)
    {
        var (a, b) = pairs[pair];
        var (first, second) = (a.RoamerIndex, pair < stillPairs ? -1 : b.RoamerIndex);
        // Only a roamer that does not search alone is given still triggers.
        found = new(b, false);
        if (second < 0) return first;
        if (alone[first] && alone[second]) return -1;
        if (alone[first] || !alone[second] && second < first)
        {
            found = new(a, !alone[first]);
            return second;
        }
        found = new(b, !alone[second]);
        return first;
    }

    private List<Collider> Collect(in Swath swath, List<Collider> found, Searched searched, bool triggers)
    {
        found.Clear();
        if ((searched & Searched.Scenery) != 0) still.Collect(swath, found);
        if (triggers && (searched & Searched.StillTriggers) != 0) stillTriggers.Collect(swath, found);
        if ((searched & Searched.Roamers) != 0) roaming.Collect(swath, found);
        return found;
    }

    /// <summary>Short casts come in fans from one spot, so one search serves them all until a tree changes.</summary>
    private List<Collider> Around(Bounds probe)
    {
        if (neighbourhood is { } known && known.Contains(probe.Min) && known.Contains(probe.Max)) return neighbours;
        neighbourhood = Bounds.Around(probe.Centre, probe.Size + new Vector3(2 * ProbeRoom));
        return Collect(new(neighbourhood.Value), neighbours, Searched.All, triggers: true);
    }

    private void File(Collider collider)
    {
        var bounds = collider.Bounds;
        if (!bounds.Min.Finite || !bounds.Max.Finite) throw new InvalidOperationException($"{collider} has no finite place.");
        collider.Carrier = CarrierOf(collider.Node);
        // A trigger that only spins, such as a pickup's, stays with the still ones.
        var moved = collider.Leaf?.Bounds is { } old && (collider.IsTrigger ? !old.Centre.Near(bounds.Centre) : old != bounds);
        collider.Roams |= moved || collider.Carrier is not null;

        var tree = collider.Roams ? roaming : collider.IsTrigger ? stillTriggers : still;
        var leaf = collider.Leaf ??= new(collider);
        var room = collider.Roams ? Bounds.Around(bounds.Centre, bounds.Size + new Vector3(2 * RoamingRoom)) : bounds;
        if (collider.Tree == tree)
        {
            if (leaf.Bounds.Contains(bounds.Min) && leaf.Bounds.Contains(bounds.Max)) return;
            if (tree == stillTriggers) Unsettle(leaf.Bounds.Including(room));
            tree.Move(leaf, room);
            neighbourhood = null;
            return;
        }
        Remove(collider);
        (collider.Tree, leaf.Bounds) = (tree, room);
        tree.Add(leaf);
        if (tree == stillTriggers) Unsettle(room);
        if (collider.Roams) Roamers.Add(collider);
    }
}
