namespace Vantor.Engine;

/// <summary>Lines up its active children that have a box, left to right or top to bottom.</summary>
public sealed class UiStack : Component
{
    public bool Horizontal;
    public float Gap;

    /// <summary>Where the line lies in the box: 0 at its start, 0.5 in the middle, 1 at its end.</summary>
    public float Align = 0.5f;

    /// <summary>Its own box grows to the length of the line, with some padding at each end.</summary>
    public bool Grows;
    public float Padding;

    protected internal override void OnEnable() => Arrange();

    protected internal override void OnAfterFrame() => Arrange();

    private void Arrange()
    {
        var (axis, onward) = Horizontal ? (0, 1) : (1, -1);
        var length = -Gap;
        foreach (var child in Node.Children)
            if (child.Active && child.Get<UiRect>() is { } rect) length += rect.Size[axis] + Gap;
        if (Grows) Node.Need<UiRect>().Size[axis] = MathF.Max(length, 0) + 2 * Padding;

        var at = -length * Align;
        foreach (var child in Node.Children)
        {
            if (!child.Active || child.Get<UiRect>() is not { } rect) continue;
            rect.AnchorMin[axis] = rect.AnchorMax[axis] = Horizontal ? Align : 1 - Align;
            rect.Position[axis] = onward * (at + rect.Size[axis] / 2) + (rect.Pivot[axis] - 0.5f) * rect.Size[axis];
            at += rect.Size[axis] + Gap;
        }
    }
}
