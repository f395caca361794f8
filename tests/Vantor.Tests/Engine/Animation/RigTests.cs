/*
 * Checks the skeleton poses that an Animator writes to a Rig, by asking where skinning would put a
 * joint. Figure builds a human rig on a node and Skinned turns its matrices into a point that can
 * be compared. One test changes the animated rig and bends its arm to a goal, and the other
 * follows a foot from frame to frame.
 */
namespace Vantor.Tests;

public sealed class RigTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_swapped_in_avatar_takes_the_pose_and_its_hand_reaches_a_goal_for_as_long_as_it_is_asked()
    {
        var hero = new Node("Hero") { Place = new(3, 1, 2, yaw: 70) };
        var (first, second) = (Figure(hero.Child("First")), Figure(hero.Child("Second")));
        var animator = hero.Add(new Animator { Machine = StateMachine.Of(HumanClips.Kneel) });
        var goal = hero.Place.Then(new(0.25f, 0.8f, 0.2f, yaw: 40));
        var reacher = hero.Add(new Reacher(goal));
        var hand = second.Socket(Human.RightHand);
        // Both figures hang below the animator's node, so the rig to drive is named here, before
        // the first frame.
        animator.Avatar = second;
        world.Advance();

        Assert.Equal(0, hand.Position.DistanceTo(goal.Position), 0.001f);
        Assert.Equal(0, hand.Rotation.AngleTo(goal.Rotation), 0.5f);
        // The skin matrices must agree with the socket, or things held in the hand would float
        // beside the drawn mesh.
        Assert.Equal(0, Skinned(second, Human.RightHand, 1).DistanceTo(hand.LocalPosition), 0.001f);
        // The first figure keeps its head at rest height, so the kneeling pose went to the second
        // one alone.
        Assert.Equal(Human.Skeleton[Human.Head].Rest.Y, Skinned(first, Human.Head, 1).Y, 0.001f);
        reacher.Enabled = false;
        world.Advance();
        Assert.True(hand.Position.DistanceTo(goal.Position) > 0.3f);
    }

    [Fact]
    public void Poses_are_drawn_between_frames_without_a_snap_or_an_allocation()
    {
        var rig = Figure(new("Runner"));
        var animator = rig.Node.Add(new Animator { Machine = StateMachine.Of(HumanClips.Run).State("Lie", HumanClips.Lie) });
        var allocated = 0L;
        for (var frame = 0; frame < 100; frame++)
        {
            // The first 50 frames visit both states and get one-time allocations out of the way.
            // After that the count must not move by a byte, which is why Skinned uses the stack
            // and a message is built only on failure.
            if (frame == 50) allocated = GC.GetAllocatedBytesForCurrentThread();
            var before = Skinned(rig, Human.LeftFoot, 1);
            if (frame % 7 == 6) animator.Play(animator.State == "Run" ? "Lie" : "Run");
            world.Advance();
            // Blend 1 is the newest pose and blend 0 the one before, so the start of this frame
            // must be where the last one ended, even when Play has just switched states. Frame 0
            // has no earlier pose to match.
            if (frame > 0 && before.DistanceTo(Skinned(rig, Human.LeftFoot, 0)) > 0.001f) Assert.Fail($"The pose snaps in frame {frame}.");
        }
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Rig Figure(Node node) => node.Add(new Rig { Skeleton = Human.Skeleton });

    private static Vector3 Skinned(Rig rig, int bone, float blend)
    {
        Span<Matrix4x4> skin = stackalloc Matrix4x4[Skeleton.MaxBones];
        rig.WriteSkin(skin, blend);
        return Vector3.Transform(rig.Skeleton[bone].Rest, skin[bone]);
    }

    /// <summary>
    /// Asks anew on each OnIk call, so disabling it is enough to let the arm return to the clip.
    /// </summary>
    private sealed class Reacher(Place goal) : Component
    {
        protected override void OnIk() => Node.Need<Animator>().Avatar!.Reach(Hand.Right, goal);
    }
}
