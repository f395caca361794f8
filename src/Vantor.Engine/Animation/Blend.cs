namespace Vantor.Engine;

/// <summary>
/// Clips, or further blends, mixed by one or two parameters. They play in step, each through the same share of its length.
/// </summary>
public sealed record Blend : Playable
{
    private readonly string across;
    private readonly string? up;
    private readonly (Vector2 At, Playable Plays)[] points;

    private Blend(string across, string? up, (Vector2, Playable)[] points)
    {
        (this.across, this.up, this.points) = (across, up, points);
        Clips = [.. this.points.SelectMany(point => point.Plays.Clips)];
    }

    internal override Clip[] Clips { get; }

    internal override int ClipCount => Clips.Length;

    internal override IEnumerable<string> Parameters =>
        points.SelectMany(point => point.Plays.Parameters).Append(across).Append(up ?? across);

    public static Blend Along(string parameter, params (float At, Playable Plays)[] points) =>
        new(parameter, null, [.. points.Select(point => (new Vector2(point.At, 0), point.Plays))]);

    public static Blend Across(string x, string y, params (float X, float Y, Playable Plays)[] points) =>
        new(x, y, [.. points.Select(point => (new Vector2(point.X, point.Y), point.Plays))]);

    // A point's pull falls to nothing on the way to any other point. Along one line that is plain interpolation between neighbours.
    internal override void Weigh(Dictionary<string, float> parameters, float weight, Span<float> weights)
    {
        var at = new Vector2(parameters.GetValueOrDefault(across), up is null ? 0 : parameters.GetValueOrDefault(up));
        Span<float> pulls = stackalloc float[points.Length];
        var total = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var pull = 1f;
            foreach (var other in points)
            {
                var way = other.At - points[i].At;
                if (way != Vector2.Zero) pull = MathF.Min(pull, 1 - Vector2.Dot(at - points[i].At, way) / way.LengthSquared());
            }
            total += pulls[i] = MathF.Max(pull, 0);
        }
        for (var i = 0; i < points.Length; i++)
        {
            points[i].Plays.Weigh(parameters, weight * pulls[i] / total, weights);
            weights = weights[points[i].Plays.ClipCount..];
        }
    }
}
