using Vantor.Game;

namespace Vantor.Content;

/// <summary>Frames the hero below the crosshair, and keeps the picture from cutting into a wall that the orbit only grazes.</summary>
public sealed class HeroLens : Component
{
    private const float RestingPitch = 8, Clearance = 0.2f, CloseRange = 1.3f, CloseNearPlane = 0.05f;

    /// <summary>The lens looks up by this share of its field of view.</summary>
    private const float Lift = 0.14f;

    private readonly List<Collider> nearby = [];
    private float roomyNearPlane = CloseNearPlane;

    public CameraController Orbit = null!;

    /// <summary>Cuts to the view from behind the hero, as after the hero has been put somewhere else.</summary>
    public void SnapBehind()
    {
        var turn = Quaternion.Euler(RestingPitch, Orbit.player.Angles.Y, 0);
        Orbit.Node.Place = new(Orbit.player.Position + Vector3.Up + turn * Vector3.Back * 5, turn);
        Orbit.SetMouseOrbitValues();
        Orbit.Node.Cut();
    }

    protected override void OnStart() => SnapBehind();

    protected override void OnAfterFrame()
    {
        var camera = Node.Need<Camera>();
        Node.LocalPlace = new(Vector3.Zero, Quaternion.Euler(Orbit.inFirstPersonMode ? 0 : -camera.FieldOfView * Lift, 0, 0));
        var close = Orbit.inFirstPersonMode;
        Physics.Overlap(Node.Position, CloseRange, nearby, Orbit.collisionLayers);
        foreach (var collider in nearby)
        {
            if (collider.IsTrigger) continue;
            close = true;
            var away = Node.Position - collider.ClosestPoint(Node.Position);
            if (away.Length() < Clearance) Node.Position += away.Unit * Clearance - away;
        }
        if (camera.Near > CloseNearPlane) roomyNearPlane = camera.Near;
        camera.Near = close ? CloseNearPlane : roomyNearPlane;
    }
}
