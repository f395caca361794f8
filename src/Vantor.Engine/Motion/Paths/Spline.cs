namespace Vantor.Engine;

/// <summary>
/// A smooth curve through points, measured by the distance along it. It makes no loops or overshoots, however uneven their spacing.
/// </summary>
public sealed class Spline
{
    private const int SamplesPerLeg = 24;

    private readonly Vector3[] samples, directions;
    private readonly float[] distances;

    /// <param name="closed">Adds a leg from the last point back to the first.</param>
    public Spline(IReadOnlyList<Vector3> points, bool closed = false)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Count);
        var count = (closed ? points.Count : points.Count - 1) * SamplesPerLeg + 1;
        (samples, directions, distances) = (new Vector3[count], new Vector3[count], new float[count]);
        for (var i = 0; i < count; i++)
        {
            var (leg, t) = (i / SamplesPerLeg, (float)(i % SamplesPerLeg) / SamplesPerLeg);
            var (from, span) = (Point(leg), Point(leg + 1) - Point(leg));
            var (leave, arrive) = (Tangent(leg) * span.Length(), Tangent(leg + 1) * span.Length());
            samples[i] = from + span * Scalar.Smooth(t) + (leave * (1 - t) - arrive * t) * (t * (1 - t));
            var slope = span * (6 * t * (1 - t)) + leave * ((1 - t) * (1 - 3 * t)) + arrive * (t * (3 * t - 2));
            directions[i] = (t == 0 ? Tangent(leg) : slope).Unit;
            if (i > 0) distances[i] = distances[i - 1] + samples[i].DistanceTo(samples[i - 1]);
        }

        Vector3 Point(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        // The shorter leg bends more, so that a long straight stays straight up to a corner.
        Vector3 Tangent(int i)
        {
            var (before, after) = (Point(i) - Point(i - 1), Point(i + 1) - Point(i));
            return (before + after) / MathF.Max(before.Length() + after.Length(), 1e-5f);
        }
    }

    public float Length => distances[^1];

    /// <summary>How far along one of the given points lies.</summary>
    public float DistanceOf(int point) => distances[point * SamplesPerLeg];

    public Vector3 PointAt(float distance) => Read(samples, distance);

    public Vector3 DirectionAt(float distance) => Read(directions, distance).Unit;

    private Vector3 Read(Vector3[] values, float distance)
    {
        var next = distances.AsSpan().BinarySearch(Math.Clamp(distance, 0, Length));
        if (next >= 0) return values[next];
        next = ~next;
        return values[next - 1].LerpTo(values[next], Scalar.InverseLerp(distances[next - 1], distances[next], distance));
    }
}
