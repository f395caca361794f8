/*
 * Drives the hero through running, jumping, a slope, a tunnel, moving platforms and a rigid-body
 * rerun of jumping and climbing. A key given to Hold stays down over the following steps until it
 * is released, so the order of holds, waits and releases is what steers the hero. Marks and
 * heights are compared in the yard's own coordinates through UntilNorthOf and StandsAt, which lets
 * the same numbers serve a yard that has been moved.
 */
using Vantor.Content;
using static Vantor.Content.TrainingYard;

namespace Vantor.Drive;

public static partial class TrainingRoutes
{
    private static void Run(Pilot p)
    {
        p.Beat("start");
        p.Hold(Key.W);
        p.Until("running speed is reached", 1, () => p.Hero.moveSpeed > 9.9f);
        p.Beat("running");
        p.Hold(Key.LeftShift);
        p.Until("sprinting speed is reached", 1, () => p.Hero.moveSpeed > 22);
        p.Beat("sprinting");
        UntilNorthOf(p, Track.North - 6);
        p.Release(Key.LeftShift);
        UntilNorthOf(p, 17, within: 2);
        p.Beat("stairs");
        UntilNorthOf(p, Terrace.South + 1, within: 1);
        p.Release(Key.W);
        p.Wait(0.4f);
        p.Expect(p.Hero.moveSpeed == 0 && StandsAt(p, TerraceHeight), "the hero stands on the terrace");
        BeatFrom(p, 150, "on the terrace");
        p.RunTo(Yard.ToWorld(new(0, 0, 4)));
        p.Until("the hero is back on the track", 1, () => StandsAt(p, 0));
    }

    private static void Jumps(Pilot p)
    {
        p.Hold(Key.W);
        // An entry holds a block's index, the yard z where the run-up ends, and the upward speed
        // the jump must have. Past z = -19.5 the hero must jump at 8 and land on index 1, reported
        // as block 2. W stays down throughout, so the hero keeps running between jumps.
        foreach (var (block, takeOff, speed) in (ReadOnlySpan<(int, float, float)>)[(0, -28, 6), (1, -19.5f, 8), (2, -10.5f, 12)])
        {
            UntilNorthOf(p, takeOff);
            JumpAt(p, speed);
            p.Wait(0.25f);
            p.Beat($"jump of {speed}");
            p.Until($"the hero lands on block {block + 1}", 2, () => StandsAt(p, JumpBlocks[block].Height));
        }
        var (last, height) = JumpBlocks[^1];
        UntilNorthOf(p, JumpBlocks[2].Plot.North - 0.6f);
        JumpAt(p, 6);
        p.Wait(0.45f);
        // This press comes in mid-air, and its speed of 7 tells it apart from the first jump's 6.
        JumpAt(p, 7);
        p.UntilPlaying("DoubleJump");
        p.Wait(0.2f);
        p.Beat("double jump");
        // Height alone does not prove the crossing, so the hero must also be within the last
        // block's plot.
        p.Until("the hero lands across the gap", 2, () => StandsAt(p, height) && last.Contains(InYard(p)));
        p.Release(Key.W);
        p.UntilPlaying("Movement");
        p.Beat("across");
    }

    /// <summary>
    /// The speed must match exactly within 0.1 seconds of the press. Space is let go afterwards so
    /// that the next call makes a new press.
    /// </summary>
    private static void JumpAt(Pilot p, float speed)
    {
        p.Hold(Key.Space);
        p.Until($"a jump starts at {speed}", 0.1f, () => p.Hero.moveDirection.Y == speed);
        p.Release(Key.Space);
    }

    private static void Slope(Pilot p)
    {
        p.Hold(Key.W);
        UntilNorthOf(p, -4);
        p.Beat("up the ramp");
        p.Until("the hero gets to the top", 2, () => InYard(p).Z > Hilltop.South + 1);
        p.Release(Key.W);
        p.Wait(1);
        p.Expect(StandsAt(p, HillHeight) && !p.Hero.sliding, "the hero stands still on level ground");
        p.Hold(Key.W);
        p.Until("the steep side is a slide", 2, () => p.Hero.sliding);
        p.Release(Key.W);
        p.Wait(0.3f);
        p.Beat("sliding");
        p.Until("the slide ends at the foot", 3, () => StandsAt(p, 0) && !p.Hero.sliding);
        p.Wait(1);
        var rest = p.HeroAt;
        BeatFrom(p, 130, "at the foot");
        p.Expect(p.HeroAt.DistanceTo(rest) < 0.05f, "the hero has come to rest");
    }

    private static void Crouch(Pilot p)
    {
        p.HoldFor(1, Key.W);
        p.Expect(InYard(p).Z < Tunnel.South, "the tunnel is too low to walk into");
        p.Tap(Key.LeftControl);
        p.UntilPlaying("Crouching");
        BeatFrom(p, 60, "crouched");
        p.Hold(Key.W);
        UntilNorthOf(p, Tunnel.South + 2.5f);
        p.Tap(Key.LeftControl);
        p.Tap(Key.Space);
        // Both taps must come to nothing in here. The hero is still crouched, so the later tap of
        // the same key stands it up.
        p.Expect(p.Hero.crouching && !p.Hero.inMidAirFromJump, "there is no room to stand or jump");
        p.Beat("in the tunnel");
        UntilNorthOf(p, Tunnel.North + 1);
        p.Release(Key.W);
        p.Tap(Key.LeftControl);
        p.UntilPlaying("Movement");
        p.Wait(0.3f);
        BeatFrom(p, 140, "out again");
        p.Expect(!p.Hero.crouching && StandsAt(p, 0), "the hero stands");
    }

    private static void Platform(Pilot p)
    {
        var (shuttle, turntable) = (Node.Find("Shuttle")!, Node.Find("Turntable")!);
        // The 2 seconds keep a shuttle that is near the terrace at the start from passing for one
        // that has come back.
        p.Until("the shuttle comes back", 10, () => p.Seconds > 2 && shuttle.LocalPosition.Z < Terrace.North + 1.7f);
        p.RunTo(shuttle.Position, near: 1.2f);
        p.Until("the shuttle is under way", 4, () => shuttle.LocalPosition.Z > 33);
        p.Beat("riding");
        p.Until("the shuttle has crossed", 4, () => shuttle.LocalPosition.Z > FarDeck.South - 1.6f);
        p.Expect(p.HeroAt.DistanceTo(shuttle.Position) < 1.5f, "the hero was carried along");
        p.RunTo(Yard.ToWorld(FarDeck.Centre), near: 1.4f);
        p.Wait(0.4f);
        p.Expect(StandsAt(p, TerraceHeight) && Node.Find("PlatformPlayerConnector") == null, "the hero has stepped off");

        p.RunTo(turntable.Position, near: 2);
        p.Wait(0.5f);
        // The offset is in the turntable's own frame, so it stays the same while hero and table
        // turn together. The yaw must grow by 60 degrees, give or take 3, over the wait;
        // DeltaAngle keeps that right across the wrap, as from 330 to 30.
        var (yaw, offset) = (p.Hero.Node.Angles.Y, turntable.ToLocal(p.HeroAt));
        p.Wait(1.5f);
        p.Beat("turning");
        p.Expect(MathF.Abs(Scalar.DeltaAngle(yaw, p.Hero.Node.Angles.Y) - 60) < 3, "the hero turns with the turntable");
        p.Expect(turntable.ToLocal(p.HeroAt).DistanceTo(offset) < 0.1f, "the hero keeps its spot on it");
    }

    /// <summary>The same controller, with a rigid body in place of the mover.</summary>
    private static void RigidBody(Pilot p)
    {
        p.Always("the rigid body is in use", () => p.Hero.rigidBody != null);
        p.RunTo(Yard.ToWorld(new(-10.5f, 0, -34)));
        p.Face(0);
        Jumps(p);
        p.RunTo(Yard.ToWorld(new(-22, 0, 17)));
        p.Until("the hero is back on the ground", 2, () => StandsAt(p, 0));
        // GrabTheBlock returns with W still held, and PullUp counts on that to reach the edge.
        GrabTheBlock(p);
        PullUp(p, BlockHeight);
    }
}
