/*
 * Feeds two timers each frame from the player's car, and shows the respawn prompt while either is
 * over its limit. The checkpoint notice is only held here, for CheckpointChime to show.
 */
namespace Vantor.Content;

/// <summary>Holds the stunt HUD's passing notices, and offers the respawn while the car is falling or stuck.</summary>
public sealed class StuntPrompts : Component
{
    private const float StuckSeconds = 1.5f, FallSeconds = 0.4f, Crawl = 2, Lookahead = 2.5f, Chords = 5;

    public Node checkpoint = null!, respawn = null!;

    private float stuck, lost;

    protected override void OnFrame()
    {
        if (CarController.Player?.Chassis is not { } car || Time.Scale == 0) return;
        // A frame that breaks the condition resets the timer, so only an unbroken spell counts.
        stuck = car.Throttle != 0 && MathF.Abs(car.Speed) < Crawl ? stuck + Time.Delta : 0;
        lost = car.AirTime > 0 && car.Body.Velocity.Y < 0 && !WillLand(car) ? lost + Time.Delta : 0;
        respawn.Active = stuck > StuckSeconds || lost > FallSeconds;
    }

    /// <summary>
    /// Follows the free fall in five chords of half a second. The first hit decides: a mesh, like
    /// the track surface, is a landing; a box is not.
    /// </summary>
    private static bool WillLand(CarChassis car)
    {
        var from = car.Body.WorldCentre;
        for (var chord = 1; chord <= Chords; chord++)
        {
            var time = Lookahead * chord / Chords;
            var to = car.Body.WorldCentre + (car.Body.Velocity + Physics.Gravity * time / 2) * time;
            if (Physics.Linecast(from, to, out var hit, triggers: false, except: car.Node)) return hit.Collider is MeshCollider;
            from = to;
        }
        return false;
    }
}
