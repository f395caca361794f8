/*
 * Each call to Act finds the next obstacle, keeps or changes the planned lane and pace, and hands
 * a sideways shift and a top speed to a LineDriver, which works the controls. Plans are tested by
 * Passes, which steps the car forward in time and asks Touches about the obstacle as it will stand
 * at that moment. The lane and pace outlive the call, so a plan stays in force until it stops
 * passing.
 */
using Vantor.Content;

namespace Vantor.Drive;

/// <summary>Drives a stunt course with care: brakes for bends, eases off on beams, and picks a lane past each obstacle.</summary>
public sealed class StuntDriver
{
    private const float Daring = 0.6f, Cruise = 32, BeamSpeed = 24, ObstacleSpeed = 26;
    private const float Sight = 60, Swerve = 0.2f, ReactionSeconds = 0.25f;

    private static readonly Vector3 Clearance = new(1.9f, 1.2f, 3.2f);
    /// <summary>
    /// Paces run from fast to slow, since Replan takes the first that passes. Lanes are shares of
    /// the track's half width.
    /// </summary>
    private static readonly float[] Paces = [1, 0.85f, 0.7f, 0.55f, 0.4f, 0.25f], Lanes = [0, -0.25f, 0.25f, -0.45f, 0.45f, -0.6f, 0.6f];

    private readonly CarChassis car;
    private readonly IReadOnlyList<TrackPoint> points;
    private readonly StuntObstacle[] obstacles;
    private readonly LineDriver line;
    /// <summary>
    /// The lane is an offset from the track's centre, positive to the right. The pace scales
    /// ObstacleSpeed, so 0.55 allows 14.3.
    /// </summary>
    private float lane, pace = 1;

    public StuntDriver(CarChassis car, StuntTrack track, Node course)
    {
        (this.car, points) = (car, track.Points);
        // The order matters, because Act takes the first match as the next obstacle.
        obstacles = [.. course.Tree().Select(node => node.Get<StuntObstacle>()).OfType<StuntObstacle>().OrderBy(each => each.Along)];
        line = new(car, new([.. points.Select(point => point.Position)])) { Daring = 99 };
        FindItself();
    }

    public float Along => line.Along;

    public TrackPoint Here => At(Along);

    /// <summary>Looks for the car along the whole track, as after a respawn.</summary>
    public void FindItself() => line.Along = points.MinBy(point => point.Position.DistanceTo(car.Node.Position)).Along;

    public void Act(Pilot pilot)
    {
        // An obstacle at 100 with a reach of 4 counts while the car is between 40 and 104. On a
        // floor already reached the lane follows the floor; elsewhere full pace is tried again
        // before the current plan is checked.
        var next = obstacles.FirstOrDefault(obstacle => obstacle.Along + Reach(obstacle) > Along && obstacle.Along < Along + Sight);
        if (next == null) (lane, pace) = (0, 1);
        else if (next.Model.IsFloor && Along > next.Along - Reach(next)) lane = Across(next.PlaceIn(0.3f).Position) * 0.7f;
        else if (pace < 1 && Passes(next, lane, 1)) pace = 1;
        else if (!Passes(next, lane, pace)) Replan(next);

        line.Shift = At(line.Aim).At(lane) - At(line.Aim).Position;
        line.Fastest = MathF.Min(SafeSpeed(), next == null ? float.MaxValue : ObstacleSpeed * pace);
        line.Act(pilot);
    }

    private static float Reach(StuntObstacle obstacle) => obstacle.Model.IsFloor ? 13 : obstacle.Model == ObstacleModels.Sweeper ? 8 : 4;

    /// <summary>
    /// Rounds to the nearest point, which needs points one Step apart from zero; beyond either end
    /// the end point serves.
    /// </summary>
    private TrackPoint At(float along) => points[Math.Clamp((int)MathF.Round(along / StuntTrack.Step), 0, points.Count - 1)];

    private float Across(Vector3 point) => Vector3.Dot(point - Here.Position, Here.Right);

    /// <summary>
    /// Takes the lowest speed from which the car can still slow down for each stretch within Sight.
    /// With Brakes at 10, a beam 20 ahead allows the root of 576 + 200, about 27.9.
    /// </summary>
    private float SafeSpeed()
    {
        var limit = Here.Paving is StuntPaving.Arrows or StuntPaving.Air ? float.MaxValue : Cruise;
        for (var ahead = 0f; ahead < Sight; ahead += StuntTrack.Step)
        {
            // Only the part of a bend that lies in the surface has to be steered.
            var (here, next) = (At(Along + ahead), At(Along + ahead + StuntTrack.Step));
            var curve = MathF.Abs(Vector3.Dot(next.Place.Forward, (here.Right + next.Right).Unit)
                - Vector3.Dot(here.Place.Forward, (here.Right + next.Right).Unit)) / StuntTrack.Step;
            var squared = car.Tuning.Grip * Daring / MathF.Max(curve, 1e-4f);
            if (here.Paving == StuntPaving.Beam) squared = MathF.Min(squared, BeamSpeed * BeamSpeed);
            limit = MathF.Min(limit, MathF.Sqrt(squared + car.Tuning.Brakes * ahead));
        }
        return limit;
    }

    /// <summary>
    /// Prefers a fast pace over a near lane. If nothing passes, the old plan stays.
    /// </summary>
    private void Replan(StuntObstacle obstacle)
    {
        var half = At(obstacle.Along - Reach(obstacle)).Half;
        foreach (var tryPace in Paces)
        {
            // With a half width of 5 and the lane at 1.25, the order is 1.25, 2.25, 0, 3 and so
            // on, so the car swerves no more than it must.
            foreach (var tryLane in Lanes.Select(share => share * half).OrderBy(other => MathF.Abs(other - lane)))
            {
                if (!Passes(obstacle, tryLane, tryPace)) continue;
                (lane, pace) = (tryLane, tryPace);
                return;
            }
        }
    }

    /// <summary>Plays the approach through in its head.</summary>
    private bool Passes(StuntObstacle obstacle, float inLane, float atPace)
    {
        const float Tick = 0.04f;
        // A speed of at least 1 keeps a standing car moving through the simulation.
        var (along, speed, across) = (Along, MathF.Max(car.Speed, 1), Across(car.Node.Position));
        // Once aboard a moving floor, the car is carried with it.
        var end = obstacle.Along + (obstacle.Model.IsFloor ? -6 : Reach(obstacle));
        for (var time = 0f; along < end; time += Tick)
        {
            speed = Scalar.MoveTowards(speed, ObstacleSpeed * atPace, (speed > ObstacleSpeed * atPace ? 20 : 9) * Tick);
            along += speed * Tick;
            var section = At(along);
            if (time > ReactionSeconds) across = Scalar.MoveTowards(across, inLane, speed * Swerve * Tick);
            if (along < obstacle.Along - Reach(obstacle)) continue;
            var point = section.At(across, 0.6f) + section.Place.Forward * (along - section.Along);
            // An obstacle must be missed on each tick, while a floor must be under the car on each
            // tick.
            if (Touches(obstacle, point, time) != obstacle.Model.IsFloor) return false;
        }
        return true;
    }

    private static bool Touches(StuntObstacle obstacle, Vector3 point, float inSeconds)
    {
        // Margins widen a box on both sides. The negative one narrows a floor, so one 6 wide
        // counts as 2.4 and the car must land well inside.
        var (place, margin) = (obstacle.PlaceIn(inSeconds), obstacle.Model.IsFloor ? new(-1.8f, 2, 2) : Clearance);
        if (obstacle.Model == ObstacleModels.Sweeper || obstacle.Model == ObstacleModels.Sails) margin = new(2.2f);
        return obstacle.Model.Boxes.Any(box => place.Then(box.Place) is var at
            && Bounds.Around(default, box.Size + margin * 2).Contains(at.Rotation.Inverted * (point - at.Position)));
    }
}
