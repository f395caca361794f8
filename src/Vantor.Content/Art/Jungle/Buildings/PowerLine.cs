/*
 * Stands a pylon on each foot and strings a wire from each insulator hook to the same hook on the
 * next pylon, so four feet give three spans and a single foot gives none.
 */
namespace Vantor.Content;

/// <summary>Pylons in a row from west to east, with wires that sag between them.</summary>
public static class PowerLine
{
    private const float Sag = 1.6f;
    private const int Pieces = 8;

    public static void Build(Node parent, Vector3[] feet)
    {
        foreach (var foot in feet) parent.Stand(JungleLandmarks.Pylon, foot);
        parent.Child("Wires").Add(new MeshView
        {
            CastsShadow = false,
            Mesh = MeshBuilder.Mesh("Wires", mesh =>
            {
                foreach (var (from, to) in feet.Zip(feet.Skip(1)))
                    foreach (var hook in JungleLandmarks.Insulators) Wire(mesh, from + hook, to + hook);
            }),
        });
    }

    /// <summary>
    /// The drop is 4 * Sag * share * (1 - share): nothing at either hook, 1.2 a quarter of the way
    /// along and the full 1.6 at the middle.
    /// </summary>
    private static void Wire(MeshBuilder mesh, Vector3 from, Vector3 to) => mesh.Paint(CityPalette.Iron).Tube(3,
    [
        .. Enumerable.Range(0, Pieces + 1).Select(i => (float)i / Pieces)
            .Select(share => (from.LerpTo(to, share) + Vector3.Down * Sag * 4 * share * (1 - share), 0.03f)),
    ]);
}
