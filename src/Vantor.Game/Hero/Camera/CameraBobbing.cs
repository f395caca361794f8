/*
 * Feeds the bob animator on this node from the hero's animation state and the stick. Steering on
 * foot starts a one-second routine that grants Allow_Bobbing, and letting go stops the routine and
 * withdraws the grant.
 */
namespace Vantor.Game;

/// <summary>Bobs the camera once the hero has been running for a second.</summary>
public sealed class CameraBobbing : Component
{
    private const float Delay = 1, SprintRate = 1.5f;

    public Animator Player_Controller = null!;
    public Camera Raw_Camera = null!;
    public bool Allow_Bobbing;

    private bool Set_Camera_Bob_Timed;
    private Routine? Start_Camera_Bob_Timed;

    protected override void OnFrame()
    {
        var (bobbing, onFoot) = (Node.Need<Animator>(), Player_Controller.State == "Movement");
        // Off foot the timing is left alone, so a jump in mid-run hides the bob without restarting
        // the wait.
        if (onFoot) TimeTheRun(HeroInput.Steers);
        bobbing.Set("Bob", onFoot && Allow_Bobbing);
        bobbing.Speed = onFoot && HeroInput.Sprints ? SprintRate : 1;
    }

    protected override void OnAfterFrame() => Raw_Camera.FieldOfView = Node.Need<Camera>().FieldOfView;

    private void TimeTheRun(bool running)
    {
        // Set_Camera_Bob_Timed holds the previous frame's answer, so a steady run starts one
        // routine and not one per frame.
        if (!running) Start_Camera_Bob_Timed?.Stop();
        else if (!Set_Camera_Bob_Timed) Start_Camera_Bob_Timed = Run(Camera_Bob_Timed());
        Set_Camera_Bob_Timed = running;
        Allow_Bobbing &= running;
    }

    private IEnumerable<Wait> Camera_Bob_Timed()
    {
        yield return Delay;
        Allow_Bobbing = true;
    }
}
