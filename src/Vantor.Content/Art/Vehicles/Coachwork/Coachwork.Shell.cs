/*
 * Draws the large surfaces of the right-hand half: the painted hull with its closed ends and
 * underside, then either a glazed cabin or an open cockpit. Heights come from the Deck, Roof and
 * Underside functions, so neighbouring surfaces meet because they sample the same functions at the
 * same places. Paint stays in force until it is next set, and a mark taken before a group of
 * surfaces lets a later edit recolour that group alone.
 */
namespace Vantor.Content;

internal sealed partial class Coachwork
{
    private const float RoofEdge = 0.045f, Pillar = 0.035f;

    private float CabinHalf => Half - CabinInset;

    /// <summary>
    /// These come in no promised order; Between sorts them before they are used.
    /// </summary>
    private IEnumerable<float> RoofStations => roof.Corners(!Far);

    /// <summary>
    /// The shading edit comes before the underside is drawn, so that it touches only the painted
    /// shell.
    /// </summary>
    private void DrawHull()
    {
        var mark = Mesh.Mark;
        Paint(Design.Paint);
        Slab(stations, Half, Shoulder, Underside, Deck);
        CloseEnd(1, stations[^1]);
        CloseEnd(-1, stations[0]);
        // The paint darkens toward the road.
        Mesh.Edit(mark, v =>
            v with { Colour = v.Colour.Shade(0.72f + 0.28f * Scalar.InverseLerp(Design.Clearance, waist - 0.15f, v.Position.Y)) });

        Paint(CarColours.Black, Finish.Matt);
        // From afar Underside is flat, so two cross-sections are enough; otherwise the strip must
        // follow the arches.
        Strip(Far ? [stations[0], stations[^1]] : stations, 1, (z, v) => (new(Half * v, Underside(z), z), Vector3.Down));
        if (Far) return;
        // One dark wall inside the wheels spans both arches, and hides the hollow body behind
        // them.
        float[] wells = [axles[0] - ArchRadius, axles[1] + ArchRadius];
        if (Arched) Side(Half - Design.Wheel.Width - 0.04f, wells, _ => Design.Clearance, _ => Design.Wheel.Radius + ArchRadius);
        else foreach (var z in axles) DrawSuspension(z);
    }

    /// <summary>The flat face of the nose or tail, and the rounded rim that joins it to the last cross-section.</summary>
    private void CloseEnd(int end, float z)
    {
        // The row counts below repeat those of Slab, so that the vertices along the last
        // cross-section coincide and no crack opens.
        var (outward, inner, edge) = (Vector3.Forward * end, Half - Shoulder, Deck(z, Half) - Shoulder);
        Sheet(TopRows, WallRows, (u, v) => (EndPoint(end, u, v), outward));
        Sheet(1, WallRows, (u, v) =>
            u == 0 ? (new(Half, float.Lerp(Underside(z), edge, v), z), Vector3.Right) : (EndPoint(end, 1, v), outward));
        Sheet(TopRows, 1, (u, v) =>
            v == 0 ? (new(inner * u, Deck(z, inner * u), z), Slope(Deck, z, inner * u)) : (EndPoint(end, u, 1), outward));
        // The corner is a fan: its far edge is a single point, and Sheet drops the triangles that
        // thereby have no area.
        Sheet(Fine ? 2 : 1, 1, (u, v) =>
        {
            var (sin, cos) = (Scalar.Sin(u * 90), Scalar.Cos(u * 90));
            var rim = new Vector3(inner + Shoulder * cos, float.Lerp(edge, Deck(z, inner), sin), z);
            return v == 0 ? (rim, Vector3.Right * cos + Slope(Deck, z, inner) * sin) : (EndPoint(end, 1, 1), outward);
        });
    }

    /// <summary>
    /// Needs a Track, so DrawHull calls it only for a body without arches.
    /// </summary>
    private void DrawSuspension(float z)
    {
        var hub = new Vector3(Design.Track!.Value - Design.Wheel.Width, Design.Wheel.Radius, z);
        Paint(CarColours.Trim).Mesh.Rod(hub with { X = 0 }, hub, 0.045f, sides: 6);
        Paint(CarColours.Chrome);
        foreach (var reach in (float[])[-0.22f, 0.22f])
            Mesh.Rod(new(Half * 0.5f, Design.Clearance + 0.17f, z + reach), hub, 0.025f, sides: 5);
    }

    private void DrawCabin()
    {
        var places = Between(Z(Cabin.Back), Z(Cabin.Front), RoofStations);
        Paint(Design.Roof ?? Design.Paint);
        // The walls start 0.1 below the deck line so that no gap shows at the sill, but never
        // above the roof's own edge.
        Slab(places, CabinHalf, RoofEdge, z => MathF.Min(deck[z] - 0.1f, Roof(z, CabinHalf)), Roof);

        var mark = Mesh.Mark;
        Paint(CarColours.Window, Finish.Glass);
        var glassHalf = CabinHalf - RoofEdge - 0.015f;
        OnRoof(float.Lerp(Cabin.RoofFront, Cabin.Front, 0.13f), float.Lerp(Cabin.RoofFront, Cabin.Front, 0.96f), 0, glassHalf);
        if (Cabin.BlindTo == 0)
            OnRoof(float.Lerp(Cabin.RoofBack, Cabin.Back, 0.8f), float.Lerp(Cabin.RoofBack, Cabin.Back, 0.16f), 0, glassHalf - 0.04f);
        // Each neighbouring pair of frames bounds one window, so the pillars must run from back to
        // front; one pillar gives two windows.
        float[] frames = [MathF.Max(Cabin.BlindTo, float.Lerp(Cabin.Back, Cabin.RoofBack, 0.35f)), .. Cabin.Pillars, Cabin.Front];
        for (var i = 1; i < frames.Length; i++) DrawSideWindow(Z(frames[i - 1]) + Pillar, Z(frames[i]) - Pillar);
        // Glass pales toward its top, as if with the sky in it.
        Mesh.Edit(mark, v =>
            v with { Colour = v.Colour.LerpTo(Colour.Hex(0x4E86A6), Scalar.InverseLerp(waist, Cabin.Height + 0.1f, v.Position.Y)) });
    }

    private void DrawSideWindow(float from, float to)
    {
        float Low(float z) => Deck(z, CabinHalf) + 0.02f;
        // The margin below the roof is divided by the upward part of its normal, so it keeps its
        // breadth on a slope: 0.018 on the level, 0.036 at 0.5, and at most 0.12.
        float High(float z) => Roof(z, CabinHalf) - RoofEdge - 0.018f / MathF.Max(Slope(Roof, z, 0).Y, 0.15f);
        // It ends where the sloping pillar meets the sill.
        while (from < to && High(from) < Low(from)) from += 0.01f;
        while (from < to && High(to) < Low(to)) to -= 0.01f;
        Side(CabinHalf + Lift, Between(from, to, RoofStations), Low, High);
    }

    private void DrawCockpit()
    {
        var (back, front, wide) = (Z(Cabin.Back), Z(Cabin.Front), Half - 0.13f);
        // A wide body gets a seat on each side through the mirror, a narrow one a seat on the
        // centre line.
        var seat = Half > 0.5f ? wide / 2 : 0;
        Paint(CarColours.Black, Finish.Matt).OnDeck(Cabin.Back, Cabin.Front - 0.02f, 0, wide);
        using (Mesh.At(new(new Vector3(seat, deck[back] - 0.05f, back + 0.17f), Quaternion.Euler(-14, 0, 0))))
            Paint(CarColours.Leather, Finish.Satin).Mesh.Block(Vector3.Zero, new(0.38f, 0.2f, 0.11f), 0.04f)
                .Block(new(0, 0.2f, 0), new(0.18f, 0.12f, 0.08f), 0.03f);

        Vector3 Screen(float across, float up) => new(
            across * wide, float.Lerp(deck[front] - Crown, Cabin.Height, up),
            float.Lerp(front, Z(Cabin.RoofFront), up) - across * across * 0.12f);
        Paint(Colour.Hex(0x4E86A6), Finish.Glass);
        // Sheet turns triangles to suit their normals, so drawing the screen with both signs makes
        // it visible from in front and from the seat.
        foreach (var facing in (float[])[-1, 1]) Sheet(3, 1, (u, v) => (Screen(u, v), new Vector3(u * 0.3f, 0.7f, 0.7f) * facing));
        Paint(CarColours.Chrome).Mesh.Tube(5,
            [.. new[] { Screen(0, 1), Screen(0.5f, 1), Screen(0.93f, 1), Screen(1, 0.88f), Screen(1, 0) }.Select(p => (p, 0.018f))]);
    }
}
