namespace Vantor.Game;

/// <summary>
/// Shows the card of controls while the tutorial option is on and the HUD is up. The card's button turns the option off.
/// </summary>
public sealed class DisplayTutorial : GameDataUser
{
    public bool Set_Off;
    public Node Tutorial_Canvas = null!, InGame_Canvas = null!;

    protected override void OnFrame()
    {
        if (Data is not { } data) return;
        var wanted = data.Tutorial_Enabled == 1;
        if (wanted || !Set_Off) Tutorial_Canvas.Active = wanted && InGame_Canvas.ActiveInTree;
        Set_Off = !wanted;
    }
}
