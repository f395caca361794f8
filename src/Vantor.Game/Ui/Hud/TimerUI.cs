namespace Vantor.Game;

/// <summary>The mission countdown. It runs only while its panel is shown, and rolls over at one second rather than at none.</summary>
public sealed class TimerUI : Component
{
    public float Minutes = 1, Seconds = 30;
    public bool Timer_Ended;
    public UiText Timer_Label = null!;

    private (int Minutes, int Seconds) shown = (-1, -1);

    /// <summary>Hides the panel, ready for the next mission.</summary>
    public void PutAway()
    {
        Node.Active = Timer_Ended = false;
        Rewind();
    }

    protected override void OnEnable() => Show();

    protected override void OnStep()
    {
        if (Timer_Ended) Rewind();
        else if (Seconds > 1) Seconds -= Time.Delta;
        else if (Minutes > 0) (Minutes, Seconds) = (Minutes - 1, 59);
        else Timer_Ended = true;
        Show();
    }

    private void Rewind() => (Minutes, Seconds) = (1, 5);

    private void Show()
    {
        var now = ((int)MathF.Round(Minutes), (int)MathF.Round(Seconds));
        if (now == shown) return;
        shown = now;
        Timer_Label.Text = $"{shown.Minutes:00}:{shown.Seconds:00}";
    }
}
