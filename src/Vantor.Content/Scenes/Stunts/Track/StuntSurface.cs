namespace Vantor.Content;

/// <summary>What the wheels feel of a track: its top, and the inner faces of its rails.</summary>
public static class StuntSurface
{
    // Higher than they look, so that a car on big wheels does not trip over them.
    private const float RailHeight = 2.4f;
    private const float DegreesPerFacet = 7.5f;

    public static Mesh Of(StuntTrack track) => MeshBuilder.Mesh("Track surface", mesh =>
    {
        foreach (var (a, b) in track.Points.Zip(track.Points.Skip(1)))
        {
            if (b.Paving == StuntPaving.Air) continue;
            var curl = MathF.Max(a.Curl, b.Curl);
            var columns = (int)MathF.Max(curl > 0 || a.TwistsTo(b) ? MathF.Min(b.Width, 16) : 1, curl / DegreesPerFacet);
            for (var i = 0; i < columns; i++)
            {
                var (left, right) = ((float)i / columns - 0.5f, (i + 1f) / columns - 0.5f);
                Wrung(mesh, a.At(left * a.Width), b.At(left * b.Width), b.At(right * b.Width), a.At(right * a.Width));
            }
            if (!b.Rails) continue;
            Wrung(mesh, a.At(-a.Half, RailHeight), b.At(-b.Half, RailHeight), b.At(-b.Half), a.At(-a.Half));
            Wrung(mesh, a.At(a.Half), b.At(b.Half), b.At(b.Half, RailHeight), a.At(a.Half, RailHeight));
        }
    });

    private static void Wrung(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d) => mesh.Face(a, b, c).Face(a, c, d);
}
