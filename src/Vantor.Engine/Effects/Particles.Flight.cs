namespace Vantor.Engine;

public sealed partial class Particles
{
    public Blot Blot = Blot.Puff;
    public ColourRamp Colour = Engine.Colour.White;

    /// <summary>The greatest width. The node's scale enlarges the whole effect.</summary>
    public float Size = 0.3f;
    public Ramp SizeOverLife = Ramp.Steady;
    public float Speed = 1;

    /// <summary>Life, size and speed each fall short by up to this share.</summary>
    public float Variation = 0.4f;

    /// <summary>The angles from the up axis between which they fly: 180 is all round, and 90 to 90 a level ring.</summary>
    public float Spread = 25, MinSpread;

    /// <summary>They start this far out along their way, at a random point of a box of the given size.</summary>
    public float Radius;
    public Vector3 Box;

    /// <summary>Downward, in units a second squared. Negative rises.</summary>
    public float Gravity;

    /// <summary>How fast the first speed dies away, per second.</summary>
    public float Drag;

    /// <summary>The greatest turn at birth, in degrees, and the fastest spin, in degrees a second.</summary>
    public float Tilt = 180, Spin;

    /// <summary>Drawn as long as the way that they fly in this many seconds.</summary>
    public float Stretch;

    /// <summary>They lie level instead of facing the camera.</summary>
    public bool Level;

    /// <summary>They move with the node instead of staying behind.</summary>
    public bool Local;

    public override void Draw(IEffectCanvas canvas, float blend)
    {
        if (births.Count == 0) return;
        var (now, scale, here) = (DrawnTime(blend), MathF.Abs(Node.Scale.Y), Node.DrawnPlace(blend));
        foreach (var birth in births)
        {
            var seconds = (float)(now - birth.Time);
            if (seconds >= 0 && seconds < birth.Life) canvas.Sprite(Blot, Fly(birth, Local ? here : birth.Place, seconds, scale), Glow);
        }
    }

    private Speck Fly(in Birth birth, Place from, float seconds, float scale)
    {
        var state = (uint)birth.Seed;
        var height = Scalar.Lerp(Scalar.Cos(MinSpread), Scalar.Cos(Spread), Next());
        var (around, girth) = (360 * Next(), MathF.Sqrt(MathF.Max(0, 1 - height * height)));
        var way = from.Rotation * new Vector3(girth * Scalar.Sin(around), height, girth * Scalar.Cos(around));
        var start = from.Rotation * (Box * new Vector3(Next() - 0.5f, Next() - 0.5f, Next() - 0.5f));
        var speed = Speed * (1 - Variation * Next());
        var left = MathF.Exp(-Drag * seconds);
        var flown = Radius + speed * (Drag > 0 ? (1 - left) / Drag : seconds);
        var age = seconds / birth.Life;
        return new(
            from.Position + (start + way * flown + Vector3.Down * Gravity * seconds * seconds / 2) * scale,
            Size * scale * (1 - Variation * Next()) * SizeOverLife.At(age),
            Tilt * (2 * Next() - 1) + Spin * seconds * (2 * Next() - 1),
            (way * speed * left + Vector3.Down * Gravity * seconds) * Stretch * scale,
            Colour.At(age), age, Next(), Level);

        float Next()
        {
            state = state * 747796405 + 2891336453;
            return ((state ^ state >> 15) * 277803737 >> 8) / (float)(1 << 24);
        }
    }
}
