namespace Vantor.Engine;

/// <summary>
/// Views that give way together, at a distance from their common bounds, to one that stands in for them all. The stand-in is a view
/// with those bounds, nothing for its near mesh and this for its <see cref="MeshView.FarDistance"/>, so that one draw takes the place
/// of many, and at no distance are both or neither drawn. Bounds are in the views' own space, which the stand-in must share.
/// </summary>
public sealed record Cluster(Bounds Bounds, float Distance);

/// <summary>Shows a mesh at its node. Views that share a mesh and a material are drawn in one go.</summary>
public class MeshView : Staged
{
    public Mesh Mesh = null!;
    public Material Material = Material.Lit;

    /// <summary>The same with fewer triangles, shown from <see cref="MiddleDistance"/> on, or else from a few times its own size away.</summary>
    public Mesh? MiddleMesh;
    public float? MiddleDistance;

    /// <summary>A plainer mesh, shown from <see cref="FarDistance"/> on. Distances are measured to the nearest point of the view.</summary>
    public Mesh? FarMesh;
    public float FarDistance = 30;

    /// <summary>Hidden beyond this. Anyway, a view is left out once it is only a speck.</summary>
    public float DrawDistance = float.MaxValue;

    public bool CastsShadow = true;

    /// <summary>Whether it casts a shadow of its own while it moves. A car's wheels need not: a car on the move casts with its far mesh, wheels and all.</summary>
    public bool CastsWhileMoving = true;

    /// <summary>Darkened where the sun's shadows fall. A shadow costs every pixel a lookup, which far things that nothing shades can spare.</summary>
    public bool ReceivesShadows = true;

    /// <summary>If set, the view is drawn only while the eye is within the cluster's distance of its bounds.</summary>
    public Cluster? Cluster;

    /// <summary>
    /// Above 0 for hilly ground, which a large picture draws after the floors and a small one after all that stands on it. Higher numbers
    /// lie lower, and come later.
    /// </summary>
    public int GroundLayer;

    /// <summary>
    /// Large plain walls, drawn before all else near them: they hide much, and a software renderer can start on their pixels at once.
    /// </summary>
    public bool Backdrop;

    /// <summary>Multiplies the colours of this view alone, at no cost.</summary>
    public Colour Tint = Colour.White;

    /// <summary>The last frame in which the node moved after being read, or -1 if it never has.</summary>
    public int MovedFrame { get; private set; } = -1;

    /// <summary>Whatever the renderer wants to remember about this view.</summary>
    public object? Drawn { get; set; }

    protected internal override void OnEnable()
    {
        Stage.Views.Add(this);
        // It hears of no move while it is off.
        if (Drawn is not null) OnMoved();
    }

    protected internal override void OnDisable() => Stage.Views.Remove(this);

    protected internal override void OnMoved() => MovedFrame = World.Clock.Frame;
}
