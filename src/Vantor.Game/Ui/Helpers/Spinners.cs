namespace Vantor.Game;

/// <summary>Turns by fixed angles after each frame.</summary>
public sealed class ItemRotation : Component
{
    public Vector3 direction;

    protected override void OnAfterFrame() => Node.Turn(direction);
}

/// <summary>Spins upright about the vertical, against the clock.</summary>
public sealed class ObjectRotate : Component
{
    private const float DegreesPerSecond = 100;

    public float YAxis;

    protected override void OnFrame()
    {
        Node.Rotation = Quaternion.Yaw(YAxis);
        YAxis -= DegreesPerSecond * Time.Delta;
    }
}

/// <summary>Turns by fixed angles in each frame.</summary>
public sealed class Rotate : Component
{
    public float speed;
    public Vector3 Direct;

    protected override void OnFrame() => Node.Turn(Direct * speed);
}

/// <summary>Rolls about the line of its flight.</summary>
public sealed class RotateBullet : Component
{
    protected override void OnFrame() => Node.Turn(new(0, 0, 3));
}

/// <summary>Turns about its own up axis, in degrees a second.</summary>
public sealed class SBDemoRotate : Component
{
    public float speed = 50;

    protected override void OnFrame() => Node.Turn(new(0, speed * Time.Delta, 0));
}
