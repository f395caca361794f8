/*
 * Builds a waterfall as one child node that holds copies of a rock pinnacle, an open curtain of
 * water, a looping river sound and a mist emitter, so all of them move with the place given to
 * Build. The curtain's mesh and streak texture are static, so further falls share them. Row gives
 * each level of the curtain the same five points, as Loft needs.
 */
using static Vantor.Content.JunglePalette;

namespace Vantor.Content;

/// <summary>A fall of water between cliffs. It faces +Z, with its foot at the origin.</summary>
public static class Waterfall
{
    private const float Drop = 33, HalfWidth = 5;

    // Across, back and size.
    private static readonly (float X, float Z, float Scale)[] Cliffs =
    [
        (0, -12, 1.2f), (-13, -5, 1.3f), (13, -5, 1.25f), (-27, -3, 1), (27, -2, 1.05f),
        (-39, 0, 0.7f), (39, 2, 0.65f), (-8, -22, 1.6f), (12, -22, 1.5f),
    ];

    private static readonly Drawing Streaks = Painter.Draw("Falling water", 128, 256, canvas =>
    {
        var dice = new Dice(2);
        canvas.DrawColor(Shoal.LerpTo(Colour.White, 0.35f).Skia);
        for (var i = 0; i < 70; i++)
        {
            var (x, y, length) = (dice.Range(0f, 128), dice.Range(0f, 256), dice.Range(30f, 110));
            var pen = (i % 3 == 0 ? Shoal.LerpTo(Lagoon, 0.3f) : Colour.White).Pen(dice.Range(2f, 7));
            // A second copy 256 higher brings what runs off the bottom back in at the top, so the
            // tile repeats without a seam: a streak from 200 to 300 also covers -56 to 44.
            foreach (var wrap in new[] { 0, -256 }) canvas.DrawLine(x, y + wrap, x, y + wrap + length, pen);
        }
    }, repeats: true);

    /// <summary>
    /// Loft spreads the texture evenly by ring, not by height, so the streaks stretch most in the
    /// lowest band, which is 16.5 tall.
    /// </summary>
    private static readonly Mesh Curtain = MeshBuilder.Mesh("Waterfall", mesh => mesh.Loft(
        [Row(0, 1.5f, 1.3f), Row(Drop * 0.5f, 0, 1.1f), Row(Drop * 0.85f, -2, 1), Row(Drop, -5, 0.9f), Row(Drop + 1, -12, 0.9f)],
            closed: false));

    public static void Build(Node parent, Place foot)
    {
        var fall = parent.Child("Waterfall", foot);
        // The turn comes from x, so copies of the one pinnacle show different sides: 13 gives 611
        // degrees, which is 251.
        foreach (var (x, z, scale) in Cliffs) fall.Stand(Undergrowth.Pinnacle, new(x, 0, z, x * 47), scale);
        fall.Add(new MeshView
        {
            Mesh = Curtain,
            Material = new(Shading.Unlit) { MainTexture = Streaks, Tiling = new(1, 2) },
            CastsShadow = false,
        });
        fall.Add(new ScrollTexture { scrollSpeed = -0.7f, scrollHorizontally = false });
        fall.Add(AudioSource.Looping(Sounds.River, range: 110));
        fall.Child("Mist", new(0, 0, 2)).Add(new Particles
        {
            Blot = Blot.Puff,
            Colour = Colour.White,
            Looping = true,
            Rate = 14,
            Size = 4.5f,
            SizeOverLife = new(0.5f, 1, 0.9f, 0),
            Lifetime = 2,
            Speed = 2.2f,
            Spread = 60,
            Radius = HalfWidth,
        });
    }

    /// <summary>
    /// The edges lie 2 behind the middle, so the sheet bulges forward: Row(0, 1.5f, 1.3f) has its
    /// middle at z 1.5 and its ends at x ±6.5, z -0.5.
    /// </summary>
    private static Ring Row(float height, float forward, float spread) =>
        new([.. new[] { -1, -0.6f, 0, 0.6f, 1 }.Select(share =>
            new Vector3(share * HalfWidth * spread, height, forward - share * share * 2))]);
}
