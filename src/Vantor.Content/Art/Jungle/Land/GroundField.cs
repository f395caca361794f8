namespace Vantor.Content;

/// <summary>A number for every point of a square of land round the origin, kept at the corners of a grid.</summary>
public sealed class GroundField
{
    public const float Half = 320, Step = 5;
    public const int Cells = (int)(2 * Half / Step);

    private readonly float[,] values = new float[Cells + 1, Cells + 1];

    public GroundField(Func<Vector3, float> value)
    {
        for (var x = 0; x <= Cells; x++)
            for (var z = 0; z <= Cells; z++) values[x, z] = value(Corner(x, z));
    }

    /// <summary>Between the corners it follows the two triangles that a cell is drawn with.</summary>
    public float this[Vector3 point]
    {
        get
        {
            var (x, z) = (Cell(point.X), Cell(point.Z));
            var within = (point - Corner(x, z)) / Step;
            return within.X + within.Z < 1
                ? values[x, z] + (values[x + 1, z] - values[x, z]) * within.X + (values[x, z + 1] - values[x, z]) * within.Z
                : values[x + 1, z + 1] + (values[x, z + 1] - values[x + 1, z + 1]) * (1 - within.X)
                    + (values[x + 1, z] - values[x + 1, z + 1]) * (1 - within.Z);
        }
    }

    public static Vector3 Corner(int x, int z) => new(x * Step - Half, 0, z * Step - Half);

    /// <summary>How far it is to the rim of the nearest disc, up to a limit. Inside one it is negative.</summary>
    public static GroundField DistanceTo(IEnumerable<Disc> discs, float limit)
    {
        var field = new GroundField(_ => limit);
        foreach (var (centre, radius) in discs)
        {
            var reach = radius + limit;
            for (var x = Cell(centre.X - reach); x <= Cell(centre.X + reach) + 1; x++)
                for (var z = Cell(centre.Z - reach); z <= Cell(centre.Z + reach) + 1; z++)
                    field.values[x, z] = MathF.Min(field.values[x, z], Corner(x, z).DistanceTo(centre.Flat) - radius);
        }
        return field;
    }

    private static int Cell(float at) => Math.Clamp((int)((at + Half) / Step), 0, Cells - 1);
}

/// <summary>A round piece of ground.</summary>
public readonly record struct Disc(Vector3 Centre, float Radius)
{
    /// <summary>A band along a curve.</summary>
    public static IEnumerable<Disc> Along(Spline curve, float radius) => curve.Every(3).Select(place => new Disc(place.Position, radius));
}
