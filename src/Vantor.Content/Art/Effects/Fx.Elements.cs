/*
 * Builds the particle effects for fire, smoke, jets, blasts, water and fireworks out of layers of
 * settings. Each maker passes its layers to Lasting, which makes them loop, or to Burst, which
 * holds them back until Play is called. Both end in Stack, which returns the first layer, on a new
 * child of the parent, and hangs the rest below it in the order given. That order matters: the
 * first child of Fire is its second layer. Once destroys a burst after 4 seconds, so a layer's
 * delay and lifetime must fit in that; the late smoke of Explosion needs 0.35 + 1.9 = 2.25.
 */
namespace Vantor.Content;

public static partial class Fx
{
    /// <summary>Flames about a unit high. Its first child is the smoke.</summary>
    public static Particles Fire(Node parent) => Lasting(parent, "Fire",
        new()
        {
            Blot = Blot.Flame,
            Colour = new(Yellow, Amber, Orange, Red),
            Rate = 34,
            Size = 0.85f,
            SizeOverLife = new(0.45f, 1, 0.75f, 0.3f),
            Lifetime = 0.75f,
            Speed = 0.5f,
            Spread = 12,
            Radius = 0.15f,
            Box = new(0.5f, 0, 0.5f),
            Gravity = -3,
            Tilt = 12,
        },
        new()
        {
            Colour = new(Soot, Soot, Ash),
            Rate = 9,
            Size = 1,
            SizeOverLife = new(0, 0.6f, 0.85f, 1),
            Lifetime = 2.4f,
            Speed = 1.1f,
            Spread = 12,
            Radius = 0.9f,
            Tilt = 30,
            Spin = 25,
        },
        new()
        {
            Blot = Blot.Dot,
            Colour = new(Yellow, Orange),
            Rate = 9,
            Size = 0.04f,
            SizeOverLife = new(1, 1, 0),
            Lifetime = 1.4f,
            Speed = 1.8f,
            Spread = 28,
            Box = new(0.5f, 0, 0.5f),
            Stretch = 0.03f,
        },
        new()
        {
            Blot = Blot.Glow,
            Colour = new(Orange.Alpha(0), Orange.Alpha(0.4f), Orange.Alpha(0)),
            Glow = 1,
            Rate = 4,
            Size = 2.4f,
            Lifetime = 0.6f,
            Speed = 0.8f,
        });

    /// <summary>
    /// Close to the second layer of Fire, but with its own numbers, so a change to one does not
    /// reach the other. At 9 puffs a second that live 2.4 seconds, about 22 are in the air at once;
    /// raising the rate or the lifetime raises that count in step.
    /// </summary>
    public static Particles Smoke(Node parent) => Lasting(parent, "Smoke", new Particles
    {
        Colour = new(Soot, Ash, Ash),
        Rate = 9,
        Size = 1,
        SizeOverLife = new(0.2f, 0.6f, 0.85f, 1),
        Lifetime = 2.4f,
        Speed = 1.1f,
        Spread = 12,
        Tilt = 30,
        Spin = 25,
        Variation = 0.3f,
    });

    /// <summary>A jet's flame, out of the parent's back.</summary>
    public static Particles Thruster(Node parent)
    {
        // The length of the flame is speed times lifetime: 5 units a second for 0.16 seconds gives
        // about 0.8 units. Change the two together to keep that length.
        var jet = Lasting(parent, "Thruster", new Particles
        {
            Blot = Blot.Dot,
            Colour = new(Colour.White, Cyan, Colour.Hex(0x3A7BFF)),
            Glow = 0.3f,
            Rate = 60,
            Size = 0.2f,
            SizeOverLife = new(1, 0.8f, 0),
            Lifetime = 0.16f,
            Speed = 5,
            Spread = 4,
            Stretch = 0.04f,
            Local = true,
        });
        // Turns the new node's up axis, along which the particles leave, to the parent's back.
        // Setting these angles again replaces the turn, so aim the jet by turning the parent.
        jet.Node.LocalAngles = new(-90, 0, 0);
        return jet;
    }

    /// <summary>As large as a car.</summary>
    public static Particles Explosion(Node parent) => Burst(parent, "Explosion",
        new()
        {
            Colour = new(Colour.Hex(0xFFF6B0), Yellow, Orange, Red, Soot),
            Burst = 16,
            Size = 2.5f,
            SizeOverLife = Swell,
            Lifetime = 1.1f,
            Speed = 10,
            Spread = 100,
            Drag = 5.5f,
            Gravity = -2,
            Tilt = 40,
            Spin = 50,
        },
        new()
        {
            Colour = new(Orange, Soot, Soot, Ash, Ash),
            Burst = 12,
            Delay = 0.35f,
            Size = 2.2f,
            SizeOverLife = new(0.1f, 0.8f, 0.95f, 1),
            Lifetime = 1.9f,
            Speed = 3,
            Spread = 70,
            Radius = 0.8f,
            Drag = 2.5f,
            Gravity = -1.1f,
            Tilt = 30,
            Spin = 30,
        },
        Flash(Blot.Burst, new(Yellow, Orange), 6, 0.2f),
        Flash(Blot.Ring, Colour.White, 9, 0.4f, Swell, level: true),
        Sparkles(new(Yellow, Orange), 26, 18, 0.11f, 0.8f),
        Debris(Soot, 14, 0.28f, 9));

    /// <summary>Something falls into water. Put it at the surface.</summary>
    public static Particles Splash(Node parent) => Burst(parent, "Splash",
        new()
        {
            Colour = new(Foam, Aqua),
            Burst = 16,
            Size = 0.7f,
            SizeOverLife = Swell,
            Lifetime = 0.7f,
            Speed = 5.5f,
            Spread = 22,
            Radius = 0.1f,
            Gravity = 9,
            Variation = 0.6f,
        },
        new()
        {
            Blot = Blot.Dot,
            Colour = Aqua,
            Burst = 28,
            Size = 0.08f,
            SizeOverLife = new(1, 1, 0.4f),
            Lifetime = 0.85f,
            Speed = 5,
            MinSpread = 12,
            Spread = 42,
            Radius = 0.2f,
            Gravity = 10,
            Stretch = 0.025f,
        },
        new()
        {
            Blot = Blot.Ring,
            Colour = Foam,
            Burst = 1,
            Rate = 6,
            Duration = 0.4f,
            Size = 3,
            SizeOverLife = Swell,
            Lifetime = 1,
            Speed = 0,
            Level = true,
        });

    /// <summary>Rings on the water round a swimmer.</summary>
    public static Particles Ripples(Node parent) => Lasting(parent, "Ripples", new Particles
    {
        Blot = Blot.Ring,
        Colour = Foam.Alpha(0.8f),
        Rate = 3.5f,
        Size = 1.7f,
        SizeOverLife = Swell,
        Lifetime = 1.1f,
        Speed = 0,
        Level = true,
    });

    /// <summary>A jet from a hose or an extinguisher, some four units along the parent's forward axis.</summary>
    public static Particles Spray(Node parent) => Forward(Lasting(parent, "Spray",
        new()
        {
            Colour = new(Aqua, Foam, Foam),
            Rate = 70,
            Size = 0.6f,
            SizeOverLife = new(0.08f, 0.4f, 0.75f, 1),
            Lifetime = 0.75f,
            Speed = 7.5f,
            Spread = 4,
            Drag = 0.9f,
            Gravity = 2.5f,
            Variation = 0.2f,
        },
        new()
        {
            Blot = Blot.Dot,
            Colour = Aqua,
            Rate = 45,
            Size = 0.045f,
            Lifetime = 0.6f,
            Speed = 7.5f,
            Spread = 11,
            Gravity = 4,
            Stretch = 0.025f,
        }));

    /// <summary>Shells that burst over and over, 4 to 8 units above the parent.</summary>
    public static Particles Fireworks(Node parent)
    {
        (Colour Colour, Vector3 At)[] shells =
            [(Amber, new(0, 7, 0)), (Cyan, new(-3.5f, 5, 1)), (Colour.Hex(0xFF5AA8), new(3.5f, 5.5f, -1)), (Green, new(1, 4, 2))];
        // The sparks that climb from the ground. At 13 units a second for half a second they rise
        // about 6.5 units, near the height of the shells, but nothing links a spark to a shell:
        // each runs on its own timing. This node also carries the shells.
        var show = Lasting(parent, "Fireworks", new Particles
        {
            Blot = Blot.Dot,
            Colour = Yellow,
            Rate = 2.5f,
            Size = 0.1f,
            Lifetime = 0.5f,
            Speed = 13,
            Spread = 28,
            Stretch = 0.06f,
        });
        // The place of a shell in the array sets its timing as well as its colour, so reordering
        // the array changes which one bursts first.
        foreach (var (index, (colour, at)) in shells.Index())
        {
            // Sparkles and Flash make new settings on each call, so the changes below touch this
            // shell alone. They replace the drag, gravity, stretch and variation that Sparkles
            // gives its short sparks, which makes 70 stars that fly further and fall more slowly.
            var (stars, flash) = (Sparkles(new(Colour.White, colour, colour, colour), 70, 8, 0.15f, 1.3f),
                Flash(Blot.Star, colour, 3, 0.2f));
            (stars.Drag, stars.Gravity, stars.Stretch, stars.Variation) = (3, 1.2f, 0.14f, 0.3f);
            // Stars and flash share one delay so that they go off together. The four shells start
            // at 0.3, 0.7, 1.1 and 1.5 seconds.
            stars.Delay = flash.Delay = 0.3f + index * 0.4f;
            // Each shell has a cycle of its own length, 1.5, 1.63, 1.76 and 1.89 seconds, so the
            // shells drift against each other instead of repeating one pattern. The flash must
            // keep the same length as its stars, or the two come apart after a few rounds.
            stars.Duration = flash.Duration = 1.5f + index * 0.13f;
            Lasting(show.Node, "Shell", stars, flash).Node.LocalPosition = at;
        }
        // The shells are children of this node, so moving, scaling or destroying it takes them
        // along.
        return show;
    }
}
