namespace Vantor.Game;

// A swimmer goes head first, along its own up axis: pitch 0 is upright, 90 level, and more than that a dive.
public sealed partial class PlayerController_QN
{
    /// <summary>The pitch limits of the settings are counted upward from this.</summary>
    private const float RestingPitch = 80;

    /// <summary>The swimmer's yaw and pitch.</summary>
    public float xDeg, yDeg;

    /// <summary>The eased yaw, used while an axis is locked.</summary>
    private float xDeg2;

    /// <summary>The deepest and the most upright pitch allowed now; the first is the larger number.</summary>
    private float yRotMinLimit, yRotMaxLimit;

    /// <summary>The stick, shaped so that it leans toward its axes.</summary>
    private float hAxis, vAxis, hAxis2, vAxis2;

    /// <summary>How far the stick has shifted a first-person swimmer from the view.</summary>
    private float horizontalRotValue, verticalRotValue;

    private bool hPositive = true, vPositive = true, axisNotPushedLeftOrRight, canPressSwimButton, swimButtonPressed, canJumpOut;

    private bool PointsUp => yDeg < swimming.angleNeededToJumpOut;

    private bool FloatsStill => inFirstPersonMode && !swimming.firstPerson.allowMovement;

    private void ResetPitchLimits() => (yRotMinLimit, yRotMaxLimit) = (swimming.yIdleRotationMinLimit, swimming.yIdleRotationMaxLimit);

    /// <summary>Holds the swimmer at the surface while it points up, and shapes the stick.</summary>
    private void Swim2()
    {
        stillAtTop = inWater && PointsUp && (atJumpHeight || (stillAtTop && SurfaceBetween(Waist + 0.5f, currentFeetPosition)));

        var sideways = MathF.Abs(H) - MathF.Abs(V);
        var diagonal = H != 0 && V != 0;
        var keepsVerticalSide = V > 0 == vPositive;
        if (H != 0) hPositive = H > 0;
        if (V != 0) vPositive = V > 0;
        var (sideH, sideV) = (hPositive ? 1 : -1, vPositive ? 1 : -1);
        (hAxis, vAxis) = (sideH * (1 + sideways) / 2, sideV * (1 - sideways) / 2);
        hAxis2 = diagonal && keepsVerticalSide ? hAxis : sideH * MathF.Max(0, sideways);
        vAxis2 = diagonal ? vAxis : sideV * MathF.Max(0, -sideways);
    }

    /// <summary>Reads the swim button, and steers by the stick or by the camera.</summary>
    private void Swim3()
    {
        var held = Controls.Held("Jump");
        heldSwimButtonOnEnter &= held;
        // Only a fresh press leaps out: the stroke that brought the hero up does not.
        if (!atJumpHeight || !PointsUp) canPressSwimButton = swimButtonPressed = false;
        else if (!held) canPressSwimButton = true;
        else if (canPressSwimButton) (swimButtonPressed, outOfWaterTimer) = (true, 0);

        var (yawSign, pitchSign) = (swimming.invertXRotation ? -1 : 1, swimming.invertYRotation ? -1 : 1);
        if (CameraSteers && CameraRig is not { goneThroughFirstPersonUpdate: false })
        {
            SteerSwimmerByCamera(yawSign, pitchSign);
            return;
        }
        xDeg += H * swimming.swimRotationSpeed * 0.3f * yawSign;
        yDeg += V * swimming.swimRotationSpeed * 0.2f * pitchSign;
        horizontalRotValue = verticalRotValue = 0;
    }

    private void SteerSwimmerByCamera(int yawSign, int pitchSign)
    {
        static float Shifted(float value, float by) => Math.Clamp(value + by, -89.99f, 89.99f);

        var view = swimming.firstPerson;
        if ((hAxis2 != 0 || vAxis2 != 0) && view.allowShiftingWithJoystick)
        {
            horizontalRotValue = Shifted(horizontalRotValue, hAxis2 * view.joystickMovementSpeed * 0.6f * yawSign);
            verticalRotValue = Shifted(verticalRotValue, vAxis2 * view.joystickMovementSpeed * 0.4f * pitchSign);
        }
        else
        {
            horizontalRotValue = Scalar.Lerp(horizontalRotValue, 0, view.joystickDecelerationSpeed * Dt);
            verticalRotValue = Scalar.Lerp(verticalRotValue, 0, view.joystickDecelerationSpeed * Dt);
        }
        if (FloatsStill) return;
        var (rig, rotDiff) = (CameraRig, view.cameraAngleOffset + 90);
        var cameraYDeg = rig?.yFpDeg2 is { } cameraYDeg2
            ? ClampAngle(rotDiff + cameraYDeg2, yRotMaxLimit, yRotMinLimit)
            : Scalar.DeltaAngle(0, playerCamera.Angles.X);
        xDeg = playerCamera.Angles.Y + horizontalRotValue;
        yDeg = cameraYDeg + verticalRotValue;
    }

    /// <summary>Limits the pitch and turns the body.</summary>
    private void Swim4()
    {
        if (V == 0)
        {
            var (deepest, highest) = (RestingPitch - swimming.yIdleRotationMinLimit, RestingPitch - swimming.yIdleRotationMaxLimit);
            yRotMinLimit = yDeg > deepest ? Scalar.Lerp(yRotMinLimit, deepest, 3 * Dt) : deepest;
            yRotMaxLimit = yDeg < highest ? Scalar.Lerp(yRotMaxLimit, highest, 3 * Dt) : highest;
        }
        else
        {
            yRotMinLimit = RestingPitch - swimming.ySwimmingRotationMinLimit;
            yRotMaxLimit = RestingPitch - swimming.ySwimmingRotationMaxLimit;
        }
        yDeg = ClampAngle(yDeg >= 180 ? 360 - yDeg : yDeg, yRotMaxLimit, yRotMinLimit);
        canJumpOut = PointsUp && swimButtonPressed;
        if (canJumpOut) outOfWaterTimer = 0;

        var swimRotation = Quaternion.Euler(yDeg, OneAxisLocked ? LockedSwimYaw() : xDeg, 0);
        Node.LocalRotation = inWaterTimer < 5 ? Node.LocalRotation.SlerpTo(swimRotation, 15 * Dt) : swimRotation;
    }

    private float LockedSwimYaw()
    {
        if (MathF.Abs(hAxis2) > 0.25f)
        {
            if (axisNotPushedLeftOrRight) TakeSide(MathF.Sign(XLocked ? -hAxis2 : hAxis2));
            axisNotPushedLeftOrRight = false;
        }
        else if (MathF.Abs(vAxis2) <= 0.5f)
        {
            axisNotPushedLeftOrRight = true;
        }
        return xDeg2 = Scalar.Lerp(xDeg2, LockedYaw(SwimmingYaws, swimHorizontalValue), swimming.swimRotationSpeed * Dt);
    }
}
