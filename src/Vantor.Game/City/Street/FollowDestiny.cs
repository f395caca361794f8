namespace Vantor.Game;

/// <summary>Keeps its node's navigation agent heading for a point.</summary>
public sealed class FollowDestiny : Component
{
    public Node destiny = null!;
    public NavAgent? nm;

    protected override void OnStart() => nm = Get<NavAgent>();

    protected override void OnFrame()
    {
        if (nm != null && destiny != null) nm.Destination = destiny.Position;
    }
}
