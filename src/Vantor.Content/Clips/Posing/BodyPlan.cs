namespace Vantor.Content;

/// <summary>
/// Two bones and the hand, foot or paw at their end. The middle joint points forward like a knee, or back like an elbow.
/// </summary>
public readonly record struct Limb(int End, int Folds)
{
    /// <summary>The point of the end, from its joint, that is never let into the ground.</summary>
    public Vector3 Tip { get; init; }

    public static Limb Knee(int end) => new(end, 1);

    public static Limb Elbow(int end) => new(end, -1);
}

/// <summary>What posing needs to know of a skeleton. Twins are the bones whose names differ by "Left" and "Right".</summary>
public sealed class BodyPlan(Skeleton skeleton, params Limb[] limbs)
{
    public Skeleton Skeleton => skeleton;

    public IReadOnlyList<Limb> Limbs => limbs;

    /// <summary>A head whose angles count in the model's space, so that it holds its gaze whatever the body does.</summary>
    public int? SteadyHead { get; init; }

    public Pose Rest => new(this);

    public int Twin(int bone)
    {
        var name = skeleton[bone].Name;
        return skeleton.Find(name.Contains("Left") ? name.Replace("Left", "Right") : name.Replace("Right", "Left"));
    }

    public int LimbOf(int end) => Array.FindIndex(limbs, limb => limb.End == end);
}
