namespace Vantor.Content;

/// <summary>Moves a mark on along a row of points as the player gets to each. Getting to a later one skips those before it.</summary>
public sealed class MarkTrail : Component
{
    public Node Mark = null!;

    /// <summary>In the space of the mark's parent.</summary>
    [AtLeast(1)] public Vector3[] Points = [];

    public Func<Node> Player = null!;
    public float Reach = 14;

    public int Next { get; private set; }

    protected override void OnFrame()
    {
        var at = Mark.Parent!.ToLocal(Player().Position);
        for (var i = Next; i < Points.Length; i++)
            if (at.DistanceTo(Points[i]) < Reach) Next = Math.Min(i + 1, Points.Length - 1);
        Mark.LocalPosition = Points[Next];
    }
}
