namespace Vantor.Engine;

/// <summary>A position together with a rotation.</summary>
public readonly record struct Place(Vector3 Position, Quaternion Rotation)
{
    public static readonly Place Origin = new(Vector3.Zero);

    public Place(Vector3 position, float yaw = 0) : this(position, Quaternion.Yaw(yaw)) { }

    public Place(float x, float y, float z, float yaw = 0) : this(new Vector3(x, y, z), yaw) { }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public static implicit operator Place(Vector3 position) => new(position);

    public static Place Looking(Vector3 from, Vector3 at) => new(from, Quaternion.Looking(at - from));

    /// <summary>The point that lies at an offset along this place's own axes.</summary>
    public Vector3 Point(Vector3 offset) => Position + Rotation * offset;

    /// <summary>A place given relative to this one.</summary>
    public Place Then(Place local) => new(Point(local.Position), Rotation * local.Rotation);
}
