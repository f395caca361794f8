namespace Vantor.Content;

/// <summary>What the hero's moves leave behind.</summary>
public static class HeroEffects
{
    public static readonly Template Landing = Heard("Landing", Sounds.Landing);
    public static readonly Template DoubleJump = Heard("Double_Jump", Sounds.Jump);
    public static readonly Template Splash = Heard("Splash", Sounds.Splash);

    private static Template Heard(string name, Sound sound) => new(name, root =>
    {
        Listener.PlayAt(sound, root.Position);
        root.Destroy();
    });
}
