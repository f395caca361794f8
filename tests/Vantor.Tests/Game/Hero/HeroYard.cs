/*
 * Builds a small world with ground, input controls and one hero controller, and lets tests drive
 * it by key presses and simulated time. Keys go to the shared Devices, the controls turn them into
 * sticks and buttons, and the world moves only when a method here advances it. Hold, Tap and Until
 * share one press, play, release routine. Dispose the yard after use, since it owns the world.
 */
namespace Vantor.Tests;

/// <summary>The controller alone, tuned as in the game, on level ground, under a camera that looks north.</summary>
public sealed class HeroYard : IDisposable
{
    private readonly Yard yard;
    private readonly Devices devices;

    public HeroYard(Vector3 origin = default, bool rigidBody = false)
    {
        yard = new(origin);
        devices = yard.World.Get<Devices>();
        yard.World.Get<Log>().DebugSink = Logged.Add;
        yard.Ground();

        var controls = new Node("Controls");
        controls.Add<StickControl>();
        controls.Add(new ButtonControl { Keys = [Key.Space], Button = "Jump" });
        controls.Add(new ButtonControl { Keys = [Key.F], Button = "Fire1" });
        controls.Add(new ButtonControl { Keys = [Key.LeftControl], Code = Key.LeftControl });

        var node = yard.Put(default);
        node.Layer = Layers.Unprobed;
        // Half the height plus SoleHeight puts the bottom of the capsule SoleHeight above the
        // node's own origin.
        var centre = Vector3.Up * (Human.Height / 2 + HeroRig.SoleHeight);
        if (rigidBody) node.Add(new Body { Frozen = Freeze.Rotation, UseGravity = false });
        node.Add(rigidBody ? new CapsuleCollider { Radius = 0.25f, Height = Human.Height } : new Mover()).Centre = centre;
        Hero = node.Add(HeroTuning.NewController());
        Hero.playerCamera = new("Camera");
    }

    public PlayerController_QN Hero { get; }

    public List<string> Logged { get; } = [];

    /// <summary>
    /// Positions are relative to the yard's origin, so a test reads the same numbers at a height of
    /// 200 as at 0.
    /// </summary>
    public Vector3 At { get => yard.Where(Hero); set => Hero.Node.Position = yard.Origin + value; }

    public Node Box(Vector3 centre, Vector3 size, string tag = Node.Untagged, Vector3 angles = default)
    {
        var node = yard.Box(centre, size, angles).Node;
        node.Tag = tag;
        return node;
    }

    /// <summary>A climbable block, 8 wide and deep, whose south face is 2 ahead.</summary>
    public Node Tower(float height) => Box(new(0, height / 2, 6), new(8, height, 8), Building.Climbable);

    public void Wait(float seconds) => yard.World.Advance(seconds);

    public void Hold(float seconds, params Key[] keys) => Holding(keys, () => Wait(seconds));

    public void Tap(Key key) => Hold(Clock.Step, key);

    /// <summary>Holds keys until something is so, and fails if that takes too long.</summary>
    public void Until(float within, Func<bool> holds, params Key[] keys) => Holding(keys, () =>
    {
        // The condition is tested before a frame is played, so one that already holds costs no
        // time.
        for (var left = within; !holds(); left -= Clock.Step)
        {
            Assert.True(left > 0, $"Still waiting after {within} s, at {At}.");
            yard.World.Advance();
        }
    });

    public void Dispose() => yard.Dispose();

    private void Holding(Key[] keys, Action play)
    {
        // Keys go down before any frame is played and come up after the last, so a Tap is seen
        // down for exactly one step.
        foreach (var key in keys) devices.Press(key);
        play();
        foreach (var key in keys) devices.Release(key);
    }
}
