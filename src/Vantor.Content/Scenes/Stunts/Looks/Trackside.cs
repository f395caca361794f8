/*
 * Draws the gates, signs, flags and girders of a course. Most methods add shapes to a MeshBuilder
 * that the caller has already placed in a section, with X across the track and Y up, while Words
 * adds a node with a lettered board. Lattice, Pennant and Striped are the common pieces that the
 * larger ones are built from. Paint stays set on the builder between calls, so a method that sets
 * none draws in the caller's colour.
 */
using System.Collections.Concurrent;
using static Vantor.Content.StuntPalette;

namespace Vantor.Content;

/// <summary>What stands beside and over a track, drawn in the space of a section. The camera has room to pass under.</summary>
public static class Trackside
{
    public const float GantryHeight = 7.6f;

    /// <summary>A sheet of light across the track, 2 wide.</summary>
    public static readonly Mesh Curtain = MeshBuilder.Mesh("Curtain", mesh => mesh.Loft(
        [new([new(1, 0.05f, 0), new(-1, 0.05f, 0)], Colour.White.Alpha(0.6f)), new([new(1, 3, 0), new(-1, 3, 0)], Colour.White.Alpha(0))],
        closed: false));

    /// <summary>
    /// Lies 0.02 in front of the boxes that Gantry and Arch hang, which are 1.2 deep, so lettering
    /// shows when Words gets the same height. It is 8.8 by 2.2, the 4 to 1 shape of the 512 by 128
    /// texture.
    /// </summary>
    private static readonly Mesh Board = MeshBuilder.Mesh("Sign board", mesh => mesh.Paint(Colour.White, new(Glow: 0.7f))
        .Quad(new(-4.4f, 1.1f, -0.62f), new(4.4f, 1.1f, -0.62f), new(4.4f, -1.1f, -0.62f), new(-4.4f, -1.1f, -0.62f),
            default, Vector2.One));

    /// <summary>
    /// One material for each text, shared by all signs that bear it and kept as long as the program
    /// runs. Callers that race for a new text may each paint it, but they all get the one that was
    /// stored.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Material> Lettering = [];

    public static void Words(Node parent, string words, float height) =>
        parent.Child("Words", Vector3.Up * height).Add(new MeshView
        {
            Mesh = Board,
            DrawDistance = 350,
            CastsShadow = false,
            Material = Lettering.GetOrAdd(words, text =>
                new() { MainTexture = Painter.Sign(text, 512, 128, White, Navy, Typeface.Heavy) }),
        });

    public static void Gantry(MeshBuilder mesh, float half, Colour colour)
    {
        // The post is described only at +half, and Mirror supplies the other side. It starts 1
        // below the section and tops out at GantryHeight + 1, where the pennant stands.
        mesh.Mirror(_ =>
        {
            mesh.Paint(White, Finish.Satin).Block(new(half, -1, 0), new(0.7f, GantryHeight + 2, 0.7f), 0.12f);
            mesh.Paint(colour, Finish.Satin).Block(new(half, -1.1f, 0), new(1, 2.8f, 1), 0.15f);
            Pennant(mesh, new(half, GantryHeight + 1, 0), 2.6f, Orange);
        });
        Lattice(mesh.Paint(White), new(-half, GantryHeight, 0), new(half, GantryHeight, 0), Vector3.Up * 0.7f);
        mesh.Paint(colour, Finish.Satin).Box(Vector3.Up * GantryHeight, new(9.4f, 2.8f, 1.2f), 0.15f);
    }

    /// <summary>A flat girder between two points, reaching so far to each side of their line.</summary>
    public static void Lattice(MeshBuilder mesh, Vector3 from, Vector3 to, Vector3 reach, float radius = 0.13f)
    {
        // Sets no paint, so Gantry paints it white beforehand and SkyProps.Pylon leaves it to be
        // tinted.
        mesh.Tube(4, (from + reach, radius), (to + reach, radius)).Tube(4, (from - reach, radius), (to - reach, radius));
        // About as long as the girder is wide, rounded down to a whole number: 24 long with a
        // reach of 1.9 gives 6.3, so 6 bays. A girder shorter than its width gets none, and then
        // Joint, which divides by bays, is not called.
        var bays = (int)(from.DistanceTo(to) / reach.Length() / 2);
        for (var i = 0; i < bays; i++) mesh.Tube(3, (Joint(i), radius * 0.7f), (Joint(i + 1), radius * 0.7f));

        // Even joints lie on the minus side and odd ones on the plus side, which makes the zigzag.
        Vector3 Joint(int i) => from.LerpTo(to, (float)i / bays) + reach * (i % 2 * 2 - 1);
    }

    /// <summary>
    /// Arch hangs its board at this height, so Words needs the same value: a half width of 6 gives
    /// 7.3.
    /// </summary>
    public static float ArchHeight(float half) => 5.5f + half * 0.3f;

    public static void Arch(MeshBuilder mesh, float half)
    {
        // Sweeps half a turn from the +X foot to the other. Taking 1 off sinks the feet below the
        // section, and adding 1 to the height makes up for that at the crown.
        Striped(mesh, 14, 0.55f, Green, t => new(
            MeshBuilder.Square(Scalar.Cos(t * 180), 0.45f) * half,
            MeshBuilder.Square(Scalar.Sin(t * 180), 0.45f) * (ArchHeight(half) + 1) - 1, 0));
        mesh.Paint(Green, Finish.Satin).Box(Vector3.Up * ArchHeight(half), new(9.4f, 2.8f, 1.2f), 0.15f);
    }

    public static void Hoop(MeshBuilder mesh, Place place, float radius, Colour colour)
    {
        // An even number of stripes keeps the colours alternating where the ring closes.
        using (mesh.At(place)) Striped(mesh, 20, 0.5f, colour, t => new Vector3(Scalar.Cos(t * 360), Scalar.Sin(t * 360), 0) * radius);
    }

    /// <summary>A bow of golden stars.</summary>
    public static void StarGate(MeshBuilder mesh, float half)
    {
        const int Stars = 7;
        mesh.Paint(White).Tube(5, [.. Enumerable.Range(0, 17).Select(i => (Bow(i / 16f), 0.14f))]);
        mesh.Paint(Yellow, new(Gloss: 0.6f, Glow: 0.55f));
        for (var i = 1; i <= Stars; i++)
        {
            // Seven stars at eighths of the bow leave its feet free, and the fourth stands at the
            // crown and is larger.
            using (mesh.At(Bow(i / (Stars + 1f)), new(i == 4 ? 1.7f : 1.05f)))
            {
                // Ten points 36 degrees apart, alternately at radius 1 and 0.45, make five tips;
                // Point(10) falls on Point(0) and closes the star. The second face takes its
                // points in reverse so that it looks the other way.
                for (var ray = 0; ray < 10; ray++)
                    mesh.Face(Vector3.Back * 0.4f, Point(ray), Point(ray + 1)).Face(Vector3.Forward * 0.4f, Point(ray + 1), Point(ray));
            }
        }

        Vector3 Bow(float t) => new(Scalar.Cos(t * 180) * half, Scalar.Sin(t * 180) * 8.5f - 0.5f, 0);
        static Vector3 Point(int ray) => new Vector3(Scalar.Sin(ray * 36), Scalar.Cos(ray * 36), 0) * (ray % 2 == 0 ? 1 : 0.45f);
    }

    /// <summary>A board on the outside of a bend, whose chevron points the way round.</summary>
    public static void BendBoard(MeshBuilder mesh, float across, int way)
    {
        // Way should be 1 or -1: it scales X, so the chevron drawn toward +X is mirrored for the
        // other direction, and it also picks which way the board turns.
        using (mesh.At(new(across, 2.1f, 0, way * -25), new(way, 1, 1)))
        {
            mesh.Paint(White).Tube(4, (Vector3.Down * 2.8f, 0.1f), (Vector3.Down * 0.7f, 0.1f));
            mesh.Paint(Navy).Box(default, new(1.8f, 1.7f, 0.14f));
            mesh.Paint(Yellow, Finish.Lamp).Face(On(-0.65f, 0.68f), On(0, 0.68f), On(0.68f, 0), On(0.03f, 0))
                .Face(On(0.03f, 0), On(0.68f, 0), On(0, -0.68f), On(-0.65f, -0.68f));
        }

        // The board's front is at -0.07, so the chevron stands 0.04 clear of it.
        static Vector3 On(float x, float y) => new(x, y, -0.11f);
    }

    public static void Flags(MeshBuilder mesh, TrackPoint at) =>
        mesh.Mirror(_ => Pennant(mesh, new(at.Half + 0.3f, -0.7f, 0), 6.5f, Yellow));

    /// <summary>A string of small flags between two poles.</summary>
    public static void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to, Vector3 up)
    {
        const int Flags = 12;
        // One tube makes both poles and the string: it climbs from one foot to Hang(0), follows
        // the sag and comes down to the other foot.
        mesh.Paint(Navy).Tube(3, [(from, 0.12f), .. Enumerable.Range(0, Flags + 1).Select(i => (Hang(i), 0.07f)), (to, 0.12f)]);
        for (var i = 0; i < Flags; i++)
        {
            var tip = Hang(i + 0.5f) - up * 1.4f;
            mesh.Paint(i % 3 == 0 ? Red : i % 3 == 1 ? Yellow : Blue, new(Glow: 0.4f))
                .Face(Hang(i), Hang(i + 1), tip).Face(Hang(i + 1), Hang(i), tip);
        }

        // Hangs 2.2 above the line at its ends and sags to 2.2 - 1.6 = 0.6 in the middle.
        Vector3 Hang(float i) => from.LerpTo(to, i / Flags) + up * (2.2f - 1.6f * Scalar.Sin(i / Flags * 180));
    }

    /// <summary>A pole whose flag flies toward +X.</summary>
    public static void Pennant(MeshBuilder mesh, Vector3 foot, float height, Colour colour)
    {
        var top = foot + Vector3.Up * height;
        mesh.Paint(White).Tube(4, (foot, 0.1f), (top, 0.06f)).Paint(colour, new(Glow: 0.3f));
        (float Out, float Wave, float Half)[] ribs = [(0, 0, 0.6f), (0.8f, 0.2f, 0.42f), (1.6f, -0.15f, 0.22f), (2.4f, 0.15f, 0.01f)];
        // Each rib becomes a thin diamond of four corners, and the facets join one to the next.
        // The flag droops by 0.08 for each unit outward, and its tip keeps a half height of 0.01
        // rather than closing to a point.
        mesh.Facets([.. ribs
            .Select(rib => new Vector3[] { new(0, rib.Half, 0), new(0, 0, 0.04f), new(0, -rib.Half, 0), new(0, 0, -0.04f) }
                .Select(corner => top + corner + new Vector3(rib.Out, -0.65f - rib.Out * 0.08f, rib.Wave)).ToArray())]);
    }

    private static void Striped(MeshBuilder mesh, int stripes, float radius, Colour colour, Func<float, Vector3> line)
    {
        for (var i = 0; i < stripes; i++)
        {
            mesh.Paint(i % 2 == 0 ? colour : White, new(Gloss: 0.4f, Glow: 0.25f));
            // Each stripe is its own tube, as the paint changes between them, and it runs 0.03 of
            // a stripe into its neighbours to hide the joints. The line must therefore accept
            // values just outside 0 to 1, such as -0.03 / 14.
            mesh.Tube(8, At(i - 0.03f), At(i + 0.5f), At(i + 1.03f));
        }

        (Vector3, float) At(float stripe) => (line(stripe / stripes), radius);
    }
}
