/*
 * Keeps each volume the same in its slider, its audio source and its saved key. The two click
 * handlers write all three; the start fills the sliders from the keys, then runs those handlers so
 * that the sources match.
 */
namespace Vantor.Game;

/// <summary>The second world's two volumes. The sliders start from the saved keys, once those exist.</summary>
public sealed class JX_Buttonsound : Component
{
    public AudioSource sound = null!, music = null!;
    public UiSlider soundcontroller = null!, musiccontroller = null!;

    /// <summary>
    /// A stored value outside 0 to 1 is replaced rather than clamped: -0.2 gives 1, not 0.
    /// </summary>
    public static float SavedVolume(string key) => Prefs.GetFloat(key, fallback: 1) is >= 0 and <= 1 and var volume ? volume : 1;

    public void OnClickMusic(UiSlider slider) => Prefs.SetFloat("Music", music.Volume = musiccontroller.Value = slider.Value);

    public void OnClickSound(UiSlider slider) => Prefs.SetFloat("Sound", sound.Volume = soundcontroller.Value = slider.Value);

    public void onsoundclick()
    {
        if (!sound.IsPlaying) sound.Play();
    }

    protected override void OnStart()
    {
        (musiccontroller.Value, soundcontroller.Value) = (SavedVolume("Music"), SavedVolume("Sound"));
        OnClickMusic(musiccontroller);
        OnClickSound(soundcontroller);
    }
}
