namespace Vantor.Engine;

/// <summary>
/// The driver's seat: hands the on-screen controls to a chassis. Switched off or without control, it leaves the car to brake and stand.
/// </summary>
public sealed class CarController(CarChassis chassis) : Component
{
    public const string HandbrakeButton = "Handbrake";

    public bool PlayerControl = true;

    /// <summary>The car that was last registered as the player's.</summary>
    public static CarController? Player => Instance<CarController>.Value;

    public CarChassis Chassis => chassis;

    /// <summary>It answers the controls now.</summary>
    public bool Driven => Running && PlayerControl && (Player ?? this) == this;

    /// <summary>Makes this the player's vehicle, and takes the controls from every other car.</summary>
    public void RegisterAsPlayer() => (Instance<CarController>.Value, PlayerControl) = (this, true);

    protected internal override void OnStep()
    {
        if (!Driven)
        {
            Park();
            return;
        }
        (chassis.Throttle, chassis.Steer) = (Controls.RawAxis("Vertical"), Controls.RawAxis("Horizontal"));
        chassis.Handbrake = Controls.Held(HandbrakeButton);
    }

    protected internal override void OnDisable() => Park();

    private void Park() => (chassis.Throttle, chassis.Steer, chassis.Handbrake) = (0, 0, true);
}
