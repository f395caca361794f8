namespace Vantor.Engine;

/// <summary>A shape on a node, which follows its place and scale. A node may carry several.</summary>
public abstract class Collider : Component
{
    internal const int MostHullPieces = 4;

    private PhysicsWorld? physics;
    private Solid solid;
    private Bounds bounds;
    private bool stale = true;

    /// <summary>In the node's own space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing, and reports what is inside it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>False spares a moving trigger the search among the solids that never move, when it has no use for them.</summary>
    public bool SensesScenery { get; init; } = true;

    /// <summary>Two that touch rub with the lower of their frictions, and bounce with the higher of their bounces.</summary>
    public float Friction { get; set; } = 0.6f;

    public float Bounce { get; set; }

    public string Tag => Node.Tag;

    public int Layer => Node.Layer;

    /// <summary>The body on this node or the nearest above it.</summary>
    public Body? Body => Node.GetInParents<Body>();

    public Bounds Bounds
    {
        get
        {
            if (stale || !Running) Measure();
            return bounds;
        }
    }

    internal PhysicsWorld PhysicsWorld => physics ??= World.Get<PhysicsWorld>();

    internal ref readonly Solid Solid
    {
        get
        {
            if (stale || !Running) Measure();
            return ref solid;
        }
    }

    internal BoxTree<Collider>.Leaf? Leaf { get; set; }

    /// <summary>Which tree holds it now, if any.</summary>
    internal BoxTree<Collider>? Tree { get; set; }

    internal bool Pending { get; set; }

    /// <summary>Its place among the roamers, while triggers are looked for.</summary>
    internal int RoamerIndex { get; set; }

    /// <summary>As a roamer, the still triggers that met its room, and the room that they were looked for in.</summary>
    internal List<Collider>? StillTriggersNear { get; set; }

    internal Bounds StillTriggersRoom { get; set; }

    /// <summary>Has moved, or is carried by something that can, and so looks for triggers in every step.</summary>
    internal bool Roams { get; set; }

    /// <summary>The node of the nearest body or mover, on this node or above it.</summary>
    internal Node? Carrier { get; set; }

    /// <summary>Counts its switchings off, so that one that comes back meets everything afresh.</summary>
    internal int Life { get; private set; }

    /// <summary>How far its body or mover has carried it since triggers were last looked for. Teleports don't count.</summary>
    internal Vector3 Travel { get; set; }

    /// <summary>How its node has been moved from outside, which is how it shoves and carries free bodies.</summary>
    internal Drift Drift { get; set; }

    internal HashSet<int>? Ignored { get; set; }

    /// <summary>The point itself when it is inside. A mesh answers for its bounds.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Solid.GapTo(Solid.Round(point, point, 0)) is { Distance: > 0 } gap ? gap.Point : point;

    internal bool Ignores(Collider other) =>
        ReferenceEquals(this, other) || (Carrier is not null && ReferenceEquals(Carrier, other.Carrier))
        || Ignored?.Contains(other.Id) == true;

    internal virtual void AddPieces(in Swath swath, List<Piece> pieces) => pieces.Add(new(this, Solid));

    /// <summary>
    /// What it pushes against others with, as part of a free body. There is room for <see cref="MostHullPieces"/>; gives the count.
    /// </summary>
    internal virtual int Hull(Span<Solid> pieces)
    {
        pieces[0] = Solid;
        return 1;
    }

    protected internal override void OnEnable() => Changed();

    protected internal override void OnDisable()
    {
        Life++;
        PhysicsWorld.Colliders.Remove(this);
    }

    protected internal override void OnMoved() => Changed();

    private protected abstract Solid Shape(Vector3 centre, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Changed();
    }

    private void Changed()
    {
        stale = true;
        if (Running) PhysicsWorld.Colliders.Note(this);
    }

    private void Measure()
    {
        solid = Shape(Node.ToWorld(Centre), Node.Rotation, Vector3.Abs(Node.Scale));
        (bounds, stale) = (solid.Bounds, false);
    }
}

/// <summary>A collider's whole shape, or one triangle of a mesh.</summary>
internal record struct Piece(Collider Collider, Solid Solid, int Index = 0)
{
    public Solid Solid = Solid;
}
