using System.Globalization;

namespace Vantor.Engine;

public enum Typeface
{
    Body,
    Bold,

    /// <summary>Extra bold and leaning, for headings and buttons.</summary>
    Heavy,
}

public enum TextAlign
{
    TopLeft, Top, TopRight,
    Left, Centre, Right,
    BottomLeft, Bottom, BottomRight,
}

public sealed class UiText : UiGraphic
{
    public float Size = 22;
    public Typeface Face;
    public TextAlign Align = TextAlign.Centre;

    /// <summary>Breaks lines between words at the box's width. A line feed always breaks.</summary>
    public bool Wraps;

    /// <summary>Gets smaller where it would spill out of its box.</summary>
    public bool Shrinks = true;

    /// <summary>Drawn in capitals; <see cref="Text"/> itself stays as it is.</summary>
    public bool Capitals;

    public float Outline;
    public Colour OutlineColour = Colour.Black;

    /// <summary>Where a hard shadow in the outline's colour falls, if anywhere.</summary>
    public Vector2 Shadow;

    private (int Number, string Prefix, string Suffix)? shown;

    public string Text
    {
        get;
        set => (field, shown) = (value, null);
    } = "";

    /// <summary>Shows a number. It makes a string only when that changes, so it may be called every frame.</summary>
    public void Show(int number, string prefix = "", string suffix = "")
    {
        if (shown == (number, prefix, suffix)) return;
        Text = prefix + number.ToString(CultureInfo.InvariantCulture) + suffix;
        shown = (number, prefix, suffix);
    }
}
