namespace Vantor.Engine;

/// <summary>A ribbon that its node leaves behind while it emits.</summary>
public sealed class Trail : Effect
{
    private const int MaxPoints = 128;

    // Farther than this in one frame is a teleport, which leaves no trail.
    private const float LongestStep = 8;

    private readonly List<Mark> marks = [];
    private bool joined;

    public bool Emitting = true;

    /// <summary>Seconds for which each point lasts.</summary>
    public float Lifetime = 0.3f;
    public float Width = 0.1f;
    public Ramp SizeOverLife = Ramp.Falling;
    public ColourRamp Colour = ColourRamp.Fading(Engine.Colour.White);
    public Blot Blot = Blot.Streak;

    /// <summary>It lies level, as a tyre's mark does, instead of facing the camera.</summary>
    public bool Level;
    public float MinStep = 0.03f;

    public int Count => marks.Count;

    public void Clear()
    {
        marks.Clear();
        joined = false;
    }

    public override void Draw(IEffectCanvas canvas, float blend)
    {
        if (marks.Count < 2) return;
        Span<RibbonPoint> points = stackalloc RibbonPoint[marks.Count];
        var (now, count) = (DrawnTime(blend), 0);
        foreach (var mark in marks)
        {
            if (!mark.Joined)
            {
                canvas.Ribbon(Blot, points[..count], Glow, Level);
                count = 0;
            }
            var age = (float)(now - mark.Time) / Lifetime;
            // The newest point must not run ahead of its node.
            points[count++] = new(age < 0 ? Node.DrawnPlace(blend).Position : mark.Position, Width * SizeOverLife.At(age), Colour.At(age));
        }
        canvas.Ribbon(Blot, points[..count], Glow, Level);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected internal override void OnAfterFrame()
    {
        while (marks.Count > 0 && (marks.Count >= MaxPoints || World.Clock.Now - marks[0].Time > Lifetime)) marks.RemoveAt(0);
        joined &= Emitting && marks.Count > 0;
        if (!Emitting) return;

        var step = joined ? Node.Position.DistanceTo(marks[^1].Position) : float.MaxValue;
        if (step >= MinStep) marks.Add(new(Node.Position, World.Clock.Now, step < LongestStep));
        joined = true;
    }

    private readonly record struct Mark(Vector3 Position, double Time, bool Joined);
}
