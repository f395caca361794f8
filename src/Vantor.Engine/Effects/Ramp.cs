namespace Vantor.Engine;

/// <summary>A number that runs through evenly spaced values as a life goes from 0 to 1.</summary>
public sealed class Ramp(params float[] values)
{
    public static readonly Ramp Steady = new(1);
    public static readonly Ramp Falling = new(1, 0);

    public float At(float t)
    {
        var place = Scalar.Clamp01(t) * (values.Length - 1);
        return Scalar.Lerp(values[(int)place], values[Math.Min((int)place + 1, values.Length - 1)], place % 1);
    }
}

/// <summary>A colour that runs through evenly spaced values as a life goes from 0 to 1.</summary>
public sealed class ColourRamp(params Colour[] values)
{
    public static implicit operator ColourRamp(Colour colour) => new(colour);

    public static ColourRamp Fading(Colour colour) => new(colour, colour.Alpha(0));

    public Colour At(float t)
    {
        var place = Scalar.Clamp01(t) * (values.Length - 1);
        return values[(int)place].LerpTo(values[Math.Min((int)place + 1, values.Length - 1)], place % 1);
    }
}
