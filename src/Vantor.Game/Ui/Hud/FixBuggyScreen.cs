namespace Vantor.Game;

/// <summary>Makes a HUD element smaller, once, on three very wide screens.</summary>
public sealed class FixBuggyScreen : Component
{
    private static readonly Vector2[] Screens = [new(2160, 1080), new(2960, 1440), new(847, 424)];

    /// <summary>0 scales the element; 1 sets the size of its label.</summary>
    public int Which_HUD;

    public bool Fix_HUD;

    protected override void OnFrame()
    {
        if (Fix_HUD || Array.IndexOf(Screens, World.Get<Devices>().ScreenSize) < 0) return;
        if (Which_HUD == 1) Node.Need<UiText>().Size = 14;
        else if (Which_HUD == 0) Node.LocalScale = new(0.8f, 0.76f, 0);
        Fix_HUD = true;
    }
}
