/*
 * Spawns the saved state and then a complete hero in a fresh world, and offers tests keys, boxes
 * and simulated time to work on him. Time passes only through Wait, which Tap and Until use as
 * well. The constructor plays 0.3 s, so tests start with a hero who has already run for some
 * frames.
 */
namespace Vantor.Tests;

/// <summary>The whole hero on level ground at the origin, facing north.</summary>
public sealed class PowersYard : IDisposable
{
    private readonly Yard yard = new(default);

    public PowersYard()
    {
        Devices = yard.World.Get<Devices>();
        yard.World.Get<Log>().DebugSink = Logged.Add;
        yard.Ground();
        yard.World.Build(() =>
        {
            SavedState.Template.SpawnIn(null);
            Hero = new(Place.Origin);
        });
        Wait(0.3f);
    }

    public HeroRig Hero { get; private set; } = null!;

    public Devices Devices { get; }

    public List<string> Logged { get; } = [];

    public CameraController Orbit => Hero.Lens.Orbit;

    public Node Box(Vector3 centre, Vector3 size, string tag = Building.Climbable)
    {
        var node = yard.Box(centre, size, default).Node;
        node.Tag = tag;
        return node;
    }

    public void Wait(float seconds) => yard.World.Advance(seconds);

    public void Tap(Key key)
    {
        // The key stays down for two steps, twice as long as a tap in HeroYard.
        Devices.Press(key);
        Wait(2 * Clock.Step);
        Devices.Release(key);
    }

    /// <summary>How long it takes for something to hold. It fails after five seconds.</summary>
    public float Until(Func<bool> holds)
    {
        // Time is measured from the call, so a condition that already holds returns 0 and plays no
        // frame.
        var start = Time.Now;
        for (; !holds(); Wait(Clock.Step)) Assert.True(Time.Now - start < 5, $"Still waiting, at {Hero.Player.Position}.");
        return Time.Now - start;
    }

    public void Dispose() => yard.Dispose();
}
