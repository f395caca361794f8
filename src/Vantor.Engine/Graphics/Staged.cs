namespace Vantor.Engine;

/// <summary>A component that is listed on the <see cref="Stage"/> while it runs.</summary>
public abstract class Staged : Component
{
    internal int Slot { get; set; } = -1;

    private protected Stage Stage => World.Get<Stage>();
}
