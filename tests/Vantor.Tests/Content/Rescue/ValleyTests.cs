namespace Vantor.Tests;

public class ValleyTests
{
    [Fact]
    public void EveryTrackIsFirmGentleAndFreeFromEndToEnd()
    {
        using var world = new World();
        world.Build(() => Valley.Build(new("Valley")));
        world.Advance();

        var faults = new List<string>();
        foreach (var place in Valley.Tracks.SelectMany(track => track.Curve.Every(1.5f)))
        {
            foreach (var aside in new[] { -3f, 0, 3 })
            {
                var point = Valley.Land.On(place.Point(Vector3.Right * aside));
                if (!Physics.Raycast(point with { Y = 20 }, Vector3.Down, out var hit, 30, triggers: false) || hit.Point.Y < -0.1f)
                    faults.Add($"no footing at {point}");
                else if (hit.Collider is not MeshCollider) faults.Add($"{hit.Node} stands at {point}");
                else if (hit.Normal.AngleTo(Vector3.Up) > 20) faults.Add($"too steep at {point}");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
