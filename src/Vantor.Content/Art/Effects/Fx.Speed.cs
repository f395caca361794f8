namespace Vantor.Content;

public static partial class Fx
{
    /// <summary>Smoke from a tyre. Set <see cref="Particles.Emitting"/> while it slides.</summary>
    public static Particles SkidSmoke(Node parent) => Lasting(parent, "Skid smoke", new Particles
    {
        Emitting = false,
        Colour = Colour.Hex(0xF2F0F4),
        Rate = 40,
        Size = 0.95f,
        SizeOverLife = Swell,
        Lifetime = 0.8f,
        Speed = 0.9f,
        Spread = 55,
        Tilt = 30,
        Spin = 60,
    });

    /// <summary>The mark of a tyre, just over the parent. Set <see cref="Trail.Emitting"/> while it slides.</summary>
    public static Trail SkidMark(Node parent) => parent.Child("Skid mark", Vector3.Up * 0.02f).Add(new Trail
    {
        Emitting = false,
        Level = true,
        Blot = Blot.Band,
        Width = 0.16f,
        SizeOverLife = Ramp.Steady,
        Lifetime = 3,
        MinStep = 0.35f,
        Colour = ColourRamp.Fading(new(0.08f, 0.07f, 0.1f, 0.55f)),
    });

    /// <summary>Lines that rush backward past the parent. Under a camera they frame the picture, and leave its middle clear.</summary>
    public static Particles SpeedStreaks(Node parent)
    {
        var streaks = Lasting(parent, "Speed streaks", new Particles
        {
            Blot = Blot.Dot,
            Colour = new(Colour.White.Alpha(0), Colour.White.Alpha(0.55f), Colour.White.Alpha(0.55f)),
            Glow = 0.4f,
            Rate = 110,
            Size = 0.02f,
            Lifetime = 0.26f,
            Speed = 13,
            MinSpread = 13,
            Spread = 24,
            Radius = 3.2f,
            Stretch = 0.07f,
            Local = true,
        });
        streaks.Node.LocalPlace = new(Vector3.Forward * 7.5f, Quaternion.Euler(-90, 0, 0));
        return streaks;
    }

    /// <summary>Amber lines that a sprinter leaves in the air. Put it at the feet.</summary>
    public static Particles SprintStreaks(Node parent)
    {
        var streaks = Lasting(parent, "Sprint streaks", new Particles
        {
            Blot = Blot.Dot,
            Colour = new(Colour.White, Yellow, Amber),
            Glow = 0.3f,
            Rate = 60,
            Size = 0.028f,
            SizeOverLife = Pop,
            Lifetime = 0.28f,
            Speed = 3,
            Spread = 0,
            Box = new(0.5f, 0.3f, 1.1f),
            Stretch = 0.28f,
        });
        streaks.Node.LocalPlace = new(new(0, 0.68f, -0.3f), Quaternion.Euler(-90, 0, 0));
        return streaks;
    }

    /// <summary>The arc of a punch.</summary>
    public static Trail HandTrail(Node hand) => hand.Child("Hand trail").Add(new Trail
    {
        Emitting = false,
        Width = 0.15f,
        Lifetime = 0.18f,
        Glow = 0.3f,
        Colour = new(Yellow, Amber.Alpha(0.8f), Orange.Alpha(0)),
    });

    /// <summary>A thread of vapour from a hand or a wing.</summary>
    public static Trail AirTrail(Node tip) => tip.Child("Air trail").Add(new Trail
    {
        Emitting = false,
        Width = 0.05f,
        Lifetime = 0.4f,
        SizeOverLife = new(0.5f, 1, 0.6f, 0),
        Colour = ColourRamp.Fading(Silk.Alpha(0.8f)),
    });
}
