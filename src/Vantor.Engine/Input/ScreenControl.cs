namespace Vantor.Engine;

/// <summary>An on-screen control, worked by keys, mouse or pointer. While it is hidden or switched off it publishes nothing.</summary>
public abstract class ScreenControl : Component
{
    /// <summary>Switch this off to leave the control on screen but mute.</summary>
    public bool Publishes = true;

    internal bool Shown => Running;

    private protected virtual bool CapturesMouse => false;

    internal abstract void Publish(ControlBoard board, Devices devices);

    /// <summary>Lets go of whatever the control held.</summary>
    internal virtual void Rest() { }

    protected internal override void OnEnable()
    {
        World.Get<ControlBoard>().Running.Add(this);
        if (CapturesMouse) World.Get<Devices>().Capturers++;
    }

    protected internal override void OnDisable()
    {
        World.Get<ControlBoard>().Running.Remove(this);
        if (CapturesMouse) World.Get<Devices>().Capturers--;
        Rest();
    }
}
