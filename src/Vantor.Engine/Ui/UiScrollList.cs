namespace Vantor.Engine;

/// <summary>
/// Slides a larger child under its own box, by drag or wheel. The scroll position is that child's local position,
/// which is 0 at the list's start and which code may set too.
/// </summary>
public sealed class UiScrollList : UiControl
{
    private const float UnitsPerNotch = 140, Ease = 0.25f, FlingFrames = 8;

    public Node Content = null!;
    public bool Horizontal;

    private float owed, lastDrag;
    private Vector2 grip;

    /// <summary>How far the list has been scrolled, from 0 to <see cref="Range"/>.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.LocalPosition.AsVector2(), Onward);
        set => Content.LocalPosition = new(Onward * Math.Clamp(value, 0, Range), 0);
    }

    public float Range => MathF.Max(0, Vector2.Dot(UiBox.Of(Content).Size - Box.Size, Vector2.Abs(Onward)));

    internal override bool KeepsDrag => true;

    private Vector2 Onward => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Glides onward by a distance, or back by a negative one.</summary>
    public void Glide(float distance) => owed += distance;

    internal void Wheel(float notches) => Glide(-notches * UnitsPerNotch);

    internal override void Press(Vector2 pointer) => (grip, owed, lastDrag) = (Box.ToLocal(pointer), 0, 0);

    internal override void Drag(Vector2 pointer)
    {
        var now = Box.ToLocal(pointer);
        lastDrag = Vector2.Dot(now - grip, Onward);
        Offset += lastDrag;
        grip = now;
    }

    internal override void Release() => Glide(lastDrag * FlingFrames);

    protected internal override void OnAfterFrame()
    {
        var move = MathF.Abs(owed) < 1 ? owed : owed * Ease;
        Offset += move;
        owed -= move;
    }
}
