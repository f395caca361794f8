namespace Vantor.Content;

public enum Limbs
{
    Left = -1,
    Both = 0,
    Right = 1,
}

/// <summary>
/// Poses a person in everyday terms. Angles are degrees, turns and leans go to the right, and outward is away from the middle.
/// </summary>
public static class HumanPosing
{
    public static readonly BodyPlan Plan = new(
        Human.Skeleton, Limb.Elbow(Human.LeftHand), Limb.Elbow(Human.RightHand), LegTo(Human.LeftFoot), LegTo(Human.RightFoot))
    {
        SteadyHead = Human.Head,
    };

    // The points on which a foot rolls, from the ground below its ankle.
    private const float Toe = 0.12f, Heel = -0.04f;

    extension(Pose pose)
    {
        /// <summary>Where the pelvis is. Standing tall, its height is 0.7.</summary>
        public Pose Hips(float height, float forward = 0, float right = 0) =>
            pose with { Shift = new Vector3(right, height, forward) - Human.Skeleton[Human.Hips].Rest };

        /// <summary>Turns the whole body at the pelvis: 90 lies on its front, -90 on its back.</summary>
        public Pose Tilt(float forward, float turn = 0, float lean = 0) => pose.Turn(Human.Hips, forward, turn, -lean);

        /// <summary>Curves the spine above the pelvis.</summary>
        public Pose Torso(float bend, float twist = 0, float lean = 0) =>
            pose.Turn(Human.Spine, bend / 2, twist / 2, -lean / 2).Turn(Human.Chest, bend / 2, twist / 2, -lean / 2);

        /// <summary>Where the face points, whatever the body does.</summary>
        public Pose Gaze(float down, float turn = 0, float lean = 0) => pose.Turn(Human.Head, down, turn, -lean);

        /// <summary>
        /// Swung forward from the shoulder (180 is straight up), spread outward, bent at the elbow, the forearm turned inward.
        /// </summary>
        public Pose Arm(Limbs arms, float swing, float spread, float elbow, float inward = 0) => pose.Each(arms, (each, side) => each
            .Pin(HandOf(side), null).Turn(HandOf(side) - 2, -swing, -side * inward, side * spread).Turn(HandOf(side) - 1, -elbow));

        /// <summary>Bent toward the palm, and turned so that the palm of a hanging arm faces back.</summary>
        public Pose Wrist(Limbs arms, float bend, float turn = 0) => pose.Each(arms, (each, side) =>
            each.Turn(HandOf(side), bend * Scalar.Sin(turn), -side * turn, -side * bend * Scalar.Cos(turn)));

        /// <summary>A leg off the ground: swung forward, spread outward, bent at the knee, the toes pointed.</summary>
        public Pose Leg(Limbs legs, float swing, float spread, float knee, float point = 30, float outward = 5) =>
            pose.Each(legs, (each, side) => each
                .Pin(FootOf(side), null).Turn(FootOf(side) - 2, -swing, side * outward, side * spread)
                .Turn(FootOf(side) - 1, knee).Turn(FootOf(side), point));

        /// <summary>
        /// Plants a foot, or holds it above the ground. A raised heel rolls it onto its toes, a negative one onto its heel.
        /// </summary>
        public Pose Foot(Limbs legs, float outward, float forward, float heel = 0, float toesOut = 10, float height = 0) =>
            pose.Each(legs, (each, side) =>
            {
                var angles = new Vector3(heel, side * toesOut, 0);
                var pivot = Quaternion.Yaw(angles.Y) * Vector3.Forward * (heel > 0 ? Toe : Heel);
                var ankle = pivot + Quaternion.Euler(heel, 0, 0) * (Vector3.Up * Human.Skeleton[Human.LeftFoot].Rest.Y - pivot);
                return each.Pin(FootOf(side), new(new Vector3(side * outward, height, forward) + ankle, angles));
            });

        /// <summary>Holds a wrist at a point. The elbow hangs, or with a flare of 1 stands out to the side.</summary>
        public Pose Hand(Limbs arms, float outward, float height, float forward, float flare = 0.3f) => pose.Each(arms, (each, side) =>
            each.Pin(HandOf(side), new(new(side * outward, height, forward), Bend: new(side * flare, flare - 1, -0.35f))));

        /// <summary>
        /// Lays a hand flat: at a slope of 0 on a floor with the fingers forward, at 90 on a wall ahead with the fingers up.
        /// </summary>
        public Pose Palm(Limbs arms, float outward, float height, float forward, float slope = 0, float flare = 0.7f) =>
            pose.Hand(arms, outward, height, forward, flare).Each(arms, (each, side) =>
                each.Pin(HandOf(side), each.Pins[Plan.LimbOf(HandOf(side))]!.Value with { Angles = new(-90 - slope, -side * 90, 0) }));

        /// <summary>The chest lifted by a breath, from -1 to 1.</summary>
        public Pose Breath(float depth) => pose.TurnMore(Human.Chest, -2.5f * depth).Nudge(0, 0.004f * depth, 0)
            .TurnMore(Human.LeftArm, 2 * depth, 0, -1.5f * depth).TurnMore(Human.RightArm, 2 * depth, 0, 1.5f * depth);

        private Pose Each(Limbs limbs, Func<Pose, int, Pose> change) =>
            limbs == Limbs.Both ? change(change(pose, -1), 1) : change(pose, (int)limbs);
    }

    private static Limb LegTo(int foot) => Limb.Knee(foot) with { Tip = new(0, -Human.Skeleton[foot].Rest.Y, Toe) };

    private static int HandOf(int side) => side < 0 ? Human.LeftHand : Human.RightHand;

    private static int FootOf(int side) => side < 0 ? Human.LeftFoot : Human.RightFoot;
}
