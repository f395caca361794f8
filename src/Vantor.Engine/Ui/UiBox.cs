namespace Vantor.Engine;

/// <summary>A node's box as laid out: its size, and the way from its own space (origin in the middle, y up) to pixels.</summary>
public readonly record struct UiBox(Vector2 Size, Matrix3x2 ToScreen)
{
    /// <summary>Every canvas is at least this large, whatever the window's shape.</summary>
    public static readonly Vector2 Reference = new(1280, 720);

    public Vector2 Centre => ToScreen.Translation;

    /// <summary>Pixels to a unit.</summary>
    public float Scale => new Vector2(ToScreen.M11, ToScreen.M12).Length();

    public static UiBox OfScreen(Vector2 pixels)
    {
        var scale = MathF.Max(MathF.Min(pixels.X / Reference.X, pixels.Y / Reference.Y), 0.01f);
        return new(pixels / scale, Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(pixels / 2));
    }

    /// <summary>Lays out one node, shown or not.</summary>
    public static UiBox Of(Node node)
    {
        var outermost = node.Parent is null || node.Get<UiCanvas>() is not null;
        return (outermost ? OfScreen(node.World.Get<Devices>().ScreenSize) : Of(node.Parent!)).Inner(node);
    }

    public Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var back) ? Vector2.Transform(pixel, back) : new(float.MaxValue);

    public bool Contains(Vector2 pixel) => Vector2.LessThanOrEqualAll(Vector2.Abs(ToLocal(pixel)), Size / 2);

    internal UiBox Inner(Node child)
    {
        var (size, pivot, at) = (Size, UiRect.Middle, child.LocalPosition.AsVector2());
        if (child.Get<UiRect>() is { } rect)
        {
            var span = (rect.AnchorMax - rect.AnchorMin) * Size;
            (size, pivot) = (span + rect.Size, rect.Pivot);
            at += (rect.AnchorMin - UiRect.Middle) * Size + span * pivot + rect.Position;
        }
        var matrix = Matrix3x2.CreateTranslation((UiRect.Middle - pivot) * size) * Matrix3x2.CreateScale(child.LocalScale.AsVector2());
        if (child.LocalRotation is { Z: not 0 } turn) matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        matrix.Translation += at;
        return new(size, matrix * ToScreen);
    }
}

/// <summary>An upright rectangle of pixels.</summary>
public readonly record struct PixelArea(Vector2 Min, Vector2 Max)
{
    public static readonly PixelArea Everywhere = new(new(float.MinValue), new(float.MaxValue));

    public bool Contains(Vector2 pixel) => Vector2.LessThanOrEqualAll(Min, pixel) && Vector2.LessThanOrEqualAll(pixel, Max);

    public PixelArea Within(UiBox box)
    {
        var reach = Vector2.Abs(Vector2.TransformNormal(box.Size / 2, box.ToScreen));
        return new(Vector2.Max(Min, box.Centre - reach), Vector2.Min(Max, box.Centre + reach));
    }
}
