namespace Vantor.Game;

/// <summary>Destroys its object once the last particle has gone.</summary>
public sealed class AutoDestroyParticleSystem : Component
{
    protected override void OnFrame()
    {
        if (Get<Particles>() is { IsAlive: false }) Node.Destroy();
    }
}
