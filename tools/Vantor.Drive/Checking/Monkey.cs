/*
 * Plays a scene with random keys, turns and clicks until a span of session time is over or
 * something fails. In each frame Run lets the monkey act, steps the session and has the watchdog
 * look, and at the end the watchdog looks back over the whole run. The choices are drawn from dice
 * made with the given seed.
 */
namespace Vantor.Drive;

/// <summary>Presses things at random, with a watchdog looking on.</summary>
public sealed class Monkey(Session session, int seed)
{
    // Chances in each frame. Keys stay down for a while, or nothing would get anywhere.
    private const float PressChance = 0.12f, TurnChance = 0.04f, ClickChance = 0.04f, StrayClickChance = 0.005f;
    private const float LongestHold = 3;

    // Forward is listed more than once, so that the monkey travels.
    private static readonly Key[] Keys =
    [
        Key.W, Key.W, Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Space, Key.LeftShift, Key.MouseRight, Key.MouseRight,
        Key.R, Key.F, Key.G, Key.Q, Key.E, Key.X, Key.Z, Key.V, Key.LeftControl, Key.Y, Key.T, Key.Enter, Key.Enter,
    ];

    private readonly Dice dice = new(seed);
    /// <summary>
    /// Maps each key that is down to the session second at which it is let go. Sorting makes keys
    /// that expire together come up in a fixed order.
    /// </summary>
    private readonly SortedDictionary<Key, float> heldUntil = [];
    /// <summary>
    /// The turn is sent again in each frame until a new one is drawn.
    /// </summary>
    private Vector2 turning;

    public static void Run(Scene scene, float minutes, DriveOptions options, TextWriter output)
    {
        using var session = new Session(options);
        var (monkey, watchdog) = (new Monkey(session, options.Seed), new Watchdog(session));
        var visited = new SortedSet<string>();
        session.Load(scene.Name);
        try
        {
            while (session.Seconds < minutes * 60)
            {
                monkey.Act();
                session.Step();
                watchdog.Look();
                visited.Add(session.World.Scene!.Name);
            }
            // Done inside the try, so that growth found at the end is also reported with its time
            // and scene.
            watchdog.LookBack();
        }
        catch (Exception error) when (error is DriveException or HookException)
        {
            throw new DriveException($"after {session.Seconds:0.0} s, in {session.World.Scene!.Name}: {Program.Describe(error)}");
        }
        output.WriteLine($"{minutes} minutes without a fault, in {string.Join(", ", visited)}");
    }

    /// <summary>To be called before each frame.</summary>
    public void Act()
    {
        var devices = session.Devices;
        // The list is a copy, as the loop removes entries from the dictionary.
        foreach (var (key, _) in heldUntil.Where(hold => hold.Value <= session.Seconds).ToList())
        {
            heldUntil.Remove(key);
            devices.Release(key);
        }

        // Cubing favours short holds: a draw of 0.5 gives 3 × 0.125 = 0.375 s. Escape comes up in
        // one press out of a hundred, on average.
        if (dice.Chance(PressChance)) Hold(dice.Chance(0.01f) ? Key.Escape : dice.Pick(Keys), LongestHold * MathF.Pow(dice.Next(), 3));
        if (dice.Chance(TurnChance)) turning = dice.Chance(0.5f) ? Vector2.Zero : new(dice.Range(-25f, 25f), dice.Range(-8f, 8f));
        devices.Look(turning);

        // A stray click may land anywhere, even while the mouse is captured. An aimed one needs a
        // free mouse and at least one target.
        if (dice.Chance(StrayClickChance))
        {
            devices.PointAt(devices.ScreenSize * new Vector2(dice.Next(), dice.Next()));
            devices.Scroll(dice.Range(-3, 4));
            Hold(Key.MouseLeft, dice.Next());
        }
        else if (dice.Chance(ClickChance) && !devices.MouseCaptured && Pointer.Targets(session) is { Count: > 0 } targets)
        {
            devices.PointAt(dice.Pick(targets));
            Hold(Key.MouseLeft, 0.04f);
        }
    }

    private void Hold(Key key, float seconds)
    {
        // A key that is already down keeps its earlier release time and is not pressed again.
        if (heldUntil.TryAdd(key, session.Seconds + seconds)) session.Devices.Press(key);
    }
}
