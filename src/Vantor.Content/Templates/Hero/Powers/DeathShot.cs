using Vantor.Game;

namespace Vantor.Content;

/// <summary>Cuts from the hero's own camera to one overhead when the hero dies, so that the fall is seen in first person too.</summary>
public sealed class DeathShot : Component
{
    public PlayerHealth Health = null!;
    public Node[] Shown = [];
    public Node Hidden = null!;

    protected override void OnFrame()
    {
        if (!Health.Dead) return;
        Hidden.Active = Enabled = false;
        Shown.SetActive(true);
    }
}
