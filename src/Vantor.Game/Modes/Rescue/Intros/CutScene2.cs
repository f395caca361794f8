/*
 * Plays the whole intro from one timetable. OnStart only calls Begin; SartMoving cuts to the
 * second camera and schedules the rest, from the first car at 3 seconds to the call button at 62.
 * A camera cut switches off the camera that the cut before it left on, so the shots depend on
 * their order.
 */
namespace Vantor.Game;

/// <summary>Two cars on their way to each other. Nothing happens until <see cref="SartMoving"/>, and no phone rings.</summary>
public sealed class CutScene2 : CallIntro
{
    public Node FadeinPannel = null!;
    [AtLeast(2)] public Node[] Cars = [];
    [AtLeast(7)] public Node[] Cameras = [];
    [AtLeast(3)] public Node[] Civilian = [];

    public static CutScene2? instance => Instance<CutScene2>.Value;

    public void SartMoving()
    {
        (FadeinPannel.Active, Civilian[0].Active) = (true, false);
        CutTo(1);
        Movingstart();
    }

    protected override void OnStart() => Begin(this);

    private static void SetOff(Node mover)
    {
        var follower = mover.Need<PathFollower>();
        follower.StartOnEnable = true;
        follower.StartMove();
    }

    private void Movingstart() => Schedule(
        (3, () => SetOff(Cars[0])),
        (13, () => CutTo(2)),
        (13, () => SetOff(Cars[1])),
        (17, () => CutTo(3)),
        (35, () => CutTo(4)),
        (42, () => CutTo(5)),
        (47, () => CutTo(6)),
        (47, () => RunUp(Civilian[1])),
        (47, () => RunUp(Civilian[2])),
        (54, OnPolice),
        (59, () => DoctorMan.Active = true),
        (62, OnCallBt));

    /// <summary>
    /// Expects shot - 1 to be the camera now on, so shots must rise from 1 without gaps: CutTo(4)
    /// goes from Cameras[3] to Cameras[4]. Leaving one out would keep an earlier camera on, and 0
    /// would index -1.
    /// </summary>
    private void CutTo(int shot) => Cut(Cameras[shot - 1], Cameras[shot]);

    private static void RunUp(Node civilian)
    {
        civilian.Active = true;
        civilian.Need<PathFollower>().StartMove();
        civilian.Need<Animator>().Play("Running");
    }

    private void OnPolice()
    {
        // Off and on again starts the fade afresh.
        Cut(FadeinPannel, FadeinPannel);
        Civilian[2].Active = false;
        // Cameras[6] is the shot that CutTo(6) left on at 47 seconds.
        Cut(Cameras[6], PoliceMan);
    }
}
