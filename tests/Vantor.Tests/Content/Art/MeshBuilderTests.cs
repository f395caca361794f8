/*
 * Checks that the mesh builder drops triangles without area yet keeps narrow ones, first with
 * hand-made triangles and then with a leaf at two levels of detail.
 */
namespace Vantor.Tests;

public class MeshBuilderTests
{
    [Fact]
    public void ATriangleWithNoAreaIsLeftOutAndAThinOneKept()
    {
        var data = MeshBuilder.Mesh("Three", mesh =>
        {
            var first = mesh.Vertex(Vector3.Zero, Vector3.Up);
            mesh.Vertex(Vector3.UnitX, Vector3.Up);
            mesh.Vertex(Vector3.UnitZ * 0.01f, Vector3.Up);
            mesh.Vertex(Vector3.UnitX * 0.5f, Vector3.Up);
            mesh.Triangle(first, first + 2, first + 1);
            // Corners at 0, 0.5 and 1 lie on one line, and the next triangle repeats a corner. The
            // one before has an area of 0.005 and stays.
            mesh.Triangle(first, first + 3, first + 1);
            mesh.Triangle(first + 1, first + 1, first + 2);
        }).Data;

        Assert.Equal([0, 2, 1], data.Indices);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.34f)]
    public void ALeafClosingToAPointAtItsTipHasNoFlatTriangles(float detail)
    {
        var data = MeshBuilder.Mesh("Leaf", mesh => mesh.Leaf(new(1.2f, 0.3f, 60), 20, Colour.White), detail).Data;

        // Assert.All passes on an empty list, so this comes first.
        Assert.NotEmpty(data.Indices);
        Assert.All(data.Indices.Select(index => data.Vertices[index].Position).Chunk(3),
            c => Assert.True(Vector3.Cross(c[1] - c[0], c[2] - c[0]).Length() > 1e-4f));
    }
}
