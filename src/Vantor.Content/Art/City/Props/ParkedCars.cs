namespace Vantor.Content;

/// <summary>Cars that only stand at the kerb.</summary>
public static class ParkedCars
{
    public static readonly Prop[] All =
        [.. Vehicles.Everyday.Select(model => new Prop("Parked car", model.DrawParked) { Solid = model.Size, StandsApart = true })];
}
