namespace Vantor.Engine;

/// <summary>An open panel. It frees the mouse, and keeps the pointer and hot keys from everything drawn before it.</summary>
public sealed class UiModal : UiElement
{
    /// <summary>The on-screen controls publish nothing meanwhile.</summary>
    public bool MutesControls = true;

    protected internal override void OnEnable() => World.Get<Devices>().Panels.Add(this);

    protected internal override void OnDisable() => World.Get<Devices>().Panels.Remove(this);
}
