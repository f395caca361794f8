namespace Vantor.Game;

/// <summary>Hides its object a while after each time it appears.</summary>
public sealed class OffThis : Component
{
    public float time;

    public void Offf() => Node.Active = false;

    protected override void OnEnable() => After(time, Offf);

    protected override void OnDisable() => CancelCalls();
}
