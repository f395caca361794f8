namespace Vantor.Content;

/// <summary>The stereo tape of one track. Its end is joined to its start, so that the last bar rings on into the first.</summary>
internal sealed class Studio(float seconds)
{
    // Music sits at one average level, well under the effects' peaks.
    private const float Loudness = 0.1f;
    private const float Ceiling = 0.6f;

    private const float RoomLevel = 0.22f, RoomFeedback = 0.8f, RoomBrightness = 0.45f, RoomRingSeconds = 3;
    private static readonly int[] RoomEchoes = [1103, 1361, 1667, 2003];

    private readonly float[] left = new float[Signal.Count(seconds)], right = new float[Signal.Count(seconds)];
    private readonly float[] room = new float[Signal.Count(seconds)];
    private readonly Dictionary<(Instrument, int, float), Signal> notes = [];

    /// <summary>Each different note is synthesised once.</summary>
    public Signal Note(Instrument instrument, int note, float length)
    {
        if (notes.TryGetValue((instrument, note, length), out var made)) return made;
        return notes[(instrument, note, length)] = instrument(length, Instruments.Hertz(note)).Normalised();
    }

    public void Add(Signal signal, float at, Desk desk)
    {
        var start = Signal.Count(at);
        signal.AddTo(left, start, desk.Level * MathF.Sqrt(1 - desk.Pan));
        signal.AddTo(right, start, desk.Level * MathF.Sqrt(1 + desk.Pan));
        if (desk.Room > 0) signal.AddTo(room, start, desk.Level * desk.Room);
    }

    public Recording Master()
    {
        Reverberate();
        double power = 0;
        foreach (var sample in left) power += sample * sample;
        var gain = Loudness / (float)Math.Sqrt(power / left.Length) / Ceiling;
        return new(Press(left, gain), Press(right, gain));
    }

    /// <summary>Rounds off the peaks under the ceiling.</summary>
    private static short[] Press(float[] side, float gain)
    {
        foreach (ref var sample in side.AsSpan())
        {
            sample *= gain;
            sample *= Ceiling / MathF.Sqrt(1 + sample * sample);
        }
        return new Signal(side).ToShorts();
    }

    /// <summary>Four echoes that feed each other, each time a little duller. They hear the track's end before its start.</summary>
    private void Reverberate()
    {
        const int Size = 2048, Mask = Size - 1;
        var lines = new Vector4[Size];
        var dulled = Vector4.Zero;
        for (var i = -Signal.Count(RoomRingSeconds); i < room.Length; i++)
        {
            var heard = new Vector4(
                lines[(i - RoomEchoes[0]) & Mask].X, lines[(i - RoomEchoes[1]) & Mask].Y,
                lines[(i - RoomEchoes[2]) & Mask].Z, lines[(i - RoomEchoes[3]) & Mask].W);
            dulled += (heard - dulled) * RoomBrightness;
            var mixed = dulled - new Vector4(Vector4.Sum(dulled) / 2);
            lines[i & Mask] = mixed * RoomFeedback + new Vector4(1, -1, 1, 1) * (room[i < 0 ? i + room.Length : i] + 1e-12f);
            if (i < 0) continue;
            left[i] += (dulled.X + dulled.Z) * RoomLevel;
            right[i] += (dulled.Y + dulled.W) * RoomLevel;
        }
    }

    /// <summary>How loud, how far to the right (-1..1), and how much of it goes to the room.</summary>
    public readonly record struct Desk(float Level, float Pan, float Room);
}
