namespace Vantor.Engine;

/// <summary>A point at which two colliders touch. The normal points at the one that is being told.</summary>
public readonly record struct Contact(Vector3 Point, Vector3 Normal);

/// <summary>A touch of a body. The engine reuses this object, so copy what you want to keep.</summary>
public sealed class Collision
{
    private readonly Contact[] contacts = new Contact[Solid.MostPoints];
    private int count;

    /// <summary>The other collider.</summary>
    public Collider Collider { get; private set; } = null!;

    /// <summary>The node of the other collider's body, or its own when it has none.</summary>
    public Node Node => Collider.Body?.Node ?? Collider.Node;

    /// <summary>How the other was moving, seen from this side, before the touch.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    /// <summary>At least one, except on exit.</summary>
    public ReadOnlySpan<Contact> Contacts => contacts.AsSpan(0, count);

    internal void Fill(Collider other, Vector3 velocity, ReadOnlySpan<Gap> points, float sign)
    {
        (Collider, RelativeVelocity, count) = (other, velocity * sign, Math.Min(points.Length, contacts.Length));
        for (var i = 0; i < count; i++) contacts[i] = new(points[i].Point, points[i].Normal * sign);
    }
}
