namespace Vantor.Content;

/// <summary>
/// A figure for far off, made from its far mesh: a block about each bone, coloured from its foot to its top as the mesh is.
/// A figure a few dozen pixels tall shows no more than its build and the colours of skin, clothes and hair, or of a coat.
/// </summary>
public static class DistantModel
{
    /// <summary>Hands and feet are too small to be blocks of their own, and go with the forearms and shins; the neck goes with the head.</summary>
    public static readonly IReadOnlyDictionary<int, int> PersonMerges = new Dictionary<int, int>
    {
        [Human.LeftHand] = Human.LeftForearm,
        [Human.RightHand] = Human.RightForearm,
        [Human.LeftFoot] = Human.LeftShin,
        [Human.RightFoot] = Human.RightShin,
        [Human.Neck] = Human.Head,
    };

    /// <summary>The mesh of a figure in its rest pose, whose limbs hang straight down in its own space.</summary>
    /// <param name="merged">Bones too small for blocks of their own, each with the bone whose block takes them in.</param>
    public static Mesh Of(string name, Mesh far, Skeleton skeleton, IReadOnlyDictionary<int, int> merged) =>
        new(name, () => Build(far.Data, skeleton, merged));

    private static MeshData Build(MeshData far, Skeleton skeleton, IReadOnlyDictionary<int, int> merged)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var part in far.Vertices.GroupBy(vertex => BoneOf(vertex.Skin, merged)).Where(part => part.Count() >= 3))
            AddBlock(part.Key, [.. part], Joints(skeleton, part.Key, merged), vertices, indices);
        return new([.. vertices], [.. indices]);
    }

    // A far mesh may give a bone a single ring, so a block reaches from the bone's joint to those of its children as well.
    private static (float Low, float High) Joints(Skeleton skeleton, int bone, IReadOnlyDictionary<int, int> merged)
    {
        var (low, high) = (skeleton[bone].Rest.Y, skeleton[bone].Rest.Y);
        for (var i = 0; i < skeleton.Count; i++)
            if (skeleton[i].Parent == bone && merged.GetValueOrDefault(i, i) != bone)
                (low, high) = (MathF.Min(low, skeleton[i].Rest.Y), MathF.Max(high, skeleton[i].Rest.Y));
        return (low, high);
    }

    private static int BoneOf(SkinWeight skin, IReadOnlyDictionary<int, int> merged)
    {
        var bone = skin.Share < 0.5f ? skin.Bone : skin.Other;
        return merged.GetValueOrDefault(bone, bone);
    }

    // Four sides and a lid. Its normals lean out from its middle, so that it shades as if it were round.
    private static void AddBlock(int bone, Vertex[] part, (float Low, float High) joints, List<Vertex> vertices, List<int> indices)
    {
        var box = part.Aggregate(Bounds.Empty, (all, vertex) => all.Including(vertex.Position));
        box = new(box.Min with { Y = MathF.Min(box.Min.Y, joints.Low) }, box.Max with { Y = MathF.Max(box.Max.Y, joints.High) });
        var middle = (box.Min.Y + box.Max.Y) / 2;
        // A half that holds no corner of the far mesh takes the colour of the other.
        var (lower, upper) = (Mean(part.Where(vertex => vertex.Position.Y <= middle)), Mean(part.Where(vertex => vertex.Position.Y > middle)));
        var (low, high) = (lower ?? upper!.Value, upper ?? lower!.Value);
        var first = vertices.Count;
        ReadOnlySpan<(float X, float Z)> corners = [(-1, -1), (-1, 1), (1, 1), (1, -1)];
        foreach (var (y, colour) in (ReadOnlySpan<(float, Colour)>)[(box.Min.Y, low), (box.Max.Y, high)])
            foreach (var (x, z) in corners)
            {
                var position = new Vector3(x < 0 ? box.Min.X : box.Max.X, y, z < 0 ? box.Min.Z : box.Max.Z);
                var normal = new Vector3(x, y > middle ? 0.3f : -0.1f, z).Unit;
                vertices.Add(new(position, normal, default, colour, default, bone));
            }
        for (var side = 0; side < 4; side++)
        {
            var (a, b) = (first + side, first + (side + 1) % 4);
            indices.AddRange([a, b + 4, a + 4, a, b, b + 4]);
        }
        indices.AddRange([first + 4, first + 5, first + 6, first + 4, first + 6, first + 7]);
    }

    private static Colour? Mean(IEnumerable<Vertex> part)
    {
        var (sum, count) = (Vector4.Zero, 0);
        foreach (var vertex in part) (sum, count) = (sum + vertex.Colour.ToVector(), count + 1);
        if (count == 0) return null;
        var mean = sum / count;
        return new(mean.X, mean.Y, mean.Z, mean.W);
    }
}
