namespace Vantor.Content;

/// <summary>North is +Z and east is +X.</summary>
public enum Compass
{
    North,
    East,
    South,
    West,
}

/// <summary>One side of a plot. Its place lies in the middle and faces outward; its +X runs clockwise round the plot.</summary>
public readonly record struct Frontage(Place Place, float Length)
{
    /// <summary>A place so far along from the middle and so far out, turned from facing outward by a yaw.</summary>
    public Place At(float along, float outward, float yaw = 0, float up = 0) => Place.Then(new(along, up, outward, yaw));

    /// <summary>The middles of equal parts, each about so wide, that fill the side less a margin at both ends.</summary>
    public IEnumerable<float> Spaced(float width, float margin = 0)
    {
        var length = Length - 2 * margin;
        var count = Parts(length, width);
        return Enumerable.Range(0, count).Select(i => length * ((i + 0.5f) / count - 0.5f));
    }

    public static int Parts(float length, float width) => Math.Max(1, (int)MathF.Round(length / width));
}

/// <summary>A rectangle of ground along the axes.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public static readonly Compass[] Sides = Enum.GetValues<Compass>();

    public float Width => East - West;

    public float Depth => North - South;

    public Vector3 Centre => At(0.5f, 0.5f);

    public static Plot Around(Vector3 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Z - depth / 2, centre.X + width / 2, centre.Z + depth / 2);

    public static Plot Between(Vector3 a, Vector3 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Z, b.Z), MathF.Max(a.X, b.X), MathF.Max(a.Z, b.Z));

    /// <summary>The point at shares of the way from west to east and from south to north.</summary>
    public Vector3 At(float x, float z, float height = 0) => new(West + Width * x, height, South + Depth * z);

    /// <summary>Clockwise seen from above, from the north-west.</summary>
    public Vector3[] Corners(float height = 0) => [At(0, 1, height), At(1, 1, height), At(1, 0, height), At(0, 0, height)];

    public Plot Inset(float by) => Inset(by, by);

    public Plot Inset(float x, float z) => new(West + x, South + z, East - x, North - z);

    /// <summary>The strip along one side. A negative depth lies outside the plot.</summary>
    public Plot Strip(Compass side, float depth)
    {
        var corners = Corners();
        return Between(corners[(int)side], corners[((int)side + 1) % 4] - Side(side).Place.Forward * depth);
    }

    /// <summary>What is left when a strip is taken off one side.</summary>
    public Plot Less(Compass side, float depth) => side switch
    {
        Compass.North => this with { North = North - depth },
        Compass.East => this with { East = East - depth },
        Compass.South => this with { South = South + depth },
        _ => this with { West = West + depth },
    };

    /// <summary>The four pieces that are left round a hole.</summary>
    public Plot[] Round(Plot hole) =>
    [
        this with { South = hole.North }, hole with { West = hole.East, East = East },
        this with { North = hole.South }, hole with { West = West, East = hole.West },
    ];

    /// <summary>Equal cells of about a size.</summary>
    public Plot[] Cells(float size) => Cells(Frontage.Parts(Width, size), Frontage.Parts(Depth, size));

    /// <summary>Equal cells, row by row from the south-west.</summary>
    public Plot[] Cells(int columns, int rows)
    {
        var cells = new Plot[columns * rows];
        for (var i = 0; i < cells.Length; i++)
        {
            float x = i % columns, z = i / columns;
            cells[i] = Between(At(x / columns, z / rows), At((x + 1) / columns, (z + 1) / rows));
        }
        return cells;
    }

    public Frontage Side(Compass side, float height = 0) => side switch
    {
        Compass.North => new(new(At(0.5f, 1, height), 0), Width),
        Compass.East => new(new(At(1, 0.5f, height), 90), Depth),
        Compass.South => new(new(At(0.5f, 0, height), 180), Width),
        _ => new(new(At(0, 0.5f, height), 270), Depth),
    };

    /// <summary>How far one side lies inside the same side of a plot round it.</summary>
    public float GapTo(Plot outer, Compass side) =>
        Vector3.Dot(outer.Side(side).Place.Position - Side(side).Place.Position, Side(side).Place.Forward);

    public Bounds Raised(float bottom, float top) => new(At(0, 0, bottom), At(1, 1, top));

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;
}
