namespace Vantor.Content;

public sealed partial class Sculpt
{
    // How far a border may stray, and how far a triangle may tip (as a cosine), when a point is taken out.
    private const float MostStray = 0.0007f, LeastAgreement = 0.9f;

    // A plain model's borders may stray further, but not so far as to be seen.
    private float BorderStray => Plain ? Unseen / 2 : MostStray;

    // The points made by cutting, as against those of the loft.
    private readonly HashSet<int> spare = [];

    /// <summary>
    /// Cutting leaves many points that shape nothing. Each is merged into a neighbour, which about halves the triangles added.
    /// </summary>
    private void Tidy()
    {
        var around = points.ConvertAll(_ => new List<int>());
        for (var i = 0; i < facets.Count; i++)
        {
            facets[i] = facets[i] with { FirstFacing = Facing(facets[i]) };
            foreach (var corner in facets[i].Corners) around[corner].Add(i);
        }

        foreach (var point in spare.OrderDescending())
        {
            var fan = around[point].Where(i => !facets[i].Collapsed).ToList();
            if (Heir(point, fan.ConvertAll(i => facets[i].From(point))) is not { } heir) continue;
            foreach (var i in fan) facets[i] = facets[i].From(point) with { A = heir };
            around[heir].AddRange(fan.Except(around[heir]).ToArray());
        }
        facets.RemoveAll(facet => facet.Collapsed);
        spare.Clear();
    }

    // Within one colour any neighbour will do. On a border it must be the next point of a straight stretch.
    private int? Heir(int point, List<Facet> fan)
    {
        var neighbours = fan.Select(facet => facet.B).Union(fan.Select(facet => facet.C)).ToList();
        var border = neighbours.FindAll(other =>
            !fan.Any(left => left.B == other && fan.Any(right => right.C == other && right.Matches(left))));
        if (border.Count > 0 && (border is not [var from, var to] || Stray(from, to) > BorderStray)) return null;

        foreach (var heir in (border.Count > 0 ? border : neighbours).OrderBy(other => points[other].DistanceTo(points[point])))
            if (fan.All(facet => facet.B == heir || facet.C == heir || KeepsFacing(facet, heir))) return heir;
        return null;

        float Stray(int a, int b) => (points[point] - points[a]).OnPlane(points[b] - points[a]).Length();
    }

    private bool KeepsFacing(Facet facet, int heir) => Vector3.Dot(facet.FirstFacing, Facing(facet with { A = heir })) > LeastAgreement;

    private Vector3 Facing(Facet facet) =>
        Vector3.Normalize(Vector3.Cross(points[facet.B] - points[facet.A], points[facet.C] - points[facet.A]));

    private readonly record struct Facet(int A, int B, int C, Pigment Pigment, bool Rim = false)
    {
        /// <summary>Its normal before tidying. Measured against the last one, many small tips could add up to a dent.</summary>
        public Vector3 FirstFacing { get; init; }

        public int[] Corners => [A, B, C];

        public (int From, int To)[] Edges => [(A, B), (B, C), (C, A)];

        public bool Collapsed => A == B || B == C || C == A;

        public Facet Turned => this with { A = B, B = C, C = A };

        /// <summary>The same triangle, with one of its corners first.</summary>
        public Facet From(int corner) => A == corner ? this : Turned.From(corner);

        public bool Matches(Facet other) => Pigment == other.Pigment && Rim == other.Rim;
    }
}
