/*
 * Holds the game's music as static Sounds, each built by Song.Compose. Track makes a single piece,
 * and Set makes a numbered run that cycles through its moods. Seeds are handed out by range: 1 to
 * 10 for single tracks, 11 to 13 for Thugs, 20 to 39 for Rescues and 40 to 54 for Stunts, so a set
 * that grows must not run into the next range.
 */
using System.Runtime.CompilerServices;

namespace Vantor.Content;

/// <summary>Every track in the game. No two have the same seed, and so none has another's key and tempo.</summary>
public static class Music
{
    public static readonly Sound Title = Track(Mood.Heroic, 1);
    public static readonly Sound Intro = Track(Mood.Heroic, 2, seconds: 56);
    public static readonly Sound Menu = Track(Mood.Funk, 3);
    public static readonly Sound SecondMenu = Track(Mood.Hopeful, 4);
    public static readonly Sound Showroom = Track(Mood.Funk, 5);
    public static readonly Sound City = Track(Mood.Easy, 6);
    public static readonly Sound Hospital = Track(Mood.Urgent, 7);
    public static readonly Sound Boss = Track(Mood.Menace, 8);
    public static readonly Sound Theft = Track(Mood.Sneak, 9);
    public static readonly Sound Training = Track(Mood.Easy, 10);

    public static readonly Sound[] Thugs = Set(3, 11, [Mood.Fight]);

    /// <summary>Ten for the town, then ten for the jungle.</summary>
    public static readonly Sound[] Rescues =
    [
        .. Set(10, 20, [Mood.Hopeful, Mood.Urgent, Mood.Funk, Mood.Urgent, Mood.Heroic], "TownRescues"),
        .. Set(10, 30, [Mood.Jungle, Mood.Jungle, Mood.Sneak, Mood.Jungle, Mood.Heroic], "JungleRescues"),
    ];

    public static readonly Sound[] Stunts = Set(15, 40, [Mood.Race, Mood.Rock, Mood.Race, Mood.Fight, Mood.Rock]);

    /// <summary>
    /// The compiler fills in the field's name, so renaming a field renames its track.
    /// </summary>
    private static Sound Track(Mood mood, int seed, float? seconds = null, [CallerMemberName] string name = "") =>
        Song.Compose(name, mood, seed, seconds);

    /// <summary>
    /// In TownRescues, i = 7 takes moods[2], seed 27 and the name TownRescues8. Rescues passes
    /// names itself, or both its halves would be numbered from Rescues1.
    /// </summary>
    private static Sound[] Set(int count, int firstSeed, Mood[] moods, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(0, count).Select(i => Song.Compose($"{name}{i + 1}", moods[i % moods.Length], firstSeed + i))];
}
