/*
 * Lowers the volume of the current ThugManager's music when enabled, and on disabling gives the
 * remembered volume back to that same source, even if another mission has become the current one
 * since.
 */
namespace Vantor.Game;

/// <summary>Turns the mission music down while its panel is shown.</summary>
public sealed class sideins : Component
{
    private const float LowVolume = 0.1f;

    public float musicvalue;

    private AudioSource? lowered;

    public static sideins? instance => Instance<sideins>.Value;

    protected override void OnEnable()
    {
        Instance<sideins>.Value = this;
        lowered = ThugManager.instance?.music;
        if (lowered != null) (musicvalue, lowered.Volume) = (lowered.Volume, LowVolume);
    }

    protected override void OnDisable() => lowered.OrNull()?.Volume = musicvalue;
}
