using System.Runtime.InteropServices;

namespace Vantor.Engine;

// All is measured from where the mover began, so that a move far out is as exact as one at the world's centre.
internal sealed partial class MoverSweep
{
    private const int MostPushes = 8;
    private const float FarthestEscape = 60;

    // A normal within about 3 degrees of its face's comes from a seam between two pieces of one surface.
    private const float SameFace = 0.9986f;

    private readonly List<Piece> pieces = [];
    private Solid capsule;
    private Vector3 origin, at;
    private float skin;

    /// <summary>Gathers all that the move could touch, and pushes the capsule out of what it is in.</summary>
    private void Begin(Mover mover, Vector3 move)
    {
        (origin, at, skin) = (mover.Solid.A, default, MathF.Max(mover.Skin, 0.002f));
        capsule = mover.Solid.Shifted(-origin);
        var reach = move.Length() * 1.5f + stepOffset + capsule.Radius;
        Gather(mover, reach);
        var depth = Push();
        for (var i = 0; i < MostPushes && depth > 0; i++)
        {
            if (at.Length() > capsule.Radius / 2) Gather(mover, reach);
            depth = Push();
        }
        if (depth > capsule.Radius / 2) Escape(mover, reach);
    }

    /// <summary>
    /// For when pushes only undo each other, as inside a house that stands on the ground: finds the nearest free spot around or above.
    /// </summary>
    private void Escape(Mover mover, float reach)
    {
        for (var distance = capsule.Radius; distance < FarthestEscape; distance *= 1.2f)
        {
            for (var way = 0; way <= 8; way++)
            {
                var direction = way < 8 ? Quaternion.Yaw(way * 45) * Vector3.Forward : Vector3.Up;
                at = direction * distance;
                Gather(mover, reach + distance);
                if (Push() > 2 * skin) continue;
                var back = -direction * distance;
                Advance(ref back, out _);
                Hits.Clear();
                return;
            }
        }
        at = default;
        Gather(mover, reach);
    }

    private void Gather(Mover mover, float reach)
    {
        pieces.Clear();
        var swath = new Swath(capsule.Shifted(origin + at).Bounds, margin: reach + skin);
        foreach (ref var piece in mover.PhysicsWorld.Colliders.Pieces(swath, ColliderFilter.SolidTo(mover) with { Except = mover.Node }))
            pieces.Add(piece with { Solid = piece.Solid.Shifted(-origin) });
    }

    /// <summary>Out of the deepest overlap, or back to its skin's distance from what has come too near. Gives how far.</summary>
    private float Push()
    {
        var (here, deepest) = (capsule.Shifted(at), new Gap(default, default, skin * 0.75f));
        var near = new Swath(here.Bounds, margin: skin);
        foreach (ref var piece in CollectionsMarshal.AsSpan(pieces))
            if (near.Meets(piece.Solid.Bounds) && piece.Solid.GapTo(here) is var gap && gap.Distance < deepest.Distance) deepest = gap;
        at += deepest.Normal * (skin - deepest.Distance);
        return deepest.Normal == Vector3.Zero ? 0 : skin - deepest.Distance;
    }

    /// <summary>Goes as far as it can, and leaves the rest in <paramref name="left"/>. True when something stopped it.</summary>
    private bool Advance(ref Vector3 left, out Touch touch)
    {
        touch = default;
        var length = left.Length();
        if (length < Negligible) return false;
        var (direction, here) = (left / length, capsule.Shifted(at));
        var (outer, inner) = (here with { Radius = here.Radius + skin }, here with { Radius = here.Radius + skin / 2 });
        var swath = new Swath(outer.Bounds, left);
        var (reach, nearest, stopper) = (length, default(Gap), -1);
        var all = CollectionsMarshal.AsSpan(pieces);
        for (var i = 0; i < all.Length; i++)
        {
            ref var solid = ref all[i].Solid;
            if (!swath.Meets(solid.Bounds) || !solid.Sweep(outer, direction, reach, out var distance, out var gap)) continue;
            if (stopper >= 0 && distance == reach && gap.Distance >= nearest.Distance) continue;
            // What only brushes the skin, such as the seam to the next slab of a floor, is no obstacle.
            if (solid.Sweep(inner, direction, length + here.Radius, out _, out _)) (reach, nearest, stopper) = (distance, gap, i);
        }
        at += direction * reach;
        left = direction * (length - reach);
        if (stopper < 0) return false;

        touch = Describe(all[stopper].Solid, nearest);
        Hits.Add(new(origin + touch.Point, touch.Normal, reach, all[stopper].Collider));
        return true;
    }

    private Touch Describe(in Solid solid, Gap gap)
    {
        var top = solid.TopFace(gap.Normal);
        if (Vector3.Dot(top, gap.Normal) > SameFace) return new(gap.Point, top, top);

        // The top of an edge may belong to another piece, such as the next triangle.
        var spot = Solid.Round(gap.Point, gap.Point, skin / 2);
        foreach (ref var piece in CollectionsMarshal.AsSpan(pieces))
        {
            var face = piece.Solid.TopFace(gap.Normal);
            if (face.Y > top.Y && piece.Solid.GapTo(spot).Distance < 0) top = face;
        }
        return new(gap.Point, gap.Normal, top);
    }

    /// <param name="Top">The normal of the surface itself, which on an edge differs from that of the touch.</param>
    private readonly record struct Touch(Vector3 Point, Vector3 Normal, Vector3 Top);
}
