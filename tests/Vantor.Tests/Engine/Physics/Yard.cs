namespace Vantor.Tests;

/// <summary>A world to put colliders in, laid out around an origin.</summary>
public sealed class Yard(Vector3 origin = default) : IDisposable
{
    /// <summary>Where floats are as coarse as they get in the game.</summary>
    public static readonly Vector3 FarOut = new(3700, 200, -3700);

    public World World { get; } = new();

    public Vector3 Origin => origin;

    public Node Put(Vector3 at, Vector3 angles = default) => new("Thing") { Place = new(origin + at, Quaternion.Euler(angles)) };

    public Vector3 Where(Component thing) => thing.Node.Position - origin;

    public BoxCollider Box(Vector3 centre, Vector3 size, Vector3 angles = default) =>
        Put(centre, angles).Add(new BoxCollider { Size = size });

    /// <summary>A box, or the same box as triangles.</summary>
    public Collider Block(Vector3 centre, Vector3 size, bool mesh, Vector3 angles = default) =>
        mesh ? Mesh(shape => shape.Box(Vector3.Zero, size), centre, angles) : Box(centre, size, angles);

    public MeshCollider Mesh(Action<MeshBuilder> shape, Vector3 at = default, Vector3 angles = default) =>
        Put(at, angles).Add(new MeshCollider { Mesh = MeshBuilder.Mesh("Shape", shape) });

    /// <summary>Its top is at height 0.</summary>
    public Collider Ground(bool mesh = false, float size = 400) => Block(new(0, -1, 0), new(size, 2, size), mesh);

    public void Dispose() => World.Dispose();
}

/// <summary>Writes down the contact hooks that reach its node.</summary>
public sealed class ContactLog : Component
{
    public List<string> Heard { get; } = [];

    public List<Hit> Hits { get; } = [];

    public Contact LastContact { get; private set; }

    /// <summary>What was heard, with repeats in a row said once.</summary>
    public string Story => string.Join(" ", Heard.Where((word, i) => i == 0 || Heard[i - 1] != word));

    protected override void OnTriggerEnter(Collider other) => Heard.Add("enter");

    protected override void OnTriggerStay(Collider other) => Heard.Add("stay");

    protected override void OnTriggerExit(Collider other) => Heard.Add("exit");

    protected override void OnCollisionEnter(Collision collision) => Heard.Add("hit");

    protected override void OnCollisionStay(Collision collision)
    {
        Heard.Add("touch");
        LastContact = collision.Contacts[0];
    }

    protected override void OnCollisionExit(Collision collision) => Heard.Add("part");

    protected override void OnMoverHit(Hit hit) => Hits.Add(hit);
}
