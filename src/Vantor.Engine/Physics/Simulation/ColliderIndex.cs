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

/// <summary>The running colliders of a world, by place. Changes are only noted, and filed before the next query.</summary>
internal sealed class ColliderIndex
{
    // A roaming collider is filed with this much room, so that most of its moves leave the tree alone.
    private const float RoamingRoom = 1;

    // A cast shorter than this is a probe, and what lies within this room of it is remembered for the next.
    private const float ProbeReach = 6, ProbeRoom = 2;

    private readonly BoxTree<Collider> still = new(), stillTriggers = new(), roaming = new();
    private readonly List<Collider> pending = [], near = [], neighbours = [];
    private readonly List<Piece> pieces = [];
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
    /// <param name="stillSolids">False leaves out the scenery.</param>
    public Span<Piece> Pieces(in Swath swath, in ColliderFilter filter, bool stillSolids = true)
    {
        Flush();
        pieces.Clear();
        var isProbe = filter.For is null && stillSolids && swath.Bounds.Size.LengthSquared() < ProbeReach * ProbeReach;
        foreach (var collider in isProbe ? Around(swath.Bounds) : Collect(swath, near, stillSolids, filter.Triggers))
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

    private List<Collider> Collect(in Swath swath, List<Collider> found, bool solids, bool triggers)
    {
        found.Clear();
        if (solids) still.Collect(swath, found);
        if (triggers) stillTriggers.Collect(swath, found);
        roaming.Collect(swath, found);
        return found;
    }

    /// <summary>Short casts come in fans from one spot, so one search serves them all until a tree changes.</summary>
    private List<Collider> Around(Bounds probe)
    {
        if (neighbourhood is { } known && known.Contains(probe.Min) && known.Contains(probe.Max)) return neighbours;
        neighbourhood = Bounds.Around(probe.Centre, probe.Size + new Vector3(2 * ProbeRoom));
        return Collect(new(neighbourhood.Value), neighbours, solids: true, triggers: true);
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
            tree.Move(leaf, room);
            neighbourhood = null;
            return;
        }
        Remove(collider);
        (collider.Tree, leaf.Bounds) = (tree, room);
        tree.Add(leaf);
        if (collider.Roams) Roamers.Add(collider);
    }
}
