using System.Diagnostics;
using Raylib_cs;

namespace Vantor.Desktop;

public sealed partial class GameWindow
{
    // After a stall the game skips time rather than racing to make it up.
    private const int MostFramesPerDraw = 5;

    // Where nothing waits for the screen, this keeps the loop from spinning.
    private const double ShortestDraw = 1.0 / 250;

    /// <summary>Plays a world in real time, until the window is closed or the game asks to end.</summary>
    public void Run(World world)
    {
        var quitting = world.Get<Quitting>();
        var input = new DeviceReader(world.Get<Devices>());
        using var speakers = new Speakers(world);
        var watch = Stopwatch.StartNew();
        var (last, owed) = (0.0, 1.0);
        while (!Raylib.WindowShouldClose() && !quitting.Requested)
        {
            var now = watch.Elapsed.TotalSeconds;
            owed = Math.Min(owed + (now - last) * Clock.FramesPerSecond, MostFramesPerDraw);
            last = now;

            input.Read();
            for (; owed >= 1 && !quitting.Requested; owed--) world.Advance();
            Draw(world, Scalar.Clamp01((float)owed));
            if (watch.Elapsed.TotalSeconds - now < ShortestDraw) Thread.Sleep(1);
        }
    }
}
