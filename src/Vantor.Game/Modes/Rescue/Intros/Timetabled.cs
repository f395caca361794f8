namespace Vantor.Game;

/// <summary>A piece of an intro that runs on delayed calls. Switching it off leaves none of them pending.</summary>
public abstract class Timetabled : Component
{
    /// <summary>Ends the intro. Shown outside a level, it has no director to hand over to.</summary>
    public void OnPanel() => ZR_GameManager.instance?.ShowInstruction();

    /// <summary>Schedules steps, each so many seconds from now.</summary>
    protected void Schedule(params ReadOnlySpan<(float Seconds, Action Step)> timetable)
    {
        foreach (var (seconds, step) in timetable) After(seconds, step);
    }

    protected override void OnDisable()
    {
        StopRoutines();
        CancelCalls();
    }
}
