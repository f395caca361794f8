namespace Vantor.Content;

/// <summary>Somebody or something in a film. Give its directions in the order of their times.</summary>
public sealed partial class Role(Film film, Node node)
{
    // Degrees in a real second.
    private const float TurnSpeed = 420;

    // Where the directions so far leave it.
    private Vector3 planned = node.LocalPosition;

    public Node Node => node;

    /// <summary>It keeps to the ground, whatever the heights of its way.</summary>
    public bool Walks { get; init; }

    /// <summary>The height at which a shot looks at it.</summary>
    public float Middle { get; set; }

    public Subject Above(float height) => new(node, Vector3.Up * height);

    public Role From(float at)
    {
        node.Active = false;
        return Cue(at, () => node.Active = true);
    }

    public Role Until(float at) => Cue(at, () => node.Active = false);

    /// <summary>Goes on from where it is along a curve, facing ahead.</summary>
    public Role Travel(float from, float until, Vector3[] way, Ease ease = Ease.Linear)
    {
        var curve = CurveThrough(way);
        planned = way[^1];
        film.During(from, until, share =>
        {
            var along = curve.Length * ease.At(share);
            node.LocalPosition = Walks ? film.Grounded(curve.PointAt(along)) : curve.PointAt(along);
            node.LocalRotation = node.LocalRotation.TurnTowards(Quaternion.Looking(curve.DirectionAt(along)),
                TurnSpeed * Time.Delta / film.Pace);
        });
        return this;
    }

    /// <summary>Slides and turns into a place. With an arc, it is thrown that high on the way, turning by a spin in degrees.</summary>
    public Role Glide(float from, float until, Place to, Ease ease = Ease.Smooth, float arc = 0, Vector3 spin = default)
    {
        Place? start = null;
        planned = to.Position;
        film.During(from, until, share =>
        {
            var ((position, rotation), t) = (start ??= node.LocalPlace, ease.At(share));
            node.LocalPosition = Vector3.Lerp(position, to.Position, t) + Vector3.Up * (4 * arc * t * (1 - t));
            node.LocalRotation = rotation.SlerpTo(to.Rotation, t) * Quaternion.Euler(spin * t);
        });
        return this;
    }

    public Role Face(float at, Vector3 point) =>
        Glide(at, at + 0.35f * film.Pace, new(node.LocalPosition.Y * Vector3.Up + planned.Flat, (point - planned).Heading));

    /// <summary>Gives it a path for a timetable to start.</summary>
    public SplineFollower Follows(float seconds, Vector3[] way)
    {
        var follower = Film.Move(node, seconds, [.. way.Prepend(planned).Select(film.Grounded)]);
        (follower.StartOnEnable, follower.StaysUpright, planned) = (false, true, way[^1]);
        return follower;
    }

    /// <summary>A vehicle's tyres screech, smoke and mark the road.</summary>
    public Role Skids(float from, float until)
    {
        film.Loop(from, until, Sounds.Skid);
        foreach (var wheel in VehicleNodes.Of(node).Wheels[2..])
        {
            var contact = node.Child("Skid", wheel.LocalPosition.Flat);
            var (smoke, mark) = (Fx.SkidSmoke(contact), Fx.SkidMark(contact));
            Cue(from, () => smoke.Emitting = mark.Emitting = true).Cue(until, () => smoke.Emitting = mark.Emitting = false);
        }
        return this;
    }

    public Role Cue(float at, Action step)
    {
        film.At(at, step);
        return this;
    }

    private Spline CurveThrough(Vector3[] way) => new([.. way.Prepend(planned).Select(point => Walks ? point.Flat : point)]);
}
