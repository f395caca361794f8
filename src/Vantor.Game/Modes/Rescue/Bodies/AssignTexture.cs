/*
 * Paints the robot at start with the livery at the stored vehicle's index, so the texture arrays
 * must follow the vehicle order; stunt modes leave it as it is.
 */
namespace Vantor.Game;

/// <summary>Dresses the robot to match the chosen ambulance.</summary>
public sealed class AssignTexture : RobotLivery
{
    public bool cape;
    public Material? capeMat;
    public Texture[] capeTextures = [];

    protected override void OnStart()
    {
        if (RescueMode.InStunts) return;
        var vehicle = RescueMode.Stored("CurrentVehicle", bodyTextures.Length);
        if (cape) Paint(capeMat!, Material.EmissionMap, capeTextures[vehicle]);
        Dress(vehicle);
    }
}
