namespace Vantor.Content;

/// <summary>What the rescue and stunt scene holds in stunt mode.</summary>
public static class StuntHalf
{
    public static void Build(RescueScene scene) => scene.Director.VehicleCamera.Active = true;
}
