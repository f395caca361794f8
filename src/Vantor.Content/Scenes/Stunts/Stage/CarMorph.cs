namespace Vantor.Content;

/// <summary>Shows the robot turning into the car: it somersaults, the bodywork unfolds round it, and the wheels snap on.</summary>
public sealed class CarMorph : Component
{
    public const float Seconds = 1.2f;

    private static readonly Ramp BodyWidth = new(0, 0, 0.25f, 0.45f, 1.2f, 0.95f, 1), BodyHeight = new(0, 0, 0.9f, 1.5f, 1.3f, 0.85f, 1);
    private static readonly Ramp BodyLength = new(0, 0, 0.15f, 0.4f, 0.8f, 1.1f, 1), RobotSize = new(1, 1.15f, 1.15f, 0.9f, 0, 0, 0);
    private static readonly Ramp WheelSize = new(0, 0.8f, 1, 1, 1.1f, 1.1f, 1), WheelReach = new(0, 0.7f, 1.3f, 1.4f, 1.2f, 0, 0);

    public Node Folding = null!, Rider = null!;

    /// <summary>The robot at the wheel of an open car.</summary>
    public Node? Driver;

    private bool begun, whole;

    protected override void OnFrame()
    {
        Driver?.Active = whole && !Rider.Active;
        if (begun || CarController.Player?.Node != Node) return;
        begun = true;
        Run(Unfold(VehicleNodes.Of(Node)));
    }

    private IEnumerable<Wait> Unfold(VehicleNodes parts)
    {
        Listener.Play(Sounds.Transform);
        Fx.Once(Fx.Glitter, Node.Position + Vector3.Up * 0.6f, 2.5f);
        Folding.Active = true;
        for (var t = 0f; t < 1; t += Time.Delta / Seconds)
        {
            Pose(parts, t);
            yield return Wait.Frame;
        }
        Pose(parts, 1);
        (Folding.Active, whole) = (false, true);
        Fx.Once(Fx.Slam, Node.Position, 1.4f);
    }

    private void Pose(VehicleNodes parts, float t)
    {
        // Nothing may shrink to nothing, or its normals would be lost.
        var least = new Vector3(0.01f);
        Folding.LocalScale = least + new Vector3(RobotSize.At(t));
        parts.Body.LocalScale = Vector3.Max(least, new(BodyWidth.At(t), BodyHeight.At(t), BodyLength.At(t)));
        foreach (var wheel in parts.Wheels)
        {
            var tyre = wheel.Children[0];
            tyre.LocalScale = Vector3.Max(least, new(WheelSize.At(t)));
            tyre.LocalPosition = Vector3.Right * MathF.Sign(wheel.LocalPosition.X) * WheelReach.At(t);
        }
    }
}
