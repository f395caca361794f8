/*
 * Loads the seconds of the stunt or rescue level at start, then takes off the frame time and calls
 * GameFail at zero.
 */
namespace Vantor.Game;

/// <summary>The level timer. It counts only while the rescue director says so.</summary>
public sealed class TimerScript : Component
{
    public UiText timerText = null!;
    public float timeCount;

    protected override void OnStart()
    {
        timeCount = RescueMode.InStunts && StuntGameManager.instance is { } stunts
            ? stunts.time[RescueMode.Stunts.Level]
            : ZR_GameManager.instance!._ambulanceLevels[ZR_GameManager.StoredLevel]!.Timer;
        Show();
    }

    protected override void OnFrame()
    {
        if (ZR_GameManager.instance is not { TimeCount: true }) return;
        timeCount -= Time.Delta;
        Show();
        if (timeCount <= 0) ZR_Ui_Handler.instance!.GameFail();
    }

    /// <summary>
    /// Rounds to the nearest second, so 0.4 already shows 0 while the level still runs.
    /// </summary>
    private void Show() => timerText.Show((int)MathF.Round(timeCount));
}
