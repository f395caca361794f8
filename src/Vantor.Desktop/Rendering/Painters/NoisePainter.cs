/*
 * Paints a 512 by 512 picture from a 64 by 64 grid of random knots, each pixel smoothly blended
 * between the four knots round it.
 */
namespace Vantor.Desktop;

/// <summary>Four unrelated smooth noises that tile.</summary>
internal static class NoisePainter
{
    private const int Cells = 64, CellTexels = 8;

    public static Pixels Paint()
    {
        var dice = new Dice(1);
        var knots = new Vector4[Cells * Cells];
        foreach (ref var knot in knots.AsSpan()) knot = new(dice.Next(), dice.Next(), dice.Next(), dice.Next());
        return Paintings.Fill(Cells * CellTexels, Cells * CellTexels, (x, y) =>
        {
            var (column, row) = (x / CellTexels, y / CellTexels);
            var (across, down) = (Scalar.Smooth(x % CellTexels / (float)CellTexels), Scalar.Smooth(y % CellTexels / (float)CellTexels));
            return Vector4.Lerp(Row(row), Row(row + 1), down);

            // Both indices wrap, so column 63 blends into column 0 and row 64 is row 0: this makes
            // opposite edges meet.
            Vector4 Row(int at) =>
                Vector4.Lerp(knots[at % Cells * Cells + column], knots[at % Cells * Cells + (column + 1) % Cells], across);
        });
    }
}
