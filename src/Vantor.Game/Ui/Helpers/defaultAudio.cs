namespace Vantor.Game;

/// <summary>Takes the rigid body off its object.</summary>
public sealed class defaultAudio : Component
{
    protected override void OnStart() => Get<Body>()?.Destroy();
}
