namespace Vantor.Content;

/// <summary>Keeps a jet going where its holder faces, however the hand is turned.</summary>
public sealed class LevelAim : Component
{
    private const float Elevation = -8;

    public Node Holder = null!;

    protected override void OnAfterFrame() => Node.Rotation = Holder.Rotation * Quaternion.Euler(Elevation, 0, 0);
}
