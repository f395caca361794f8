namespace Vantor.Game;

/// <summary>The dog attack. It has no timetable: an event of the scene shows the panel.</summary>
public sealed class DogAttackScene : Timetabled
{
    public Node cam = null!;

    public void Complete() { }

    protected override void OnDisable() => cam.Active = false;
}

/// <summary>The dog that attacks.</summary>
public sealed class DogThings : AnimalActor
{
    public void IncreaseSpeed() => nm.Speed += 0.72f;

    public void Attack() => Schedule((2.5f, Jump), (2.9f, PauseIt), (4.6f, ResumeIt));

    protected override void OnStart() => anim.SetSpeed("Run", 0.57f);

    private void Jump() => anim.Play("JumpLow");

    private void PauseIt() => sm.Pause();

    private void ResumeIt() => GoOn("Run");
}
