namespace Vantor.Game;

/// <summary>Tells whether the screen that last reported to it is still open.</summary>
public sealed class CanvasTracker : Component
{
    public bool Canvas_On;
    public Node? Current_Canvas;

    protected override void OnFrame() => Canvas_On = Current_Canvas != null && Current_Canvas.Active;
}

/// <summary>Reports its screen to a tracker, from the moment that it is shown.</summary>
public sealed class CanvasSender : Component
{
    public CanvasTracker Canvas_Management = null!;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => Canvas_Management.Current_Canvas = Node;
}
