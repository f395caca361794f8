/*
 * Fits the surface's triangles to a stencil, whose pieces are sets of planes with the inside at
 * positive depth. CutAlong splits the facets plane by plane, so that Dye, Remove and Raise can
 * then pick whole triangles by their centres. Stamp leaves the facets alone and lays clipped,
 * lifted copies over them. Both make points through Crossing, but only those from Cut go into
 * spare, for Tidy to merge.
 */
namespace Vantor.Content;

public sealed partial class Sculpt
{
    // A corner this near to a plane counts as lying on it, which spares slivers.
    private const float Snap = 0.0002f;
    private const float FirstStampLift = 0.0007f, StampLift = 0.00012f;
    private const int MostRoughPlanes = 2;

    private int stampLayers;

    /// <summary>
    /// Lays a thin picture over the surface, and over earlier stamps. Cheaper than dye, but only for parts that hardly bend.
    /// </summary>
    public Sculpt Stamp(Stencil where, Pigment pigment)
    {
        if (Rough) return this;
        // The first stamp lies 0.0007 out and the second 0.00082, so the later one covers the
        // earlier. A later Raise does not move them, as their points are their own.
        var lift = FirstStampLift + StampLift * stampLayers++;
        foreach (var piece in where.Pieces)
        {
            foreach (var facet in facets.Where(facet => Touches(piece, facet)))
            {
                var outline = piece.Aggregate(new List<int> { facet.A, facet.B, facet.C }, Clip)
                    .ConvertAll(corner => Point(points[corner] + normals[corner] * lift, normals[corner]));
                for (var i = 2; i < outline.Count; i++) stamps.Add(new(outline[0], outline[i - 1], outline[i], pigment));
            }
        }
        return this;
    }

    /// <summary>
    /// A triangle with one corner outside the plane comes back with four corners; one wholly
    /// outside comes back empty and adds nothing.
    /// </summary>
    private List<int> Clip(List<int> outline, Plane plane)
    {
        var kept = new List<int>();
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            if (Depth(plane, from) >= 0) kept.Add(from);
            if (Depth(plane, from) >= 0 != Depth(plane, to) >= 0) kept.Add(Crossing(plane, from, to));
        }
        return kept;
    }

    /// <returns>The part of the stencil that was heeded.</returns>
    private Stencil CutAlong(Stencil stencil)
    {
        // Callers must go on with the returned stencil: a dropped piece was not cut along, so its
        // border would be ragged.
        if (Rough) stencil = new([.. stencil.Pieces.Where(piece => piece.Length <= MostRoughPlanes)]);
        foreach (var piece in stencil.Pieces)
            foreach (var plane in piece) Cut(piece, plane);
        return stencil;
    }

    // An edge is split in both triangles that share it, or the surface would crack there when it bends.
    private void Cut(Plane[] piece, Plane plane)
    {
        var splits = new Dictionary<(int, int), int>();
        foreach (var facet in facets)
        {
            Mark(facet, facet.A, facet.B);
            Mark(facet, facet.B, facet.C);
            Mark(facet, facet.C, facet.A);
        }
        if (splits.Count == 0) return;

        var whole = facets;
        facets = new(whole.Count + 2 * splits.Count);
        foreach (var facet in whole) Split(facet);

        void Mark(Facet facet, int from, int to)
        {
            var (a, b) = (Depth(plane, from), Depth(plane, to));
            if (MathF.Min(a, b) > -Snap || MathF.Max(a, b) < Snap || splits.ContainsKey((from, to)) || !Touches(piece, facet)) return;
            // Stored both ways round, because the neighbouring triangle runs along this edge in
            // the other direction.
            spare.Add(splits[(from, to)] = splits[(to, from)] = Crossing(plane, from, to));
        }

        // Each half is searched again, so a triangle crossed on two sides ends as three.
        void Split(Facet facet)
        {
            for (var turn = 0; turn < 3; turn++, facet = facet.Turned)
            {
                if (!splits.TryGetValue((facet.A, facet.B), out var middle)) continue;
                Split(facet with { B = middle });
                Split(facet with { A = middle });
                return;
            }
            facets.Add(facet);
        }
    }

    /// <summary>
    /// Errs towards true: a facet just past a corner of the piece may lie outside without being
    /// wholly behind any one plane.
    /// </summary>
    private bool Touches(Plane[] piece, Facet facet)
    {
        foreach (var plane in piece)
            if (Depth(plane, facet.A) < Snap && Depth(plane, facet.B) < Snap && Depth(plane, facet.C) < Snap) return false;
        return true;
    }

    private float Depth(Plane plane, int point) => Plane.DotCoordinate(plane, points[point]);

    private int Crossing(Plane plane, int from, int to)
    {
        // Depths of 0.3 and -0.1 give 0.75. The ends must lie on different sides, or the divisor
        // could be zero.
        var t = Depth(plane, from) / (Depth(plane, from) - Depth(plane, to));
        return Point(points[from].LerpTo(points[to], t), normals[from].LerpTo(normals[to], t).Unit);
    }
}
