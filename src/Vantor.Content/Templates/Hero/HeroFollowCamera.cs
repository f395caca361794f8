/*
 * Turns look input into yaw and pitch, then places the camera behind the hero after the frame's
 * other updates.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>A plain camera that circles the hero with the look pad, and keeps out of walls.</summary>
public sealed class HeroFollowCamera : Component
{
    private const float Distance = 4.2f, Height = 1.1f, LookSpeed = 0.8f, Clearance = 0.25f;

    public PlayerController_QN Hero = null!;

    private float yaw, pitch = 12;

    /// <summary>
    /// Starts behind the hero, whichever way he faces.
    /// </summary>
    protected override void OnStart() => yaw = Hero.Node.Angles.Y;

    protected override void OnAfterFrame()
    {
        yaw += Controls.Axis(Controls.MouseX) * LookSpeed;
        pitch = Math.Clamp(pitch - Controls.Axis(Controls.MouseY) * LookSpeed, -50, 80);
        // In water the view drifts toward the hero's heading.
        if (Hero.inWater) yaw = Scalar.LerpAngle(yaw, Hero.xDeg, 3 * Time.Delta);
        var turn = Quaternion.Euler(pitch, yaw, 0);
        var (focus, back) = (Hero.Node.Position + Vector3.Up * (Hero.crouching ? Height / 2 : Height), turn * Vector3.Back);
        // A cast from the hero outward finds the nearest wall, and the camera stops there.
        var blocked = Physics.SphereCast(focus, Clearance, back, out var hit, Distance, Layers.Mask(Layers.Default));
        Node.Place = new(focus + back * (blocked ? hit.Distance : Distance), turn);
    }
}
