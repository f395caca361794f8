namespace Vantor.Game;

/// <summary>Publishes the hero's object to everything that has no reference of its own.</summary>
public sealed class PlayerContain : Component
{
    public Node Player_Controller = null!;

    public static PlayerContain? instance => Instance<PlayerContain>.Value;

    protected override void OnStart() => Instance<PlayerContain>.Value = this;
}
