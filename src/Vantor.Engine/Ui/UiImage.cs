namespace Vantor.Engine;

/// <summary>A texture, tinted by the colour. Without a texture it is the plain colour, unless it keeps its aspect.</summary>
public sealed class UiImage : UiShape
{
    public Texture? Texture;

    /// <summary>Fits inside the box without being stretched.</summary>
    public bool KeepAspect;

    /// <summary>From a point of the box to a point of the texture, both in 0..1 from the top left.</summary>
    public Matrix3x2 Window = Matrix3x2.Identity;
}
