namespace Vantor.Content;

/// <summary>
/// A melody of four bars: a motif, a reply, the motif again over its new chord, and a close.
/// Notes that are long or on a strong beat belong to the chord, and the others pass between them.
/// </summary>
internal sealed class Tune(Dice dice, int[] chords, int centre)
{
    private const int Reach = 4;

    private static readonly string[] Rhythms =
    [
        "x--x--x-x---x-x-", "x-x-x--x--x-x---", "x---..x-x-x-x---", "..x-x-x-x--x--x-", "x--x--x---..x-x-",
        "x-----x-x-x-x-x-", "x-xx-.x-x---x---", "x---x--xx---x-x-", "x-x-..x-x--x-x--",
    ];

    private static readonly string[] Replies =
        ["x-----x-x-----..", "x--x--x-------..", "x-------..x-x-x-", "x---x-x-x---....", "x-x-x-------..x-"];
    private static readonly string[] Closes = ["x---x---x------.", "x--x--x--------.", "x-x-x---------.."];
    private static readonly int[] Moves = [1, 1, 1, 1, 2, 2, 0, 3];

    private readonly Figure motif = Invent(dice, Rhythms), reply = Invent(dice, Replies);
    private readonly Figure halfClose = Invent(dice, Replies), close = Invent(dice, Closes);

    /// <summary>The notes, in sixteenths and scale steps. A final statement comes to rest on its last chord's root.</summary>
    public IEnumerable<(int At, int Length, int Step)> Notes(bool final)
    {
        Figure[] bars = [motif, reply, motif, final ? close : halfClose];
        var step = centre;
        for (var bar = 0; bar < bars.Length; bar++)
        {
            if (bars[bar] == motif) step = centre + bar / 2;
            var beats = Pattern.Notes(bars[bar].Rhythm).ToArray();
            for (var i = 0; i < beats.Length; i++)
            {
                var (at, length, _) = beats[i];
                var move = bars[bar].Moves[i];
                if (Math.Abs(step + move - centre) > Reach) move = -move;
                step += move;
                if (bars[bar] == close && i == beats.Length - 1) step = Nearest(step, move, chords[bar], [0]);
                else if (length > 2 || at % 8 == 0) step = Nearest(step, move, chords[bar], [0, 2, 4]);
                yield return (bar * 16 + at, length, step);
            }
        }
    }

    /// <summary>An arch or a dip: it sets out one way and turns once.</summary>
    private static Figure Invent(Dice dice, string[] rhythms)
    {
        var (way, turn) = (dice.Chance(0.6f) ? 1 : -1, dice.Range(2, 5));
        return new(dice.Pick(rhythms),
            [.. Enumerable.Range(0, 16).Select(i => i == 0 ? -way : dice.Pick(Moves) * (i <= turn ? way : -way))]);
    }

    /// <summary>The closest of a chord's notes, and of two as close the one that goes on the way the line was moving.</summary>
    private static int Nearest(int step, int move, int chord, int[] allowed) => Enumerable.Range(step - 3, 7)
        .Where(near => allowed.Contains((near - chord + 70) % 7))
        .MinBy(near => Math.Abs(near - step - 0.1f * Math.Sign(move)));

    private sealed record Figure(string Rhythm, int[] Moves);
}
