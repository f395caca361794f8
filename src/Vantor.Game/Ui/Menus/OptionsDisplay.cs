namespace Vantor.Game;

/// <summary>Colours the image on its object by whether its option is the chosen one.</summary>
public sealed class OptionsDisplay : GameDataUser
{
    public Colour Selected_Color, UnSelected_Color;
    public bool isSensitivity, isGraphics;
    public int Which_Sensitivity_Option, Which_Graphics_Option;

    protected override void OnFrame()
    {
        if (Data is not { } data) return;
        if (isSensitivity) Paint(Which_Sensitivity_Option, data.Sensitivity);
        if (isGraphics) Paint(Which_Graphics_Option, data.Graphics);
    }

    private void Paint(int option, int chosen)
    {
        if (option is >= 0 and <= 2) Node.Need<UiShape>().Colour = option == chosen ? Selected_Color : UnSelected_Color;
    }
}
