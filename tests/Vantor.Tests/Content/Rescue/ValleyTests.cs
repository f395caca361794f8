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

    // Far trees, tracks and land are drawn a cluster at a time. A piece left out of its stand-in, or one still drawing its nearer mesh
    // when the stand-in takes over, would show as a hole or a change.
    [Fact]
    public void EachClusterHasOneStandInThatShowsAllItsFarMeshes()
    {
        using var world = new World();
        world.Build(() => Valley.Build(new("Valley")));
        world.Advance();
        var views = new List<MeshView>();
        foreach (var view in world.Get<Stage>().Views) views.Add(view);
        var standIns = views.Where(view => view.Mesh.Name == "Nothing").ToLookup(view => view.Mesh.Bounds);

        var clusters = views.Where(view => view.Cluster is not null).GroupBy(view => view.Cluster!).ToArray();
        Assert.Equal(3, clusters.Select(members => members.First().FarMesh!.Name).Distinct().Count());
        foreach (var members in clusters)
        {
            var standIn = Assert.Single(standIns[members.Key.Bounds]);
            // A stand-in with a middle mesh shows the merged far meshes there, and something plainer still further off.
            var (merged, from) = standIn.MiddleMesh is { } middle ? (middle, standIn.MiddleDistance) : (standIn.FarMesh!, standIn.FarDistance);
            Assert.Equal(members.Key.Distance, from);
            Assert.All(members, member =>
            {
                Assert.True(member.FarDistance <= members.Key.Distance, $"{member.Node} shows a nearer mesh when it gives way");
                Assert.Equal((standIn.Node.Matrix, standIn.GroundLayer, standIn.Material), (member.Node.Matrix, member.GroundLayer, member.Material));
            });
            Assert.Equal(members.Sum(member => member.FarMesh!.Data.Indices.Length), merged.Data.Indices.Length);
            if (merged == standIn.FarMesh) continue;
            Assert.True(standIn.FarDistance > from, "the plainest mesh shows furthest off");
            Assert.InRange(standIn.FarMesh!.Data.Indices.Length, 1, merged.Data.Indices.Length * 2 / 3);
        }
        Assert.Equal(clusters.Length, standIns.Count);
    }
}
