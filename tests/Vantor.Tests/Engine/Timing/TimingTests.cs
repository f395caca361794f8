/*
 * Checks how game time relates to frames, and how delayed calls and routines live and end. The
 * clock runs 50 frames to the second whatever the time scale; the scale changes how many steps
 * fall into them and how soon waits are over. Tests note frame numbers in a shared list, so a wait
 * that is one frame off fails.
 */
namespace Vantor.Tests;

public class TimingTests
{
    private readonly List<string> calls = [];

    [Theory]
    [InlineData(1, 500)]
    [InlineData(2, 1000)]
    [InlineData(0.4, 200)]
    [InlineData(0.0001, 0)]
    [InlineData(0, 0)]
    public void TheTimeScaleChangesTheStepsButNeverTheFrames(float scale, int steps)
    {
        using var world = new World();
        new Node("Node").Add(new Recorder(calls));
        Time.Scale = scale;
        // Ten seconds are 500 frames. Scale 2 gives two steps a frame, so 1000; scale 0.0001
        // gathers only 0.001 seconds, less than one step of 0.02.
        world.Advance(10);
        Assert.Equal((steps, 500), (calls.Count(call => call == "step"), calls.Count(call => call == "frame")));
    }

    [Theory]
    [InlineData(1, 29.4, 1470)]
    [InlineData(2, 10, 250)]
    [InlineData(0.0001, 0.0002, 100)]
    public void WaitsEndInTheExactFrame(float scale, float seconds, int frame)
    {
        using var world = new World();
        var owner = new Node("Node").Add(new Recorder([]));
        Time.Scale = scale;
        // Waits count scaled time: 10 seconds at scale 2 last 5 real ones, or 250 frames, and
        // 0.0002 at scale 0.0001 last 2, or 100 frames.
        owner.After(seconds, () => calls.Add($"call{world.Clock.Frame}"));
        owner.Run(Note(seconds));
        world.Advance(40);
        Assert.Equal([$"call{frame}", $"routine{frame}"], calls);
    }

    [Theory]
    [InlineData("switch off", "call routine50")]
    [InlineData("deactivate", "call")]
    [InlineData("deactivate and return", "call")]
    [InlineData("cancel", "routine50")]
    [InlineData("destroy", "")]
    public void RoutinesAndCallsOutliveWhatTheyShould(string blow, string survivors)
    {
        using var world = new World();
        var owner = new Node("Node").Add(new Recorder([]));
        owner.After(1, () => calls.Add("call"));
        owner.Run(Note(1));

        owner.Enabled = blow != "switch off";
        owner.Node.Active = !blow.StartsWith("deactivate");
        // Switches the node back on at once for "deactivate and return". The routine is still
        // lost, while the call survives.
        owner.Node.Active |= blow.EndsWith("return");
        if (blow == "cancel") owner.CancelCalls();
        if (blow == "destroy") owner.Destroy();
        world.Advance(2);
        Assert.Equal(survivors, string.Join(' ', calls));
    }

    [Fact]
    public void ARepeatingCallKeepsItsBeatUntilItCancelsItself()
    {
        using var world = new World();
        var owner = new Node("Node").Add(new Recorder([]));
        // The first beat comes after 1 second, at frame 50, and the others every 0.5 seconds, 25
        // frames apart.
        owner.Every(1, 0.5f, Beat);
        world.Advance(5);
        Assert.Equal(["50", "75", "100"], calls);

        void Beat()
        {
            calls.Add($"{world.Clock.Frame}");
            // This makes a new delegate, but delegates for the same method and target are equal,
            // so the running call is found.
            if (calls.Count == 3) owner.CancelCalls(Beat);
        }
    }

    private IEnumerable<Wait> Note(float seconds)
    {
        yield return seconds;
        calls.Add($"routine{World.Current.Clock.Frame}");
    }
}
