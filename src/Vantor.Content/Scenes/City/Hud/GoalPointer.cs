namespace Vantor.Content;

/// <summary>
/// An icon over the next goal, with its distance. Towers do not hide it, and out of sight it waits at the screen's side.
/// </summary>
public sealed class GoalPointer : Component
{
    private const float NearEnough = 9, Lift = 2.5f, DistanceStep = 5;

    /// <summary>The part of the screen that is free of other HUD parts, as shares of its size from the middle.</summary>
    private static readonly Vector2 Least = new(-0.44f, -0.08f), Most = new(0.44f, 0.16f);

    public Node Hero = null!, Marker = null!;
    public UiImage Icon = null!;
    public UiText Distance = null!;
    public Node? Goal;

    protected override void OnAfterFrame()
    {
        var distance = Goal == null ? 0 : Goal.Position.DistanceTo(Hero.Position);
        Marker.Active = distance > NearEnough;
        if (!Marker.Active || Camera.Main is not { } camera) return;
        var point = Goal!.Position + Vector3.Up * Lift;
        var seen = camera.WorldToScreen(point);
        var behind = new Vector2(Vector3.Dot(point - camera.Node.Position, camera.Node.Right) < 0 ? -1 : 1, 0);
        var share = Vector2.Clamp(seen.Z > 0 ? new(seen.X - 0.5f, 0.5f - seen.Y) : behind, Least, Most);
        Marker.LocalPosition = new(share * UiBox.Of(Node).Size, 0);
        Distance.Show((int)(MathF.Round(distance / DistanceStep) * DistanceStep), suffix: " m");
    }
}
