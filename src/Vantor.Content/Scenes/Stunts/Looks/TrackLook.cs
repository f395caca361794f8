/*
 * Turns rows of track points into mesh, one part of the track at a time. Parts cuts the rows into
 * chunks and makes a TrackLook for each mesh, whose Draw sets the fields a and b to the two ends
 * of a row and calls the drawing steps. Those steps read a and b instead of taking them as
 * arguments, and most of their flat faces go through BothSides and Band. The paving of b decides
 * what a row looks like, and a row that leads to Air is left open.
 */
using static Vantor.Content.StuntPalette;

namespace Vantor.Content;

/// <summary>Draws a run of a track's stretches: the slab, its paint, kerbs and rails, and the truss below.</summary>
public sealed class TrackLook(StuntTrack track, MeshBuilder mesh)
{
    /// <summary>
    /// A row joins point row - 1 to point row, so the first part takes rows 1 to 24 and the next
    /// starts at row 25 from point 24, which leaves no seam between parts.
    /// </summary>
    private const int RowsInPart = 24, RowsBetweenBunting = 13;
    /// <summary>
    /// PaintLift holds markings just above the slab so that they do not flicker against it; its
    /// multiples set which marking lies over which.
    /// </summary>
    private const float Kerb = 0.55f, Thickness = 0.7f, RailHeight = 0.85f, TrussDepth = 2.8f, PaintLift = 0.035f;

    /// <summary>
    /// The near and far ends of the row being drawn. Draw must set them before any other step runs.
    /// </summary>
    private TrackPoint a, b;

    private bool Near => mesh.Detail >= 1;

    /// <summary>The track in parts that can be culled, each with a plainer mesh for the distance.</summary>
    public static (Mesh Near, Mesh Far)[] Parts(StuntTrack track) =>
    [
        .. Enumerable.Range(1, track.Points.Count - 1).Chunk(RowsInPart).Select(rows => (
            MeshBuilder.Mesh("Track", mesh => new TrackLook(track, mesh).Draw(rows)),
            MeshBuilder.Mesh("Far track", mesh => new TrackLook(track, mesh).Draw(rows), detail: 0.5f))),
    ];

    private void Draw(int[] rows)
    {
        foreach (var row in rows)
        {
            (a, b) = (track.Points[row - 1], track.Points[row]);
            if (b.Paving == StuntPaving.Air) continue;
            Top(row);
            Slab(row);
            if (b.Rails) Rails(row);
            if (Near) Markings(row);
            if (b.Curl == 180 && row % RowsBetweenBunting == 0) Trackside.Bunting(mesh, b.At(-b.Half), b.At(b.Half), b.Up);
            // Spans the last four rows, from point row - 4 to b. Row is at least 4 here, so the
            // indices hold, and the gap test keeps the truss from hanging under open air.
            if (row % 4 == 0 && track.Points[row - 3].Paving != StuntPaving.Air) Truss(track.Points[row - 4], track.Points[row - 2]);
            // Caps the slab at the start of the track and after a gap; the next line does so
            // before a gap and at the end, where testing for the last point first keeps the index
            // in range.
            if (row == 1 || a.Paving == StuntPaving.Air) End(a, -1);
            if (row == track.Points.Count - 1 || track.Points[row + 1].Paving == StuntPaving.Air) End(b, 1);
        }
        // The rows of a part are consecutive, so comparing with the first and last gives each
        // ornament to one part, in its near and its far mesh.
        foreach (var (row, draw) in track.Ornaments)
            if (row >= rows[0] && row <= rows[^1]) draw(mesh);
    }

    /// <summary>
    /// A flat band cannot follow a curl or a twist, so those rows are split finely. Chequer needs
    /// 10 columns for its squares even when flat, and it keeps them in the far mesh.
    /// </summary>
    private int Columns => a.Curl + b.Curl > 0 ? (Near ? 24 : 12) : b.Paving == StuntPaving.Chequer ? 10 : a.TwistsTo(b) && Near ? 8 : 1;

    private void Top(int row)
    {
        // Shares of the half width from -1 to 1: with 10 columns, column 3 runs from -0.4 to -0.2,
        // and its outward share is 0.3.
        for (var (i, columns) = (0, Columns); i < columns; i++)
        {
            var (left, right) = (2f * i / columns - 1, 2f * (i + 1) / columns - 1);
            if (IsWindow(row, (left + right) / 2)) continue;
            // Surface takes the first case that matches, and the curl cases stand before the
            // paving ones. On a curled row the paving's own colours therefore show only in the
            // middle, up to a share of 0.34.
            var (colour, finish) = Surface(row, i, MathF.Abs(left + right) / 2);
            mesh.Paint(colour, finish);
            // The offset grows with the share, from nothing in the middle to a full Kerb inward at
            // each edge, which leaves the strip that the kerb fills below.
            Band(new(left, -Kerb * left, 0), new(right, -Kerb * right, 0));
        }
        mesh.Paint(row % 2 == 0 ? White : b.Paving == StuntPaving.Beam ? Orange : track.Accent);
        BothSides(new(1, -Kerb, 0), new(1, 0, 0));
    }

    /// <summary>The upper part of a tunnel is open between its ribs, so that the sky shows through.</summary>
    private bool IsWindow(int row, float across) => b.Curl > 300 && MathF.Abs(across) > 0.5f && row % 4 != 0;

    /// <param name="outward">0 in the middle of the track, and 1 at its edge.</param>
    private (Colour, Finish) Surface(int row, int column, float outward) => b.Paving switch
    {
        _ when b.Curl > 300 && row % 4 == 0 && outward > 0.34f => (track.Accent.LerpTo(White, 0.45f), Finish.Lamp),
        _ when a.Curl + b.Curl > 0 && outward > 0.34f => (outward < 0.42f || row / 2 % 4 == 0 ? track.Accent : White, new(Glow: 0.35f)),
        StuntPaving.Hoops => (row / 2 % 3 == 0 ? White : Orange, new(Glow: 0.2f)),
        StuntPaving.Target => (row / 3 % 2 == 0 ? track.Accent : track.Accent.LerpTo(White, 0.3f), Finish.Matt),
        StuntPaving.Warning => (row % 2 == 0 ? White : Red, Finish.Matt),
        StuntPaving.Beam => (track.Accent.Shade(row / 2 % 2 == 0 ? 1 : 0.88f), Finish.Matt),
        StuntPaving.Deck => (Slate.Shade(row / 2 % 2 == 0 ? 1 : 1.08f), Finish.Matt),
        StuntPaving.Chequer => ((row + column) % 2 == 0 ? White : Navy, Finish.Matt),
        _ => (row / 3 % 2 == 0 ? Orange : Apricot, new(Glow: b.Curl > 0 ? 0.3f : 0.08f)),
    };

    private void Slab(int row)
    {
        mesh.Paint(row / 4 % 2 == 0 ? White : Orange);
        BothSides(new(1, 0, 0), new(1, 0, -Thickness));
        mesh.Paint(b.Paving == StuntPaving.Hoops || b.Curl > 0 ? (row / 4 % 3 == 0 ? White : Orange) : Steel);
        // Twelve columns put an edge at exactly half the width each way, so the windows in the
        // underside line up with those in the top, where 12 or 24 columns do the same.
        for (var (i, columns) = (0, b.Curl > 0 ? 12 : Math.Max(Columns / 2, 1)); i < columns; i++)
        {
            var (left, right) = (2f * i / columns - 1, 2f * (i + 1) / columns - 1);
            // Right and left are swapped so that the face looks down instead of up.
            if (!IsWindow(row, (left + right) / 2)) Band(new(right, 0, -Thickness), new(left, 0, -Thickness));
        }
    }

    private void Rails(int row)
    {
        // The first pair of bands faces the track and the second faces away, as its heights run
        // downward. Both start at 0.4, so the rail stands clear of the slab, and the posts reach
        // 0.5 to overlap it.
        mesh.Paint(track.Accent, Finish.Satin);
        BothSides(new(1, 0, 0.4f), new(1, 0, RailHeight));
        BothSides(new(1, 0.25f, RailHeight), new(1, 0.25f, 0.4f));
        if (!Near) return;
        mesh.Paint(White, Finish.Satin);
        BothSides(new(1, 0, RailHeight), new(1, 0.25f, RailHeight));
        if (row % 2 != 0) return;
        foreach (var side in (int[])[-1, 1])
            mesh.Tube(4, (b.At(side * (b.Half + 0.15f), -Thickness), 0.14f), (b.At(side * (b.Half + 0.15f), 0.5f), 0.14f));
    }

    private void Markings(int row)
    {
        mesh.Paint(White);
        // Two rows painted and two left bare make the dashes.
        if (b.Paving is StuntPaving.Road or StuntPaving.Beam && row % 4 < 2) Band(new(0, -0.13f, PaintLift), new(0, 0.13f, PaintLift));
        if (b.Curl > 0) return;
        if (b.Paving is StuntPaving.Road or StuntPaving.Arrows or StuntPaving.Target or StuntPaving.Deck)
            BothSides(new(1, -Kerb - 0.6f, PaintLift), new(1, -Kerb - 0.42f, PaintLift));
        if (b.Paving == StuntPaving.Road) Plating(row);
        // Row is a multiple of 3 from here on, so it is at least 3 and row - 2 is a valid index.
        if (b.Paving is not (StuntPaving.Arrows or StuntPaving.Target) || row % 3 != 0) return;

        // The arrow spans two rows, with its wings starting at back, its notch at a and its tip at
        // b. A half width of 5 gives a spread of 3, and from 6 upward it stays at 3.6.
        var (spread, back) = (MathF.Min(b.Half * 0.6f, 3.6f), track.Points[row - 2]);
        if (a.Paving == StuntPaving.Air) return;
        var (tip, notch) = (b.At(0, PaintLift * 2), a.At(0, PaintLift * 2));
        mesh.Face(back.At(-spread, PaintLift * 2), a.At(-spread, PaintLift * 2), tip, notch);
        mesh.Face(notch, tip, a.At(spread, PaintLift * 2), back.At(spread, PaintLift * 2));
    }

    /// <summary>The joints and bolts of the road's plates, which show the speed near the car.</summary>
    private void Plating(int row)
    {
        const int Plates = 4;
        if (row % 3 != 0) return;
        // The joints are laid flat in the plane of a, between the kerbs. At a half width of 6,
        // inner is 5.45 and each of the four plates is 2.725 wide.
        var (ahead, inner) = (a.Place.Forward, a.Half - Kerb);
        for (var i = 0; i < Plates; i++)
        {
            var from = a.At(inner * (2f * i / Plates - 1), PaintLift / 2);
            var to = from + a.Right * inner * 2 / Plates;
            mesh.Paint(Rust).Face(from, from + ahead * 0.14f, to + ahead * 0.14f, to);
            // The bolt is a small diamond 0.7 beyond the middle of the joint, and it keeps the
            // Rust set for the joint.
            var (bolt, side) = (from.LerpTo(to, 0.5f) + ahead * 0.7f + a.Up * PaintLift, a.Right * 0.13f);
            mesh.Face(bolt - side, bolt + ahead * 0.2f, bolt + side, bolt - ahead * 0.2f);
        }
    }

    /// <summary>
    /// Ends at b, so from must be the point four rows back. Its keel then starts where the previous
    /// truss ended, and the struts rise from it to the slab's underside at middle and come down
    /// again.
    /// </summary>
    private void Truss(TrackPoint from, TrackPoint middle)
    {
        var spread = MathF.Min(b.Half * 0.75f, 5);
        var (keel, lastKeel) = (b.At(0, -TrussDepth), from.At(0, -TrussDepth));
        mesh.Paint(Navy, Finish.Satin).Tube(4, (lastKeel, 0.3f), (keel, 0.3f));
        foreach (var side in (int[])[-1, 1])
            mesh.Tube(3, (lastKeel, 0.2f), (middle.At(side * spread, -Thickness), 0.2f), (keel, 0.2f));
    }

    /// <summary>The cut face at a gap, in warning stripes.</summary>
    private void End(TrackPoint at, int facing)
    {
        // An odd number, so both outer stripes are yellow.
        const int Stripes = 9;
        using (mesh.At(at.Place))
        {
            for (var i = 0; i < Stripes; i++)
                mesh.Paint(i % 2 == 0 ? Yellow : Navy)
                    .Box(new(((i + 0.5f) / Stripes - 0.5f) * at.Width, -0.55f, facing * 0.1f), new(at.Width / Stripes, 1.16f, 0.5f));
        }
    }

    private void BothSides(Vector3 from, Vector3 to)
    {
        Band(from, to);
        // Mirrors the band and swaps its edges, so it still runs from left to right and keeps its
        // facing. The kerb from (1, -0.55) to (1, 0) becomes (-1, 0) to (-1, 0.55).
        Band(new(-to.X, -to.Y, to.Z), new(-from.X, -from.Y, from.Z));
    }

    /// <summary>A face along the stretch. An edge is (share of the half width, units more to the right, height).</summary>
    private void Band(Vector3 left, Vector3 right)
    {
        var first = mesh.Mark;
        foreach (var at in (TrackPoint[])[a, b])
        {
            var (from, to) = (at.At(left.X * at.Half + left.Y, left.Z), at.At(right.X * at.Half + right.Y, right.Z));
            // Worked out at each end from its own section, so light runs smoothly along a bend.
            // Going from left to right gives a normal that points up from the track; reversing the
            // edges turns it over.
            var normal = Vector3.Cross(at.Place.Forward, to - from).Unit;
            mesh.Vertex(from, normal);
            mesh.Vertex(to, normal);
        }
        // The vertices were added as a's left and right, then b's left and right, so they are
        // first to first + 3. Both triangles go round the same way; another order would turn a
        // face inside out.
        mesh.Triangle(first, first + 2, first + 3);
        mesh.Triangle(first, first + 3, first + 1);
    }
}
