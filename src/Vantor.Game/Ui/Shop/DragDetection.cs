namespace Vantor.Game;

/// <summary>Tells a tap from a drag, and drags the strip. A press that stays where it began is a tap, however long it lasts.</summary>
public sealed class DragDetection : Component
{
    public const float TapSeconds = 0.1f;

    private const float TapWindow = 0.2f, DragDivisor = 7, StillPixels = 8;

    public CardSlider Card_Slider = null!;
    public CanvasTracker Buying_Super_Powers = null!;
    public bool Allow_Click, Dragging;
    public Routine? Start_Clicked_Timed;

    private Vector2 pressedAt;
    private bool moved;

    protected override void OnFrame()
    {
        if (Dragging && !Buying_Super_Powers.Canvas_On) Card_Slider.XAxis += RawInput.Axis("Mouse X") * Time.Delta / DragDivisor;
        if (RawInput.PointerDown)
        {
            StopRoutines();
            (Allow_Click, moved, pressedAt) = (false, false, RawInput.Pointer);
            Start_Clicked_Timed = Run(Clicked_Timed());
        }
        moved |= Vector2.Distance(RawInput.Pointer, pressedAt) > StillPixels;
        if (!RawInput.PointerUp) return;
        Start_Clicked_Timed?.Stop();
        (Allow_Click, Dragging) = (!(Dragging && moved), false);
        if (Allow_Click) Run(Available_Timed());
    }

    // A strip that is left in mid-drag never hears of the release.
    protected override void OnDisable() => Allow_Click = Dragging = false;

    private IEnumerable<Wait> Clicked_Timed()
    {
        yield return TapSeconds;
        Dragging = true;
    }

    private IEnumerable<Wait> Available_Timed()
    {
        yield return TapWindow;
        Allow_Click = false;
    }
}
