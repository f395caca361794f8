namespace Vantor.Game;

// The view from the hero's head.
public sealed partial class CameraController
{
    // Degrees of yaw either way from the hero's own, within which a hero hanging on a wall looks about.
    private const float HangingLookReach = 90;

    public bool inFirstPersonMode;

    /// <summary>While this is false, a first-person swimmer is steered by the stick and not by the view.</summary>
    public bool goneThroughFirstPersonUpdate;

    /// <summary>The yaw and the pitch of the look, and the pitch as the movement controller reads it.</summary>
    public float xFpDeg, yFpDeg, yFpDeg2;

    public float firstPersonCameraHeight;

    /// <summary>The camera's place at the head, the angles of the look (pitch, yaw, roll), and its rotation.</summary>
    public Vector3 fpPosition, fpRotation;

    public Quaternion fpOrbitRotation = Quaternion.Identity;

    /// <summary>The yaw that the look last turned from, and the camera's angles where a new view last cut in.</summary>
    public float oldXFpDeg;

    public Vector3 oldEuler;

    /// <summary>The listed objects are switched for first person.</summary>
    private bool objectsFinished;

    // A switching pass is under way, and it has met an empty entry, which is told of once the pass is done.
    private bool currentlyEnablingAndDisablingObjects, objectWarning;

    /// <summary>The camera's own crouch, for a hero who cannot crouch.</summary>
    public bool crouching;

    private bool HeroCrouches => firstPerson.crouching.crouchWithPlayerIfPossible && Hero != null;

    private bool LooksFreely => firstPerson.mouseOrbiting.mouseOrbitInFirstPersonMode && !turningToClimb;

    private void TakeOverLook(float yaw, float pitch)
    {
        (xFpDeg, yFpDeg, yFpDeg2, fpRotation) = (yaw, pitch, pitch, new(pitch, yaw, 0));
        fpOrbitRotation = Quaternion.Euler(fpRotation);
    }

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
        var firstPersonModeWasTrueLastUpdate = inFirstPersonMode;
        inFirstPersonMode = (always || firstPersonButtonPressed) && !(lockedOn && lockingOn.allowLockingOn);
        if (inFirstPersonMode != firstPersonModeWasTrueLastUpdate) CutToNewView();
        SwitchObjects();
        if (!inFirstPersonMode) return;

        if (LooksFreely) Look();
        else Node.Rotation = player.Rotation;
        PlaceAtHead();
        SetMouseOrbitValues();
        Log.Debug($"xDeg{xDeg}");
        Log.Debug($"yDeg{yDeg}");
    }

    private void CutToNewView()
    {
        oldEuler = Node.Angles;
        TakeOverLook(oldEuler.Y, Pitch);
        Node.Cut();
    }

    private void SwitchObjects()
    {
        if (objectsFinished == inFirstPersonMode) return;
        currentlyEnablingAndDisablingObjects = true;
        Switch(firstPerson.objectsToDisableInFirstPerson, !inFirstPersonMode);
        Switch(firstPerson.objectsToEnableInFirstPerson, inFirstPersonMode);
        (currentlyEnablingAndDisablingObjects, objectsFinished) = (false, inFirstPersonMode);
        if (!objectWarning) return;
        WarnOfEmpty(firstPerson.objectsToDisableInFirstPerson);
        WarnOfEmpty(firstPerson.objectsToEnableInFirstPerson);
        objectWarning = false;
    }

    private void Switch(Node?[] objects, bool active)
    {
        foreach (var entry in objects)
        {
            if (entry != null) entry.Active = active;
            else objectWarning |= currentlyEnablingAndDisablingObjects;
        }
    }

    private static void WarnOfEmpty(Node?[] objects)
    {
        foreach (var entry in objects)
            if (entry == null) Log.Debug($"<color=red>The gameObject: </color>\"{entry}\"<color=red> does not exist</color>");
    }

    private void Look()
    {
        var look = firstPerson.mouseOrbiting;
        var pitch = ClampAngle(yFpDeg - Controls.Axis(Controls.MouseY) * look.ySpeed * LookTick, look.yMinLimit, look.yMaxLimit);
        oldXFpDeg = xFpDeg;
        var yaw = oldXFpDeg + Controls.Axis(Controls.MouseX) * look.xSpeed * LookTick;
        // Hanging on a wall, the hero looks no further round than to either side.
        if (Hero?.Ledge is { grabbedOn: true })
            yaw = player.Angles.Y + Math.Clamp(Scalar.DeltaAngle(player.Angles.Y, yaw), -HangingLookReach, HangingLookReach);
        TakeOverLook(yaw, pitch);
        Node.Rotation = fpOrbitRotation;
        goneThroughFirstPersonUpdate = false;
    }

    private void PlaceAtHead()
    {
        Node.Position = fpPosition = player.Position + Vector3.Up * firstPersonCameraHeight - player.Forward * firstPerson.cameraDistance;
        if (!LooksFreely) TakeOverLook(player.Angles.Y, Scalar.DeltaAngle(0, player.Angles.X));
    }

    private void ToggleCrouch()
    {
        if (!inFirstPersonMode || !firstPerson.crouching.allowCrouching || HeroCrouches || !PlayerController_QN.CrouchKeyDown) return;
        var (oldYPos, newYPos) = (fpPosition.Y, player.Position.Y + firstPerson.cameraHeight);
        crouching = !crouching || (newYPos > oldYPos && Blocked(fpPosition, fpPosition with { Y = newYPos }, out _));
    }
}
