/*
 * Describes the styles that songs are composed in, as data: a slowest tempo, a scale, instruments
 * and written patterns. A song plays all lines of the groove together in each bar, but picks one
 * bass line and one comping rhythm for each of its two themes. Its seed picks the lead, and moves
 * the tempo up by as much as 16 beats a minute. Patterns must fill 16 places, since a note's index
 * is added to the start of its bar and a dash can't hold past the line's end. Changing the order
 * or number of choices changes what existing seeds produce.
 */
using static Vantor.Content.Instruments;

namespace Vantor.Content;

/// <summary>
/// A style to compose in. Patterns are a bar of sixteenths, in which a dot is a rest and a dash holds the note before.
/// A groove has a line for each hand, in the letters of <see cref="Drums"/>. A bass line counts scale steps up from the chord's root.
/// </summary>
internal sealed record Mood(int SlowestTempo, Mode Mode, Instrument Bass, Instrument Chords, Instrument Sparkle, Instrument[] Leads)
{
    /// <summary>
    /// In the first bass line the 4 is the chord's fifth, played on sixteenth 14 to lead into the
    /// next bar.
    /// </summary>
    public static readonly Mood Heroic = new(112, Mode.Minor, SynthBass, Bowed, Bell, [Brass])
    {
        Groove = ["K.....K.K.....K.", "....S.......S...", "h.h.h.h.h.h.h.o.", "T..........t..T."],
        BassLines = ["0-0.0-0.0-0.0-4-", "0--0--0-0--0--7-"],
        Comping = ["x.xxx.xxx.xxx.x.", "x..x..x.x..x..x."],
    };

    /// <summary>
    /// At 88 beats a minute a sixteenth lasts 0.17 seconds, so this swing delays every second one
    /// by about 0.037.
    /// </summary>
    public static readonly Mood Easy = new(88, Mode.Dorian, RoundBass, Piano, Marimba, [Flute, Bell, Piano])
    {
        Groove = ["K......K..K.....", "....r.......S...", "h.h.h.hhh.h.h.o."],
        BassLines = ["0-----.0-.4--.2-", "0--...4-7--..4-."],
        Comping = ["x-----x-----....", "x--...x---..x---"],
        Swing = 0.22f,
        Sevenths = true,
    };

    public static readonly Mood Funk = new(102, Mode.Dorian, SynthBass, Piano, Pluck, [Reed, Brass])
    {
        Groove = ["K..K..K...K..K..", "....C.......C...", "h.hhh.o.h.hhh.hh"],
        BassLines = ["0-.0..7..0-.4.6.", "0..7.0-...0.67.4", "0-..0.7.0-.4-.7."],
        Comping = ["..x-..x....x-...", "x..x..x-....x..."],
        Swing = 0.14f,
        Sevenths = true,
    };

    /// <summary>
    /// Guitar chords take a path of their own in the song: one note, doubled left and right,
    /// because the instrument adds the fifth itself.
    /// </summary>
    public static readonly Mood Fight = new(132, Mode.Minor, GrowlBass, Guitar, Pluck, [SynthLead, Brass])
    {
        Groove = ["K.K...K...KK....", "....S..r.r..S...", "h.h.h.h.h.h.o.h."],
        BassLines = ["0.00.0.00.0.7.6.", "0-0-0.0-.0.00-4-"],
        Comping = ["x-.x-.x-..x.x---", "x.x.x--x.x.xx-x-"],
    };

    /// <summary>
    /// With one bass line and one rhythm, verse and chorus differ in chords, arpeggio and tune. The
    /// 1 in the bass is a semitone above the root on the key chord, as the Phrygian second is flat.
    /// </summary>
    public static readonly Mood Menace = new(146, Mode.Phrygian, GrowlBass, Guitar, Bowed, [Brass])
    {
        Groove = ["K.KK..K.K.KK..K.", "....S.......S...", "o...o...o...o...", "T.....T.....T.tt"],
        BassLines = ["0.000.000.001-0."],
        Comping = ["x--x--x-x.x.x---"],
    };

    public static readonly Mood Sneak = new(98, Mode.Minor, RoundBass, Pluck, Bell, [Reed, Flute])
    {
        Groove = ["K.....K...K.....", "....r.......C...", "h.hh.hh.h.hh.hh."],
        BassLines = ["0..0..2.4..4..2.", "0-....0.7...6.4."],
        Comping = ["..x...x...x..x.."],
        Swing = 0.2f,
    };

    /// <summary>
    /// The lead is the seed modulo the number of leads: seed 6 gives index 2, the flute.
    /// </summary>
    public static readonly Mood Urgent = new(120, Mode.Minor, SynthBass, Bowed, Pluck, [Piano, SynthLead, Flute, Brass])
    {
        Groove = ["K...K...K...K...", "....C.......C...", "hho.hho.hho.hhoh"],
        BassLines = ["..0-..0-..0-..7-", "0.0.7.0.0.0.7.4.", "0-.0-.0-0-.0-.4-"],
        Comping = ["x..x..x...x..x..", "x.x.x.x.x.x.x.x.", "x..x..x.x..x..x."],
    };

    /// <summary>
    /// The shaker falls on the odd sixteenths, into the gaps that the hats leave.
    /// </summary>
    public static readonly Mood Hopeful = new(108, Mode.Major, RoundBass, Piano, Pluck, [Bell, Brass, Reed, Flute])
    {
        Groove = ["K.....K.K.......", "....S.......S...", "h.h.h.h.h.h.h.hh", ".s.s.s.s.s.s.s.s"],
        BassLines = ["0-----0-0---4-2-", "0-0-0-0-0-0-4-4-", "0--0--4-7--4--0-"],
        Comping = ["x--x--x-x--x--x-", "x---x---x--x-x--"],
    };

    /// <summary>
    /// The flute is listed twice so that it leads for two seeds in three.
    /// </summary>
    public static readonly Mood Jungle = new(100, Mode.Dorian, RoundBass, Marimba, Marimba, [Flute, Flute, Reed])
    {
        Groove = ["K..K..K.K..K....", "T...t..T..t.T.t.", "..bb.b..b.b..b.b", "s.sss.sss.sss.ss"],
        BassLines = ["0--0--4-0--0--6-", "0-....0-4-..7-4-", "0--4--7---..4-2-"],
        Comping = ["x..x..x...x.x...", "..x..x..x..x..x."],
        Swing = 0.1f,
    };

    public static readonly Mood Rock = new(140, Mode.Mixolydian, GrowlBass, Guitar, Pluck, [SynthLead, Reed])
    {
        Groove = ["K.....K.K.K.....", "....S.......S...", "o.h.o.h.o.h.o.h."],
        BassLines = ["0-0-0-0-0-0-0-0-", "0-0-7-0-0-7-4-6-"],
        Comping = ["x-----x---x.x-x-", "x.x.x--x--x.x---", "x--x--x---x-x-x-"],
    };

    /// <summary>
    /// The first bass line rests on each beat, where the kick falls.
    /// </summary>
    public static readonly Mood Race = new(128, Mode.Minor, SynthBass, Pluck, Reed, [SynthLead, Bell, Brass])
    {
        Groove = ["K...K...K...K...", "....S.......S..r", "..o...o...o...o.", "hh.hhh.hhh.hhh.h"],
        BassLines = [".000.000.000.007", "0.7.0.7.0.7.0.74", "0-70-70-0-70-74-"],
        Comping = ["x..x..x..x..x.x.", "..x-..x-..x-.x-."],
    };

    public required string[] Groove { get; init; }

    /// <summary>
    /// Signs are single digits, 0 to 9. Scales have seven steps, so 7 is the root an octave up.
    /// </summary>
    public required string[] BassLines { get; init; }

    /// <summary>
    /// Where a sign stands and how long it is held count here, not which sign it is.
    /// </summary>
    public required string[] Comping { get; init; }

    /// <summary>How late every second sixteenth falls, as a fraction of one.</summary>
    public float Swing { get; init; }

    /// <summary>
    /// Adds a fourth note, six scale steps above the root, to voiced chords and pads.
    /// </summary>
    public bool Sevenths { get; init; }
}
