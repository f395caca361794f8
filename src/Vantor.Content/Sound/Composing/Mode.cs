namespace Vantor.Content;

/// <summary>A scale, and the four-bar progressions that sit well in it, as the steps on which their chords stand.</summary>
internal sealed record Mode(int[] Semitones, int[][] Verses, int[][] Choruses)
{
    public static readonly Mode Major = new([0, 2, 4, 5, 7, 9, 11],
        [[0, 5, 3, 4], [0, 2, 3, 3], [0, 3, 5, 4], [0, 0, 1, 3]], [[3, 4, 2, 5], [3, 0, 4, 4], [5, 3, 0, 4]]);

    public static readonly Mode Minor = new([0, 2, 3, 5, 7, 8, 10],
        [[0, 0, 5, 6], [0, 2, 6, 3], [0, 6, 5, 6], [0, 3, 5, 4]], [[5, 6, 0, 0], [5, 2, 3, 6], [3, 5, 2, 6], [5, 6, 2, 4]]);

    public static readonly Mode Dorian = new([0, 2, 3, 5, 7, 9, 10],
        [[0, 3, 0, 3], [0, 0, 2, 3], [0, 6, 3, 0], [0, 1, 2, 1]], [[2, 3, 4, 4], [6, 3, 0, 4], [2, 6, 3, 3]]);

    public static readonly Mode Mixolydian = new([0, 2, 4, 5, 7, 9, 10],
        [[0, 0, 6, 3], [0, 6, 0, 3], [0, 4, 6, 3]], [[3, 6, 0, 0], [5, 3, 6, 6], [3, 0, 6, 4]]);

    public static readonly Mode Phrygian = new([0, 1, 3, 5, 7, 8, 10], [[0, 0, 1, 0], [0, 1, 0, 6]], [[5, 3, 1, 1], [3, 2, 1, 0]]);

    /// <summary>Semitones above the key note, for a step in any octave.</summary>
    public int Note(int step) => Semitones[(step + 70) % 7] + 12 * ((step + 70) / 7 - 10);
}
