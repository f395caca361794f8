namespace Vantor.Engine;

/// <summary>A plain shape, sharp at every size.</summary>
public sealed class UiPanel : UiShape
{
    /// <summary>The colour at the lower edge, or at the right one when <see cref="Sideways"/>. None means no gradient.</summary>
    public Colour? FadeTo;
    public bool Sideways;

    /// <summary>The width of a line along the inside of the edge.</summary>
    public float Border;
    public Colour BorderColour = Colour.Black;

    /// <summary>Where a hard shadow falls, if anywhere.</summary>
    public Vector2 Shadow;
    public Colour ShadowColour = Colour.Black;

    /// <summary>The colour of printer's dots that swell toward the lower right.</summary>
    public Colour Dots = Colour.Clear;
}
