namespace Vantor.Game;

/// <summary>Feels for a wall that a block would push the hero into.</summary>
public sealed class WallDetection : Component
{
    private Collider? wall;

    /// <summary>A wall that is removed sends no exit, so the wall itself is remembered.</summary>
    public bool Touching_Wall => wall.OrNull() is { Running: true };

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Layer == Layers.Default) wall = other;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Layer == Layers.Default) wall = null;
    }
}
