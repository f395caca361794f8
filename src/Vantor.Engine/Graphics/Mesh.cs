namespace Vantor.Engine;

/// <summary>A shape that is made on first use and then kept, so a run without a window makes none.</summary>
/// <param name="bounds">
/// A box that holds it. Given that, the renderer makes it only when it comes into sight, and keeps no copy here.
/// </param>
public sealed class Mesh(string name, Func<MeshData> make, Bounds? bounds = null)
{
    private readonly Lazy<MeshData> data = new(make);

    public string Name => name;

    public MeshData Data => data.Value;

    public Bounds Bounds => bounds ?? Data.Bounds;

    /// <summary>Asking for the bounds will not make the mesh.</summary>
    public bool KnowsBounds => bounds is not null || data.IsValueCreated;

    /// <summary>The triangles, for one who will not need them again.</summary>
    public MeshData Borrow() => bounds is null || data.IsValueCreated ? Data : make();

    public override string ToString() => name;
}
