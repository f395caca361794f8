namespace Vantor.Game;

/// <summary>
/// The choice of ambulance, with the robot in the matching livery. It shares the keys of what is owned with the showroom.
/// </summary>
public sealed class ZR_Cars_Selection() : VehicleSelection("CurrentVehicle", "Car", "Selected_Ambulance")
{
    public Material bodyMat = null!, headMat = null!;
    [AtLeast(4)] public Texture[] bodyTextures = [], headTextures = [];

    public void ChangeRoboTextures()
    {
        RobotLivery.Paint(bodyMat, Material.DetailMap, bodyTextures[c_no]);
        RobotLivery.Paint(headMat, Material.DetailMap, headTextures[c_no]);
    }

    protected override void CarCheck()
    {
        base.CarCheck();
        ChangeRoboTextures();
    }
}
