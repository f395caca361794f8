namespace Vantor.Game;

/// <summary>Recolours the image on its object when the pointer is pressed anywhere.</summary>
public sealed class TouchAnywhereTest : Component
{
    public Colour Tested_Color;

    protected override void OnFrame()
    {
        if (RawInput.PointerDown) Node.Need<UiShape>().Colour = Tested_Color;
    }
}
