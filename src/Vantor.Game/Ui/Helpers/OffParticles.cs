namespace Vantor.Game;

/// <summary>Shows a set of effects from its start until it is told to hide them.</summary>
public sealed class OffParticles : Component
{
    public Node[] particles = [];

    public void OffThem() => particles.SetActive(false);

    protected override void OnStart() => particles.SetActive(true);
}
