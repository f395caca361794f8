/*
 * Holds pictures that are painted on first use and then kept, and the parallel loop that painters
 * fill them with.
 */
using System.Collections.Concurrent;

namespace Vantor.Desktop;

/// <summary>The renderer's own pictures. Each is painted once, while the window opens.</summary>
internal static class Paintings
{
    private static readonly Lazy<Pixels> LazyNoise = new(NoisePainter.Paint), LazyBlots = new(BlotPainter.Paint);
    /// <summary>
    /// GetOrAdd may run its factory twice in a race, but only the stored Lazy is asked for its
    /// value, so a cover is painted once.
    /// </summary>
    private static readonly ConcurrentDictionary<float, Lazy<Pixels>> Panoramas = [];

    public static Pixels Noise => LazyNoise.Value;

    public static Pixels Blots => LazyBlots.Value;

    public static Pixels Clouds(float cover) => Panoramas.GetOrAdd(cover, _ => new(() => CloudPainter.Panorama(cover))).Value;

    public static void Start() => Task.Run(() => (Noise, Clouds(Sky.Default.CloudCover), Blots));

    /// <summary>A picture from the four fractions of each pixel.</summary>
    public static Pixels Fill(int width, int height, Func<int, int, Vector4> pixel)
    {
        var rgba = new byte[width * height * 4];
        // Rows run on several threads at once, so the pixel function must not write to shared
        // state.
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                // The added half makes the cast round: 0.5 gives 128, and 1 gives 255.5, cut to
                // 255.
                var value = Vector4.Clamp(pixel(x, y), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
                var at = (y * width + x) * 4;
                (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = ((byte)value.X, (byte)value.Y, (byte)value.Z, (byte)value.W);
            }
        });
        return new(width, height, rgba);
    }
}
