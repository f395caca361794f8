namespace Vantor.Content;

/// <summary>Something to go for.</summary>
public sealed class Waymark : Component
{
    /// <summary>What it marks just now, if not its own node. Giving none withdraws it.</summary>
    public Func<Node?>? Follows;

    public Texture Icon = Icons.Pin;

    public Node? Target => Follows is null ? Node : Follows().OrNull();

    protected override void OnEnable() => World.Get<GoalFinder.Marks>().Add(this);

    protected override void OnDisable() => World.Get<GoalFinder.Marks>().Remove(this);
}
