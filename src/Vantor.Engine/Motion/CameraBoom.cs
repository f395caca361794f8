namespace Vantor.Engine;

/// <summary>The arm that holds a camera behind something. It shortens at once before a wall, and grows back gently.</summary>
internal sealed class CameraBoom
{
    private const float Thickness = 0.2f;
    private const float GrowthPerSecond = 1.5f;

    private float share = 1;

    public void Reset() => share = 1;

    public Vector3 Reach(Vector3 pivot, Vector3 wanted, Node subject)
    {
        var (arm, free) = (wanted - pivot, 1f);
        // A ball that starts in a wall does not see it, and the line is there for that.
        if (Physics.SphereCast(pivot, Thickness, arm, out var hit, arm.Length(), triggers: false, except: subject))
            free = hit.Distance / arm.Length();
        if (Physics.Linecast(pivot, pivot + arm * free, out hit, triggers: false, except: subject))
            free = hit.Distance * 0.8f / arm.Length();
        share = MathF.Min(free, share + GrowthPerSecond * Time.RealDelta);
        return pivot + arm * share;
    }
}
