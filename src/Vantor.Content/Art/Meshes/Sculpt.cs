namespace Vantor.Content;

/// <summary>
/// A lofted surface that can still be worked: parts picked out by a <see cref="Stencil"/> are dyed, raised or cut away.
/// The triangles are cut along the stencil, so every border is crisp however close the camera comes.
/// </summary>
public sealed partial class Sculpt
{
    // The sides of a raised part are darker, and so draw a line round it.
    private const float RimShade = 0.62f;

    private readonly List<Vector3> points = [], normals = [];
    private readonly List<Facet> stamps = [];
    private List<Facet> facets = [];

    /// <summary>Rings as for <see cref="MeshBuilder.Loft(IReadOnlyList{Ring}, bool)"/>.</summary>
    public Sculpt(IReadOnlyList<Vector3[]> rings, Pigment pigment, bool closed = true)
    {
        var welded = new Dictionary<Vector3, int>();
        var count = rings[0].Length;
        for (var r = 1; r < rings.Count; r++)
        {
            for (var c = closed ? 0 : 1; c < count; c++)
            {
                var before = (c + count - 1) % count;
                int[] quad = [Weld(rings[r - 1][before]), Weld(rings[r - 1][c]), Weld(rings[r][c]), Weld(rings[r][before])];
                var normal = Vector3.Cross((points[quad[2]] - points[quad[0]]).Unit, (points[quad[3]] - points[quad[1]]).Unit).Unit;
                foreach (var corner in quad.Distinct()) normals[corner] += normal;
                // The two halves are split along mirrored diagonals, so that a face is not lopsided.
                var k = c > count / 2 || c == 0 ? 1 : 0;
                Add(quad[k], quad[k + 1], quad[k + 2]);
                Add(quad[k], quad[k + 2], quad[(k + 3) % 4]);
            }
        }
        for (var i = 0; i < normals.Count; i++) normals[i] = normals[i].Unit;

        int Weld(Vector3 point) => welded.TryGetValue(point, out var index) ? index : welded[point] = Point(point, Vector3.Zero);

        void Add(int a, int b, int c)
        {
            if (a != b && b != c && c != a) facets.Add(new(a, b, c, pigment));
        }
    }

    /// <summary>A far model heeds only the plainest stencils, and has no rims or stamps.</summary>
    public bool Rough { get; init; }

    /// <summary>A model that is not <see cref="MeshBuilder.Fine"/>: it lifts a part too thin to be seen in place, without a rim.</summary>
    public bool Plain { get; init; }

    public Sculpt Dye(Stencil where, Pigment pigment)
    {
        where = CutAlong(where);
        for (var i = 0; i < facets.Count; i++)
            if (Within(where, facets[i])) facets[i] = facets[i] with { Pigment = pigment };
        return this;
    }

    public Sculpt Remove(Stencil where)
    {
        where = CutAlong(where);
        facets.RemoveAll(facet => Within(where, facet));
        return this;
    }

    public Sculpt Raise(Stencil where, Pigment pigment, float height) => Raise(where, pigment, _ => height);

    /// <summary>Lifts a part off the surface, as a plate, a cuff or a head of hair.</summary>
    public Sculpt Raise(Stencil where, Pigment pigment, Func<Vector3, float> height)
    {
        where = CutAlong(where);
        var inPlace = Rough || Plain && Edges(where).All(edge => height(points[edge.From]) < Unseen);
        var lifted = new Dictionary<int, int>();
        var edges = new HashSet<(int From, int To)>();
        for (var i = 0; i < facets.Count; i++)
        {
            if (!Within(where, facets[i])) continue;
            var (a, b, c, _, rim) = facets[i];
            edges.UnionWith([(a, b), (b, c), (c, a)]);
            facets[i] = new(Lift(a), Lift(b), Lift(c), pigment, rim);
        }
        foreach (var (from, to) in edges.Where(edge => !inPlace && !edges.Contains((edge.To, edge.From))))
            facets.AddRange(new Facet(from, to, lifted[to], pigment, true), new Facet(from, lifted[to], lifted[from], pigment, true));
        return this;

        int Lift(int index)
        {
            if (lifted.TryGetValue(index, out var done)) return done;
            var point = points[index] + normals[index] * height(points[index]);
            var copy = lifted[index] = inPlace ? index : Point(point, normals[index]);
            points[copy] = point;
            if (spare.Contains(index)) spare.Add(copy);
            return copy;
        }
    }

    /// <summary>Where the surface lies in a direction from the origin, to the nearest point of the loft.</summary>
    public Vector3 Toward(Vector3 direction) => direction.Unit * points.MaxBy(point => Vector3.Dot(point.Unit, direction)).Length();

    /// <summary>Adds the surface to a mesh. Each point is bound by where it lies on the loft.</summary>
    public void AddTo(MeshBuilder mesh, Func<Vector3, SkinWeight> binding)
    {
        Tidy();
        var (start, made) = (mesh.Mark, new Dictionary<(int, Pigment), int>());
        var swatches = new List<int>();
        foreach (var facet in facets.Concat(stamps))
        {
            var pigment = facet.Rim ? facet.Pigment.Shade(RimShade) : facet.Pigment;
            mesh.Triangle(Corner(facet.A, pigment), Corner(facet.B, pigment), Corner(facet.C, pigment));
        }
        var next = 0;
        mesh.Edit(start, vertex => vertex with { Uv = Livery.Uv(swatches[next++], vertex.Position) });

        int Corner(int index, Pigment pigment)
        {
            if (made.TryGetValue((index, pigment), out var vertex)) return vertex;
            swatches.Add(pigment.Swatch);
            return made[(index, pigment)] =
                mesh.Paint(pigment.Colour, pigment.Finish).On(binding(points[index])).Vertex(points[index], normals[index]);
        }
    }

    /// <summary>The edges round the part that a stencil picks out.</summary>
    private IEnumerable<(int From, int To)> Edges(Stencil where)
    {
        var edges = facets.Where(facet => Within(where, facet)).SelectMany(facet => facet.Edges).ToHashSet();
        return edges.Where(edge => !edges.Contains((edge.To, edge.From)));
    }

    private bool Within(Stencil where, Facet facet) => where.Holds((points[facet.A] + points[facet.B] + points[facet.C]) / 3);

    private int Point(Vector3 point, Vector3 normal)
    {
        points.Add(point);
        normals.Add(normal);
        return points.Count - 1;
    }
}
