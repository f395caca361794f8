/*
 * Turns a design into a mesh. The constructor works out the deck and roof profiles and the
 * cross-sections that the surfaces share; Draw then builds one mirrored half, adds the fittings,
 * bends the result and lays on texture coordinates. Deck, Roof, Z and EndPoint describe the body
 * before it is bent, while Hub answers for the bent one. Z runs from the tail, at minus Nose, to
 * the nose.
 */
namespace Vantor.Content;

/// <summary>
/// Builds a vehicle's body. Everything is first drawn slab-sided and square-ended, where lamps, stripes and fittings are easy to place,
/// and the whole is then bent into its curves.
/// </summary>
internal sealed partial class Coachwork
{
    private const float Crown = 0.035f, Shoulder = 0.07f, ArchGap = 0.04f, CabinInset = 0.06f;

    private readonly CarProfile deck, roof;
    /// <summary>
    /// The stations are in rising order, and the axles are rear first; the hull relies on both.
    /// </summary>
    private readonly float[] stations, axles;
    private readonly float waist;

    public Coachwork(MeshBuilder mesh, CarDesign design)
    {
        (Mesh, Design) = (mesh, design);
        // Z, Cabin and Nose read Design, so it is set first; the roof, the waist and the stations
        // in turn need the deck and axles.
        axles = [Z(design.Axles.Rear), Z(design.Axles.Front)];
        deck = new([.. design.Deck.Select(point => new Vector2(Z(point.At), point.Height))], design.Softness);
        var (back, front) = (Z(Cabin.Back), Z(Cabin.Front));
        var camber = design.Softness / 5;
        // The roof starts and ends just under the deck, so its slopes double as windscreen and
        // rear window.
        roof = new(
            [new(back, deck[back] - 0.01f), new(Z(Cabin.RoofBack), Cabin.Height - camber), new(Middle, Cabin.Height),
                new(Z(Cabin.RoofFront), Cabin.Height - camber), new(front, deck[front] - 0.01f)],
            design.Softness * 0.8f);
        waist = deck[front];
        // The ends are held a shoulder's depth back, which leaves CloseEnd room for its rounded
        // rim. Places that round to the same 0.005 are merged, such as 1 and 1.001, to avoid
        // sliver faces.
        stations = [.. Stations().Where(z => MathF.Abs(z) < Nose - Shoulder).Order().DistinctBy(z => MathF.Round(z * 200))];
    }

    public MeshBuilder Mesh { get; }

    public CarDesign Design { get; }

    public CarCabin Cabin => Design.Cabin;

    public float Half => Design.Width / 2;

    public float Nose => Design.Length / 2;

    /// <summary>The z of the middle of the roof.</summary>
    public float Middle => Z((Cabin.RoofBack + Cabin.RoofFront) / 2);

    public bool Fine => Mesh.Detail >= 1;

    public bool Far => Mesh.Detail < 0.4f;

    private float ArchRadius => Design.Wheel.Radius + ArchGap;

    /// <summary>
    /// Without a Track the wheels sit in arches; with one they stand outside the body on
    /// suspension.
    /// </summary>
    private bool Arched => Design.Track is null;

    public float Z(float at) => Design.Z(at);

    /// <summary>The height of the bonnet, boot or sill. On a low body the wings rise to cover the wheels.</summary>
    public float Deck(float z, float x)
    {
        var across = MathF.Abs(x) / Half;
        // With a wheel radius of 0.3 the wing needs a height of 0.76 over the axle and 0.26 at a
        // distance of 1. Only the part above the plain deck is added, from 0.3 of the half width
        // outward.
        var wing = Design.Wheel.Radius + ArchRadius + Shoulder + Crown + 0.015f - 0.5f * FromAxle(z) * FromAxle(z);
        var rise = Arched ? MathF.Max(wing - deck[z], 0) * Scalar.Smooth((across - 0.3f) / 0.5f) : 0;
        return deck[z] + rise - Crown * across * across;
    }

    public float Roof(float z, float x) => roof[z] - Crown * 1.4f * x * x / (Half * Half);

    /// <summary>The centre of the right-hand wheel on an axle, in its arch as that lies once the body is bent.</summary>
    public Vector3 Hub(float at)
    {
        // A point on the flank is bent to find where the arch ends up, so that the wheel's outer
        // face lies flush with it. An open wheel takes its place from Track, unbent.
        var (wheel, rim) = (Design.Wheel, Bend(new(Half, Design.Wheel.Radius * 1.5f, Z(at))));
        return Design.Track is { } track
            ? new(track - wheel.Width / 2, wheel.Radius, Z(at)) : new(rim.X - wheel.Width / 2, wheel.Radius, rim.Z);
    }

    /// <summary>
    /// The order matters: what Fit adds is bent with the body, what Load adds keeps its shape, and
    /// a wreck spoils both. Texture coordinates come last because they are read from the final
    /// positions.
    /// </summary>
    public void Draw()
    {
        var mark = Mesh.Mark;
        Mesh.Mirror(_ =>
        {
            DrawHull();
            if (Cabin.Open) DrawCockpit();
            else DrawCabin();
            DrawFace();
            DrawTail();
            if (!Far) DrawFlanks();
        });
        Design.Fit?.Invoke(this);
        Deform(mark, Bend);
        Design.Load?.Invoke(this);
        if (Design.Wrecked) Wreck(mark);
        // Laid on from above and aslant, so that a texture of scratches shows on the flanks and the top alike.
        Mesh.Edit(mark, v =>
            v with { Uv = new(v.Position.Z / Design.Length + 0.5f, 0.5f + (v.Position.X - v.Position.Y) / Design.Length) });
    }

    /// <summary>
    /// The colour holds for what is drawn next. Leaving out the finish resets it to glossy and does
    /// not keep the last one.
    /// </summary>
    public Coachwork Paint(Colour colour, Finish? finish = null)
    {
        Mesh.Paint(colour, finish ?? Finish.Glossy);
        return this;
    }

    private float FromAxle(float z) => MathF.Min(MathF.Abs(z - axles[0]), MathF.Abs(z - axles[1]));

    /// <summary>
    /// Inside an arch this is a circle about the wheel's centre, elsewhere the clearance. The 0.001
    /// keeps a station on the very rim inside despite rounding, and the inner maximum then guards
    /// the root against a negative number.
    /// </summary>
    private float Underside(float z) => Arched && !Far && FromAxle(z) <= ArchRadius + 0.001f
        ? MathF.Max(Design.Wheel.Radius + MathF.Sqrt(MathF.Max(ArchRadius * ArchRadius - FromAxle(z) * FromAxle(z), 0)), Design.Clearance)
        : Design.Clearance;

    private IEnumerable<float> Stations()
    {
        foreach (var z in deck.Corners(Fine)) yield return z;
        foreach (var end in (float[])[-1, 1]) yield return end * (Nose - Shoulder - 0.001f);
        foreach (var axle in axles)
        {
            yield return axle;
            if (Far) continue;
            for (var angle = 0f; angle <= 180; angle += Fine ? 22.5f : 45) yield return axle + ArchRadius * Scalar.Cos(angle);
            foreach (var gap in Fine ? (float[])[0.012f, 0.15f, ArchRadius] : [0.012f])
            {
                // A station just outside the arch makes its edge drop steeply; without it the edge
                // would slant to the next station.
                yield return axle - ArchRadius - gap;
                yield return axle + ArchRadius + gap;
            }
        }
    }

    private Vector3 Bend(Vector3 p)
    {
        var along = Math.Clamp(p.Z / Nose, -1, 1);
        var (sweep, taper) = along > 0 ? (Design.Sweep.Nose, Design.Taper.Nose) : (-Design.Sweep.Tail, Design.Taper.Tail);
        // The cube keeps the bend to the ends: halfway to the nose only 0.125 of it applies.
        var (end, across) = (MathF.Abs(along * along * along), p.X / Half);
        var above = MathF.Max(p.Y - waist + 0.12f, 0);
        var below = Scalar.InverseLerp(waist - 0.15f, Design.Clearance - 0.1f, p.Y);
        var flare = Far ? 0 : Design.Flare * Scalar.Smooth(1.6f - FromAxle(p.Z) / ArchRadius * 0.8f) * (1 - Scalar.Smooth(above * 3));
        var width = 1 - taper * end + flare - Design.Lean * above * above / (above + 0.12f) - 0.06f * below * below;
        // X is only scaled, so points on the centre line stay there and the two halves still meet.
        return new(p.X * width, p.Y, p.Z - sweep * end * (across * across + 0.35f * below * below));
    }

    /// <summary>Moves everything drawn since a mark, and turns its normals to match.</summary>
    private void Deform(int mark, Func<Vector3, Vector3> move) => Mesh.Edit(mark, v =>
    {
        Vector3 Along(Vector3 axis) => move(v.Position + axis * 0.01f) - move(v.Position - axis * 0.01f);
        var (x, y, z) = (Along(Vector3.Right), Along(Vector3.Up), Along(Vector3.Forward));
        // Cross products of the moved axes keep a normal square to its surface even where the bend
        // stretches or shears. They are tiny, about 0.0004, hence the scaling before Unit.
        var normal = Vector3.Cross(y, z) * v.Normal.X + Vector3.Cross(z, x) * v.Normal.Y + Vector3.Cross(x, y) * v.Normal.Z;
        return v with { Position = move(v.Position), Normal = (normal * 1000).Unit };
    });

    /// <summary>The nose is driven in and buckled, the roof caved, the lamps out and the paint sooty.</summary>
    private void Wreck(int mark)
    {
        // Grows from 0 at 1.3 behind the nose to 1 at the nose. The share of X makes the right
        // side suffer more, which works because the halves are already mirrored.
        float Harm(Vector3 p) => Scalar.InverseLerp(Nose - 1.3f, Nose, p.Z + p.X * 0.25f);
        Mesh.Edit(mark, v => v with
        {
            Colour = v.Colour.LerpTo(CarColours.Trim, v.Finish.Glow > 0 ? 0.75f : 0.12f + 0.55f * Harm(v.Position)),
            Finish = new(v.Finish.Gloss * 0.4f),
        });
        Deform(mark, p =>
        {
            var (harm, crease) = (Harm(p), MathF.Sin(p.Z * 13 + p.X * 5));
            // The sine is zero at both ends of the crushed part, so the bonnet humps up in its
            // middle.
            var buckle = MathF.Sin(harm * MathF.PI) * (0.2f + 0.06f * crease) * Scalar.InverseLerp(waist - 0.25f, waist, p.Y);
            var caved = Scalar.InverseLerp(waist, waist + 0.5f, p.Y) * (0.09f + 0.07f * MathF.Sin(p.Z * 3 + p.X * 3));
            return p + new Vector3(0.02f * crease * (0.4f + harm), buckle - caved, -harm * harm * (0.32f + 0.06f * MathF.Sin(p.X * 9)));
        });
    }
}
