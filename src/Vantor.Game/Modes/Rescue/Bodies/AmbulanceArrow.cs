namespace Vantor.Game;

/// <summary>A guide arrow that keeps pointing at its target.</summary>
public sealed class AmbulanceArrow : Component
{
    public Node? target;

    protected override void OnFrame()
    {
        if (target != null) Node.LookAt(target.Position);
    }
}
