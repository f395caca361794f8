namespace Vantor.Content;

/// <summary>What stands, swings and spins in the way. Each comes after a clear stretch, so that it can be read in time.</summary>
public sealed partial class StuntTrack
{
    private const float Approach = 46, FerryLength = 28, FerryRoom = 8, TurntableRadius = 15;

    private int obstacles;

    /// <summary>Shuts the right (1) or the left (-1) of the track, or its middle (0).</summary>
    public StuntTrack Barrier(int side) =>
        Straight(Approach).Obstruct(ObstacleModels.Barrier, _ => Vector3.Right * side * MathF.Max(Here.Half - 3, 0), still: true);

    /// <summary>A block that slides from edge to edge.</summary>
    public StuntTrack Slider(float seconds = 4)
    {
        var travel = width / 2 - 1.6f;
        return Straight(Approach).Adorn(ObstacleModels.Slot)
            .Obstruct(ObstacleModels.Block, t => Vector3.Right * travel * Swing(t, seconds));
    }

    public StuntTrack Hammer(float seconds = 3.8f) =>
        Straight(Approach).Adorn((mesh, at) => ObstacleModels.Frame(mesh, at.Half + 1, ObstacleModels.HammerPivot))
            .Obstruct(ObstacleModels.Hammer,
                t => new(Vector3.Up * ObstacleModels.HammerPivot, Quaternion.Euler(0, 0, 48 * Swing(t, seconds))));

    /// <summary>Three sails that turn across the track, at so many degrees a second.</summary>
    public StuntTrack Windmill(float spin) =>
        Straight(Approach).Adorn(ObstacleModels.Slot)
            .Adorn((mesh, at) => ObstacleModels.Frame(mesh, at.Half + 1, ObstacleModels.WindmillHub))
            .Obstruct(ObstacleModels.Sails, t => new(Vector3.Up * ObstacleModels.WindmillHub, Quaternion.Euler(0, 0, spin * t % 360)));

    /// <summary>An arm that sweeps round a post in the middle of the track.</summary>
    public StuntTrack Sweeper(float spin) =>
        Straight(Approach).Obstruct(ObstacleModels.Sweeper, t => new(Vector3.Zero, spin * t % 360)).Straight(8);

    /// <summary>A spinning floor, which turns the car as it crosses.</summary>
    public StuntTrack Turntable(float spin)
    {
        var railed = rails;
        Straight(Approach / 2).Open().Straight(TurntableRadius).Obstruct(ObstacleModels.Turntable, t => new(Vector3.Zero, spin * t % 360));
        return Straight(TurntableRadius).Set(ref rails, railed);
    }

    /// <summary>A gap, bridged by a piece of track that shuttles from side to side.</summary>
    public StuntTrack Ferry(float travel, float seconds = 8)
    {
        var before = width;
        Straight(Approach).Adorn(Trackside.Flags).Paved(StuntPaving.Air, () => Straight(FerryLength / 2));
        Obstruct(ObstacleModels.Ferry, t => Vector3.Right * travel * Swing(t, seconds));

        // The far side is wider, because the ferry carries the car sideways.
        width += FerryRoom;
        return Paved(StuntPaving.Air, () => Straight(FerryLength / 2)).Adorn(Trackside.Flags)
            .Paved(StuntPaving.Target, () => Straight(18)).Wide(before);
    }

    /// <summary>Ten skittles to scatter.</summary>
    public StuntTrack Skittles() => Straight(Approach / 2).Fitting("Skittles", node =>
    {
        for (var row = 0; row < 4; row++)
            for (var pin = 0; pin <= row; pin++)
                ObstacleModels.Skittle(node.Child("Skittle", new Vector3((pin - row / 2f) * 1.7f, 0.02f, row * 1.5f)));
    }).Straight(Approach / 2);

    private static float Swing(float time, float seconds) => Scalar.Sin(time / seconds % 1 * 360);

    private StuntTrack Obstruct(ObstacleModel model, Func<float, Place> path, bool still = false)
    {
        // Neighbours are out of step with each other.
        var (at, head, fixedAt) = (Here, obstacles++ * 1.37f, path(0));
        return Fitting(model.Name, node => model.Fit(node).Add(new StuntObstacle
        {
            Model = model,
            Along = at.Along,
            Enabled = !still,
            Path = time => at.Place.Then(still ? fixedAt : path(time + head)),
        }));
    }
}
