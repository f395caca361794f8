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
        if (plan.SteadyHead is { } head) Look(skeleton, head);
        skeleton.Locate(Turns, pose.Shift, Places);
    }

    public Quaternion[] Turns { get; }

    public Place[] Places { get; }

    private void Reach(Skeleton skeleton, Limb limb, LimbPin pin)
    {
        var middle = skeleton[limb.End].Parent;
        var upper = skeleton[middle].Parent;
        var hinge = (pin.Angles is { } angles ? Quaternion.Yaw(angles.Y) : Places[skeleton[upper].Parent].Rotation) * Vector3.Right;
        var bend = pin.Bend ?? Vector3.Cross(pin.At - Places[upper].Position, hinge) * limb.Folds;
        TwoBones.Reach(skeleton, Turns, Places, limb.End, pin.At, bend, limb.Folds);
        if (pin.Angles is { } held) Turns[limb.End] = Places[middle].Rotation.Inverted * Pose.Rotation(held);
    }

    private void Look(Skeleton skeleton, int head)
    {
        var neck = skeleton[head].Parent;
        var whole = Quaternion.Identity.TurnTowards(Places[skeleton[neck].Parent].Rotation.Inverted * Turns[head], FarthestLook);
        Turns[neck] = Quaternion.Identity.SlerpTo(whole, NeckShare);
        Turns[head] = Turns[neck].Inverted * whole;
    }
}
