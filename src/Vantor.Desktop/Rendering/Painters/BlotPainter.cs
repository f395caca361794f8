namespace Vantor.Desktop;

/// <summary>
/// The shapes of sprites and ribbons, in one picture. Red is how much of the colour shows, and green how much white lies over it.
/// Alpha is plain opacity for a soft shape; for a hard one it is a field with the outline at one half, which stays crisp at any size.
/// </summary>
internal static class BlotPainter
{
    private const int Columns = 4, CellSide = 192, PuffKinds = 4;

    // The shape takes this share of its cell, so that its neighbours never bleed in.
    private const float Fill = 0.94f;

    private static readonly int FirstSparePuff = Enum.GetValues<Blot>().Length;
    private static readonly Vector3[][] Lumps = [.. Enumerable.Range(0, PuffKinds + 1).Select(MakeLumps)];

    /// <summary>The cell of a shape, how much of it is worn away at an age, and 1 if it is soft.</summary>
    public static (int Cell, float Wear, float Soft) Look(Blot blot, float age, float seed) => blot switch
    {
        Blot.Puff => (seed < 0.2f ? (int)blot : FirstSparePuff + (int)(seed * 100) % PuffKinds,
            MathF.Pow(Scalar.InverseLerp(0.35f, 1, age), 1.5f) / 2, 0),
        Blot.Flame or Blot.Ring => ((int)blot, age * age * 0.45f, 0),
        Blot.Glow or Blot.Streak or Blot.Band or Blot.Cord => ((int)blot, 0, 1),
        _ => ((int)blot, 0, 0),
    };

    /// <summary>Where a point of a shape lies in the picture. The shape runs from -1 to 1, with 1 at its top.</summary>
    public static Vector2 Uv(int cell, float x, float y) =>
        (new Vector2(cell % Columns, cell / Columns) + new Vector2(1 + x * Fill, 1 - y * Fill) / 2) / Columns;

    public static Pixels Paint() => Paintings.Fill(Columns * CellSide, Columns * CellSide, (x, y) =>
    {
        var cell = y / CellSide * Columns + x / CellSide;
        var point = new Vector2((x % CellSide + 0.5f) * 2 / CellSide - 1, 1 - (y % CellSide + 0.5f) * 2 / CellSide) / Fill;
        return cell >= FirstSparePuff ? Puff(point, Lumps[cell - FirstSparePuff]) : Shape((Blot)cell, point);
    });

    private static Vector4 Shape(Blot blot, Vector2 p)
    {
        var (radius, turn, aside) = (p.Length(), MathF.Atan2(p.Y, p.X) / MathF.Tau + 0.5f, MathF.Abs(p.X));
        return blot switch
        {
            Blot.Glow => new(1, Step(0.4f, 0, radius) * 0.6f, 0, MathF.Pow(Scalar.Clamp01(1 - radius), 1.8f)),
            Blot.Puff => Puff(p, Lumps[^1]),
            Blot.Burst => Burst(radius, turn),
            Blot.Star => Hard(0.98f - MathF.Pow(aside, 0.55f) - MathF.Pow(MathF.Abs(p.Y), 0.55f), white: Step(0.3f, 0.1f, radius)),
            Blot.Ring => Hard(1 - MathF.Abs(radius - 0.9f) / 0.075f),
            Blot.Flame => Flame(p),
            Blot.Dot => Hard(0.95f - radius, white: Step(0.6f, 0.3f, radius) * 0.6f),
            Blot.Chip => Hard(MathF.Min(0.75f - MathF.Abs(p.X + p.Y * 0.25f), 0.5f - MathF.Abs(p.Y)), tone: p.X > p.Y ? 0.78f : 1),
            Blot.Net => Net(radius, turn),
            Blot.Streak => new(1, Step(0.4f, 0, aside) * 0.5f, 0, Step(1, 0.35f, aside)),
            Blot.Cord => new(1 - 0.62f * Step(0.45f, 0.8f, aside), 0, 0, Step(1.05f, 0.9f, aside)),
            _ => new(1, 0, 0, 1),
        };
    }

    private static Vector4 Hard(float inside, float tone = 1, float white = 0) => new(tone, white, 0, 0.5f + inside / 2);

    private static float Step(float from, float to, float value) => Scalar.Smooth(Scalar.InverseLerp(from, to, value));

    private static Vector3[] MakeLumps(int seed)
    {
        var dice = new Dice(seed + 20);
        return [new(0, 0, 0.6f), .. Enumerable.Range(0, 7).Select(i =>
        {
            var (angle, radius) = (90 + (i % 2 * 2 - 1) * (i + 1) / 2 * 51 + dice.Range(-12f, 12f), dice.Range(0.28f, 0.44f));
            return new Vector3(new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * (dice.Range(0.8f, 0.97f) - radius), radius);
        })];
    }

    private static Vector4 Puff(Vector2 p, Vector3[] lumps)
    {
        var (inside, lit) = (-1f, -1f);
        foreach (var lump in lumps)
        {
            inside = MathF.Max(inside, (lump.Z - Vector2.Distance(p, lump.AsVector2())) / 0.6f);
            lit = MathF.Max(lit, lump.Z * 0.9f - Vector2.Distance(p, lump.AsVector2() * 0.86f + new Vector2(-0.1f, 0.2f)));
        }
        return Hard(inside, tone: 0.8f + 0.2f * Step(-0.015f, 0.015f, lit));
    }

    private static Vector4 Burst(float radius, float turn)
    {
        const int Spikes = 11;
        var tip = 0.72f + 0.26f * ((int)(turn * Spikes) * 0.618f % 1);
        var share = radius * Scalar.Lerp(1 / tip, 1 / 0.44f, MathF.Abs(turn * Spikes % 1 - 0.5f) * 2);
        return Hard(1 - share, tone: 1 - 0.6f * Step(0.86f, 0.89f, share), white: Step(0.58f, 0.55f, share));
    }

    private static Vector4 Flame(Vector2 p)
    {
        var x = p.X - 0.14f * MathF.Sin(p.Y * 4) * Step(-0.5f, 0.6f, p.Y);
        var rise = Scalar.Clamp01((p.Y + 0.4f) / 1.38f);
        var inside = p.Y < -0.4f ? 1 - new Vector2(x, p.Y + 0.4f).Length() / 0.58f : 1 - MathF.Pow(rise, 1.5f) - MathF.Abs(x) / 0.58f;
        return Hard(p.Y > 0.98f ? -0.1f : inside, white: 0.4f * Step(0.52f, 0.56f, inside));
    }

    private static Vector4 Net(float radius, float turn)
    {
        const int Spokes = 9;
        var between = MathF.Abs(turn * Spokes % 1 - 0.5f) * 2;
        var spoke = radius > 0.96f ? 1 : (1 - between) * MathF.PI / Spokes * radius;
        // Each thread sags toward the middle between its spokes.
        var ring = radius * (1 + 0.16f * (1 - between * between)) / 0.27f;
        var thread = ring > 3.5f ? 1 : MathF.Abs(ring - MathF.Round(ring)) * 0.27f;
        var inside = (0.034f - MathF.Min(spoke, thread)) * 8;
        return Hard(inside, tone: 0.6f + 0.4f * Step(0.04f, 0.12f, inside));
    }
}
