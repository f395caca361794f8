namespace Vantor.Content;

/// <summary>The look of a guide arrow. It leans toward the camera, which would otherwise see it edge on.</summary>
public sealed class GuideArrow : Component
{
    private const float Lean = 42;

    // After the cameras have moved.
    public GuideArrow() => Order = 100;

    /// <summary>Floats one over a body, and gives the node that is pointed.</summary>
    public static Node Over(Node body, float height, float size)
    {
        var pivot = body.Child("Guide", Vector3.Up * height);
        Fx.Arrow(pivot, RescueTriggers.TaskColour).Add<GuideArrow>().Node.LocalScale = new Vector3(1, 0.6f, 1) * size;
        return pivot.Add<AmbulanceArrow>().Node;
    }

    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = Quaternion.Around(camera.Node.Right, -Lean) * Quaternion.Yaw(Node.Parent!.Forward.Heading);
    }
}
