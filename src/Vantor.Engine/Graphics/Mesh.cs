namespace Vantor.Engine;

/// <summary>A shape that is made on first use, so a run without a window makes none.</summary>
/// <param name="make">It may be called again, and must give the same shape each time.</param>
/// <param name="bounds">A box that holds it. Given that, the renderer makes it only when it comes into sight.</param>
public sealed class Mesh(string name, Func<MeshData> make, Bounds? bounds = null)
{
    private readonly Lock making = new();
    private Bounds box = bounds ?? default;
    private volatile bool measured = bounds is not null;
    private MeshData? kept, unclaimed;
    private WeakReference<MeshData>? latest;

    public string Name => name;

    /// <summary>The triangles, which are kept from now on.</summary>
    public MeshData Data => kept ??= Borrow();

    public Bounds Bounds => measured ? box : Measure();

    /// <summary>Asking for the bounds will not make the mesh.</summary>
    public bool KnowsBounds => measured;

    /// <summary>The triangles, for one who will not need them again. The collector may take them afterwards.</summary>
    public MeshData Borrow()
    {
        lock (making)
        {
            if (latest is null || !latest.TryGetTarget(out var data)) latest = new(data = make());
            if (!measured) (box, measured) = (data.Bounds, true);
            unclaimed = null;
            return data;
        }
    }

    public override string ToString() => name;

    // What is measured is about to be drawn, so its triangles wait for the borrower.
    private Bounds Measure()
    {
        lock (making) return (unclaimed = Borrow()).Bounds;
    }
}
