namespace Vantor.Engine;

/// <summary>A shape that is made on first use and then kept, so a run without a window makes none.</summary>
public sealed class Mesh(string name, Func<MeshData> make)
{
    private readonly Lazy<MeshData> data = new(make);

    public string Name => name;

    public MeshData Data => data.Value;

    public override string ToString() => name;
}
