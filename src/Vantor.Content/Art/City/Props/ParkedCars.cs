/*
 * Turns vehicle models into still props, each drawn by its model's own DrawParked and solid over
 * the model's full size.
 */
namespace Vantor.Content;

/// <summary>Cars that only stand about.</summary>
public static class ParkedCars
{
    public static readonly Prop[] All = [.. Vehicles.Everyday.Select(Parked)];
    public static readonly Prop Police = Parked(Vehicles.Police), Ambulance = Parked(Vehicles.Ambulances[0]);

    private static Prop Parked(VehicleModel model) => new(model.Name, model.DrawParked) { Solid = model.Size, StandsApart = true };
}
