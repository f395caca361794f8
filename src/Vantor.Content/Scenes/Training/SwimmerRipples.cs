using Vantor.Game;

namespace Vantor.Content;

/// <summary>Rings the water round a hero who breaks its surface.</summary>
public sealed class SwimmerRipples : Component
{
    public Particles Ripples = null!;

    /// <summary>The height of the surface above this node.</summary>
    public float Level;

    protected override void OnFrame()
    {
        if (PlayerController_QN.instance is not { } hero) return;
        var chest = Node.ToLocal(hero.Node.ToWorld(Vector3.Up * 0.85f));
        Ripples.Emitting = hero.inWater && chest.Y > Level - 0.7f;
        Ripples.Node.LocalPosition = chest with { Y = Level + 0.02f };
    }
}
