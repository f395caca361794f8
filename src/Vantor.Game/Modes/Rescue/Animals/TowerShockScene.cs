namespace Vantor.Game;

/// <summary>A worker on a tower gets a shock and falls.</summary>
public sealed class TowerShockScene : Timetabled
{
    private const float Thrown = 2.1f;

    public Animator workerAnim = null!;
    [AtLeast(2)] public Node[] sparkParticles = [];

    /// <summary>The worker who falls, and the one who then lies on the ground.</summary>
    public Node worker1 = null!, worker2 = null!;

    protected override void OnStart()
    {
        Time.Scale = 1;
        Schedule((9, OnParticles), (9.175f, WorkerAnim), (9.535f, Worker2), (11.235f, Worker3), (12.235f, OnPanel));
    }

    private void OnParticles() => sparkParticles.SetActive(true);

    private void WorkerAnim()
    {
        workerAnim.Set("Fall", true);
        worker1.Position += Vector3.Back * Thrown;
        worker1.Add(new Body());
    }

    private void Worker2() => worker1.Turn(new(180, 0, 0));

    private void Worker3()
    {
        workerAnim.Set("Fall", false);
        (worker1.Active, worker2.Active) = (false, true);
    }
}
