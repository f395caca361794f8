namespace Vantor.Content;

/// <summary>The vehicle camera and the speedometer follow whichever body appeared last.</summary>
public sealed class ChaseTarget : Component
{
    protected override void OnEnable()
    {
        ZR_GameManager.instance?.VehicleCamera.Need<CarCamera>().Target = Node;
        Get<CarController>()?.RegisterAsPlayer();
    }
}
