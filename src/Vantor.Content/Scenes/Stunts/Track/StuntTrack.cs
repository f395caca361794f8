namespace Vantor.Content;

/// <summary>Lays a stunt course like a pen, from the start deck on. Angles are degrees; right and up are positive.</summary>
public sealed partial class StuntTrack
{
    /// <summary>The length of one stretch. On the tightest loop the surface then turns by less than a wheel can feel.</summary>
    public const float Step = 2;

    private readonly List<TrackPoint> points = [];
    private readonly List<(int Row, Action<MeshBuilder> Draw)> ornaments = [];
    private readonly List<Action<Node>> fittings = [];

    private Vector3 position = Vector3.Back * StuntDeck.Behind;
    private Quaternion facing = Quaternion.Identity;
    private float bank, curl, width = StuntDeck.Width;
    private StuntPaving paving = StuntPaving.Deck;
    private bool rails = true;

    public StuntTrack(Colour accent)
    {
        Accent = accent;
        points.Add(new(position, 0, width, curl, paving, rails));
        Straight(StuntDeck.Behind + StuntDeck.Ahead);
        paving = StuntPaving.Road;
    }

    /// <summary>The course's own colour, for kerbs, rails and beams.</summary>
    public Colour Accent { get; }

    public IReadOnlyList<TrackPoint> Points => points;

    /// <summary>What is drawn with the track and never moves, by the section that it stands at.</summary>
    public IReadOnlyList<(int Row, Action<MeshBuilder> Draw)> Ornaments => ornaments;

    public Place FinishLine { get; private set; }

    private TrackPoint Here => points[^1];

    private float Pitch => MathF.Asin(Math.Clamp((facing * Vector3.Forward).Y, -1, 1)) * Scalar.ToDegrees;

    /// <summary>Adds the triggers, signs and obstacles to a copy of the course.</summary>
    public void Fit(Node course) => fittings.ForEach(fit => fit(course));

    /// <summary>Rails on both sides from here on.</summary>
    public StuntTrack Railed() => Set(ref rails, true);

    /// <summary>No rails from here on.</summary>
    public StuntTrack Open() => Set(ref rails, false);

    /// <summary>Rises from 0 to 1 over the first share of a piece, and falls again over the last.</summary>
    private static float Plateau(float t, float edge) => Scalar.Smooth(t / edge) * Scalar.Smooth((1 - t) / edge);

    private StuntTrack Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    private StuntTrack Paved(StuntPaving with, Action lay)
    {
        var before = paving;
        paving = with;
        lay();
        return Set(ref paving, before);
    }

    /// <summary>
    /// Lays a piece. Before each stretch, <paramref name="shape"/> is given how far through the piece that ends, and its share of
    /// the piece's whole turn. Shares fade in and out over <paramref name="edge"/> of the length, which is what makes seams smooth.
    /// </summary>
    private StuntTrack Lay(float length, Action<float, float>? shape = null, float edge = 0.5f)
    {
        var count = Math.Max((int)MathF.Round(length / Step), 1);
        var whole = Enumerable.Range(0, count).Sum(i => Plateau((i + 0.5f) / count, edge));
        for (var i = 0; i < count; i++)
        {
            var before = facing * Vector3.Forward;
            shape?.Invoke((i + 1f) / count, Plateau((i + 0.5f) / count, edge) / whole);
            facing = Quaternion.Normalize(facing);
            position += (before + facing * Vector3.Forward).Unit * Step;
            points.Add(new(new(position, facing * Quaternion.Euler(0, 0, -bank)), Here.Along + Step, width, curl, paving, rails));
        }
        return this;
    }

    /// <summary>Draws something in the space of a section, by default the last.</summary>
    private StuntTrack Adorn(Action<MeshBuilder, TrackPoint> draw, int? row = null)
    {
        var at = points[row ??= points.Count - 1];
        ornaments.Add((row.Value, Draw));
        return this;

        void Draw(MeshBuilder mesh)
        {
            using (mesh.At(at.Place)) draw(mesh, at);
        }
    }

    /// <summary>Gives each copy of the course a node at the last section.</summary>
    private StuntTrack Fitting(string name, Action<Node> build)
    {
        var place = Here.Place;
        fittings.Add(course => build(course.Child(name, place)));
        return this;
    }
}
