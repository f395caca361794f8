namespace Vantor.Tests;

/// <summary>Bends every skinned mesh through every clip, and looks for skin that tears open or pinches to nothing.</summary>
public sealed class SkinningTests
{
    private const int Times = 8;

    // Healthy skin stretches by at most a twentieth of the figure's size, at the front of a deeply bent knee; a blend that
    // runs the wrong way stretches it by a fourteenth, and a vertex left on the wrong bone by an eighth. A skirt spans the legs, and a stride pulls it much wider.
    private const float Tear = 0.065f, SkirtTear = 0.35f;

    // Blended bones keep a ring at least a quarter of its width across; a wrist twisted half round pinches it to a twentieth.
    private const float Collapse = 0.15f;

    public static TheoryData<string> Figures => [.. Cast.Everyone.Append(Robot.Whole).Append(Stickman.Whole).Select(f => f.Name),
        .. Animals.All.Select(animal => animal.Name)];

    [Theory]
    [MemberData(nameof(Figures))]
    public void NoClipTearsOrCollapsesTheSkin(string name)
    {
        var (figure, clips) = Find(name);
        Assert.Empty(new[] { figure.Mesh, figure.MiddleMesh }.SelectMany(mesh => Faults(figure, mesh.Data, clips)));
    }

    [Fact]
    public void TheCheckFindsAWrongWeightAndATwistedWrist()
    {
        var (vantor, clips) = Find(Cast.Vantor.Name);
        var data = vantor.Mesh.Data;
        var handOnArm = new MeshData([.. data.Vertices.Select(vertex =>
            vertex.Skin.Bone == Human.LeftHand ? vertex with { Skin = Human.LeftArm } : vertex)], data.Indices);
        var kneeBackwards = new MeshData([.. data.Vertices.Select(vertex => vertex.Skin is { Bone: Human.LeftShin, Share: > 0 } skin
            ? vertex with { Skin = skin with { Share = 1 - skin.Share } } : vertex)], data.Indices);
        Assert.All(new[] { handOnArm, kneeBackwards }, broken => Assert.Contains(Faults(vantor, broken, clips), fault => fault.Contains("tears")));

        var twisted = Faults(vantor, data, [HumanClips.Idle],
            turns => turns[Human.LeftHand] = Quaternion.Yaw(180) * turns[Human.LeftHand]).ToArray();
        Assert.Contains(twisted, fault => fault.Contains("collapses between LeftHand and LeftForearm"));
        Assert.DoesNotContain(twisted, fault => fault.Contains("tears"));
    }

    private static (Figure, Clip[]) Find(string name) => Animals.All.FirstOrDefault(animal => animal.Name == name) is { } animal
        ? (animal.Figure, animal.Clips.All)
        : (Cast.Everyone.Append(Robot.Whole).Append(Stickman.Whole).First(figure => figure.Name == name), [.. HumanClips.All]);

    private static IEnumerable<string> Faults(Figure figure, MeshData data, Clip[] clips, Action<Quaternion[]>? strain = null)
    {
        var vertices = data.Vertices;
        var size = MathF.Max(data.Bounds.Size.Y, data.Bounds.Size.Z);
        var skirt = vertices.Select(vertex => IsSkirt(figure, vertex.Skin)).ToArray();
        var edges = data.Indices.Chunk(3).SelectMany(c => new[] { (c[0], c[1]), (c[1], c[2]), (c[2], c[0]) })
            .Select(edge => edge.Item1 < edge.Item2 ? edge : (edge.Item2, edge.Item1)).Distinct().ToArray();
        var rings = Rings(figure, vertices, skirt);
        var rest = rings.Select(ring => Thickness(ring.Select(i => vertices[i].Position))).ToArray();

        foreach (var clip in clips)
            for (var time = 0; time < Times; time++)
            {
                var posed = Posed(figure, vertices, clip, time / (float)Times, strain);
                var moment = $"{figure.Mesh.Name}{(data == figure.MiddleMesh.Data ? ", middle," : "")} in {clip} at {time}/{Times}";
                var (excess, worst) = edges.Select(edge => (Excess(edge), edge)).Max();
                if (excess > 0) yield return $"{moment} tears at {Bones(worst.Item1)}, by {excess:F3}";
                for (var ring = 0; ring < rings.Length; ring++)
                    if (Thickness(rings[ring].Select(i => posed[i])) < Collapse * rest[ring])
                        yield return $"{moment} collapses between {Bones(rings[ring][0])}";

                // How far an edge has stretched beyond what its kind of skin allows.
                float Excess((int A, int B) edge) =>
                    posed[edge.A].DistanceTo(posed[edge.B]) - vertices[edge.A].Position.DistanceTo(vertices[edge.B].Position)
                    - size * (skirt[edge.A] || skirt[edge.B] ? SkirtTear : Tear);
            }

        string Bones(int i) => $"{figure.Skeleton[vertices[i].Skin.Bone].Name} and {figure.Skeleton[vertices[i].Skin.Other].Name}";
    }

    // Lofted skin blends by height along a limb, so the vertices that share a pair of bones and a blend make a ring.
    // Only round ones count: a flat seam has no width to lose.
    private static int[][] Rings(Figure figure, Vertex[] vertices, bool[] skirt) => [.. Enumerable.Range(0, vertices.Length)
        .Where(i => vertices[i].Skin is { Share: > 0.01f and < 0.99f } skin && skin.Bone != skin.Other && !skirt[i])
        .GroupBy(i => (vertices[i].Skin.Bone, vertices[i].Skin.Other, MathF.Round(vertices[i].Skin.Share * 50)))
        .Select(ring => ring.ToArray())
        .Where(ring => ring.Length >= 6 && Spread(ring.Select(i => vertices[i].Position)) is var (widest, across)
            && across > 0.01f && across > 0.4f * widest)];

    private static bool IsSkirt(Figure figure, SkinWeight skin) => figure.Skeleton.Count == Human.Skeleton.Count
        && (skin.Bone, skin.Other) is (Human.LeftThigh, Human.RightThigh) or (Human.RightThigh, Human.LeftThigh);

    private static float Thickness(IEnumerable<Vector3> ring) => Spread(ring).Across;

    /// <summary>The largest and the middle standard deviation of the points about their centre.</summary>
    private static (float Widest, float Across) Spread(IEnumerable<Vector3> points)
    {
        var all = points.ToArray();
        var centre = all.Aggregate(Vector3.Zero, (sum, point) => sum + point) / all.Length;
        double xx = 0, yy = 0, zz = 0, xy = 0, xz = 0, yz = 0;
        foreach (var point in all)
        {
            var (x, y, z) = (point.X - centre.X, point.Y - centre.Y, point.Z - centre.Z);
            (xx, yy, zz, xy, xz, yz) = (xx + x * x, yy + y * y, zz + z * z, xy + x * y, xz + x * z, yz + y * z);
        }

        // The eigenvalues of the symmetric covariance, in closed form.
        var n = all.Length;
        (xx, yy, zz, xy, xz, yz) = (xx / n, yy / n, zz / n, xy / n, xz / n, yz / n);
        var mean = (xx + yy + zz) / 3;
        var p = Math.Sqrt(((xx - mean) * (xx - mean) + (yy - mean) * (yy - mean) + (zz - mean) * (zz - mean)
            + 2 * (xy * xy + xz * xz + yz * yz)) / 6);
        if (p < 1e-12) return ((float)Math.Sqrt(mean), (float)Math.Sqrt(mean));
        var (a, b, c) = ((xx - mean) / p, (yy - mean) / p, (zz - mean) / p);
        var (d, e, f) = (xy / p, xz / p, yz / p);
        var half = (a * (b * c - f * f) - d * (d * c - f * e) + e * (d * f - b * e)) / 2;
        var angle = Math.Acos(Math.Clamp(half, -1, 1)) / 3;
        var (largest, smallest) = (mean + 2 * p * Math.Cos(angle), mean + 2 * p * Math.Cos(angle + 2 * Math.PI / 3));
        return ((float)Math.Sqrt(largest), (float)Math.Sqrt(Math.Max(3 * mean - largest - smallest, 0)));
    }

    private static Vector3[] Posed(Figure figure, Vertex[] vertices, Clip clip, float share, Action<Quaternion[]>? strain)
    {
        var (turns, places, shift) = (new Quaternion[figure.Skeleton.Count], new Place[figure.Skeleton.Count], Vector3.Zero);
        clip.Bones!.Value.Mix(share, 1, turns, ref shift);
        strain?.Invoke(turns);
        figure.Skeleton.Locate(turns, shift, places);
        return [.. vertices.Select(v => Carried(v, v.Skin.Bone).LerpTo(Carried(v, v.Skin.Other), v.Skin.Share))];

        Vector3 Carried(Vertex vertex, int bone) => places[bone].Point(vertex.Position - figure.Skeleton[bone].Rest);
    }
}
