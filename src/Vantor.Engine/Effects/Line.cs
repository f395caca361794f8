namespace Vantor.Engine;

/// <summary>A ribbon through points in the world, such as a rope.</summary>
public sealed class Line : Effect
{
    private Vector3[] points = new Vector3[2], before = new Vector3[2];
    private int[] setFrames = [-2, -2];

    public float Width = 0.04f;

    /// <summary>From the first point to the last.</summary>
    public Ramp WidthAlong = Ramp.Steady;
    public ColourRamp Colour = Engine.Colour.White;
    public Blot Blot = Blot.Band;

    /// <summary>When set, the first and the last point follow these.</summary>
    public Node? From, To;

    public Line() => DrawDistance = float.MaxValue;

    public int Count
    {
        get => points.Length;
        set
        {
            Array.Resize(ref points, value);
            Array.Resize(ref before, value);
            Array.Resize(ref setFrames, value);
            setFrames.AsSpan().Fill(-2);
        }
    }

    public Vector3 this[int index]
    {
        get => points[index];
        set
        {
            var idle = World.Clock.Frame - setFrames[index];
            // Only a point that is moved frame after frame is drawn in between.
            if (idle > 0) before[index] = idle == 1 ? points[index] : value;
            (points[index], setFrames[index]) = (value, World.Clock.Frame);
        }
    }

    public override void Draw(IEffectCanvas canvas, float blend)
    {
        Span<RibbonPoint> drawn = stackalloc RibbonPoint[Count];
        for (var i = 0; i < Count; i++)
        {
            var follows = (i == 0 ? From : i == Count - 1 ? To : null).OrNull();
            var position = follows?.DrawnPlace(blend).Position
                ?? before[i].LerpTo(points[i], setFrames[i] == World.Clock.Frame ? blend : 1);
            var along = i / MathF.Max(Count - 1, 1);
            drawn[i] = new(position, Width * WidthAlong.At(along), Colour.At(along));
        }
        canvas.Ribbon(Blot, drawn, Glow);
    }
}
