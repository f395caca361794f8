namespace Vantor.Engine;

/// <summary>An on-screen control, worked by keys, mouse or pointer. While it is hidden or switched off it publishes nothing.</summary>
public abstract class ScreenControl : Component
{
    /// <summary>Switch this off to leave the control on screen but mute.</summary>
    public bool Publishes = true;

    /// <summary>The pointer area on the same node, while the pointer holds it.</summary>
    private protected UiPointerArea? Touched => Get<UiPointerArea>() is { Pressed: true } area ? area : null;

    private protected virtual bool CapturesMouse => false;

    internal abstract void Publish(ControlBoard board, Devices devices);

    /// <summary>Lets go of whatever the control held.</summary>
    internal virtual void Rest() { }

    protected internal override void OnEnable()
    {
        World.Get<ControlBoard>().Running.Add(this);
        if (CapturesMouse) World.Get<Devices>().Capturers.Add(this);
    }

    protected internal override void OnDisable()
    {
        World.Get<ControlBoard>().Running.Remove(this);
        if (CapturesMouse) World.Get<Devices>().Capturers.Remove(this);
        Rest();
    }
}
