namespace Vantor.Engine;

/// <summary>A part of the screen, as fractions from its top left corner.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    public static readonly Viewport Whole = new(0, 0, 1, 1);
}

/// <summary>Looks along its node's forward axis. Cameras are drawn in order of depth, so the highest is seen on top.</summary>
public sealed class Camera : Staged
{
    public const string MainTag = "MainCamera";

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60;
    public float Near = 0.1f;
    public float Far = 3000;
    public float Depth;
    public int LayerMask = Layers.AllMask;

    /// <summary>Draws its layers over what is there already, with no sky, haze or shadows.</summary>
    public bool Overlay;

    /// <summary>A plain colour in place of the sky. It may be clear when drawing into a texture.</summary>
    public Colour? Background;
    public Viewport Viewport = Viewport.Whole;

    /// <summary>Draws into this texture, not onto the screen.</summary>
    public CameraTexture? Target;

    /// <summary>The camera that the player looks through: one tagged "MainCamera" if any is on, and of equals the topmost.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var camera in World.Current.Get<Stage>().Cameras)
                if (!camera.Overlay && camera.Target is null && (best is null || camera.Rank.CompareTo(best.Rank) > 0)) best = camera;
            return best;
        }
    }

    public float Aspect => Canvas.X * Viewport.Width / (Canvas.Y * Viewport.Height);

    private Vector2 Canvas => Target is null ? Stage.ScreenSize : new(Target.Width, Target.Height);

    private Vector2 Spread => new Vector2(Aspect, -1) * MathF.Tan(FieldOfView / 2 * Scalar.ToRadians);

    private (bool, float, int) Rank => (Node.Tag == MainTag, Depth, Id);

    /// <summary>
    /// X and Y are fractions of the screen from its top left corner. Z is the distance ahead: negative behind the camera.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Node.Rotation.Inverted * (point - Node.Position);
        var at = new Vector2(local.X, local.Y) / (Spread * MathF.Max(MathF.Abs(local.Z), 1e-5f)) / 2 + new Vector2(0.5f);
        return new(Viewport.X + at.X * Viewport.Width, Viewport.Y + at.Y * Viewport.Height, local.Z);
    }

    /// <summary>The direction in the world through a point of the screen, given as in <see cref="WorldToScreen"/>.</summary>
    public Vector3 DirectionThrough(Vector2 screen)
    {
        var at = new Vector2((screen.X - Viewport.X) / Viewport.Width, (screen.Y - Viewport.Y) / Viewport.Height);
        return Node.Rotation * new Vector3((at * 2 - Vector2.One) * Spread, 1).Unit;
    }

    public bool Sees(Vector3 point) => WorldToScreen(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    protected internal override void OnEnable() => Stage.Cameras.Add(this);

    protected internal override void OnDisable() => Stage.Cameras.Remove(this);
}
