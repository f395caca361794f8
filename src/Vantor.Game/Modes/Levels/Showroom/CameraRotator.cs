/*
 * Turns the camera about the vehicle by x in each Orbit call, easing x towards a drag speed or a
 * slow idle one. The field of view drifts back to the near view in both cases.
 */
namespace Vantor.Game;

/// <summary>Orbits the showroom's camera: slowly by itself, and faster while the pointer drags it.</summary>
public sealed class CameraRotator : Component
{
    private const float NearView = 48, WideView = 60, IdleShare = 0.02f, FastestDrag = 2;

    public Node vehicleRoot = null!;
    public float cameraRotateSpeed = 5;

    /// <summary>Degrees in each frame.</summary>
    public float x;

    protected override void OnFrame()
    {
        var camera = Node.Need<Camera>();
        if (RawInput.PointerHeld)
        {
            // At the default speed of 5 the target stays within 10 either way, since the pointer's
            // axis is cut to 2.
            x = Scalar.Lerp(x, Math.Clamp(RawInput.Axis("Mouse X"), -FastestDrag, FastestDrag) * cameraRotateSpeed, Time.Delta * 5);
            camera.FieldOfView = Math.Clamp(camera.FieldOfView, NearView, WideView);
            Orbit();
        }
        else
        {
            // Settles at 5 * 0.02 = 0.1 by default, so the idle turn does not stop.
            x = Scalar.Lerp(x, cameraRotateSpeed * IdleShare, Time.Delta * 10);
        }
        camera.FieldOfView = Scalar.Lerp(camera.FieldOfView, NearView, Time.Delta);
        Orbit();
    }

    private void Orbit() => Node.Place = new Place(vehicleRoot.Position, x).Then(new(Node.Position - vehicleRoot.Position, Node.Rotation));
}
