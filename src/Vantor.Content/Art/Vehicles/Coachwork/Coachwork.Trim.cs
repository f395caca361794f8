/*
 * Adds what is fixed to the shell: grille, lamps, bumpers, tail panels and the details of the
 * flanks. Most panels are laid on the nose, tail, deck or flank in numbered layers, where a higher
 * layer stands further out and so covers a lower one. The design's lamp and grille kinds choose
 * the arrangement, and the level of detail thins it out. Apart from RoundLamp, which also serves
 * fittings, these methods draw one half and count on Draw to mirror it.
 */
namespace Vantor.Content;

internal sealed partial class Coachwork
{
    private void DrawFace()
    {
        DrawGrille();
        switch (Design.Lamps)
        {
            case CarLamps.Block:
                if (!Far) Paint(CarColours.Black).OnEnd(1, (0.5f, 1), (0.58f, 0.98f));
                Paint(CarColours.Headlamp, Finish.Lamp).OnEnd(1, (0.54f, 0.86f), (0.65f, 0.92f), 2);
                if (!Far) Paint(CarColours.Amber, Finish.Lamp).OnEnd(1, (0.88f, 0.98f), (0.65f, 0.92f), 2);
                break;
            case CarLamps.Slit:
                // The slant lifts the lower edge in proportion to the distance across the panel,
                // by the full 0.08 at its outer end.
                if (!Far) Paint(CarColours.Black).OnEnd(1, (0.4f, 1), (0.62f, 1), slant: 0.08f);
                Paint(CarColours.Headlamp, Finish.Lamp).OnEnd(1, (0.46f, 0.98f), (0.72f, 0.95f), 2, slant: 0.06f);
                break;
            case CarLamps.Round:
                RoundLamp(EndPoint(1, 0.76f, 0.76f), 0.095f);
                break;
            case CarLamps.Twin:
                foreach (var across in (float[])[0.63f, 0.87f]) RoundLamp(EndPoint(1, across, 0.76f), 0.064f);
                break;
            case CarLamps.Swept:
                // These lamps lie on the bonnet instead of the nose, so their widths are distances
                // from the middle, not fractions.
                if (!Far) Paint(CarColours.Black).OnDeck(0.9f, 1, Half * 0.52f, Half - Shoulder);
                Paint(CarColours.Headlamp, Finish.Lamp).OnDeck(0.925f, 1, Half * 0.58f, Half - Shoulder - 0.03f, 2);
                break;
        }
        DrawBumper(1);
    }

    /// <summary>A lamp in a chrome bowl, facing forward.</summary>
    public void RoundLamp(Vector3 at, float radius)
    {
        // The quarter turn points the axis of revolution forward, so the second number of each
        // profile point is a distance ahead of the lamp's centre.
        using var turned = Mesh.At(new(at, Quaternion.Euler(90, 0, 0)));
        if (!Far) Paint(CarColours.Chrome)
            .Mesh.Revolve(Vector3.Zero, 12, (0, -0.1f), (radius * 1.15f, -0.03f), (radius * 1.15f, 0.04f), (radius * 0.9f, 0.045f));
        Paint(CarColours.Headlamp, Finish.Lamp).Mesh.Revolve(Vector3.Zero, 12, (radius * 0.92f, 0.043f), (0, 0.07f));
    }

    private void DrawGrille()
    {
        // Set once for whichever grille follows; a case that changes to chrome must draw its black
        // parts first.
        Paint(CarColours.Black, Finish.Matt);
        switch (Design.Grille)
        {
            case CarGrille.Bars:
                // With twin lamps the grille runs the full width, so that the lamps sit within it.
                OnEnd(1, (0, Design.Lamps == CarLamps.Twin ? 1 : 0.46f), (0.55f, 0.95f));
                if (Far) break;
                OnEnd(1, (0, 0.62f), (0.12f, 0.34f));
                Paint(CarColours.Chrome);
                foreach (var up in Fine ? (float[])[0.66f, 0.8f] : []) OnEnd(1, (0, 0.44f), (up, up + 0.04f), 2);
                break;
            case CarGrille.Upright:
                OnEnd(1, (0, 0.42f), (0.3f, 0.94f), 2);
                if (Far) break;
                // This larger panel lies one layer below the black one, so only its margin shows,
                // as a chrome surround.
                Paint(CarColours.Chrome).OnEnd(1, (0, 0.47f), (0.24f, 1));
                // Gives four bars to a half, at 0.04, 0.14, 0.24 and 0.34, on the layer above the
                // black.
                for (var bar = 0.04f; Fine && bar < 0.4f; bar += 0.1f) OnEnd(1, (bar, bar + 0.03f), (0.3f, 0.94f), 3);
                break;
            case CarGrille.Mouth:
                OnEnd(1, (0, 0.5f), (0.14f, 0.58f));
                if (!Far) OnEnd(1, (0.6f, 0.96f), (0.14f, 0.52f), slant: 0.1f);
                break;
        }
    }

    private void DrawTail()
    {
        var sporty = Design.Grille == CarGrille.Mouth;
        if (!Far) Paint(CarColours.Black).OnEnd(-1, (sporty ? 0 : 0.52f, 1), (0.66f, 0.96f));
        Paint(CarColours.Red, Finish.Lamp).OnEnd(-1, (sporty ? 0.2f : 0.56f, 0.97f), (sporty ? 0.76f : 0.71f, 0.9f), 2);
        DrawBumper(-1);
        if (Far) return;
        Paint(CarColours.White, Finish.Matt).OnEnd(-1, (0, 0.25f), (0.4f, 0.6f));
        Paint(CarColours.Trim, Finish.Matt).OnEnd(-1, (0, 0.9f), (0, 0.26f));
        if (!Fine || !sporty) return;
        var pipe = EndPoint(-1, 0.55f, 0.14f);
        Paint(CarColours.Chrome).Mesh.Rod(pipe, pipe + Vector3.Back * 0.07f, 0.045f);
        // The black rod is thinner but 0.005 longer than the chrome one, so its end shows as the
        // dark mouth of the pipe.
        Paint(CarColours.Black, Finish.Matt).Mesh.Rod(pipe, pipe + Vector3.Back * 0.075f, 0.032f);
    }

    /// <summary>A bar that wraps round the corner, or on a car without one a thin dark lip.</summary>
    private void DrawBumper(int end)
    {
        if (Far || (Design.Bumpers is null && end < 0)) return;
        var (thickness, up) = Design.Bumpers is null ? (0.025f, 0) : (0.058f, 0.07f);
        // Here back is measured from the end toward the middle of the car, so one path serves nose
        // and tail.
        Vector3 At(float x, float back) => new(x, Design.Clearance + up, end * (Nose + 0.015f - back));
        Vector3[] path = [At(0, 0), At(Half * 0.45f, 0), At(Half - Shoulder, 0), At(Half - 0.005f, Shoulder), At(Half - 0.005f, 0.2f)];
        // The last point has no thickness, which tapers the tube to a closed tip.
        Paint(Design.Bumpers ?? CarColours.Black)
            .Mesh.Tube(6, [.. path.Select(point => (point, thickness)), (At(Half - 0.02f, 0.24f), 0)]);
    }

    private void DrawFlanks()
    {
        Paint(Design.Bumpers == CarColours.Trim ? CarColours.Trim : Design.Paint.Shade(0.8f));
        foreach (var axle in Arched ? axles : []) DrawArchLip(axle);
        Paint(CarColours.Trim, Finish.Satin).Flank(Design.Axles.Rear, Design.Axles.Front, Design.Clearance, Design.Clearance + 0.055f);
        // A body less than 1 wide stops here, without mirrors, door lines or handles.
        if (Half < 0.5f) return;

        // The mirror stands 0.3 behind the foot of the windscreen, or at the screen's top if that
        // is nearer.
        var mirror = new Vector3(Half + 0.05f, waist + 0.07f, Z(Cabin.Front) - MathF.Min(0.3f, Z(Cabin.Front) - Z(Cabin.RoofFront)));
        Paint(Design.Roof ?? Design.Paint).Mesh.Box(mirror, new(0.15f, 0.08f, 0.06f), 0.02f);
        if (!Fine) return;
        Paint(CarColours.Black).Mesh.Rod(mirror, mirror + new Vector3(-0.14f, -0.1f, 0.03f), 0.016f, sides: 4);

        // The rear door line is the last pillar, or without pillars the further forward of the
        // roof's back and the end of the blind part.
        float[] shuts =
            [.. Cabin.Pillars.Length > 0 ? Cabin.Pillars.TakeLast(1) : [MathF.Max(Cabin.RoofBack, Cabin.BlindTo)], Cabin.Front - 0.03f];
        Paint(Design.Paint.Shade(0.35f), Finish.Matt);
        // Dividing by the length turns a gap of 0.012 into a fraction, as Flank expects. The
        // height of 2 is only a ceiling, since Flank stops below the deck.
        foreach (var at in shuts) Flank(at, at + 0.012f / Design.Length, Design.Clearance, 2, layer: 2);
        var handle = Z(shuts[0]) + 0.13f;
        Paint(CarColours.Chrome).Mesh.Box(new(Half + 0.008f, Deck(handle, Half) - 0.11f, handle), new(0.03f, 0.025f, 0.12f));
    }

    /// <summary>
    /// As u goes from 0 to 1 the lip runs from the front of the arch over its top to the back; v
    /// goes from the raised inner edge out to the flank. Points below the clearance are lifted to
    /// it.
    /// </summary>
    private void DrawArchLip(float axle) => Sheet(Fine ? 8 : 4, 1, (u, v) =>
    {
        var outward = new Vector3(0, Scalar.Sin(u * 180), Scalar.Cos(u * 180));
        var point =
            new Vector3(Half + (v == 0 ? 0.024f : 0.002f), Design.Wheel.Radius, axle) + outward * (ArchRadius - 0.008f + v * 0.055f);
        return (point with { Y = MathF.Max(point.Y, Design.Clearance) }, Vector3.Right + outward * v * 0.6f);
    });
}
