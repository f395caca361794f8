namespace Vantor.Content;

/// <summary>
/// The effects kit. Each maker adds a child to a node, sized for a person; scale that child for more.
/// Bursts wait for <see cref="Particles.Play"/>, and lasting effects run whenever their node is active.
/// </summary>
public static partial class Fx
{
    public static readonly Colour Amber = Colour.Hex(0xFFB020), Yellow = Colour.Hex(0xFFE24A), Orange = Colour.Hex(0xFF7A1A);
    public static readonly Colour Red = Colour.Hex(0xF03A2A), Cyan = Colour.Hex(0x4CE0FF), Green = Colour.Hex(0x52E86A);

    private static readonly Colour Sand = Colour.Hex(0xF0E2CC), Soot = Colour.Hex(0x4C4656), Ash = Colour.Hex(0x9A94A4);
    private static readonly Colour Foam = Colour.Hex(0xEAFAFF), Aqua = Colour.Hex(0x86D6F4), Silk = Colour.Hex(0xF8FAFF);

    // Sizes over a life: out at once and then gone, swelling all the way, and out and back.
    private static readonly Ramp Pop = new(0.5f, 1, 0.95f, 0.75f, 0), Swell = new(0.3f, 0.7f, 0.88f, 0.96f, 1);
    private static readonly Ramp Twinkle = new(0, 1, 0.6f, 0);

    /// <summary>Plays a burst once at a place in the world, and clears it away: <c>Fx.Once(Fx.Explosion, position, 2)</c>.</summary>
    public static void Once(Func<Node, Particles> burst, Place at, float scale = 1)
    {
        const float LongestBurst = 4;
        var node = new Node("Effect") { Place = at, LocalScale = new(scale) };
        burst(node).Play();
        node.Destroy(LongestBurst);
    }

    private static Particles Burst(Node parent, string name, params ReadOnlySpan<Particles> layers)
    {
        foreach (var layer in layers) layer.PlayOnEnable = false;
        return Stack(parent, name, layers);
    }

    private static Particles Lasting(Node parent, string name, params ReadOnlySpan<Particles> layers)
    {
        foreach (var layer in layers) layer.Looping = true;
        return Stack(parent, name, layers);
    }

    /// <summary>The first layer goes on the new node, and each of the others on a child of that.</summary>
    private static Particles Stack(Node parent, string name, ReadOnlySpan<Particles> layers)
    {
        var node = parent.Child(name);
        foreach (var layer in layers[1..]) node.Child($"{name} {layer.Blot}").Add(layer);
        return node.Add(layers[0]);
    }

    /// <summary>One sprite that stays where it is born.</summary>
    private static Particles Flash(
        Blot blot, ColourRamp colour, float size, float seconds, Ramp? growth = null, float glow = 0, bool level = false) => new()
        {
            Blot = blot,
            Colour = colour,
            Burst = 1,
            Size = size,
            SizeOverLife = growth ?? Pop,
            Lifetime = seconds,
            Speed = 0,
            Variation = 0,
            Glow = glow,
            Level = level,
        };

    private static Particles Sparkles(ColourRamp colour, int count, float speed, float size = 0.05f, float seconds = 0.35f) => new()
    {
        Blot = Blot.Dot,
        Colour = colour,
        Burst = count,
        Size = size,
        SizeOverLife = new(1, 0.8f, 0),
        Lifetime = seconds,
        Speed = speed,
        Spread = 180,
        Radius = 0.1f,
        Drag = 4,
        Gravity = 3,
        Stretch = 0.06f,
        Variation = 0.5f,
    };
}
