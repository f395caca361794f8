/*
 * Checks dyeing and raising on a small ball built by Triangles, which returns the corners of each
 * triangle. One test measures the dyed area, and the other looks for open edges after several
 * overlapping operations.
 */
namespace Vantor.Tests;

public class SculptTests
{
    private static readonly Pigment Plain = 0xffffff, Red = 0xff0000;

    [Fact]
    public void DyeCoversExactlyItsStencil()
    {
        var chevron = Stencil.Chevron(-0.3f, halfWidth: 0.5f, rise: 0.4f, thickness: 0.2f).Front;

        var dyed = Triangles(ball => ball.Dye(chevron, Red)).Where(corners => corners[0].Colour == Red.Colour);

        var areaFromTheFront = dyed.Sum(c => Vector3.Cross(c[1].Position - c[0].Position, c[2].Position - c[0].Position).Z / 2);
        // Seen from the front, a chevron 1 wide and 0.2 thick covers 0.2 whatever its rise, since
        // the slant only shears it.
        Assert.Equal(2 * 0.5f * 0.2f, areaFromTheFront, 0.002f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASurfaceStaysClosedHoweverItIsDyedAndRaised(bool fine)
    {
        var triangles = Triangles(fine, ball => ball
            .Dye(Stencil.Oval(0.2f, 0.1f, 0.4f, 0.3f), Red).Raise(Stencil.Band(-0.2f, 0.15f), Red, 0.05f)
            .Raise(Stencil.Stroke(0.1f, (-0.5f, -0.6f), (0, 0.1f), (0.6f, 0.3f)).Front, Plain, 0.03f)
            .Raise(Stencil.Oval(-0.3f, 0.4f, 0.2f, 0.2f), Red, 0.003f));

        // Edges are keyed by position and direction, not by index, so vertices doubled for a
        // change of colour still meet.
        var edges = triangles.SelectMany(c => c.Select((corner, i) => (From: corner.Position, To: c[(i + 1) % 3].Position))).ToHashSet();
        // Neighbours run along a shared edge in opposite directions, so an edge without its
        // reverse borders a hole.
        Assert.DoesNotContain(edges, edge => !edges.Contains((edge.To, edge.From)));
    }

    private static Vertex[][] Triangles(Func<Sculpt, Sculpt> work) => Triangles(true, work);

    private static Vertex[][] Triangles(bool fine, Func<Sculpt, Sculpt> work)
    {
        var data = MeshBuilder.Mesh("Ball", fine: fine, shape: mesh => work(Sculpt.Along(mesh, 12, Plain, new(0, -1, 0, 0), new(0, 0, 1, 1), new(0, 1, 0, 0)))
            .AddTo(mesh, _ => 0)).Data;
        return [.. data.Indices.Select(index => data.Vertices[index]).Chunk(3)];
    }
}
