/*
 * Looks up how a vehicle drives and sounds. The table is built once, by pairing the lists in
 * Vehicles with rows of numbers, and Of reads it. A row belongs to a model only through its
 * position, so reordering a list in Vehicles means reordering the rows here.
 */
namespace Vantor.Content;

/// <summary>How each vehicle that a player can drive feels and sounds.</summary>
public sealed record CarHandling(CarTuning Tuning, Sound Engine)
{
    private static readonly CarHandling Ordinary = new(new(), Sounds.Engine);

    /// <summary>
    /// Zip stops at the shorter side: a model without a row gets no entry, and a row without a
    /// model is dropped, both silently. A model that appears twice makes ToDictionary throw while
    /// the class is initialised.
    /// </summary>
    private static readonly Dictionary<VehicleModel, CarHandling> Table = new[]
    {
        // Top speed, acceleration, grip, steering lock, brakes.
        Vehicles.Showroom.Zip(
        [
            Row(24, 12, 26, 38, 24, Sounds.Engine),
            Row(27, 12, 25, 35, 25, Sounds.Engine),
            Row(25, 14, 23, 33, 30, Sounds.HeavyEngine),
            Row(32, 17, 22, 31, 26, Sounds.HeavyEngine),
            Row(31, 13, 27, 32, 32, Sounds.Engine),
            Row(34, 16, 30, 35, 33, Sounds.SportsEngine),
            Row(37, 18, 32, 36, 35, Sounds.SportsEngine),
            Row(40, 20, 36, 37, 40, Sounds.SportsEngine),
        ]),
        // Close in top speed and weight, so that every one of them clears the same jumps and loops.
        Vehicles.Stunt.Zip(
        [
            Row(34, 15, 28, 34, 28, Sounds.SportsEngine),
            Row(33, 18, 26, 39, 28, Sounds.Engine),
            Row(34, 17, 31, 37, 30, Sounds.SportsEngine),
            Row(35, 19, 25, 32, 26, Sounds.HeavyEngine),
            Row(33, 17, 27, 36, 34, Sounds.HeavyEngine),
            Row(37, 19, 38, 35, 38, Sounds.SportsEngine),
            Row(36, 20, 25, 31, 28, Sounds.HeavyEngine),
            Row(35, 15, 27, 32, 30, Sounds.Engine),
            Row(34, 18, 30, 35, 33, Sounds.HeavyEngine),
            Row(33, 21, 33, 41, 34, Sounds.Engine),
            Row(38, 20, 36, 36, 37, Sounds.SportsEngine),
            Row(39, 23, 30, 32, 36, Sounds.SportsEngine),
        ]),
        Vehicles.Ambulances.Zip(
        [
            Row(20, 10, 22, 36, 26, Sounds.Engine),
            Row(24, 12, 25, 38, 28, Sounds.Engine),
            Row(22, 13, 26, 37, 29, Sounds.HeavyEngine),
            Row(25, 12, 24, 36, 32, Sounds.HeavyEngine),
        ]),
    }.SelectMany(rows => rows).ToDictionary();

    /// <summary>
    /// A model outside the table gets the default tuning and the plain engine, so callers needn't
    /// check for a missing entry.
    /// </summary>
    public static CarHandling Of(VehicleModel model) => Table.GetValueOrDefault(model, Ordinary);

    /// <summary>
    /// The arguments follow the order of the column heading above the first rows.
    /// </summary>
    private static CarHandling Row(float speed, float pull, float grip, float steering, float brakes, Sound engine) =>
        new(new() { TopSpeed = speed, Acceleration = pull, Grip = grip, Steering = steering, Brakes = brakes }, engine);
}
