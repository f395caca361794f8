using Vantor.Game;

namespace Vantor.Content;

/// <summary>Shows where a zip would go: a ring on the wall, the same size at any distance, and the key beside the crosshair.</summary>
public sealed class AimMarker : Component
{
    private const float ShareOfView = 0.075f;

    public WebMechanic Web = null!;
    public Flare Ring = null!;
    public Node Hint = null!;
    public ButtonControl Button = null!;

    protected override void OnAfterFrame()
    {
        var aim = Node.Need<ZipMechanic>();
        Ring.Enabled = Hint.Active = aim is { Zipbuiding: true, Zip: false, zipfinishafterzip: false } && Button.Running && !Web.Webbing;
        if (!Ring.Enabled) return;
        // Halfway there, so that the wall does not cut it.
        var distance = Node.Position.DistanceTo(aim.Object_Detected) / 2;
        Ring.Node.Position = Node.Position + Node.Forward * distance;
        Ring.Size = distance * ShareOfView * Node.Need<Camera>().FieldOfView * Scalar.ToRadians;
    }
}
