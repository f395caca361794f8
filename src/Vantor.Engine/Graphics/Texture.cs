namespace Vantor.Engine;

/// <summary>Pixels in rows from the top, four bytes each: red, green, blue and straight alpha.</summary>
public sealed record Pixels(int Width, int Height, byte[] Rgba);

/// <summary>A picture that is made on first use. Texture coordinate (0, 0) is its top left corner.</summary>
public class Texture(string name, Func<Pixels> make)
{
    public string Name => name;

    public bool Repeats { get; init; }

    /// <summary>Paints the picture afresh. The renderer does so once and keeps it.</summary>
    public Pixels Paint() => make();

    public override string ToString() => name;
}
