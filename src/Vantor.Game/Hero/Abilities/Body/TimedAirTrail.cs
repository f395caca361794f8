/*
 * OnFrame watches whether the trail emits: while it does not, the trail keeps Off_Size and any
 * pending change is stopped, and when it begins, a routine sets On_Size after Delay.
 */
namespace Vantor.Game;

/// <summary>Lets an air trail start thin, and gives it its full shape a moment later.</summary>
public sealed class TimedAirTrail : Component
{
    private const float Delay = 0.1f;

    public Ramp On_Size = Ramp.Falling, Off_Size = Ramp.Falling;

    private bool Set_Trail_Timed;
    private Routine? Start_Trail_Timed;

    protected override void OnFrame()
    {
        var trail = Node.Need<Trail>();
        if (!trail.Emitting)
        {
            trail.SizeOverLife = Off_Size;
            Start_Trail_Timed?.Stop();
        }
        else if (!Set_Trail_Timed)
        {
            Start_Trail_Timed = Run(Trail_Timed(trail));
        }
        // Remembered so that the routine starts once per burst, not every frame.
        Set_Trail_Timed = trail.Emitting;
    }

    private IEnumerable<Wait> Trail_Timed(Trail trail)
    {
        yield return Delay;
        trail.SizeOverLife = On_Size;
    }
}
