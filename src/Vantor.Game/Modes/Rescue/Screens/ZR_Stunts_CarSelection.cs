namespace Vantor.Game;

/// <summary>The choice of stunt car.</summary>
public sealed class ZR_Stunts_CarSelection() : VehicleSelection("CurrentStuntCar", "StuntCar", "Selected_Car");
