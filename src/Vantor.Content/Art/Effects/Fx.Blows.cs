/*
 * Builds the particle effects for blows, landings, sparks, shots and pick-ups, each hung on the
 * node that the caller passes in. An effect is a stack of layers: Burst takes layers that throw a
 * set number of particles at once, while Lasting takes layers with a rate, for effects that go on.
 * Flashes, sparkles, dust rings and debris come from shared helpers, and the remaining layers are
 * written out in place. Effects throw upward by default, so MuzzleFlash passes its finished burst
 * through Forward to aim it. Positive gravity pulls particles down, and the small negative values
 * let smoke, dust and glitter drift up.
 */
namespace Vantor.Content;

public static partial class Fx
{
    /// <summary>A blow that lands. Put it at chest height.</summary>
    public static Particles HitFlash(Node parent) => Burst(parent, "Hit flash",
        Flash(Blot.Burst, new(Yellow, Amber, Orange), 0.8f, 0.2f),
        Flash(Blot.Ring, Colour.White, 1.15f, 0.22f, Swell),
        Sparkles(new(Yellow, Orange), 12, 7));

    /// <summary>A blow that is stopped.</summary>
    public static Particles BlockFlash(Node parent) => Burst(parent, "Block flash",
        Flash(Blot.Burst, new(Cyan, Colour.Hex(0x3A8BFF)), 0.6f, 0.18f),
        Flash(Blot.Ring, Cyan, 1, 0.28f, Swell),
        Sparkles(new(Colour.White, Cyan), 8, 5, 0.04f));

    /// <summary>A foe goes down: a cloud, and stars.</summary>
    public static Particles KnockOut(Node parent) => Burst(parent, "Knock-out",
        Flash(Blot.Burst, new(Amber, Red), 1.3f, 0.24f),
        new()
        {
            Colour = Silk,
            Burst = 9,
            Size = 0.5f,
            SizeOverLife = Swell,
            Lifetime = 0.6f,
            Speed = 3.5f,
            Spread = 180,
            Radius = 0.2f,
            Drag = 6,
        },
        new()
        {
            Blot = Blot.Star,
            Colour = Yellow,
            Burst = 8,
            Size = 0.4f,
            SizeOverLife = Pop,
            Lifetime = 0.9f,
            Speed = 4.5f,
            Spread = 70,
            Drag = 3,
            Gravity = 2,
            Spin = 400,
        });

    /// <summary>A landing or a take-off. Put it at the feet.</summary>
    public static Particles Dust(Node parent) => Burst(parent, "Dust", DustRing(12, 0.42f, 3.6f));

    /// <summary>A landing from a great height.</summary>
    public static Particles Slam(Node parent) => Burst(parent, "Slam",
        DustRing(22, 0.7f, 8),
        Flash(Blot.Ring, Colour.White, 5, 0.35f, Swell, level: true),
        Debris(Ash, 12, 0.13f, 5));

    /// <summary>Puffs left behind by running feet or by wheels on a track, while it is <see cref="Particles.Emitting"/>.</summary>
    public static Particles DustTrail(Node parent) => Lasting(parent, "Dust trail", new Particles
    {
        Colour = Sand,
        Rate = 16,
        Size = 0.34f,
        SizeOverLife = Swell,
        Lifetime = 0.5f,
        Speed = 0.7f,
        Spread = 60,
        Spin = 60,
        Tilt = 30,
    });

    /// <summary>Metal on stone.</summary>
    public static Particles Sparks(Node parent) => Burst(parent, "Sparks",
        new()
        {
            Blot = Blot.Dot,
            Colour = new(Yellow, Amber, Red),
            Burst = 22,
            Size = 0.045f,
            SizeOverLife = new(1, 1, 0),
            Lifetime = 0.6f,
            Speed = 5,
            Spread = 75,
            Gravity = 9,
            Drag = 1,
            Stretch = 0.045f,
            Variation = 0.6f,
        },
        Flash(Blot.Star, Yellow, 0.7f, 0.14f));

    /// <summary>A saw or a torch at work.</summary>
    public static Particles SparkShower(Node parent) => Lasting(parent, "Spark shower",
        new()
        {
            Blot = Blot.Dot,
            Colour = new(Yellow, Amber, Red),
            Rate = 70,
            Size = 0.035f,
            SizeOverLife = new(1, 1, 0),
            Lifetime = 0.7f,
            Speed = 3.5f,
            Spread = 60,
            Gravity = 8,
            Stretch = 0.04f,
            Variation = 0.6f,
        },
        new() { Blot = Blot.Star, Colour = Yellow, Rate = 16, Size = 0.45f, SizeOverLife = Pop, Lifetime = 0.1f, Speed = 0 });

    /// <summary>A shot, along the parent's forward axis.</summary>
    public static Particles MuzzleFlash(Node parent) => Forward(Burst(parent, "Muzzle flash",
        Flash(Blot.Burst, Amber, 0.42f, 0.09f),
        new()
        {
            Blot = Blot.Dot,
            Colour = Amber,
            Burst = 4,
            Size = 0.05f,
            SizeOverLife = Pop,
            Lifetime = 0.1f,
            Speed = 4,
            Spread = 18,
            Radius = 0.12f,
            Stretch = 0.06f,
        },
        new()
        {
            Colour = Silk,
            Burst = 2,
            Size = 0.16f,
            SizeOverLife = Swell,
            Lifetime = 0.45f,
            Speed = 1.2f,
            Drag = 4,
            Gravity = -1,
            Delay = 0.06f,
        }));

    /// <summary>A pick-up, a purchase, a healing.</summary>
    public static Particles Glitter(Node parent) => Burst(parent, "Glitter",
        new()
        {
            Blot = Blot.Star,
            Colour = new(Colour.White, Yellow, Amber),
            Burst = 16,
            Size = 0.34f,
            SizeOverLife = Twinkle,
            Lifetime = 0.9f,
            Speed = 3,
            Spread = 180,
            Drag = 4,
            Gravity = -1,
            Tilt = 0,
        },
        Flash(Blot.Ring, Yellow, 1.5f, 0.35f, Swell));

    /// <summary>
    /// Shared by Dust and Slam, which differ here in count, size and speed. The spread is measured
    /// from straight up, so 78 to 88 sends the puffs out between 12 and 2 degrees above the ground:
    /// a flat ring, with none thrown up the middle. Lifetime is the same for both, so speed sets
    /// how wide the ring grows. Before drag, 0.6 of life carries a puff about 2.2 at Dust's 3.6 and
    /// 4.8 at Slam's 8.
    /// </summary>
    private static Particles DustRing(int count, float size, float speed) => new()
    {
        Colour = Sand,
        Burst = count,
        Size = size,
        SizeOverLife = Swell,
        Lifetime = 0.6f,
        Speed = speed,
        MinSpread = 78,
        Spread = 88,
        Radius = 0.15f,
        Drag = 5,
        Gravity = -0.6f,
        Tilt = 30,
        Spin = 40,
    };

    /// <summary>
    /// Speed, gravity and lifetime are matched. At Slam's speed of 5, a chip thrown straight up
    /// against a gravity of 11 climbs about 1.1 and is back at its starting height after 2 * 5 /
    /// 11, or 0.91, just as its 0.9 of life runs out. A much faster chip would vanish in mid-air
    /// unless it also lived longer. Size holds until the last stretch and then falls to nothing, so
    /// chips shrink away instead of popping out.
    /// </summary>
    private static Particles Debris(Colour colour, int count, float size, float speed) => new()
    {
        Blot = Blot.Chip,
        Colour = colour,
        Burst = count,
        Size = size,
        SizeOverLife = new(1, 1, 1, 0),
        Lifetime = 0.9f,
        Speed = speed,
        Spread = 60,
        Gravity = 11,
        Spin = 700,
    };

    /// <summary>Turns an effect so that it throws along the parent's forward axis instead of upward.</summary>
    private static Particles Forward(Particles effect)
    {
        // A quarter turn about X carries the up axis onto the forward axis, so the spread is now
        // measured from the line of the shot: the muzzle sparks, at 18, stay in a narrow cone.
        // This sets all three local angles, replacing any turn the effect's node already had, so
        // aim the parent instead.
        effect.Node.LocalAngles = new(90, 0, 0);
        return effect;
    }
}
