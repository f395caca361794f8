/*
 * Checks the generated meshes of people, robot, stickman and animals at their levels of detail:
 * triangle counts, footing, winding, colours and outline. Most tests read mesh data at rest and
 * compare a coarser model with a finer one of the same figure. The gait test instead poses a
 * skeleton through Places and follows one hind foot. DistantBone tells which block of a crowd
 * figure a vertex of the far mesh belongs to.
 */
namespace Vantor.Tests;

public class FigureTests
{
    private static readonly Figure[] Figures = [.. Cast.Everyone, Robot.Whole, Stickman.Whole, .. Animals.All.Select(a => a.Figure)];

    [Fact]
    public void EveryFigureStandsOnTheGroundRightSideOutAndWithinItsBudget() => Assert.All(Figures, figure =>
    {
        foreach (var (data, budget) in new[] { (figure.Mesh.Data, 7000), (figure.MiddleMesh.Data, 5000), (figure.FarMesh.Data, 1100) })
        {
            // Three indices make a triangle. The lower limit catches a mesh that came out nearly
            // empty.
            Assert.InRange(data.Indices.Length / 3, 200, budget);
            Assert.InRange(data.Bounds.Min.Y, -0.015f, 0.015f);
            // A NaN or an infinity in either vector makes the sum of the lengths non-finite, so
            // one test covers both.
            Assert.DoesNotContain(data.Vertices, vertex => !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length()));
            // The cross product gives the side the winding faces. A negative dot with the first
            // corner's stored normal means that the triangle is inside out.
            var inward = data.Indices.Select(index => data.Vertices[index]).Chunk(3)
                .Count(c => Vector3.Dot(Vector3.Cross(c[1].Position - c[0].Position, c[2].Position - c[0].Position), c[0].Normal) < 0);
            // Up to a tenth may face inward, so a mesh of 5000 triangles passes with 500 of them.
            Assert.InRange(inward, 0, data.Indices.Length / 3 / 10);
        }
    });

    [Fact]
    public void ACrowdsBlocksStandRightSideOutInTheColoursOfTheirBones() => Assert.All(Cast.Pedestrians.Concat(Cast.Criminals), figure =>
    {
        var (far, blocks) = (figure.FarMesh.Data, figure.DistantMesh!.Data);
        Assert.InRange(blocks.Indices.Length / 3, 60, 150);
        Assert.InRange(blocks.Bounds.Min.Y, -0.015f, 0.015f);
        Assert.InRange(blocks.Bounds.Max.Y, far.Bounds.Max.Y - 0.02f, far.Bounds.Max.Y + 0.02f);
        // Blocks get no allowance: a single reversed triangle fails, and so does one without area,
        // whose dot is 0.
        Assert.All(blocks.Indices.Select(index => blocks.Vertices[index]).Chunk(3), c =>
            Assert.True(Vector3.Dot(Vector3.Cross(c[1].Position - c[0].Position, c[2].Position - c[0].Position), c[0].Normal) > 0));
        // Each colour is a mean of what its bone wears, so it lies within the range of that bone's colours.
        Assert.All(blocks.Vertices, corner =>
        {
            // The distance limit keeps the comparison to nearby skin. If nothing matches, the
            // array is empty and Aggregate throws, which fails the test as well.
            var worn = far.Vertices.Where(vertex => vertex.Position.DistanceTo(corner.Position) < 0.6f
                && DistantBone(vertex.Skin) == corner.Skin.Bone).Select(vertex => vertex.Colour.ToVector()).ToArray();
            var (low, high) = (worn.Aggregate(Vector4.Min) - new Vector4(1e-4f), worn.Aggregate(Vector4.Max) + new Vector4(1e-4f));
            // Clamp returns its input unchanged only when the four channels lie within the range,
            // so equality serves as the range check.
            Assert.Equal(corner.Colour.ToVector(), Vector4.Clamp(corner.Colour.ToVector(), low, high));
        });
    });

    [Fact]
    public void AnAnimalsBlocksFillTheBoxOfItsFarMeshWithAFewTriangles() => Assert.All(Animals.All.Where(a => a != Animals.Gazelle), animal =>
    {
        var (far, blocks) = (animal.Figure.FarMesh.Data, animal.Figure.DistantMesh!.Data);
        // The limit is two thirds of the far mesh but at most 200: a far mesh of 240 triangles
        // allows 160, one of 600 allows 200.
        Assert.InRange(blocks.Indices.Length / 3, 60, Math.Min(200, far.Indices.Length / 3 * 2 / 3));
        // The tolerance is a twentieth of the box's diagonal, so it grows with the animal.
        Assert.InRange((blocks.Bounds.Min - far.Bounds.Min).Length(), 0, 0.05f * far.Bounds.Size.Length());
        Assert.InRange((blocks.Bounds.Max - far.Bounds.Max).Length(), 0, 0.05f * far.Bounds.Size.Length());
        Assert.All(blocks.Indices.Select(index => blocks.Vertices[index]).Chunk(3), c =>
            Assert.True(Vector3.Dot(Vector3.Cross(c[1].Position - c[0].Position, c[2].Position - c[0].Position), c[0].Normal) > 0));
        // No block is left over for a bone that goes with another.
        Assert.DoesNotContain(blocks.Vertices, corner => Quadruped.DistantMerges.ContainsKey(corner.Skin.Bone));
    });

    [Fact]
    public void ACrowdsMiddleModelKeepsTheOutlineAndColoursOfItsNearOne() => Assert.All(Cast.Pedestrians.Concat(Cast.Criminals), figure =>
    {
        var (near, middle) = (figure.Mesh.Data, figure.MiddleMesh.Data);
        Assert.InRange(middle.Indices.Length, 0, near.Indices.Length * 3 / 4);
        Assert.InRange((middle.Bounds.Min - near.Bounds.Min).Length(), 0, 0.01f);
        Assert.InRange((middle.Bounds.Max - near.Bounds.Max).Length(), 0, 0.01f);
        // The first argument is the larger set: the middle model may drop colours but may not
        // bring in new ones.
        Assert.Subset(near.Vertices.Select(vertex => vertex.Colour).ToHashSet(), middle.Vertices.Select(vertex => vertex.Colour).ToHashSet());
    });

    [Fact]
    public void TheViewsOfTheRobotAndTheStickmanMakeUpTheWhole()
    {
        // Only index counts are compared, so this shows that no triangles are missing or added in
        // total, not where they lie.
        Assert.Equal(Corners(Robot.Whole), Corners(Robot.BodyPart, Robot.HeadPart, Robot.CapePart));
        Assert.Equal(Corners(Stickman.Whole), Corners(Stickman.BodyPart, Stickman.HeadPart));
        Assert.True(Robot.CapePart.Mesh.Data.Bounds.Max.Z < 0 && Robot.HeadPart.Mesh.Data.Bounds.Min.Y > 1);

        static int Corners(params Figure[] parts) => parts.Sum(part => part.Mesh.Data.Indices.Length);
    }

    [Fact]
    public void ASkinRecoloursTheCostumeAndLeavesTheFace()
    {
        var vertices = Cast.Vantor.Mesh.Data.Vertices;
        // The left eighth of the texture is taken as the face, and one vertex on the cape stands
        // for the costume.
        var (face, costume) = (vertices.Where(v => v.Uv.X < 1 / 8f).ToArray(), vertices.First(v => v.Skin.Bone == Human.CapeMiddle));
        var pictures = Cast.VantorSkins.Select(skin => skin.Material.MainTexture!.Paint()).ToArray();

        Assert.Equal(9, pictures.Select(picture => Sample(picture, costume)).Distinct().Count());
        Assert.NotEmpty(face);
        // Four bytes of 255 read as the integer -1, so the face must sample opaque white in every
        // skin.
        Assert.All(face, vertex => Assert.True(vertex.Skin.Bone == Human.Head && pictures.All(picture => Sample(picture, vertex) == -1)));

        // Four bytes make a pixel, stored row by row. In an 8 by 8 picture, Uv (0.5, 0.25) is
        // column 4 of row 2, pixel 20, and so byte 80.
        static int Sample(Pixels picture, Vertex vertex) =>
            BitConverter.ToInt32(picture.Rgba,
                4 * ((int)(vertex.Uv.Y * picture.Height) * picture.Width + (int)(vertex.Uv.X * picture.Width)));
    }

    [Fact]
    public void AnAnimalsPlantedFootKeepsPaceWithTheGround() => Assert.All(Animals.All, animal =>
    {
        foreach (var gait in new[] { animal.Clips.Walk, animal.Clips.Trot, animal.Clips.Run })
        {
            var (early, late) = (Sole(gait, 0.05f), Sole(gait, 0.15f));
            // Between these shares the body covers a tenth of the clip's travel, and a planted
            // foot must move back by as much relative to it. A ratio of 1 is no slip, and 15
            // percent either way is allowed.
            Assert.InRange((early.Z - late.Z) / (gait.Travel.Z * 0.1f), 0.85f, 1.15f);
            // Dividing by the hip height gives animals of different sizes the same relative
            // tolerance.
            Assert.InRange(late.Y / animal.Form.Hip, -0.05f, 0.05f);
        }

        // The point lies as far below the joint as the joint's height at rest, which puts it at
        // height 0 in the rest pose.
        Vector3 Sole(Clip gait, float share) => Places(animal.Figure, gait, share)[Quadruped.LeftHind + 2]
            .Point(Vector3.Down * animal.Figure.Skeleton[Quadruped.LeftHind + 2].Rest.Y);
    });

    /// <summary>
    /// Share is the weight of the other bone, so the heavier of the two is taken, and the other one
    /// at exactly half. Hands, feet and neck then count as the neighbour whose block covers them.
    /// </summary>
    private static int DistantBone(SkinWeight skin) => (skin.Share < 0.5f ? skin.Bone : skin.Other) switch
    {
        Human.LeftHand => Human.LeftForearm,
        Human.RightHand => Human.RightForearm,
        Human.LeftFoot => Human.LeftShin,
        Human.RightFoot => Human.RightShin,
        Human.Neck => Human.Head,
        var bone => bone,
    };

    private static Place[] Places(Figure figure, Clip clip, float share)
    {
        var (turns, places, shift) = (new Quaternion[figure.Skeleton.Count], new Place[figure.Skeleton.Count], Vector3.Zero);
        // Mix fills the turns and the shift that Locate needs, so it must come first. A clip
        // without bones throws here.
        clip.Bones!.Value.Mix(share, 1, turns, ref shift);
        figure.Skeleton.Locate(turns, shift, places);
        return places;
    }
}
