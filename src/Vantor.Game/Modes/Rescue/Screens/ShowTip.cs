/*
 * Draws the tip in OnStart, not on each enabling, and keeps its index in n; tips must hold at
 * least one entry.
 */
namespace Vantor.Game;

/// <summary>A random tip on a loading panel.</summary>
public sealed class ShowTip : Component
{
    public UiText text = null!;
    public int n;

    [AtLeast(1)]
    public string[] tips =
    [
        "Tip: Be on time to serve the humanity",
        "Tip: Drive fast and carefully to avoid any tragedy",
        "Tip: You are the hero show your abilities",
    ];

    protected override void OnStart() => text.Text = tips[n = Dice.Cosmetic.Range(0, tips.Length)];
}
