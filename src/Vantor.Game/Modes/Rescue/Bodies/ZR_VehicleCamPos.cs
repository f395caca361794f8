namespace Vantor.Game;

/// <summary>Puts a camera at a place each time its own object appears.</summary>
public sealed class ZR_VehicleCamPos : Component
{
    public Node cam = null!, camPos = null!;

    protected override void OnEnable() => cam.Place = camPos.Place;
}
