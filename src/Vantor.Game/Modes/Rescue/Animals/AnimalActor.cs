namespace Vantor.Game;

/// <summary>An animal in an intro, with its clips on its own node or on a child.</summary>
public abstract class AnimalActor : Timetabled
{
    protected ClipPlayer anim => Node.GetInChildren<ClipPlayer>(includeInactive: true)!;
    protected PathFollower sm => Node.Need<PathFollower>();
    protected NavAgent nm => Node.Need<NavAgent>();

    /// <summary>Pauses the path and plays a clip.</summary>
    protected void StandAnd(string clip)
    {
        sm.Pause();
        anim.Play(clip);
    }

    /// <summary>Resumes the path in a gait.</summary>
    protected void GoOn(string gait)
    {
        sm.Resume();
        anim.Play(gait);
    }
}
