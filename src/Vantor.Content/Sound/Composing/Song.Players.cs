/*
 * Turns a section's patterns into sounds on the studio's tape, with one method for each player.
 * Perform calls them bar by bar, with the start counted in sixteenths from the top of the track
 * and the chord as a scale step. They all end in Play or Hit, which turn sixteenths into seconds,
 * add the swing and set the place in the mix. Drum strokes and fills draw from the same dice as
 * the themes, so an added or reordered stroke changes later draws.
 */
namespace Vantor.Content;

internal sealed partial class Song
{
    // Scale steps above the chord's root.
    private static readonly string[] Arpeggios =
        ["0.2.4.7.4.2.4.7.", "0247024702470742", "7.47.47.9.47.42.", "0.4.7.4.9.7.4.2.", "047.047.047.0742"];

    private void PlayDrums(Section section, int start, int bar)
    {
        // The fourth bar gets a fill if the section closes a verse or chorus, or has no tune.
        var fills = bar == SectionBars - 1 && (section.Final || !section.Sung);
        // Lifted sections open with a full crash and the opening and first verse with a softer
        // one; the verse's end and the lull have none.
        if (bar == 0 && !section.Quiet && (section.Lifted || !section.Final)) Hit(Drums.Crash, start, section.Lifted ? 1 : 0.6f);
        foreach (var (at, _, drum) in mood.Groove.SelectMany(Pattern.Notes))
        {
            // A fill silences the second half of the groove, which it replaces. Quiet sections
            // drop the kick, snare, clap and low tom.
            var rests = (fills && at >= Bar / 2) || (section.Quiet && "KSCT".Contains(drum));
            if (!rests) Hit(drum, start + at, (at % 2 == 0 ? 1 : 0.7f) * (section.Lifted ? 1 : 0.85f));
        }
        if (section.Lifted)
            for (var at = 0; at < Bar; at++) Hit('s', start + at, at % 4 == 2 ? 1 : 0.5f);
        if (!fills) return;
        // Fills swell as they go, from 0.65 on the first stroke to 0.965 on the eighth.
        foreach (var (at, _, drum) in Pattern.Notes(dice.Pick(Drums.Fills))) Hit(drum, start + Bar / 2 + at, 0.65f + at * 0.045f);
    }

    private void PlayBass(string line, int start, int chord)
    {
        // The root keeps to the octave above the lowest A, whatever the key.
        var drop = Fold(Note(chord), 33) - Note(chord);
        // The whole line moves by the same octaves, so its intervals survive. For a chord on note
        // 55 the root drops 12 to 43, and a 7 becomes 55.
        foreach (var (at, length, step) in Pattern.Notes(line))
            Play(mood.Bass, Note(chord + step - '0') + drop, start + at, length * 0.92f, new(0.42f, 0, 0));
    }

    private void PlayChords(string rhythm, int start, int chord)
    {
        foreach (var (at, length, _) in Pattern.Notes(rhythm))
        {
            if (mood.Chords == Instruments.Guitar)
            {
                // Two takes, one on each side.
                Play(mood.Chords, Fold(Note(chord), 43), start + at, length * 0.9f, new(0.13f, -0.8f, 0.1f));
                // The studio hands out the same signal for both takes, so without this small delay
                // they would merge into one in the middle.
                Play(mood.Chords, Fold(Note(chord), 43), start + at + 0.13f, length * 0.9f, new(0.13f, 0.8f, 0.1f));
                continue;
            }
            // Strums from the lowest note up, moving rightwards with each one.
            foreach (var (i, note) in Voicing(chord, 55).Index())
                Play(mood.Chords, note, start + at + i * 0.03f, length, new(at % 4 == 0 ? 0.17f : 0.14f, -0.6f + i * 0.25f, 0.3f));
        }
    }

    private void PlayPad(int start, int chord)
    {
        foreach (var (i, note) in Voicing(chord, 58).Index())
            Play(Instruments.Strings, note, start, Bar, new(0.09f, i % 2 * 1.4f - 0.7f, 0.6f));
    }

    private void PlayArpeggio(string line, int start, int chord, float level)
    {
        // A shift by whole octaves brings the chord's root into 64 to 75.
        var lift = Fold(Note(chord), 64) - Note(chord);
        foreach (var (at, _, step) in Pattern.Notes(line))
            Play(mood.Sparkle, Note(chord + step - '0') + lift, start + at, 1, new(at % 4 == 0 ? level : level * 0.7f, 0.55f, 0.5f));
    }

    private void PlayTune(Tune tune, Section section, int start)
    {
        foreach (var (at, length, step) in tune.Notes(section.Final))
        {
            // Tune steps count from the key note, not from the bar's chord.
            var (note, held) = (Note(step), length * 0.9f);
            Play(lead, note, start + at, held, new(0.33f, 0, 0.45f));
            // An echo on each side, a dotted quaver apart.
            Play(lead, note, start + at + 3, held, new(0.06f, -0.8f, 0.6f));
            Play(lead, note, start + at + 6, held, new(0.025f, 0.8f, 0.6f));
            if (section.Lifted) Play(Instruments.Brass, note - 12, start + at, held, new(0.13f, 0.25f, 0.4f));
        }
    }

    /// <summary>A chord's notes within one octave, so that each moves only a little from chord to chord.</summary>
    private IEnumerable<int> Voicing(int chord, int lowest) =>
        Enumerable.Range(0, mood.Sevenths ? 4 : 3).Select(i => Fold(Note(chord + i * 2), lowest)).Order();

    /// <summary>
    /// Moves a note by octaves into the twelve semitones from lowest up: 55 over 58 becomes 67. The
    /// 120 keeps the remainder from going negative for notes as far as ten octaves below.
    /// </summary>
    private static int Fold(int note, int lowest) => lowest + (note - lowest + 120) % 12;

    private int Note(int step) => key + mood.Mode.Note(step);

    /// <summary>
    /// The cast drops fractions, so a strummed or doubled note swings with the sixteenth it belongs
    /// to. With a swing of 0.22, place 3 sounds at 3.22.
    /// </summary>
    private float Seconds(float at) => (at + ((int)at % 2 == 1 ? mood.Swing : 0)) * sixteenth;

    private void Play(Instrument instrument, int note, float at, float length, Studio.Desk desk) =>
        studio.Add(studio.Note(instrument, note, length * sixteenth), Seconds(at), desk);

    private void Hit(char letter, int at, float force)
    {
        var drum = Drums.Kit[letter];
        // Each stroke is up to 12% softer at random, so that repeats don't sound mechanical.
        studio.Add(drum.Hit, Seconds(at), new(drum.Level * force * dice.Range(0.88f, 1), drum.Pan, drum.Room));
    }
}
