using System.Globalization;

namespace Vantor.Engine;

/// <summary>An int or a float. As text, a float always has a point or an exponent, and an int never.</summary>
public readonly record struct SavedValue(double Number, bool IsFloat)
{
    public static implicit operator SavedValue(int value) => new(value, IsFloat: false);

    public static implicit operator SavedValue(float value) => new(value, IsFloat: true);

    public static SavedValue? Parse(string text)
    {
        if (!text.AsSpan().ContainsAnyExcept("-0123456789")) return int.TryParse(text, out var whole) ? (SavedValue)whole : null;
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? (SavedValue)number : null;
    }

    public override string ToString()
    {
        var text = IsFloat ? ((float)Number).ToString(CultureInfo.InvariantCulture) : ((int)Number).ToString(CultureInfo.InvariantCulture);
        return IsFloat && !text.AsSpan().ContainsAnyExcept("-0123456789") ? text + ".0" : text;
    }
}
