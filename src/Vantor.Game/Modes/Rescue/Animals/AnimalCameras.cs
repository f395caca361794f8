namespace Vantor.Game;

/// <summary>A camera that drifts along its own axes, and keeps its target in the middle of the picture.</summary>
public abstract class WatchingCamera : Timetabled
{
    public Node target = null!;

    /// <summary>Units a second, just now.</summary>
    protected abstract Vector3 Drift { get; }

    protected override void OnFrame()
    {
        Node.Translate(Drift * Time.Delta);
        Node.LookAt(target.Position);
    }
}

/// <summary>Rides with an actor, steps aside, and is then left behind.</summary>
public sealed class DogCam : WatchingCamera
{
    public bool left;

    protected override Vector3 Drift => left ? Vector3.Left : Vector3.Zero;

    protected override void OnStart() => Schedule((1.8f, () => left = true), (2.8f, StayBehind));

    private void StayBehind()
    {
        left = false;

        // Only one step up the tree: it has to go off with the intro.
        Node.SetParent(Node.Parent?.Parent);
    }
}

public sealed class CrocoCam : WatchingCamera
{
    private const float Speed = 2;

    public bool back, forward;

    protected override Vector3 Drift => Vector3.Forward * (back ? -Speed : forward ? Speed : 0);

    protected override void OnStart() =>
        Schedule((7, () => back = true), (10.2f, () => back = false), (13.7f, () => forward = true), (17.9f, () => forward = false));
}

/// <summary>Keeps close to the worker, and circles him for a while.</summary>
public sealed class TowerCam : WatchingCamera
{
    private const float Close = 5, ClosingSpeed = 8, CirclingSpeed = 5;

    public bool right;

    protected override Vector3 Drift =>
        Node.Position.DistanceTo(target.Position) > Close ? Vector3.Forward * ClosingSpeed : right
            ? Vector3.Right * CirclingSpeed : Vector3.Zero;

    protected override void OnStart() => Schedule((2.2f, TrueRight), (7.9f, FalseRight));

    private void TrueRight() => right = true;

    private void FalseRight() => right = false;
}

public sealed class TigerLionFightCam : Component
{
    public Node camTarget = null!;

    protected override void OnFrame() => Node.LookAt(camTarget.Position);
}
