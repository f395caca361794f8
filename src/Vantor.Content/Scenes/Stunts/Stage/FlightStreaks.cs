namespace Vantor.Content;

/// <summary>Lets the air rush past the camera while the player's car flies.</summary>
public sealed class FlightStreaks : Component
{
    public Particles Streaks = null!;

    protected override void OnFrame() => Streaks.Emitting = CarController.Player?.Chassis is { AirTime: > 0.15f, Speed: > 15 };
}
