namespace Vantor.Content;

/// <summary>A frequency over the length of a signal: <c>440</c>, <c>(200, 50)</c> or <c>(300, 900, 400)</c>.</summary>
internal readonly record struct Glide(float Start, float Middle, float End, float WobbleRate = 0, float WobbleDepth = 0)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz, hertz);

    public static implicit operator Glide((float From, float To) hertz) => new(hertz.From, MathF.Sqrt(hertz.From * hertz.To), hertz.To);

    public static implicit operator Glide((float From, float Via, float To) hertz) => new(hertz.From, hertz.Via, hertz.To);

    public static Glide operator *(Glide glide, float ratio) =>
        glide with { Start = glide.Start * ratio, Middle = glide.Middle * ratio, End = glide.End * ratio };

    /// <summary>With vibrato: so many swings a second, by a fraction of the frequency.</summary>
    public static Glide Wobbling(Glide glide, float rate, float depth) => glide with { WobbleRate = rate, WobbleDepth = depth };

    public float At(int sample, int count)
    {
        var halves = 2f * sample / count;
        var hertz = halves < 1 ? Start * MathF.Pow(Middle / Start, halves) : Middle * MathF.Pow(End / Middle, halves - 1);
        return hertz * (1 + WobbleDepth * MathF.Sin(MathF.Tau * WobbleRate * sample / Recording.Rate));
    }
}
