/*
 * Runs the camera in fixed steps and leaves to the frames only crouching, the head's placement and
 * the buttons. OnStep first renews its measurements and the pivot, then settles the lock and first
 * person, and last lets the camera turn after the hero or orbit. The buttons flip toggles in
 * OnAfterFrame, and the next step copies them before it picks a mode. First person shuts out both
 * other modes, and a lock shuts out the orbit.
 */
namespace Vantor.Game;

/// <summary>Places the hero's camera: in orbit, in first person, or standing and following. This file shows what runs when.</summary>
public sealed partial class CameraController : Component
{
    /// <summary>Look input counts this much per step, whatever the time scale.</summary>
    private const float LookTick = 0.02f;

    /// <summary>What the two buttons have toggled, and the same as the last step saw it.</summary>
    private bool mouseOrbitStart, firstPersonStart, mouseOrbitButtonPressed, firstPersonButtonPressed;

    private PlayerController_QN? Hero => player.Get<PlayerController_QN>();

    /// <summary>From -180 to 180, so that a view upward stays one when a mode takes it over.</summary>
    private float Pitch => Scalar.DeltaAngle(0, Node.Angles.X);

    /// <summary>
    /// Null unless the tutorial is at its rotation part and "Tutorial_Done" is still 0, so callers
    /// get the null test and the condition in one.
    /// </summary>
    private static Tutorial_Handler? TurningTutorial =>
        Tutorial_Handler.instance is { rotationtutorial: true } tutorial && Prefs.GetInt("Tutorial_Done") == 0 ? tutorial : null;

    public static float ClampAngle(float angle, float min, float max) => PlayerController_QN.ClampAngle(angle, min, max);

    protected override void OnStart()
    {
        (lookDir, playerOffset, position) = (player.Forward, Pivot, Node.Position);
        MeasureOrbit();
        SetMouseOrbitValues();
        TakeOverLook(Node.Angles.Y, Pitch - SwimPitchOffset);
        FindCanvas();
        (oldXFpDeg, firstPersonCameraHeight) = (Node.Angles.Y, firstPerson.cameraHeight);
        mouseOrbitStart = mouseOrbit.switchToMouseOrbitIfInputButtonPressed && mouseOrbit.startOffMouseOrbitingForSwitching;
        // Mouse orbit wins when both modes ask to be the first, so at most one toggle starts on.
        firstPersonStart = firstPerson.switchToFirstPersonIfInputButtonPressed && firstPerson.startOffInFirstPersonModeForSwitching
            && !mouseOrbitStart;
    }

    protected override void OnStep()
    {
        FindCanvas();
        EaseHeadHeight();
        MeasureOrbit();
        MeasureFrustum();
        NoteClimbing();
        // CompensateForWalls casts from playerOffset and shifts the corners from MeasureFrustum.
        // Both are renewed before the modes run, or walls would be tested from where the hero and
        // camera stood a step ago.
        playerOffset = Pivot;
        ChooseLock();
        if (following) Following1();
        LockingOn1();
        mouseOrbitButtonPressed = mouseOrbit.switchToMouseOrbitIfInputButtonPressed && mouseOrbitStart;
        firstPersonButtonPressed = firstPerson.switchToFirstPersonIfInputButtonPressed && firstPersonStart;
        FirstPersonStep();

        // A lock forces following whatever the toggles say: with the orbit toggled on and a target
        // locked, TurnAfterHero runs and Orbit does not.
        var follows = lockedOn || (follow.alwaysFollow && !mouseOrbitButtonPressed && !firstPersonButtonPressed);
        if (follows && !inFirstPersonMode) TurnAfterHero();
        var orbits = (mouseOrbit.alwaysMouseOrbit && !follow.alwaysFollow) || mouseOrbitButtonPressed;
        if (orbits && !lockedOn && !inFirstPersonMode) Orbit();
        else SetMouseOrbitValues();
        KeepSwimAngles();
    }

    protected override void OnFrame() => ToggleCrouch();

    protected override void OnAfterFrame()
    {
        if (inFirstPersonMode) PlaceAtHead();
        // The inequality flips the toggle on a press and keeps it otherwise: true with a press
        // gives false, true without one stays true. With switching off it is forced to false.
        mouseOrbitStart = mouseOrbit.switchToMouseOrbitIfInputButtonPressed
            && mouseOrbitStart != Controls.Down(mouseOrbit.mouseOrbitInputButton);
        firstPersonStart = firstPerson.switchToFirstPersonIfInputButtonPressed
            && firstPersonStart != Controls.Down(firstPerson.firstPersonInputButton);
        KeepBarHolder();
    }

    private bool Blocked(Vector3 from, Vector3 to, out Hit hit, Node? except = null) =>
        Physics.Linecast(from, to, out hit, collisionLayers, triggers: false, except);
}
