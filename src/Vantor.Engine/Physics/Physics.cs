/*
 * Answers ray, sweep and overlap queries against the current world's colliders, and lets pairs of
 * colliders ignore each other. Each query builds a swath around the space it covers, has the
 * collider index gather the pieces whose bounds meet it, then tests those pieces exactly. The
 * gathered pieces sit in a list that the index reuses, so a loop over them must finish before
 * another query starts. The sphere, line and hitless forms only rearrange arguments for the ray
 * and capsule ones.
 */
using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>Questions to the current world's colliders. Casts hit triggers too, and never a collider that they start inside.</summary>
public static class Physics
{
    /// <summary>Farther than any scene reaches.</summary>
    public const float Far = 20_000;

    private const int Probed = Layers.ProbedMask;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>
    /// Looked up afresh on each use, so a query follows whichever world is current.
    /// </summary>
    private static ColliderIndex Colliders => World.Current.Get<PhysicsWorld>().Colliders;

    /// <param name="except">A branch whose colliders are left out, such as the caster's own.</param>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out Hit hit, float distance = Far, int mask = Probed, bool triggers = true, Node? except = null)
    {
        (hit, direction, distance) = (default, direction.Unit, MathF.Min(distance, Far));
        if (direction == Vector3.Zero) return false;
        // The swath takes the full distance once, here. Later hits shorten the exact tests but not
        // the set of pieces.
        foreach (ref var piece in Colliders.Pieces(new(new(origin, origin), direction * distance), new(mask, triggers, except)))
        {
            // The distance is that of the nearest hit so far: after a hit at 5, the next piece is
            // tested only up to 5, so the last hit kept is the nearest.
            if (!piece.Solid.Ray(origin, direction, distance, out var along, out var normal)) continue;
            (hit, distance) = (new(origin + direction * along, normal, along, piece.Collider), along);
        }
        return hit.Collider is not null;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float distance = Far, int mask = Probed, bool triggers = true) =>
        Raycast(origin, direction, out _, distance, mask, triggers);

    /// <summary>
    /// The offset gives both direction and length: from (0, 0, 0) to (3, 0, 4) is a ray of length
    /// 5.
    /// </summary>
    public static bool Linecast(Vector3 from, Vector3 to, out Hit hit, int mask = Probed, bool triggers = true, Node? except = null) =>
        Raycast(from, to - from, out hit, from.DistanceTo(to), mask, triggers, except);

    public static bool Linecast(Vector3 from, Vector3 to, int mask = Probed, bool triggers = true) =>
        Linecast(from, to, out _, mask, triggers);

    /// <summary>Fills a list with all that a ray meets, nearest first, and gives the count.</summary>
    public static int RaycastAll(
        Vector3 origin, Vector3 direction, List<Hit> hits, float distance = Far, int mask = Probed, bool triggers = true)
    {
        hits.Clear();
        (direction, distance) = (direction.Unit, MathF.Min(distance, Far));
        if (direction == Vector3.Zero) return 0;
        foreach (ref var piece in Colliders.Pieces(new(new(origin, origin), direction * distance), new(mask, triggers)))
        {
            // The distance stays whole here, since colliders behind the first hit are wanted too.
            if (!piece.Solid.Ray(origin, direction, distance, out var along, out var normal)) continue;
            var hit = new Hit(origin + direction * along, normal, along, piece.Collider);
            // One collider's pieces come in a row, so a look at the last hit is enough to keep one
            // per collider: pieces met at 4 and then 3 leave a single hit at 3.
            if (hits.Count == 0 || hits[^1].Collider != piece.Collider) hits.Add(hit);
            else if (along < hits[^1].Distance) hits[^1] = hit;
        }
        // Sorting has to wait until the loop is over, because the merging above relies on the
        // order of the pieces. Hits at equal distances come in no set order.
        CollectionsMarshal.AsSpan(hits).Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits.Count;
    }

    /// <summary>
    /// A sphere is a capsule whose segment has no length.
    /// </summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out Hit hit,
        float distance = Far, int mask = Probed, bool triggers = true, Node? except = null) =>
        CapsuleCast(origin, origin, radius, direction, out hit, distance, mask, triggers, except);

    /// <summary>The capsule is all within a radius of the segment from a to b.</summary>
    public static bool CapsuleCast(
        Vector3 a, Vector3 b, float radius, Vector3 direction, out Hit hit,
        float distance = Far, int mask = Probed, bool triggers = true, Node? except = null)
    {
        (hit, direction, distance) = (default, direction.Unit, MathF.Min(distance, Far));
        var round = Solid.Round(a, b, radius);
        foreach (ref var piece in Colliders.Pieces(new(round.Bounds, direction * distance), new(mask, triggers, except)))
        {
            // A piece that the capsule already overlaps at the start is skipped, while one that it
            // merely touches, with a gap of 0, still counts. The distance reported is how far the
            // shape travels, not how far away the point is.
            if (!piece.Solid.Sweep(round, direction, distance, out var along, out var gap) || (along == 0 && gap.Distance < 0)) continue;
            (hit, distance) = (new(gap.Point, gap.Normal, along, piece.Collider), along);
        }
        return hit.Collider is not null;
    }

    public static bool CheckSphere(Vector3 centre, float radius, int mask = Probed, bool triggers = true, Node? except = null) =>
        CheckCapsule(centre, centre, radius, mask, triggers, except);

    public static bool CheckCapsule(Vector3 a, Vector3 b, float radius, int mask = Probed, bool triggers = true, Node? except = null)
    {
        var round = Solid.Round(a, b, radius);
        // A gap of exactly 0 counts as touching, and the first such piece settles the answer.
        foreach (ref var piece in Colliders.Pieces(new(round.Bounds), new(mask, triggers, except)))
            if (piece.Solid.GapTo(round).Distance <= 0) return true;
        return false;
    }

    /// <summary>Fills a list with the colliders that a sphere touches, and gives the count.</summary>
    public static int Overlap(Vector3 centre, float radius, List<Collider> found, int mask = Probed, bool triggers = true)
    {
        found.Clear();
        var round = Solid.Round(centre, centre, radius);
        // The cheap comparison with the last collider found comes first, which prevents duplicates
        // and spares further gap tests on its other pieces.
        foreach (ref var piece in Colliders.Pieces(new(round.Bounds), new(mask, triggers)))
            if ((found.Count == 0 || found[^1] != piece.Collider) && piece.Solid.GapTo(round).Distance <= 0) found.Add(piece.Collider);
        return found.Count;
    }

    /// <summary>Has two colliders pass through each other unreported. A missing one is skipped.</summary>
    public static void Ignore(Collider? a, Collider? b, bool ignore = true)
    {
        if (a == null || b == null) return;
        // Both sides are marked because a filter asks only the collider that searches, and either
        // may be that one. The queries above name no such collider, so they still find ignored
        // pairs.
        Mark(a, b);
        Mark(b, a);

        // The set is made on the first ignore, and undoing one that was never made does nothing.
        void Mark(Collider own, Collider other) => _ = ignore ? (own.Ignored ??= []).Add(other.Id) : own.Ignored?.Remove(other.Id);
    }
}
