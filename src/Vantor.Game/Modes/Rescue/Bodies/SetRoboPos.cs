namespace Vantor.Game;

/// <summary>Puts its object at a place each time it appears.</summary>
public sealed class SetRoboPos : Component
{
    public Node roboPos = null!;

    protected override void OnEnable() => Node.Place = roboPos.Place;
}
