namespace Vantor.Content;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    public const float Slant = 0.2f, Line = 3, Margin = 28;

    public static readonly Colour Ink = Colour.Hex(0x0D1426), Night = Colour.Hex(0x1A2A4A), Slate = Colour.Hex(0x3A5078);
    public static readonly Colour Teal = Colour.Hex(0x17B3B3), DeepTeal = Colour.Hex(0x0A6274);
    public static readonly Colour Amber = Colour.Hex(0xFFC12E), Orange = Colour.Hex(0xF5821F);
    public static readonly Colour Paper = Colour.Hex(0xFFF8E7), Mist = Colour.Hex(0xB5C6E0);
    public static readonly Colour Red = Colour.Hex(0xF0483E), Green = Colour.Hex(0x55D068), Violet = Colour.Hex(0xA06BF0);

    /// <summary>The darker, richer end of a colour's gradient.</summary>
    public static Colour Deepen(Colour colour) =>
        colour == Amber ? Amber.LerpTo(Orange, 0.75f) : colour.Shade(0.72f).LerpTo(Night.Alpha(colour.A), 0.12f);

    /// <summary>Ink on a light ground, paper on a dark one.</summary>
    public static Colour InkOn(Colour ground) => 0.3f * ground.R + 0.6f * ground.G + 0.1f * ground.B > 0.7f ? Ink : Paper;
}
