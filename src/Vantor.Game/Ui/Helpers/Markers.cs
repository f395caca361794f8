/*
 * Gives scene objects types to carry and fields to fill. TestScript alone acts by itself, setting
 * its two numbers at the start.
 */
namespace Vantor.Game;

// Components that only mark an object, or hold references for whoever inspects the scene.

public sealed class AssignDrivingCar : Component
{
    public Node? car;
}

public sealed class ChanngeMeterials : Component
{
    public ShiningItem[] ShineItems = [];

    /// <summary>
    /// Does nothing when called, so ShineItems stays as it was.
    /// </summary>
    public void changeshine() { }
}

public sealed class EffectsController : Component
{
    public Node[] effects = [];
}

public sealed class TestScript : Component
{
    public int value, temp;

    protected override void OnStart() => (value, temp) = (6, 5);
}

public sealed class CameraFacingBillboard : Component;

public sealed class CommonOnScreenControl : Component;

public sealed class Opposite_Camera : Component;

public sealed class Plane_AI : Component;

public sealed class Plane_Player : Component;

public sealed class TimeTransition : Component;

public sealed class UiDetection : Component;

public sealed class lightBlink : Component;

public sealed class lightsControl : Component;

/// <summary>
/// Unlike the markers above, this class and uniqueEffects do not derive from Component, so a node
/// cannot carry them as one.
/// </summary>
public sealed class lightBox;

public sealed class uniqueEffects;
