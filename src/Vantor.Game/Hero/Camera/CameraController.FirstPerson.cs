namespace Vantor.Game;

// The view from the hero's head.
public sealed partial class CameraController
{
    public bool inFirstPersonMode;

    /// <summary>While this is false, a first-person swimmer is steered by the stick and not by the view.</summary>
    public bool goneThroughFirstPersonUpdate;

    /// <summary>The yaw and the pitch of the look, and the pitch as the movement controller reads it.</summary>
    public float xFpDeg, yFpDeg, yFpDeg2;

    public float firstPersonCameraHeight;

    /// <summary>The camera's own crouch, for a hero who cannot crouch.</summary>
    public bool crouching;

    private bool HeroCrouches => firstPerson.crouching.crouchWithPlayerIfPossible && Hero != null;

    private bool LooksFreely => firstPerson.mouseOrbiting.mouseOrbitInFirstPersonMode && Hero is not { turnBack: true };

    private void TakeOverLook(float yaw, float pitch) => (xFpDeg, yFpDeg, yFpDeg2) = (yaw, pitch, pitch);

    private void EaseHeadHeight()
    {
        var (rule, standing) = (firstPerson.crouching, firstPerson.cameraHeight);
        var wanted = (HeroCrouches ? Hero!.crouching : crouching) ? standing * rule.crouchCameraHeightMultiple : standing;
        var eased = Scalar.Lerp(firstPersonCameraHeight, wanted, rule.crouchSpeed * Time.Delta);
        firstPersonCameraHeight = rule.allowCrouching ? eased : standing;
    }

    private void FirstPersonStep()
    {
        var always = firstPerson.alwaysUseFirstPerson && !follow.alwaysFollow && !mouseOrbit.alwaysMouseOrbit;
        var on = (always || firstPersonButtonPressed) && !(lockedOn && lockingOn.allowLockingOn);
        if (on != inFirstPersonMode) SwitchView(on);
        if (!on) return;

        if (LooksFreely) Look();
        else Node.Rotation = player.Rotation;
        PlaceAtHead();
        Log.Debug($"xDeg{xDeg}");
        Log.Debug($"yDeg{yDeg}");
    }

    private void SwitchView(bool toFirstPerson)
    {
        inFirstPersonMode = toFirstPerson;
        TakeOverLook(Node.Angles.Y, Pitch);
        Switch(firstPerson.objectsToDisableInFirstPerson, !toFirstPerson);
        Switch(firstPerson.objectsToEnableInFirstPerson, toFirstPerson);
        Node.Cut();
    }

    private static void Switch(Node?[] objects, bool active)
    {
        foreach (var entry in objects)
        {
            if (entry != null) entry.Active = active;
            else Log.Debug($"<color=red>The gameObject: </color>\"{entry}\"<color=red> does not exist</color>");
        }
    }

    private void Look()
    {
        var look = firstPerson.mouseOrbiting;
        var pitch = Math.Clamp(yFpDeg - Controls.Axis(Controls.MouseY) * look.ySpeed * LookTick, look.yMinLimit, look.yMaxLimit);
        TakeOverLook(xFpDeg + Controls.Axis(Controls.MouseX) * look.xSpeed * LookTick, pitch);
        Node.Rotation = Quaternion.Euler(yFpDeg, xFpDeg, 0);
    }

    private void PlaceAtHead()
    {
        Node.Position = player.Position + Vector3.Up * firstPersonCameraHeight - player.Forward * firstPerson.cameraDistance;
        if (!LooksFreely) TakeOverLook(player.Angles.Y, Scalar.DeltaAngle(0, player.Angles.X));
    }

    private void ToggleCrouch()
    {
        if (!inFirstPersonMode || !firstPerson.crouching.allowCrouching || HeroCrouches || !Controls.Down(Key.LeftControl)) return;
        crouching = !crouching || Blocked(Node.Position, Node.Position with { Y = player.Position.Y + firstPerson.cameraHeight }, out _);
    }
}
