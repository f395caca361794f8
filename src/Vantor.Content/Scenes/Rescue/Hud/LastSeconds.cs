namespace Vantor.Content;

/// <summary>On the timer: turns it red and ticks when time is running out.</summary>
public sealed class LastSeconds : Component
{
    private const int Warning = 10;

    private int shown = int.MaxValue;

    protected override void OnAfterFrame()
    {
        var timer = Node.Need<TimerScript>();
        var left = (int)MathF.Round(timer.timeCount);
        if (left < shown && left is > 0 and <= Warning) Listener.Play(Sounds.Countdown);
        (shown, timer.timerText.Colour) = (left, left <= Warning ? Theme.Red : Theme.Paper);
    }
}
