namespace Vantor.Game;

/// <summary>Lifts its object and sets it straight whenever it is switched off.</summary>
public sealed class ResetCarPos : Component
{
    private const float Lift = 0.75f;

    protected override void OnDisable() => Node.Place = new(Node.Position + Vector3.Up * Lift, Quaternion.Identity);
}

/// <summary>Whenever its object is switched off, puts it back just ahead of where it appeared.</summary>
public sealed class ResetcarPosition : Component
{
    private static readonly Vector3 Nudge = Vector3.Forward * 0.1f;

    public Vector3 pos;

    public void OnDisable_M() => Node.LocalPosition += Nudge;

    protected override void OnEnable() => pos = Node.LocalPosition + Nudge;

    protected override void OnDisable() => Node.LocalPosition = pos;
}
