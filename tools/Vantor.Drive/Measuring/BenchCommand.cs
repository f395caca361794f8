using System.Diagnostics;
using System.IO.Enumeration;

namespace Vantor.Drive;

/// <summary>Prints <c>name value</c> lines. Every figure is a median after a warm-up.</summary>
public sealed class BenchCommand(DriveOptions options, string pattern, TextWriter output)
{
    // A second of play, in which what the place needs first is made and compiled, and then the steady frames that follow.
    private const int WarmUpDraws = 60, TimedDraws = 40;

    // Runs of each workload that are timed, after one that is not.
    private const int Turns = 5;

    private readonly DriveOptions quiet = options with { Window = false };

    public void Run()
    {
        // These come first, while nothing is built or compiled yet, as at a player's start.
        if (options.Window && Wanted("load")) TimeLoading();
        foreach (var workload in Catalogue.All<Workload>().Where(workload => Wanted(workload.Name))) TimeFrames(workload);
        if (!options.Window) return;

        foreach (var view in Catalogue.All<View>().Where(view => Wanted(view.Name)))
        {
            for (var level = 0; level <= 2; level++)
            {
                using var session = new Session(quiet with { Quality = level });
                view.SetUp(session);
                // A machine's speed drifts from one minute to the next, so the empty frame is timed just before and after each view.
                var before = TimeEmpty();
                session.World.MakeCurrent();
                var frame = TimeDrawing(session, live: true);
                var counts = SharedWindow.Of(options.Size).Counts;
                var empty = (before + TimeEmpty()) / 2;
                session.World.MakeCurrent();
                Print($"draw.{view.Name}.q{level}.ms", frame);
                Print($"draw.{view.Name}.q{level}.empty.ms", empty);
                Print($"draw.{view.Name}.q{level}.times", frame / empty);
                Print($"draw.{view.Name}.q{level}.draws", counts.Draws);
                Print($"draw.{view.Name}.q{level}.triangles", counts.Triangles);
            }
        }
    }

    /// <summary>A frame of a world with nothing in it, at the lowest quality.</summary>
    private double TimeEmpty()
    {
        using var empty = new Session(quiet with { Quality = 0 });
        return TimeDrawing(empty, live: false);
    }

    private static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)((values.Count - 1) * share));

    private static double TimeDrawing(Session session, bool live)
    {
        var times = new List<double>();
        for (var i = -WarmUpDraws; i < TimedDraws; i++)
        {
            if (live) session.Step();
            var start = Stopwatch.GetTimestamp();
            session.Draw();
            if (i >= 0) times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return Percentile(times, 0.5);
    }

    private bool Wanted(string name) => FileSystemName.MatchesSimpleExpression(pattern, name);

    private void Print(string name, double value) => output.WriteLine($"{name} {value:0.0##}");

    /// <summary>Each scene from the request to its first picture, one after another in one game.</summary>
    private void TimeLoading()
    {
        using var process = Process.GetCurrentProcess();
        // As in the game, the world is made while the window opens, which is part of the start but of no scene's loading.
        Session? made = null;
        SharedWindow.Of(options.Size, () => made = new Session(quiet));
        using var session = made!;
        var memory = 0L;
        foreach (var scene in SceneList.All)
        {
            var start = Stopwatch.GetTimestamp();
            session.Load(scene.Name);
            session.Step();
            session.Draw();
            if (scene.Position == 0) Print("start.s", (DateTime.Now - process.StartTime).TotalSeconds);
            Print($"load.{scene.Name}.s", Stopwatch.GetElapsedTime(start).TotalSeconds);

            TimeDrawing(session, live: true);
            process.Refresh();
            memory = Math.Max(memory, process.WorkingSet64);
        }
        Print("memory.mb", memory / (1024.0 * 1024));
    }

    private void TimeFrames(Workload workload)
    {
        Measure(workload.Route);
        // A machine's speed drifts from one minute to the next. So the frames of the runs are pooled, and the two cities take
        // turns, each larger city being compared with the run just before it.
        List<double> times = [], bytes = [], growths = [];
        for (var turn = 0; turn < Turns; turn++)
        {
            var (own, allocated) = Measure(workload.Route);
            times.AddRange(own);
            bytes.AddRange(allocated);
            if (workload.Larger is { } larger) growths.Add(Percentile(Measure(larger).Times, 0.5) / Percentile(own, 0.5));
        }
        Print($"sim.{workload.Name}.ms", Percentile(times, 0.5));
        Print($"sim.{workload.Name}.p99.ms", Percentile(times, 0.99));
        Print($"sim.{workload.Name}.bytes", Percentile(bytes, 0.5));
        if (growths.Count > 0) Print("sim.growth", Percentile(growths, 0.5));
    }

    private (List<double> Times, List<double> Bytes) Measure(Route route)
    {
        using var session = new Session(quiet);
        List<double> times = [], bytes = [];
        long start = 0, allocated = 0;
        session.BeforeFrame += () => (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        session.AfterFrame += () =>
        {
            var (time, grown) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
            if (session.Seconds < 1) return;
            times.Add(time.TotalMilliseconds);
            bytes.Add(grown);
        };
        route.Run(session);
        return (times, bytes);
    }
}
