namespace Vantor.Engine;

/// <summary>
/// Sends the node's <see cref="NavAgent"/> from waypoint to waypoint, starting from where it stands. The speed is the agent's.
/// </summary>
public sealed class AgentFollower : PathFollower, IChecked
{
    // It turns toward the next point this far before one that it will not stop at.
    private const float PassingDistance = 0.6f;

    public IEnumerable<string> Faults() => Get<NavAgent>() is null ? ["it has no NavAgent to send"] : [];

    private protected override void Halt() => Get<NavAgent>()?.Halt();

    private protected override bool Travel(ref float time)
    {
        var (agent, point) = (Node.Need<NavAgent>(), Path[Next % Path.Length].Position);
        var isEnd = Loop == PathLoop.Once && Next == Path.Length - (Closed ? 0 : 1);
        agent.Destination = Node.Parent?.ToWorld(point) ?? point;
        agent.Brakes = isEnd;
        return agent.Running && (agent.Arrived || (!isEnd && agent.RemainingDistance < PassingDistance));
    }
}
