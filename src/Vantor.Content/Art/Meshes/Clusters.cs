namespace Vantor.Content;

/// <summary>
/// Views near each other, gathered so that from afar one stand-in shows all their far meshes: a software renderer spends as long on
/// a draw as on dozens of triangles, and the land and the forest are made of many small pieces.
/// </summary>
/// <param name="Of">The cluster of each thing, in their order.</param>
/// <param name="StandIns">
/// What each cluster's stand-in shows: nothing near, all the far meshes in one from the cluster's distance, and if asked for, all
/// the remote meshes in one further off.
/// </param>
public sealed record Clusters(Cluster[] Of, (Mesh Blank, Mesh Merged, Mesh? Remote)[] StandIns)
{
    /// <summary>
    /// Clusters things by the square of this size that their far meshes' middles lie in. Give it a distance at which each thing already
    /// shows its far mesh, and nothing changes to the eye as one draw takes the place of many.
    /// </summary>
    public static Clusters Gather<T>(
        string name, IReadOnlyList<T> things, Func<T, Mesh> far, float size, float distance, Func<T, Mesh>? remote = null)
    {
        var of = new Cluster[things.Count];
        var standIns = new List<(Mesh, Mesh, Mesh?)>();
        foreach (var group in Enumerable.Range(0, things.Count).GroupBy(i => Cell(far(things[i]).Bounds.Centre, size)))
        {
            var meshes = group.Select(i => far(things[i])).ToArray();
            var bounds = meshes.Aggregate(Bounds.Empty, (all, mesh) => all.Including(mesh.Bounds));
            var cluster = new Cluster(bounds, distance);
            foreach (var i in group) of[i] = cluster;
            var remotes = remote is null ? null : group.Select(i => remote(things[i])).ToArray();
            standIns.Add((MeshBuilder.Mesh("Nothing", _ => { }, bounds: bounds), Merged(name, meshes, bounds),
                remotes is null ? null : Merged($"{name}, remote", remotes, bounds)));
        }
        return new(of, [.. standIns]);
    }

    private static Mesh Merged(string name, Mesh[] meshes, Bounds bounds) => MeshBuilder.Mesh(name, builder =>
    {
        foreach (var mesh in meshes) builder.Stamp(mesh.Borrow());
    }, bounds: bounds);

    private static (float, float) Cell(Vector3 point, float size) => (MathF.Floor(point.X / size), MathF.Floor(point.Z / size));
}
