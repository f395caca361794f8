namespace Vantor.Game;

/// <summary>Centres the radar on its object whenever that appears, in the rescue modes.</summary>
public sealed class AssignMapTarget : Component
{
    protected override void OnEnable()
    {
        if (!RescueMode.InStunts) ZR_GameManager.instance?.Radar.Centre = Node;
    }
}
