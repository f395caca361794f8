namespace Vantor.Game;

// The third-person view, which circles the hero under the look pad.
public sealed partial class CameraController
{
    private const float TutorialTurnRate = 75, OutOfWaterEasing = 8, SwimTurnRate = 2;

    /// <summary>The orbit's yaw and pitch.</summary>
    public float xDeg, yDeg;

    public float currentDistance, desiredDistance, correctedDistance, mouseOrbitMaxDistance, mouseOrbitMinDistance;
    public float outOfWaterSlerpValue = 20;
    public Vector3 position;
    public Quaternion rotation;

    /// <summary>Takes the orbit from the camera's present view, so that it goes on from there without a jump.</summary>
    public void SetMouseOrbitValues()
    {
        currentDistance = desiredDistance = correctedDistance = mouseOrbitMaxDistance;
        (xDeg, yDeg, rotation, position) = (Node.Angles.Y, Pitch, Node.Rotation, Node.Position);
    }

    // The nearer the camera is, the more room it asks for.
    private void MeasureOrbit()
    {
        var room = cameraDistance switch
        {
            >= 0.6f => (1.5f / cameraDistance + 1) / 1.8577f,
            >= 0.4f => (cameraDistance + 1) / 0.84f,
            _ => (cameraDistance + 20) / 10.9338f,
        };
        var away = MathF.Max(position.DistanceTo(player.Position), mouseOrbit.nearClippingPlane);
        var stretch = follow.cameraHeight > 1 ? 0.65f + 0.35f * follow.cameraHeight : 0.4f + 0.6f * follow.cameraHeight;
        (mouseOrbitMinDistance, mouseOrbitMaxDistance) = (mouseOrbit.minZoomInDistance, (cameraDistance + room * 0.73f / away) * stretch);
    }

    private void Orbit()
    {
        (lookDir, playerPos, lookAt) = (player.Forward, Node.Position, player.Position);
        TurnOrbit();
        var zoomed = desiredDistance - Controls.Axis(Controls.Wheel) * Time.Delta * mouseOrbit.zoomSpeed * MathF.Abs(desiredDistance);
        desiredDistance = mouseOrbit.allowZoomingWithScrollWheel ? Within(zoomed, mouseOrbitMinDistance) : mouseOrbitMaxDistance;

        var (pivot, back) = (player.Position + Vector3.Up * mouseOrbit.cameraHeight, rotation * Vector3.Back);
        // Crouching under a low roof, the hero would have the pivot inside it.
        if (Hero is { crouching: true } && Blocked(player.Position + Vector3.Up * 0.2f, pivot, out var roof))
            pivot = roof.Point + Vector3.Down * offsetFromWall;
        var blocked = Blocked(pivot, pivot + back * desiredDistance, out var wall);
        correctedDistance = blocked ? wall.Distance - offsetFromWall : desiredDistance;
        var snaps = blocked && currentDistance >= correctedDistance;
        var eased = snaps ? correctedDistance : Scalar.Lerp(currentDistance, correctedDistance, Time.Delta * mouseOrbit.zoomDampening);
        currentDistance = Within(eased, mouseOrbit.nearClippingPlane);
        position = pivot + back * currentDistance;

        var trails = !blocked && Hero is { outOfWaterTimer: < OutOfWaterEasing };
        var shown = trails ? pivot + (Node.Position - pivot).SlerpTo(position - pivot, Time.Delta * outOfWaterSlerpValue) : position;
        Node.Place = new(shown, rotation);
    }

    private float Within(float distance, float least) => MathF.Max(least, MathF.Min(distance, mouseOrbitMaxDistance));

    private void TurnOrbit()
    {
        if (TurningTutorial != null)
        {
            xDeg += Time.Delta * TutorialTurnRate;
        }
        else
        {
            xDeg += Controls.Axis(Controls.MouseX) * mouseOrbit.xSpeed * LookTick;
            yDeg -= Controls.Axis(Controls.MouseY) * mouseOrbit.ySpeed * LookTick;
        }
        // A swimmer is steered by the stick alone, so the view comes round behind.
        if (Hero is { inWater: true } swimmer && (HeroInput.Steers || Controls.Held("Jump")))
            xDeg = Scalar.LerpAngle(xDeg, swimmer.xDeg, SwimTurnRate * Time.Delta);
        yDeg = ClampAngle(yDeg, mouseOrbit.yMinLimit, mouseOrbit.yMaxLimit);
        rotation = Quaternion.Euler(yDeg, xDeg, 0);
    }
}
