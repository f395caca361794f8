namespace Vantor.Game;

/// <summary>Shows another object when its own goes.</summary>
public sealed class OnDisable_Enable : Component
{
    public Node Object_On = null!;

    protected override void OnDisable() => Object_On.Active = true;
}
