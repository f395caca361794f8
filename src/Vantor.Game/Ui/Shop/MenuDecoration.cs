namespace Vantor.Game;

/// <summary>Shows a vignette while a character's screen is open.</summary>
public sealed class CharacterCanvasVignette : Component
{
    public CanvasTracker Character_Canvas_Management = null!;
    public Node Vignette = null!;

    protected override void OnFrame() => Vignette.Active = Character_Canvas_Management.Canvas_On;
}

/// <summary>Shows one background with the main menu, and another whenever no character's screen is open.</summary>
public sealed class BackgroundDisplay : Component
{
    public Node MainMenu_Canvas = null!, MainMenu_Background = null!, Blank_Background = null!;
    public CanvasTracker Character_Canvas_Management = null!;

    protected override void OnFrame() =>
        (MainMenu_Background.Active, Blank_Background.Active) = (MainMenu_Canvas.Active, !Character_Canvas_Management.Canvas_On);
}

/// <summary>Shows a model for as long as a screen is open.</summary>
public sealed class ActiveOnCanvas : Component
{
    public Node Player_Model = null!, Target_Canvas = null!;

    protected override void OnFrame() => Player_Model.Active = Target_Canvas.Active;
}

/// <summary>Hides its object for good once the panel about coins has been shown.</summary>
public sealed class DisableForCurrencyCanvas : Component
{
    public Node Currency_Canvas = null!;

    protected override void OnFrame() => Node.Active = !Currency_Canvas.Active;
}

/// <summary>Keeps its object under the hero, at height 0.</summary>
public sealed class BackgroundFollow : Component
{
    public Node Player_Controller = null!;

    protected override void OnAfterFrame() => Node.Position = Player_Controller.Position.Flat;
}
