namespace Vantor.Engine;

/// <summary>Lines that show probes and paths for one frame. They are off by default, and then cost nothing.</summary>
public sealed class DebugLines
{
    private readonly List<(Vector3 From, Vector3 To, Colour Colour)> lines = [];

    public DebugLines() => World.Current.On(Phase.Input, lines.Clear);

    public bool Shown { get; set; }

    public Listing<(Vector3 From, Vector3 To, Colour Colour)> Lines => new(lines);

    public static void Line(Vector3 from, Vector3 to, Colour colour)
    {
        if (World.Current.Find<DebugLines>() is { Shown: true } debug) debug.lines.Add((from, to, colour));
    }

    public static void Ray(Vector3 from, Vector3 along, Colour colour) => Line(from, from + along, colour);
}
