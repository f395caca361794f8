/*
 * Decides whether the hero is in first person and, if so, turns the body with the camera.
 * SwitchingToFirstPersonMode derives inFirstPersonMode from the settings and firstPersonStart,
 * which StartInFirstPerson sets and ToggleFirstPerson flips. FaceWithFirstPersonCamera then acts
 * on the result.
 */
namespace Vantor.Game;

public sealed partial class PlayerController_QN
{
    /// <summary>The first-person button has switched first person on.</summary>
    private bool firstPersonStart;

    private bool enabledLastUpdate;

    /// <summary>In first person the body faces where the camera does.</summary>
    private bool CameraSteers => inFirstPersonMode && movement.firstPerson.onlyRotateWithCamera;

    private CameraController? CameraRig => playerCamera.Get<CameraController>();

    private void StartInFirstPerson()
    {
        var own = movement.firstPerson;
        // A camera that starts off in mouse orbit takes precedence; with no camera controller the
        // pattern cannot match, and the hero's own settings decide.
        firstPersonStart = own.switchToFirstPersonIfInputButtonPressed && own.startOffInFirstPersonModeForSwitching
            && CameraRig is not { mouseOrbit.startOffMouseOrbitingForSwitching: true };
    }

    private void SwitchingToFirstPersonMode()
    {
        var own = movement.firstPerson;
        // Overwrites the hero's own settings, so edits to them do not last while this option is on
        // and a camera controller exists.
        if (own.useCameraControllerSettingsIfPossible && CameraRig is { firstPerson: var camera })
        {
            own.alwaysUseFirstPerson = camera.alwaysUseFirstPerson;
            own.switchToFirstPersonIfInputButtonPressed = camera.switchToFirstPersonIfInputButtonPressed;
            own.firstPersonInputButton = camera.firstPersonInputButton;
            own.startOffInFirstPersonModeForSwitching = camera.startOffInFirstPersonModeForSwitching;
            own.onlyRotateWithCamera = camera.mouseOrbiting.mouseOrbitInFirstPersonMode;
        }
        var firstPersonButtonPressed = own.switchToFirstPersonIfInputButtonPressed && firstPersonStart;
        inFirstPersonMode = own.alwaysUseFirstPerson || firstPersonButtonPressed;
    }

    private void ToggleFirstPerson()
    {
        var own = movement.firstPerson;
        // The inequality flips the flag on a press and keeps it otherwise; with switching off it
        // is cleared.
        firstPersonStart = own.switchToFirstPersonIfInputButtonPressed && firstPersonStart != Controls.Down(own.firstPersonInputButton);
    }

    private void FaceWithFirstPersonCamera()
    {
        // The first call only sets enabledLastUpdate, so turning begins with the second.
        if (enabledLastUpdate && CameraSteers && !OnAnyWall)
        {
            // In water the body pitches as well; on land it takes the camera's yaw alone and stays
            // upright.
            if (inWater) Node.LocalAngles = new(yDeg, xDeg, 0);
            else Node.Rotation = Quaternion.Yaw(playerCamera.Angles.Y);
        }
        enabledLastUpdate = true;
    }
}
