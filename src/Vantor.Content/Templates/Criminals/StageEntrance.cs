using Vantor.Game;

namespace Vantor.Content;

/// <summary>
/// A mission is staged before the player's eyes, so its things spring up, and shrink away again before they are removed.
/// </summary>
public sealed class StageEntrance : Component
{
    private const float Length = 0.3f;

    public MissionProp Prop = null!;

    private float age, leaving;

    protected override void OnCreate() => Node.LocalScale = new(0.01f);

    protected override void OnFrame()
    {
        age += Time.Delta;
        if (Prop.Set_Delete_Timed) leaving += Time.Delta;
        var size = new Vector3(MathF.Max(0.01f,
            Scalar.Smooth(Scalar.Clamp01(MathF.Min(age, ThugManager.ClearingTime - leaving) / Length))));
        if (Node.LocalScale != size) Node.LocalScale = size;
    }
}
