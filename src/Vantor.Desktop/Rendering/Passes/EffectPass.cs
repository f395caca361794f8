/*
 * Turns sprites, ribbons and debug lines into quads placed relative to the eye, and draws them
 * from one buffer with one call. Draw stores the lens and empties the lists, then each effect
 * calls back into Sprite or Ribbon, which work out corners and pass them to Add. The lists of
 * quads and depths grow in step, since one is the sort key of the other. Blending and depth state
 * are the caller's to set beforehand, and face culling is left off afterwards.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>Draws all sprites and ribbons in one go, from far to near.</summary>
internal sealed class EffectPass : IEffectCanvas
{
    // In pixels: anything thinner would break up.
    private const float LeastWidth = 1.6f;

    // Twists of a cord in a length of its own width.
    private const float Twist = 0.45f;

    private readonly GpuStore store;
    private readonly uint array = Gl.GenVertexArray(), buffer = Gl.GenBuffer();
    private readonly List<Quad> quads = [];
    private readonly List<float> depths = [];
    private GpuTexture? blots;
    private Lens lens;

    public EffectPass(GpuStore store)
    {
        this.store = store;
        var stride = Unsafe.SizeOf<Corner>();
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        // A corner is four Vector4, 64 bytes, so this sets up attributes 0 to 3 at offsets 0, 16,
        // 32 and 48. A new field must also be a Vector4, or the offsets go wrong.
        for (var i = 0; i < stride / 16; i++) Attribute((uint)i, 4, GLEnum.Float, stride, i * 16);
        Gl.BindVertexArray(0);
    }

    public void Draw(Scenery scenery, in Lens through, int layers, Features features)
    {
        lens = through;
        quads.Clear();
        depths.Clear();
        foreach (var effect in scenery.Stage.Effects)
        {
            if (Layers.Holds(layers, effect.Node.Layer) && effect.Node.Position.DistanceTo(lens.Eye) < effect.DrawDistance)
                effect.Draw(this, scenery.Blend);
        }
        if (scenery.World.Find<DebugLines>() is { } debug && Layers.Holds(layers, Layers.Default))
        {
            // The width of 0.01 is only a start: Ribbon widens it with distance, so that far lines
            // stay visible.
            foreach (var (from, to, colour) in debug.Lines) Ribbon(Blot.Band, [new(from, 0.01f, colour), new(to, 0.01f, colour)], 0);
        }
        if (quads.Count == 0) return;

        // Sorts the quads by their depths. Depths are negated distances along the view, so
        // ascending order puts the farthest first, as blending needs.
        CollectionsMarshal.AsSpan(depths).Sort(CollectionsMarshal.AsSpan(quads));
        BindTexture(TextureUnit.Main, (blots ??= new(Paintings.Blots, repeats: false)).Id);
        store.Shaders.Use("effect", features & Features.Graded);
        Gl.Disable(GLEnum.CullFace);
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        Upload<Quad>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(quads), GLEnum.StreamDraw);
        Gl.DrawArrays(GLEnum.Triangles, 0, (uint)quads.Count * 6);
    }

    public void Sprite(Blot blot, in Speck speck, float glow)
    {
        var (half, centre) = (speck.Size / 2, speck.Position - lens.Eye);
        if (half <= 0 || !lens.Sees(speck.Position, new Vector3(speck.Size) + Vector3.Abs(speck.Stretch))) return;

        var (x, y) = speck.Level ? (Vector3.Right, Vector3.Forward) : (lens.Across, lens.Upward);
        var (sin, cos) = MathF.SinCos(speck.Turn * Scalar.ToRadians);
        var (across, along) = ((x * cos + y * sin) * half, (y * cos - x * sin) * half);
        // A stretched sprite becomes a streak along its stretch, turned about it to face the eye.
        // With no stretch, or one pointing straight at the eye, the cross product is zero and the
        // turned square above stays.
        if (Vector3.Cross(speck.Stretch, centre).Unit is var side && side != Vector3.Zero)
            (across, along) = (side * half, speck.Stretch / 2 + Vector3.Cross(centre, side).Unit * half);

        var (cell, wear, soft) = BlotPainter.Look(blot, speck.Age, speck.Seed);
        // A sprite at the eye would blind the player, and cost a whole screen of pixels.
        var colour = speck.Colour.ToVector() * new Vector4(1, 1, 1, Scalar.InverseLerp(0.6f, 1.6f, centre.Length() / half));
        // The fade is measured in half sizes: a sprite of size 2 is gone at 0.6 from the eye and
        // has its full alpha at 1.6.
        if (colour.W <= 0) return;
        // Drawn as if it stood at its own front, so that it does not cut into the ground or the figure that it is on.
        var style = new Vector4(wear, soft, glow, speck.Level ? 0.02f : half * 0.7f);
        Add(centre, At(-1, 1), At(1, 1), At(1, -1), At(-1, -1));

        Corner At(float u, float v) => new(new(centre + across * u + along * v, 0), new(BlotPainter.Uv(cell, u, v), 0, 0), colour, style);
    }

    /// <summary>
    /// Joins each point to the one before with a quad, so fewer than two points draw nothing.
    /// </summary>
    public void Ribbon(Blot blot, ReadOnlySpan<RibbonPoint> points, float glow, bool level = false)
    {
        var (cell, _, soft) = BlotPainter.Look(blot, 0, 0);
        var style = new Vector4(0, soft, glow, 0.02f);
        var (left, right, twist) = (default(Corner), default(Corner), 0f);
        for (var i = 0; i < points.Length; i++)
        {
            var (point, before) = (points[i], points[Math.Max(i - 1, 0)]);
            var centre = point.Position - lens.Eye;
            // The direction runs from the point before to the point after, so both quads at a bend
            // share one edge. At the ends the index is clamped and the only neighbour decides.
            var way = points[Math.Min(i + 1, points.Length - 1)].Position - before.Position;
            // A width of zero stays zero, so a ribbon can taper to a tip; any other is kept from
            // getting too thin on the screen.
            var width = MathF.Max(point.Width, point.Width > 0 ? centre.Length() * lens.PixelSize * LeastWidth : 0);
            var side = Vector3.Cross(way, level ? Vector3.Up : centre).Unit * width / 2;
            // Twist adds up along the cord: a length of 1 at a width of 0.1 is 10 widths, so 4.5
            // twists.
            if (blot == Blot.Cord) twist += point.Position.DistanceTo(before.Position) / MathF.Max(point.Width, 0.01f) * Twist;

            var lean = blot == Blot.Cord ? 0.5f : 0;
            var nextLeft = new Corner(new(centre - side, twist), new(BlotPainter.Uv(cell, -1, 0), 0, 0), point.Colour.ToVector(), style);
            var nextRight = new Corner(new(centre + side, twist + lean), new(BlotPainter.Uv(cell, 1, 0), 0, 0),
                point.Colour.ToVector(), style);
            if (i > 0) Add(centre, left, right, nextRight, nextLeft);
            (left, right) = (nextLeft, nextRight);
        }
    }

    private void Add(Vector3 centre, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        // The tiny share of the count keeps things at one place in the order in which they came.
        depths.Add(-Vector3.Dot(centre, lens.Forward) + quads.Count * 1e-4f);
        // Two triangles, a b c and a c d, which makes the six vertices per quad that the draw call
        // counts on.
        quads.Add(new(a, b, c, a, c, d));
    }

    /// <summary>
    /// The order of the fields is the order of the shader's attributes.
    /// </summary>
    private readonly record struct Corner(Vector4 PositionAndTwist, Vector4 Uv, Vector4 Colour, Vector4 Style);

    private readonly record struct Quad(Corner A, Corner B, Corner C, Corner D, Corner E, Corner F);
}
