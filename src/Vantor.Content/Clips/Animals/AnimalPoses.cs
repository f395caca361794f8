using static Vantor.Content.Keyed;
using static Vantor.Content.Quadruped;

namespace Vantor.Content;

/// <summary>What sets one animal's movement apart from another's. Angles are degrees.</summary>
public sealed record AnimalManner
{
    /// <summary>How far it rises on its hind legs to attack.</summary>
    public float Rear { get; init; } = 30;

    /// <summary>How far the neck dips at most to feed.</summary>
    public float Graze { get; init; } = 70;

    /// <summary>How wide the jaw opens.</summary>
    public float Gape { get; init; } = 36;

    /// <summary>How far the spine swings from side to side with each stride.</summary>
    public float Slither { get; init; } = 2;

    /// <summary>How far it rolls over when it falls: onto its side, or its back.</summary>
    public float Keel { get; init; } = 86;

    /// <summary>Swings of the tail in each idle cycle.</summary>
    public int Wag { get; init; } = 1;

    /// <summary>Scales the reach of its steps.</summary>
    public float Stride { get; init; } = 1;
}

/// <summary>The postures of one animal. Distances are shares of its hip height, so that one clip suits a dog and an elephant.</summary>
public sealed class AnimalPoses
{
    /// <summary>In the order in which a walk sets them down.</summary>
    public static readonly int[] Legs = [LeftHind, LeftFore, RightHind, RightFore];

    private readonly Quadruped form;
    private readonly Skeleton skeleton;

    public AnimalPoses(Quadruped form, Skeleton skeleton, AnimalManner manner)
    {
        (this.form, this.skeleton, Manner) = (form, skeleton, manner);
        var plan = new BodyPlan(skeleton, Limb.Elbow(LeftFore + 2), Limb.Elbow(RightFore + 2), Limb.Knee(LeftHind + 2),
            Limb.Knee(RightHind + 2));
        Stand = Legs.Aggregate(plan.Rest, (pose, leg) => Foot(pose, leg, 0));
    }

    public AnimalManner Manner { get; }

    public float Size => form.Hip;

    public Pose Stand { get; }

    /// <summary>On its belly, with its legs folded under it.</summary>
    public Pose Couched =>
        Clear(Legs.Aggregate(Stand.Nudge(0, form.Barrel.Chest * 1.1f - Size, 0), (pose, leg) => Foot(pose, leg, 0.4f, 0.06f, -70)));

    /// <summary>Held up under the belly, with the legs drawn in.</summary>
    public Pose Dangling => Legs.Aggregate(Stand.Plan.Rest.Nudge(0, form.Barrel.Waist - Size, 0), (pose, leg) => leg < LeftHind
        ? pose.Turn(leg, -50).Turn(leg + 1, 85).Turn(leg + 2, 30)
        : pose.Turn(leg, -50).Turn(leg + 1, 95).Turn(leg + 2, -25));

    /// <summary>Fallen over, the upper legs drooping across the lower.</summary>
    public Pose Fallen
    {
        get
        {
            var (onBack, droop) = (Manner.Keel > 120, Scalar.Atan2(form.Track * 1.5f, Size));
            var pose = Stand.Plan.Rest.Nudge(-0.3f * Size, (onBack ? form.Barrel.Waist * 1.15f : form.HalfWidth) - Size, 0)
                .Turn(Hips, 0, 0, Manner.Keel);
            return onBack
                ? Mouth(pose, 0.4f).Turn(Tail, 6).Turn(LeftFore + 2, 50).Turn(RightFore + 2, 60)
                : Mouth(pose, 0.25f).Turn(Neck, 12, -12).Turn(Tail, 0, 18).Turn(Trunk, -15, 0, -14).Turn(TrunkEnd, 30)
                    .Turn(RightFore, -24, 0, -droop).Turn(LeftFore, 8).Turn(RightHind, -14, 0, -droop).Turn(LeftHind, 20)
                    .Turn(RightFore + 2, 40).Turn(LeftFore + 2, 25).Turn(RightHind + 2, 15);
        }
    }

    /// <summary>Holds a foot ahead of its place and above the ground, curled back about its toes.</summary>
    public Pose Foot(Pose pose, int leg, float ahead, float lift = 0, float curl = 0)
    {
        var ankle = skeleton[leg + 2].Rest;
        var at = ankle.Flat + new Vector3(0, lift, ahead) * Size + Quaternion.Euler(curl, 0, 0) * Vector3.Up * ankle.Y;
        return pose.Pin(leg + 2, new(at, new(curl, 0, 0)));
    }

    public Pose Shift(Pose pose, float ahead, float up, float right = 0) => pose.Nudge(right * Size, up * Size, ahead * Size);

    /// <summary>Opens the mouth, from 0 to 1, and with it lifts a trunk.</summary>
    public Pose Mouth(Pose pose, float open) =>
        pose.Turn(Jaw, Manner.Gape * open).TurnMore(Head, -Manner.Gape * 0.4f * open).Turn(Trunk, -85 * open * open)
            .Turn(TrunkEnd, -70 * open * open);

    /// <summary>Up on its hind legs by a share of its full rise, with the forelegs reaching out.</summary>
    public Pose Reared(float share) => Shift(Stand, 0, -0.1f).Turn(Hips, -Manner.Rear * share).Turn(Neck, Manner.Rear * share * 0.4f)
        .Turn(Tail, Manner.Rear * share)
        .Pin(LeftFore + 2, null).Pin(RightFore + 2, null).Turn(LeftFore, -45, 0, -12).Turn(RightFore, -25, 0, 12)
        .Turn(LeftFore + 1, -20).Turn(RightFore + 1, -40).Turn(LeftFore + 2, 60).Turn(RightFore + 2, 75);

    /// <summary>Lifts the neck as far as is needed to keep the snout out of the ground.</summary>
    public Pose Clear(Pose pose)
    {
        var snout = form.HeadPlace.Point(new Vector3(0, form.Snout.Y, form.Snout.Z) * form.SkullSize) - skeleton[Head].Rest;
        var (sunk, clear) = (0f, 90f);
        if (!Sinks(0)) return pose;
        while (clear - sunk > 0.1f)
            (sunk, clear) = Sinks((sunk + clear) / 2) ? ((sunk + clear) / 2, clear) : (sunk, (sunk + clear) / 2);
        return pose.TurnMore(Neck, -clear);

        bool Sinks(float lift) => new SolvedPose(pose.TurnMore(Neck, -lift)).Places[Head].Point(snout).Y < 0.01f;
    }

    /// <summary>The head lowered until the snout meets the ground.</summary>
    public Pose Nosing(Pose pose) => Clear(pose.Turn(Neck, Manner.Graze).Turn(Head, -Manner.Graze * 0.4f));

    /// <summary>Swings the tail and the trunk, their ends trailing.</summary>
    public static Pose Swish(Pose pose, float phase, float degrees) => pose
        .TurnMore(Tail, 0, degrees * Wave(phase)).TurnMore(TailEnd, 0, degrees * Wave(phase, 0.2f))
        .TurnMore(Trunk, 4 * Wave(phase, 0.3f), 0, 6 * Wave(phase)).TurnMore(TrunkEnd, 10 * Wave(phase, 0.5f), 0, 10 * Wave(phase, 0.2f));
}
