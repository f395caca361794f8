/*
 * Composes a track in two stages. Compose works out tempo, form and length at once, and hands the
 * Sound a function that builds a Song and performs it. Perform invents a verse and a chorus theme,
 * walks the form's sections bar by bar through the players, and has the studio master the tape
 * last, when every note is on it. The dice start from the seed and are shared by all steps, so the
 * same arguments give the same track as long as the order of draws stays the same.
 */
namespace Vantor.Content;

/// <summary>A looping track composed from a mood and a seed, which picks its key, tempo, chords, patterns and tunes.</summary>
internal sealed partial class Song
{
    private const float ShortestSeconds = 45;
    private const int Bar = 16, SectionBars = 4;

    // By the number of sections that it takes to fill the time.
    private static readonly Dictionary<int, Section[]> Forms = new()
    {
        [5] = [Section.Opening, Section.Verse, Section.VerseEnd, Section.Chorus, Section.ChorusEnd],
        [6] = [Section.Opening, Section.Verse, Section.VerseEnd, Section.Chorus, Section.ChorusEnd, Section.Lull],
        [7] = [Section.Opening, Section.Verse, Section.VerseEnd, Section.Chorus, Section.ChorusEnd, Section.Lull, Section.ChorusEnd],
        [8] = [Section.Opening, Section.Verse, Section.VerseEnd, Section.Chorus, Section.ChorusEnd, Section.Lull, Section.Chorus,
            Section.ChorusEnd],
    };

    private readonly Mood mood;
    private readonly Dice dice;
    private readonly Studio studio;
    /// <summary>
    /// A note number from 55 to 66: seed 1 gives 62, and seed 2 gives 57.
    /// </summary>
    private readonly int key;
    private readonly float sixteenth;
    private readonly Instrument lead;

    private Song(Mood mood, int seed, float seconds, int sections)
    {
        (this.mood, dice, studio) = (mood, new(seed), new(seconds));
        // From the G below middle C, round the circle of fifths.
        key = 55 + seed * 7 % 12;
        // Divides the track evenly, so that the form ends exactly where the tape does and the loop
        // keeps time.
        sixteenth = seconds / (sections * SectionBars * Bar);
        // Seeds must not be negative, or the index could be.
        lead = mood.Leads[seed % mood.Leads.Length];
    }

    /// <param name="seconds">A length to fit exactly, for which the tempo gives way.</param>
    public static Sound Compose(string name, Mood mood, int seed, float? seconds = null)
    {
        var tempo = mood.SlowestTempo + seed * 5 % 17;
        // Four bars of four beats: 8 seconds at a tempo of 120.
        var section = SectionBars * 4 * 60f / tempo;
        // At 120, 45 seconds need 5.6 sections, so 6 are played and the track lasts 48. The clamp
        // keeps to counts that have a form.
        var sections = Math.Clamp((int)MathF.Ceiling((seconds ?? ShortestSeconds) / section), Forms.Keys.Min(), Forms.Keys.Max());
        // A given length wins over the tempo. At 120, 30 seconds would take 4 sections, but 5 is
        // the fewest, so they are squeezed to a tempo of 160.
        var length = seconds ?? sections * section;
        return new(name, length, () => new Song(mood, seed, length, sections).Perform(Forms[sections]), seamless: true);
    }

    private Recording Perform(Section[] form)
    {
        var verse = Invent(mood.Mode.Verses, centre: 7);
        var chorus = Invent(mood.Mode.Choruses, centre: 10);
        for (var i = 0; i < form.Length; i++)
        {
            var (section, start) = (form[i], i * SectionBars * Bar);
            // The lull borrows the chorus's chords and arpeggio.
            var theme = section.Lifted || section.Quiet ? chorus : verse;
            for (var bar = 0; bar < SectionBars; bar++)
            {
                var (at, chord) = (start + bar * Bar, theme.Chords[bar]);
                PlayDrums(section, at, bar);
                // In quiet sections one root is held for 14 sixteenths of the bar.
                PlayBass(section.Quiet ? "0-------------.." : theme.BassLine, at, chord);
                if (!section.Quiet) PlayChords(theme.Comping, at, chord);
                if (section.Lifted || section.Quiet || section.Final) PlayPad(at, chord);
                // Without a tune over it the arpeggio carries the melody, so it is nearly twice as
                // loud.
                if (section.Lifted || !section.Sung) PlayArpeggio(theme.Arpeggio, at, chord, section.Sung ? 0.08f : 0.15f);
            }
            // The tune is placed once, from the section's start, not for each bar.
            if (section.Sung) PlayTune(theme.Tune, section, start);
        }
        return studio.Master();
    }

    private Theme Invent(int[][] progressions, int centre)
    {
        var chords = dice.Pick(progressions);
        // Arguments are evaluated from left to right, which fixes the order of draws. The tune
        // comes last and is built over the chords already picked.
        return new(chords, dice.Pick(mood.BassLines), dice.Pick(mood.Comping), dice.Pick(Arpeggios), new(dice, chords, centre));
    }

    private sealed record Theme(int[] Chords, string BassLine, string Comping, string Arpeggio, Tune Tune);

    /// <summary>
    /// Sung sections have the tune, lifted ones the fuller chorus sound, final ones a closing fill,
    /// and quiet ones thin drums and no comping.
    /// </summary>
    private sealed record Section(bool Sung = false, bool Lifted = false, bool Final = false, bool Quiet = false)
    {
        public static readonly Section Opening = new();
        public static readonly Section Verse = new(Sung: true);
        public static readonly Section VerseEnd = new(Sung: true, Final: true);
        public static readonly Section Chorus = new(Sung: true, Lifted: true);
        public static readonly Section ChorusEnd = new(Sung: true, Lifted: true, Final: true);
        public static readonly Section Lull = new(Quiet: true);
    }
}
