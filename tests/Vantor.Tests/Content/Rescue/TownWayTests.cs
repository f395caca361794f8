namespace Vantor.Tests;

public class TownWayTests
{
    // The bends near the site and the hospital are slow anyway: the ambulance is arriving there.
    private const float Ends = 40, Span = 4;

    [Fact]
    public void EveryTurnOfTheTownsMarkedWaysCanBeDrivenAtAFairSpeed()
    {
        var weakestGrip = Vehicles.Ambulances.Min(model => CarHandling.Of(model).Tuning.Grip);
        var faults = new List<string>();
        foreach (var level in TownLevels.All.Where(level => !ZR_GameManager.IsOnFoot(level.Number)))
            foreach (var (name, way) in new[] { ("there", level.WayThere), ("back", level.WayBack) })
            {
                var line = new Spline([.. MarkedWay.Rounded(way, level.Theme.CornerCut)]);
                for (var along = Ends; along < line.Length - Ends; along += 1)
                {
                    var bend = line.DirectionAt(along).AngleTo(line.DirectionAt(along + Span)) * Scalar.ToRadians;
                    var fastest = MathF.Sqrt(weakestGrip * Span / MathF.Max(bend, 1e-4f));
                    // Some 47 km/h: brisk for a crossing, and reached from the top speed within a short stretch of braking.
                    if (fastest < 13) faults.Add($"level {level.Number}, the way {name}: {fastest:0.0} at {along:0}");
                }
            }
        Assert.Empty(faults.DistinctBy(fault => fault[..fault.IndexOf(':')]));
    }
}
