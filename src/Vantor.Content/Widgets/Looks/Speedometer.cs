namespace Vantor.Content;

/// <summary>Shows the speed of a car on a dial.</summary>
public sealed class Speedometer : Component
{
    /// <summary>Degrees that the needle turns to either side of upright.</summary>
    public const float Sweep = 120;

    // A person is 1.3 units tall, which makes a unit a second about this many km/h.
    private const float KilometresAnHour = 4.8f;
    private const float FullScale = 200;

    public Node Needle = null!;
    public UiText Figure = null!;

    /// <summary>When unset, the player's registered car.</summary>
    public CarController? Car;

    private float shown;

    protected override void OnFrame()
    {
        var speed = (Car.OrNull() ?? CarController.Player)?.Chassis.Speed ?? 0;
        shown = Scalar.Lerp(shown, MathF.Abs(speed) * KilometresAnHour, 12 * Time.RealDelta);
        Figure.Show((int)MathF.Round(shown));
        Needle.LocalAngles = new(0, 0, Scalar.Lerp(Sweep, -Sweep, shown / FullScale));
    }
}
