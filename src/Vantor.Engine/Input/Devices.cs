namespace Vantor.Engine;

/// <summary>
/// The keyboard and mouse of one world. A host reports what happens between frames, and the next frame sees it.
/// Pixels count from the top left corner.
/// </summary>
public sealed class Devices
{
    private readonly Stage stage = World.Current.Get<Stage>();
    private KeySet pressed, arrived, held, down, up;
    private Vector2 pointer, moved;
    private float scrolled;
    private bool focused = true;

    public Devices() => World.Current.On(Phase.Input, Latch);

    public Vector2 ScreenSize { get => stage.ScreenSize; set => stage.ScreenSize = value; }

    /// <summary>
    /// The mouse turns the view and shows no pointer: during play, unless a panel is open, Alt is held or focus is lost.
    /// </summary>
    public bool MouseCaptured => focused && !pressed[Key.LeftAlt] && AnyShown(Capturers) && !AnyShown(Panels);

    public Vector2 Pointer { get; private set; }

    /// <summary>How far the mouse moved for this frame, in pixels.</summary>
    public Vector2 Movement { get; private set; }

    public float Wheel { get; private set; }

    /// <summary>The running controls that want the mouse.</summary>
    internal List<ScreenControl> Capturers { get; } = [];

    /// <summary>The open panels, each of which frees it.</summary>
    internal List<UiModal> Panels { get; } = [];

    /// <summary>Focus was lost, so the keys that came up were not let go by the player.</summary>
    internal bool Interrupted => !focused;

    /// <summary>The latest left click was made with a free pointer, so it belongs to the screen and not to play.</summary>
    internal bool ClickIsPointing { get; private set; }

    public void Press(Key key)
    {
        focused = true;
        if (pressed[key]) return;
        if (key == Key.MouseLeft) ClickIsPointing = !MouseCaptured;
        pressed[key] = arrived[key] = true;
    }

    public void Release(Key key) => pressed[key] = false;

    /// <summary>Moves the mouse by an amount. While it is free, the pointer goes along.</summary>
    public void Look(Vector2 pixels)
    {
        moved += pixels;
        if (!MouseCaptured) pointer = Vector2.Clamp(pointer + pixels, Vector2.Zero, ScreenSize);
    }

    public void PointAt(Vector2 pixels)
    {
        if (!MouseCaptured) moved += pixels - pointer;
        pointer = pixels;
    }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public void Scroll(float notches) => scrolled += notches;

    /// <summary>Releases every key and frees the mouse, until the next press or <see cref="GainFocus"/>.</summary>
    public void LoseFocus() => (focused, pressed) = (false, default);

    public void GainFocus() => focused = true;

    /// <summary>A tap that began and ended between two frames is held for one frame.</summary>
    public bool Held(Key key) => held[key];

    public bool Down(Key key) => down[key];

    public bool Up(Key key) => up[key];

    /// <summary>Uses up a press, so that nothing later in the frame acts on it again.</summary>
    internal void Consume(Key key) => down[key] = false;

    private static bool AnyShown<T>(List<T> components) where T : Component => components.Exists(static c => UiCanvas.Shows(c));

    private void Latch()
    {
        var now = pressed.Bits | arrived.Bits;
        up = new(held.Bits & (~now | arrived.Bits));
        (held, down, arrived) = (new(now), arrived, default);
        (Pointer, Movement, Wheel) = (pointer, moved, scrolled);
        (moved, scrolled) = (default, 0);
    }
}
