using System.Runtime.CompilerServices;

namespace Vantor.Desktop;

/// <summary>
/// Heaps balls into clouds. The pictures hold shapes and slopes, not colours, so the sky shader can light them for any sun.
/// </summary>
internal static class CloudPainter
{
    // The panorama runs all the way round, and from the horizon (its first row) up as far as sky.glsl expects.
    private const int Width = 2560, Height = 384, SeaSide = 512;

    // Texels over which the outline's distance field runs from 0 to 1.
    private const float EdgeSpan = 16;

    // From the horizon up: how many clouds under a full cover, the row of their feet, their half width, their height as a share of that,
    // and how much wider than high they are painted, since the panorama is squeezed together toward its top.
    private static readonly (int Count, float Low, float High, float Size, float Tall, float Wide)[] Banks =
    [
        (44, -2, 4, 65, 0.58f, 1.2f), (11, 0, 6, 135, 0.95f, 1), (26, 45, 95, 34, 0.6f, 1.7f), (16, 110, 190, 52, 0.72f, 1.7f),
        (9, 210, 290, 52, 0.75f, 2.4f),
    ];

    /// <summary>Red and green: the slope across and upward. Blue: the height within the cloud. Alpha: the outline, at one half.</summary>
    public static Pixels Panorama(float cover)
    {
        var (dice, heap) = (new Dice(7), new Heap(Width, Height, wrapsDown: false));
        foreach (var (bank, (count, low, high, size, tall, wide)) in Banks.Index())
        {
            var clouds = (int)(count * cover);
            heap.Wide = wide;
            for (var i = 0; i < clouds; i++)
            {
                var foot = new Vector3((i + dice.Next() * 0.8f) * Width / clouds, dice.Range(low, high), bank * 200 + dice.Range(0, 100f));
                Pile(heap, dice, foot, size * dice.Range(0.55f, 1.25f), tall * dice.Range(0.75f, 1.15f));
            }
        }
        return Paintings.Fill(Width, Height, (x, y) => heap.Look[y * Width + x] with { W = 0.5f + heap.Edge[y * Width + x] / EdgeSpan });
    }

    /// <summary>Billows seen from above, which tile. Red and green: the slope. Blue: the height.</summary>
    public static Pixels Sea()
    {
        var (dice, heap) = (new Dice(3), new Heap(SeaSide, SeaSide, wrapsDown: true));
        for (var i = 0; i < 230; i++)
        {
            var (centre, radius) = (new Vector3(dice.Range(0, SeaSide), dice.Range(0, SeaSide), dice.Range(0, 26f)), dice.Range(20, 48f));
            heap.Add(centre, radius, float.MinValue, 1, Vector2.Zero);
            for (var j = 0; j < 14; j++)
            {
                var way = dice.Direction();
                heap.Add(centre + way with { Z = MathF.Abs(way.Z) } * radius * 0.82f, radius * dice.Range(0.22f, 0.4f),
                    float.MinValue, 1, way.AsVector2());
            }
        }
        return Paintings.Fill(SeaSide, SeaSide, (x, y) => heap.Look[y * SeaSide + x] with { Z = (heap.Depth[y * SeaSide + x] - 20) / 58 });
    }

    private static void Pile(Heap heap, Dice dice, Vector3 foot, float half, float tall)
    {
        var (height, peak) = (half * tall, dice.Range(-0.35f, 0.35f));
        for (var i = 0; i < 30; i++)
        {
            var along = (i + dice.Next()) / 15 - 1;
            var room = height * (0.2f + 0.8f * Scalar.Smooth(1 - MathF.Abs(along - peak) / (1 + MathF.Abs(peak))));
            var radius = room * dice.Range(0.24f, 0.42f) + 2;
            var rise = (room - radius) * dice.Next();
            var centre = foot + new Vector3(along * half * heap.Wide, rise, (height - rise) * 0.45f);
            var lean = new Vector2(along - peak, rise / height * 1.4f - 0.4f);
            heap.Add(centre, radius, foot.Y, height, lean);
            heap.Add(centre with { Y = foot.Y + rise * 0.35f }, radius * 1.1f, foot.Y, height, lean with { Y = -0.4f });
            for (var j = 0; j < 4; j++)
            {
                var angle = dice.Range(-15f, 195f);
                var way = new Vector3(Scalar.Cos(angle), Scalar.Sin(angle), 0.3f);
                heap.Add(centre + way with { X = way.X * heap.Wide } * radius * 0.8f, radius * dice.Range(0.28f, 0.5f),
                    foot.Y, height, (lean + way.AsVector2()) / 2);
            }
        }
    }

    private sealed class Heap(int width, int height, bool wrapsDown)
    {
        public Vector4[] Look { get; } = new Vector4[width * height];

        public float Wide { get; set; } = 1;

        public float[] Depth { get; } = new float[width * height];

        public float[] Edge { get; } = [.. Enumerable.Repeat(-EdgeSpan, width * height)];

        /// <summary>
        /// A ball, cut off below the foot of its cloud. Its slopes lean the way of the whole, which binds the balls into one
        /// form.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Add(Vector3 centre, float radius, float foot, float tall, Vector2 lean)
        {
            const int Margin = 4;
            for (var y = (int)MathF.Max(centre.Y - radius, foot) - Margin; y <= centre.Y + radius + Margin; y++)
            {
                if (!wrapsDown && (y < 0 || y >= height)) continue;
                for (var x = (int)(centre.X - (radius + Margin) * Wide); x <= centre.X + (radius + Margin) * Wide; x++)
                {
                    var (at, offset) = ((y + height) % height * width + (x + width) % width,
                        new Vector2((x - centre.X) / Wide, y - centre.Y));
                    var inside = MathF.Min(radius - offset.Length(), y - foot);
                    var depth = centre.Z + MathF.Sqrt(MathF.Max(radius * radius - offset.LengthSquared(), 0));
                    if (inside > 0 ? depth > Depth[at] : inside > Edge[at])
                        Look[at] = new((offset / radius * 0.6f + lean * 0.4f) / 2 + new Vector2(0.5f), (y - foot) / tall, 1);
                    if (inside > 0) Depth[at] = MathF.Max(Depth[at], depth);
                    Edge[at] = MathF.Max(Edge[at], inside);
                }
            }
        }
    }
}
