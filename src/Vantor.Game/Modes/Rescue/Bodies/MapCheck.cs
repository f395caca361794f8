namespace Vantor.Game;

/// <summary>Shows its object's marker on the radar, a moment after the object appears.</summary>
public sealed class MapCheck : Component
{
    public void CrossCheck()
    {
        if (ZR_GameManager.instance is { VehicleMinimap.Active: true }) Get<MapIcon>()?.Enabled = true;
    }

    protected override void OnEnable() => After(0.5f, CrossCheck);
}
