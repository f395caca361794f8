namespace Vantor.Content;

/// <summary>A side profile: straight lines through (z, height) points, with their corners rounded.</summary>
internal sealed class CarProfile(Vector2[] points, float softness)
{
    public float this[float z] =>
        (Straight(z - softness) + Straight(z - softness / 2) + Straight(z) + Straight(z + softness / 2) + Straight(z + softness)) / 5;

    /// <summary>The places at which a mesh needs a cross-section to follow it.</summary>
    public IEnumerable<float> Corners(bool rounded) =>
        points.SelectMany(point => rounded ? new[] { point.X - softness, point.X, point.X + softness } : [point.X]);

    private float Straight(float z)
    {
        var i = 1;
        while (i < points.Length - 1 && z > points[i].X) i++;
        var (from, to) = (points[i - 1], points[i]);
        return from.Y + (to.Y - from.Y) * (z - from.X) / (to.X - from.X);
    }
}
