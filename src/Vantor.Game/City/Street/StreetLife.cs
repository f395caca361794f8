namespace Vantor.Game;

/// <summary>A walk or a car route that exists only while somebody is near it.</summary>
/// <param name="Range">How near to its area.</param>
public sealed record StreetLoop(Bounds Area, float Range, Template Template);

/// <summary>
/// Keeps the streets busy round the hero, and nowhere else, so that a larger town costs no more.
/// It carries the spawn range along, and makes and removes the loops that pedestrians and cars follow.
/// </summary>
public sealed class StreetLife : Component
{
    // The loops are looked through once in every so many units travelled, and kept a little beyond their range, so that none flickers.
    private const float Stride = 8, Slack = 18;

    private readonly Queue<int> wanted = new();
    private Node?[] live = [];
    private Vector3? surveyed;

    public StreetLoop[] Loops = [];
    public Node SpawnRange = null!;

    /// <summary>Whom the life gathers round. Without one it is the hero, or else the camera.</summary>
    public Node? Focus;

    protected override void OnCreate() => live = new Node?[Loops.Length];

    protected override void OnFrame()
    {
        if ((Focus.OrNull() ?? PlayerContain.instance?.Player_Controller.OrNull() ?? Camera.Main?.Node) is not { } focus) return;
        var centre = Node.ToLocal(SpawnRange.Position = focus.Position);
        var travelled = surveyed?.DistanceTo(centre) ?? float.PositiveInfinity;
        if (travelled > Stride) Survey(centre);

        // One a frame spreads the cost; after a leap the streets are filled at once.
        while (wanted.TryDequeue(out var index))
        {
            live[index] = Loops[index].Template.SpawnIn(Node);
            if (travelled < Slack) break;
        }
    }

    /// <summary>A switched-off trigger reports no exit, so cars that wait for it would wait for ever. They all start afresh.</summary>
    protected override void OnDisable()
    {
        for (var i = 0; i < live.Length; i++) Remove(i);
        surveyed = null;
    }

    private void Survey(Vector3 centre)
    {
        surveyed = centre;
        wanted.Clear();
        for (var i = 0; i < Loops.Length; i++)
        {
            var beyond = centre.DistanceTo(Vector3.Clamp(centre, Loops[i].Area.Min, Loops[i].Area.Max)) - Loops[i].Range;
            if (beyond > Slack) Remove(i);
            else if (beyond < 0 && live[i] is null) wanted.Enqueue(i);
        }
    }

    private void Remove(int index)
    {
        live[index].OrNull()?.Destroy();
        live[index] = null;
    }
}
