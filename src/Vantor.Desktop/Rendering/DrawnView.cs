namespace Vantor.Desktop;

/// <summary>Where a view is drawn and how much room it takes. This is worked out afresh only when it has moved.</summary>
internal sealed class DrawnView(MeshView view, bool latecomer)
{
    // A bent figure reaches outside the box of its rest pose by this share of its size.
    private const float PoseSlack = 0.9f;

    // Small things that turn up in mid-scene are taken to be on the move.
    private const float LargestProp = 5;

    // A view is outlined within this many of its own radii.
    private const float InkedWithin = 20;

    private Mesh? measured;
    private int frame = -1;

    public Matrix4x4 Matrix, Inverse;
    public Vector3 Centre, Half;

    /// <summary>The bounds of the view's cluster, if it is in one.</summary>
    public Vector3 ClusterCentre, ClusterHalf;
    public float Radius;
    public bool Mirrored;
    public Rig? Rig;

    /// <summary>It has moved or may bend, so its shadow cannot be kept from one picture to the next.</summary>
    public bool Moving;

    /// <summary>Tells this view, with its present mesh, from others.</summary>
    public int Signature;

    public MeshView View => view;

    public float DistanceTo(Vector3 point) => Distance(point, Centre, Half);

    /// <summary>The eye's distance from the view's cluster, as a share of that at which the cluster gives way: above 1, it has.</summary>
    public float ClusterShare(Vector3 point, float reach) =>
        view.Cluster is { } cluster ? Distance(point, ClusterCentre, ClusterHalf) / (cluster.Distance * reach) : 0;

    private static float Distance(Vector3 point, Vector3 centre, Vector3 half) =>
        Vector3.Max(Vector3.Abs(point - centre) - half, Vector3.Zero).Length();

    public bool IsWorthInk(float distance) => distance < Radius * InkedWithin;

    /// <summary>Nothing about it can have changed since it was last refreshed. This only reads, so threads may ask it together.</summary>
    public bool IsSettled => view is not SkinnedView && IsUnchanged;

    private bool IsUnchanged => ReferenceEquals(measured, view.Mesh) && view.MovedFrame < frame;

    public void Refresh(int now, float blend)
    {
        if (view is SkinnedView skinned) Rig = skinned.Rig;
        if (Rig is null && IsUnchanged) return;

        var matrix = (Rig?.Node ?? view.Node).DrawnMatrix(blend);
        var bounds = view.Mesh.Bounds.Transformed(matrix);
        (Centre, Half) = (bounds.Centre, bounds.Size / 2);
        if (view.Cluster is { } cluster && cluster.Bounds.Transformed(matrix) is var around)
            (ClusterCentre, ClusterHalf) = (around.Centre, around.Size / 2);
        Radius = Half.Length();
        Signature = HashCode.Combine(view.Id, Radius);
        if (Rig is not null) Half = new(Radius * (1 + PoseSlack));
        Moving |= Rig is not null || (measured is null ? latecomer && Radius < LargestProp : matrix != Matrix);
        (Matrix, Mirrored, measured, frame) = (matrix, matrix.GetDeterminant() < 0, view.Mesh, now);
        Matrix4x4.Invert(matrix, out Inverse);
    }
}
