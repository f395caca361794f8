/*
 * Reads a window size from text and writes it back in the same form.
 */
namespace Vantor.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public const string Allowed = "WIDTHxHEIGHT, from 640x360 to 7680x4320";

    public static readonly WindowSize Default = new(1280, 720);

    /// <summary>
    /// Keep these bounds in step with Allowed. "1280X720" gives null, since only a lower-case x
    /// splits the text.
    /// </summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x') is [var left, var right] && int.TryParse(left, out var width) && int.TryParse(right, out var height)
        && width is >= 640 and <= 7680 && height is >= 360 and <= 4320
            ? new(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
