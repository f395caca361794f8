namespace Vantor.Engine;

/// <summary>An element that is drawn.</summary>
public abstract class UiGraphic : UiElement
{
    public Colour Colour = Colour.White;
}
