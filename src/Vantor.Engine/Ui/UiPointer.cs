/*
 * Runs in the Ui phase: Update finds what is under the pointer, moves the hover mark, carries on
 * with the held control, and then takes a new press, the wheel and hot keys. The pointer's control
 * and the key's are kept in separate fields, so both can be down at once. Control handlers run
 * through World.Guard.
 */
namespace Vantor.Engine;

/// <summary>Turns the pointer and hot keys into the controls' events, once a frame whatever the time scale.</summary>
internal sealed class UiPointer
{
    // A press that strays this many pixels inside a scroll list becomes a drag of the list.
    private const float DragPixels = 10;

    private static readonly Key[] HotKeys = [.. Enum.GetValues<Key>().Except([Key.None, Key.MouseLeft])];

    private readonly World world = World.Current;
    private readonly UiLayout layout;
    private readonly Devices devices;
    private UiControl? hovered, held, keyed;
    private Vector2 pressedAt;
    private Key keyedBy;

    public UiPointer(UiLayout layout, Devices devices)
    {
        (this.layout, this.devices) = (layout, devices);
        world.On(Phase.Ui, Update);
    }

    /// <summary>The pointer is down on something, and not on the bare view.</summary>
    public bool Busy { get; private set; }

    private static bool Works(UiControl control) => control.Interactable && UiCanvas.Shows(control);

    private void Update()
    {
        var target = devices.MouseCaptured ? null : layout.TargetAt(devices.Pointer);
        // A control that is not interactable remains the target, so it sets Busy on a press and
        // passes the wheel to its list, but is neither hovered nor pressed.
        var control = target is UiControl { Interactable: true } found ? found : null;
        hovered?.Hovered = false;
        hovered = control;
        hovered?.Hovered = true;

        // Comes before the new press, which overwrites held and pressedAt.
        if (held is not null) Hold(held, control);
        if (RawInput.PointerDown)
        {
            (Busy, pressedAt, held) = (target is not null, devices.Pointer, control);
            if (control is not null) Press(control);
        }
        if (devices.Wheel != 0) target?.Node.GetInParents<UiScrollList>()?.Wheel(devices.Wheel);
        WorkHotKeys();
    }

    private void Hold(UiControl control, UiControl? under)
    {
        // A control that is switched off or hidden while held is released here too, but gets no
        // click.
        if (RawInput.PointerUp || !RawInput.PointerHeld || !Works(control))
        {
            held = null;
            Release(control);
            if (!devices.Interrupted && ReferenceEquals(control, under) && Works(control)) Click(control);
        }
        else if (!control.KeepsDrag && Vector2.Distance(devices.Pointer, pressedAt) > DragPixels
            && control.Node.GetInParents<UiScrollList>() is { Interactable: true, Range: > 0 } list)
        {
            // The control is released without a click. The list starts from the first press point,
            // so the distance already strayed scrolls it at once.
            Release(control);
            (held, list.Pressed) = (list, true);
            list.Press(pressedAt);
            list.Drag(devices.Pointer);
        }
        else
        {
            world.Guard(control, devices.Pointer, static (control, pointer) => control.Drag(pointer));
        }
    }

    private void WorkHotKeys()
    {
        if (keyed is not null && (devices.Up(keyedBy) || !Works(keyed))) ReleaseKeyed();
        foreach (var key in HotKeys)
        {
            // Only the first key that finds a button is worked in a frame. The click comes as the
            // key goes down, and the release waits until it is up or the button stops working.
            if (!devices.Down(key) || layout.ButtonFor(key) is not { } button) continue;
            devices.Consume(key);
            ReleaseKeyed();
            (keyed, keyedBy) = (button, key);
            Press(button);
            Click(button);
            return;
        }
    }

    private void ReleaseKeyed()
    {
        if (keyed is not null) Release(keyed);
        keyed = null;
    }

    private void Press(UiControl control)
    {
        control.Pressed = true;
        world.Guard(control, devices.Pointer, static (control, pointer) => control.Press(pointer));
    }

    private void Release(UiControl control)
    {
        control.Pressed = false;
        // A destroyed control loses its mark, but its handler is not called.
        if (!control.Destroyed) world.Guard(control, static control => control.Release());
    }

    private void Click(UiControl control) => world.Guard(control, static control => control.Click());
}
