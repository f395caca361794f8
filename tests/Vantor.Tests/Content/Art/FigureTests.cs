namespace Vantor.Tests;

public class FigureTests(Xunit.Abstractions.ITestOutputHelper o)
{
    [Fact]
    public void Count()
    {
        foreach (var f in (Figure[])[.. Cast.Everyone, Robot.Whole, Stickman.Whole, .. Animals.All.Select(a => a.Figure)])
        {
            var w = System.Diagnostics.Stopwatch.StartNew();
            o.WriteLine($"@{f.Name} {f.Mesh.Data.Indices.Length / 3}/{f.Mesh.Data.Vertices.Length}v {f.FarMesh.Data.Indices.Length / 3} {w.ElapsedMilliseconds}ms");
        }
    }
}
