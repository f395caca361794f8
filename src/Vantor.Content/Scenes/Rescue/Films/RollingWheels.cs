namespace Vantor.Content;

/// <summary>Rolls the wheels of a vehicle that is moved rather than driven.</summary>
public sealed class RollingWheels : Component
{
    public Node[] Wheels = [];
    public float Radius;

    private Vector3 last;

    protected override void OnAfterFrame()
    {
        var rolled = Vector3.Dot(Node.Position - last, Node.Forward) / Radius * Scalar.ToDegrees;
        last = Node.Position;
        foreach (var wheel in Wheels)
            if (wheel.IsInside(Node)) wheel.Turn(new(rolled, 0, 0));
    }
}
