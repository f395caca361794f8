/*
 * Works out a pose in steps: bone turns from the angles, then pinned limbs reaching for their
 * points, then limbs lifted out of the ground, then the head. The steps read Places and change
 * Turns, so the places are located anew before the lifting and again at the end. Lifting comes
 * after the pins, so it also corrects a pinned foot.
 */
namespace Vantor.Content;

/// <summary>A pose worked out into the turn and the place of every bone.</summary>
public sealed class SolvedPose
{
    private const float FarthestLook = 85, NeckShare = 0.45f;

    public SolvedPose(Pose pose)
    {
        var (plan, skeleton) = (pose.Plan, pose.Plan.Skeleton);
        Turns = [.. pose.Angles.Select(Pose.Rotation)];
        Places = new Place[skeleton.Count];
        skeleton.Locate(Turns, pose.Shift, Places);
        for (var i = 0; i < pose.Pins.Length; i++)
            if (pose.Pins[i] is { } pin) Reach(skeleton, plan.Limbs[i], pin);
        skeleton.Locate(Turns, pose.Shift, Places);
        foreach (var limb in plan.Limbs) KeepAboveGround(skeleton, limb);
        if (plan.SteadyHead is { } head) Look(skeleton, head);
        skeleton.Locate(Turns, pose.Shift, Places);
    }

    public Quaternion[] Turns { get; }

    public Place[] Places { get; }

    /// <summary>The way that a limb's middle joint points, even when the limb is straight.</summary>
    public Vector3 Bend(Skeleton skeleton, Limb limb)
    {
        // For a limb hanging straight down, (0, -1, 0) crossed with the right axis gives +Z:
        // forward for a knee, and back for an elbow, whose Folds is -1.
        var upper = Places[skeleton[skeleton[limb.End].Parent].Parent];
        return Vector3.Cross((Places[limb.End].Position - upper.Position).Unit, upper.Rotation * Vector3.Right) * limb.Folds;
    }

    private void Reach(Skeleton skeleton, Limb limb, LimbPin pin)
    {
        var middle = skeleton[limb.End].Parent;
        var upper = skeleton[middle].Parent;
        // With angles given, the joint bends the way the end is yawed, so a knee follows its toes.
        // Otherwise it follows the bone that carries the limb.
        var hinge = (pin.Angles is { } angles ? Quaternion.Yaw(angles.Y) : Places[skeleton[upper].Parent].Rotation) * Vector3.Right;
        var bend = pin.Bend ?? Vector3.Cross(pin.At - Places[upper].Position, hinge) * limb.Folds;
        TwoBones.Reach(skeleton, Turns, Places, limb.End, pin.At, bend, limb.Folds);
        if (pin.Angles is { } held) Turns[limb.End] = Places[middle].Rotation.Inverted * Pose.Rotation(held);
    }

    /// <summary>
    /// Raises the end by the depth of its tip below 0, then gives it back its rotation in the
    /// model's space, which the bending of the limb would otherwise change.
    /// </summary>
    private void KeepAboveGround(Skeleton skeleton, Limb limb)
    {
        var (end, middle) = (Places[limb.End], skeleton[limb.End].Parent);
        var depth = -end.Point(limb.Tip).Y;
        if (depth <= 0) return;
        TwoBones.Reach(skeleton, Turns, Places, limb.End, end.Position + Vector3.Up * depth, Bend(skeleton, limb), limb.Folds);
        Turns[limb.End] = Places[middle].Rotation.Inverted * end.Rotation;
    }

    /// <summary>
    /// Overwrites the neck's own angles and splits the turn between neck and head: of 60 degrees
    /// from the trunk, the neck takes 27 and the head 33.
    /// </summary>
    private void Look(Skeleton skeleton, int head)
    {
        var neck = skeleton[head].Parent;
        var whole = Quaternion.Identity.TurnTowards(Places[skeleton[neck].Parent].Rotation.Inverted * Turns[head], FarthestLook);
        Turns[neck] = Quaternion.Identity.SlerpTo(whole, NeckShare);
        Turns[head] = Turns[neck].Inverted * whole;
    }
}
