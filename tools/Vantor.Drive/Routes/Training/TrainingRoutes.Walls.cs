/*
 * Drives the hero up walls: leaping between two sides of a shaft, climbing a ladder, and climbing
 * round the corners of a block. The last four methods are shared steps, and they pass the state of
 * the W key between them: GrabTheBlock leaves it down, PullUp expects it down and lets it go, and
 * GrabBackOn presses and releases it itself.
 */
using Vantor.Content;
using static Vantor.Content.TrainingYard;

namespace Vantor.Drive;

public static partial class TrainingRoutes
{
    private static void WallJump(Pilot p)
    {
        p.RunTo(Yard.ToWorld(Shaft.Centre), near: 1.5f);
        p.Wait(0.3f);
        p.Tap(Key.Space);
        var (leaps, toward) = (0, Key.A);
        while (!StandsAt(p, ShaftHeight))
        {
            p.Hold(toward);
            // The last leap may end on top instead of on a wall, so standing there also ends the
            // wait, and the loop then breaks before it looks for another leap.
            p.Until($"wall {leaps + 1} is caught", 2, () => p.Hero.currentlyOnWall || StandsAt(p, ShaftHeight));
            p.Release(toward);
            if (!p.Hero.currentlyOnWall) break;
            p.Until("the back is to the wall", 1, () => !p.Hero.turningToWall);
            p.UntilPlaying("WallJump");
            if (leaps < 2) p.Beat($"on wall {leaps + 1}");
            // The key for the opposite wall goes down before Space, and stays down into the next
            // round until that wall is caught.
            toward = toward == Key.A ? Key.D : Key.A;
            p.Hold(toward);
            p.Tap(Key.Space);
            p.Wait(0.1f);
            if (leaps == 1) p.Beat("leaping");
            // The count goes up only when the hero is in mid-air from a wall jump. Leaps 1 to 8
            // pass and a ninth fails, which ends a climb that never reaches the top.
            p.Expect(p.Hero.inMidAirFromWallJump && ++leaps < 9, "the hero leaps off, and gains height");
        }
        p.Wait(0.3f);
        p.Beat("on top");
    }

    private static void Ladder(Pilot p)
    {
        p.Hold(Key.W);
        p.Until("the ladder is grabbed", 2, () => p.Hero.currentlyClimbingWall);
        p.UntilPlaying("Climbing");
        p.Until("the hero is half way up", 3, () => InYard(p).Y > 3);
        p.Expect(MathF.Abs(InYard(p).X - Tower.Centre.X) < 0.03f, "the hero is on the ladder's centre line");
        BeatFrom(p, -50, "on the ladder");
        PullUp(p, TowerHeight);
        GrabBackOn(p, 180, TowerHeight);
        p.Hold(Key.S);
        p.Wait(0.8f);
        p.Beat("going down");
        p.Until("the hero steps off at the foot", 5, () => !p.Hero.currentlyClimbingWall);
        p.Release(Key.S);
        p.Until("the hero stands", 0.5f, () => StandsAt(p, 0));
    }

    private static void Climb(Pilot p)
    {
        GrabTheBlock(p);
        p.Release(Key.W);
        p.Wait(0.3f);
        BeatFrom(p, -55, "hanging");
        // Going left with A all the time, the hero turns from 0 to 270 at the inner corner and
        // back to 0 at the outer one.
        ClimbRound(p, Key.A, 270, "inner corner");
        ClimbRound(p, Key.A, 0, "outer corner");
        // W was released to hang still, and PullUp needs it held.
        p.Hold(Key.W);
        PullUp(p, BlockHeight);
        GrabBackOn(p, 180, BlockHeight);
        p.HoldFor(0.8f, Key.S);
        p.Beat("head first");
        p.Expect(p.Hero.currentlyClimbingWall && InYard(p).Y < BlockHeight - 5, "the hero has climbed down");
        p.Tap(Key.Space);
        p.UntilPlaying("Jump");
        p.Wait(0.3f);
        p.Beat("jumping off");
        p.Until("the hero lands clear of the wall", 3, () => StandsAt(p, 0) && InYard(p).Z < Wing.South - 0.6f);
    }

    private static void GrabTheBlock(Pilot p)
    {
        p.Face(0);
        p.Hold(Key.W);
        p.Until("the wall is grabbed", 2, () => p.Hero.currentlyClimbingWall);
        p.UntilPlaying("Climbing");
        p.Until("the hero has climbed a way", 1, () => InYard(p).Y > 4);
        p.Beat("climbing");
    }

    private static void ClimbRound(Pilot p, Key way, float heading, string corner)
    {
        p.Hold(way);
        p.Until($"the hero is round the {corner}", 3, () => MathF.Abs(Scalar.DeltaAngle(p.Hero.Node.Angles.Y, heading)) < 1);
        p.Face(heading + 25);
        p.Beat(corner);
        p.Expect(p.Hero.currentlyClimbingWall, $"the hero holds on after the {corner}");
        p.Release(way);
    }

    /// <summary>
    /// Call it with W held on a climbing hero. The short walk after the pull-up shows that the hero
    /// has firm footing and does not slip back over the edge.
    /// </summary>
    private static void PullUp(Pilot p, float height)
    {
        p.Until("a pull-up starts", 4, () => p.Hero.pullingUp);
        p.Release(Key.W);
        p.Wait(0.1f);
        p.Beat("pulling up");
        p.Until("the hero stands on top", 1.5f, () => !p.Hero.currentlyClimbingWall && StandsAt(p, height));
        p.HoldFor(0.25f, Key.W);
        p.Wait(0.3f);
        p.Expect(StandsAt(p, height), "the hero stays on top");
    }

    /// <summary>
    /// Walks off the edge along the heading until the hero turns back, then lets go of W, so that
    /// the hero is left hanging and not climbing up again. After a second it must be more than 1
    /// below the given height. The extra 150 degrees turn the view for the picture.
    /// </summary>
    private static void GrabBackOn(Pilot p, float heading, float height)
    {
        p.Face(heading);
        p.Hold(Key.W);
        p.Until("walking off the edge turns the hero back", 2, () => p.Hero.turnBack);
        p.Release(Key.W);
        p.Face(heading + 150);
        p.Wait(1);
        p.Expect(p.Hero.currentlyClimbingWall && InYard(p).Y < height - 1, "the hero hangs below the edge");
        p.UntilPlaying("Climbing");
        p.Beat("grabbed back on");
    }
}
