namespace Vantor.Engine;

/// <summary>A view that bends with the nearest rig at or above it, and is drawn in that rig's space.</summary>
public sealed class SkinnedView : MeshView
{
    public SkinnedView() => (Material, FarDistance) = (Material.Figure, 10);

    /// <summary>A few blocks, shown once the figure is only a few dozen pixels tall.</summary>
    public Mesh? DistantMesh;

    public Rig? Rig => Node.GetInParents<Rig>();
}
