namespace Vantor.Game;

/// <summary>Keeps the ambient music muted.</summary>
public sealed class CancelAmbientMusic : Component
{
    public AudioSource Ambient_Music = null!;

    protected override void OnFrame() => Ambient_Music.Mute = true;
}
