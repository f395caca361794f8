/*
 * Strings glowing lanterns between pairs of poles. OverStreets finds places along the kerbs of the
 * chosen blocks and gives each pair of ends to OnPoles, which the market, forecourt and pier also
 * call directly. Using only the north and east sides keeps two neighbouring blocks from hanging
 * the same road twice.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>The strings of paper lanterns that give the quay its name.</summary>
public static class Lanterns
{
    private const float Gap = 1.7f, StreetHeight = 6.2f;
    private static readonly Colour[] Papers = [.. new[] { 0xFF6A4A, 0xFFC24A, 0xFFF0C8, 0xFF8FB0, 0x5FD8CC }.Select(Colour.Hex)];

    /// <summary>Hangs strings across the roads to the north and the east of every block with one of these letters.</summary>
    public static void OverStreets(StreetGrid grid, string letters)
    {
        foreach (var block in grid.Blocks.Where(block => letters.Contains(block.Letter)))
        {
            foreach (var kerb in ((Compass[])[Compass.North, Compass.East]).Select(side => block.Kerb.Side(side, Quay.Ground)))
            {
                foreach (var along in kerb.Spaced(28))
                    OnPoles(grid.Scenery, kerb.At(along - 2, -0.4f).Position, kerb.At(along + 2, 2 * grid.RoadHalf + 0.4f).Position,
                        StreetHeight);
            }
        }
    }

    public static void OnPoles(Scenery scenery, Vector3 from, Vector3 to, float height)
    {
        var up = Vector3.Up * height;
        scenery.Detail(Plot.Between(from, to).Inset(-1).Raised(0, from.Y + height + 1), mesh =>
        {
            mesh.Paint(Iron).Bar(from, from + up * 1.04f, 0.11f).Bar(to, to + up * 1.04f, 0.11f);
            var count = Frontage.Parts(from.DistanceTo(to), Gap);
            // There are count wires but count - 1 lanterns, so the last turn draws a wire and no
            // lantern at the pole.
            for (var i = 1; i <= count; i++)
            {
                if (mesh.IsNear) mesh.Paint(Iron).Bar(Along(i - 1), Along(i), 0.025f);
                if (i == count) continue;
                mesh.Paint(Papers[i % Papers.Length], new(Glow: 0.8f));
                if (mesh.IsNear) mesh.Revolve(Along(i), 6, (0, -0.5f), (0.2f, -0.42f), (0.25f, -0.25f), (0.18f, -0.07f), (0, 0));
                else mesh.Revolve(Along(i), 3, (0, -0.55f), (0.34f, -0.25f), (0, 0));
            }

            // The float i keeps i / count from being a whole-number division. The sag is zero at
            // both poles and deepest midway: with 10 parts, 5 * 5 / 10 * 0.36 = 0.9.
            Vector3 Along(float i) => from.LerpTo(to, i / count) + up + Vector3.Down * (i * (count - i) / count * 0.36f);
        });
    }
}
