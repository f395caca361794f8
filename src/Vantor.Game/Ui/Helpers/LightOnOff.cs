/*
 * LightOn and LightOff each schedule the other through Switch, half a second apart.
 */
namespace Vantor.Game;

/// <summary>Blinks the light on its object.</summary>
public sealed class LightOnOff : Component
{
    private const float Seconds = 0.5f;

    public Light? light;

    public void LightOn() => Switch(true, LightOff);

    public void LightOff() => Switch(false, LightOn);

    protected override void OnEnable()
    {
        light = Node.Need<Light>();
        LightOn();
    }

    /// <summary>
    /// Cancelling the pending call keeps a later enable from running two chains at once.
    /// </summary>
    protected override void OnDisable() => CancelCalls();

    private void Switch(bool on, Action next)
    {
        light?.Enabled = on;
        After(Seconds, next);
    }
}
