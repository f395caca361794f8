namespace Vantor.Content;

/// <summary>What a dolly looks at: a point of the film, or somebody in it.</summary>
public readonly record struct Subject(Node? Node, Vector3 Offset)
{
    public static implicit operator Subject(Vector3 point) => new(null, point);

    public static implicit operator Subject(Role role) => role.Above(role.Middle);
}

/// <summary>Takes a camera along a track while it is on, and keeps it turned to its subject.</summary>
public sealed class FilmDolly : Component
{
    // A share of the field of view, and degrees of the wave in a second.
    private const float ShakeSize = 0.03f, ShakeRate = 1500;

    public FilmTimeline Timeline = null!;
    public Spline Track = null!;
    public float Seconds = 1;
    public Subject Subject;

    /// <summary>The track goes along with this node, and turns with its heading.</summary>
    public Node? Riding;

    private float shown;

    protected override void OnAfterFrame()
    {
        var (camera, film) = (Node.Need<Camera>(), Timeline.Node.Place);
        if (camera.Enabled) shown += Time.Delta;

        // It is cut to in mid-move, and comes to rest in case it is held.
        var along = Track.PointAt(Track.Length * Scalar.Sin(90 * Scalar.Clamp01(shown / Seconds)));
        Node.Position = (Riding is null ? film : new(Riding.Position, Riding.Forward.Heading)).Point(along);
        Node.LookAt((Subject.Node?.Position ?? film.Position) + Subject.Offset);
        var (size, wave) = (Timeline.Shake * Timeline.Shake * ShakeSize * camera.FieldOfView, Time.Now * ShakeRate);
        Node.Turn(new Vector3(Scalar.Sin(wave), Scalar.Sin(wave * 0.73f), Scalar.Cos(wave * 0.6f)) * size);
    }
}
