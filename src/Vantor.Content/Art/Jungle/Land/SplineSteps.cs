namespace Vantor.Content;

public static class SplineSteps
{
    /// <summary>Places about so far apart from one end to the other, each facing along the curve.</summary>
    public static Place[] Every(this Spline curve, float spacing)
    {
        var steps = Frontage.Parts(curve.Length, spacing);
        return [.. Enumerable.Range(0, steps + 1).Select(i => curve.Length * i / steps).Select(at =>
            new Place(curve.PointAt(at), curve.DirectionAt(at).Heading))];
    }
}
