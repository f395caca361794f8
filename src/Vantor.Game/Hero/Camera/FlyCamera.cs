/*
 * Sums the mouse's movement into two angles and rebuilds the rotation from them each frame, so no
 * roll builds up. The pitch stops at straight up and straight down.
 */
namespace Vantor.Game;

/// <summary>A free camera. Its speeds count per frame.</summary>
public sealed class FlyCamera : Component
{
    public float lookSpeed = 15, moveSpeed = 15, rotationX, rotationY;

    protected override void OnFrame()
    {
        rotationX += Controls.Axis(Controls.MouseX) * lookSpeed;
        rotationY = Math.Clamp(rotationY + Controls.Axis(Controls.MouseY) * lookSpeed, -90, 90);
        Node.LocalAngles = new(-rotationY, rotationX, 0);
        Node.Translate(HeroInput.Stick * moveSpeed);
    }
}
