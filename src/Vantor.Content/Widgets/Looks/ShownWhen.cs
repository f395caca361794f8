namespace Vantor.Content;

/// <summary>Shows another node for as long as a condition holds.</summary>
public sealed class ShownWhen : Component
{
    public Node Target = null!;
    public Func<bool> Condition = null!;

    protected override void OnFrame() => Target.Active = Condition();
}
