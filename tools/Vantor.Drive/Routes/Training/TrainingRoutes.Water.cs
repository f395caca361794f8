/*
 * Takes the hero through the pool: wading in, floating, diving, leaping out, falling back and
 * walking ashore. The hero's own flags inWater and atJumpHeight mark the stages, and Pitch sets
 * the swimming angle before Space drives the hero on.
 */
using Vantor.Content;
using static Vantor.Content.TrainingYard;

namespace Vantor.Drive;

public static partial class TrainingRoutes
{
    private static void Swim(Pilot p)
    {
        // Kept for the last check, which wants the same result from Get<Body> after the swim as
        // before it.
        var landBody = p.Hero.Get<Body>();
        p.Hold(Key.W);
        p.Until("the hero wades in and swims", 3, () => p.Hero.inWater);
        p.Release(Key.W);
        p.UntilPlaying("Swimming");
        p.Until("the hero floats up", 5, () => p.Hero.atJumpHeight);
        p.Beat("treading water");
        Pitch(p, 85);
        p.Hold(Key.Space);
        UntilNorthOf(p, Pool.South + 10);
        p.Beat("swimming");
        Pitch(p, 125);
        p.Until("the hero dives", 2, () => InYard(p).Y < -2);
        p.Beat("diving");
        p.Release(Key.Space);

        Pitch(p, 30);
        p.Hold(Key.S);
        p.Hold(Key.Space);
        p.Until("the hero comes up", 3, () => p.Hero.atJumpHeight);
        p.Release(Key.Space);
        // The short gap makes the next Hold a new press at the surface, which the leap is to start
        // from.
        p.Wait(0.1f);
        p.Hold(Key.Space);
        p.Until("the hero leaps", 0.2f, () => !p.Hero.inWater);
        p.ReleaseAll();
        p.Wait(0.25f);
        p.Expect(InYard(p).Y > WaterLevel, "the leap clears the water");
        p.Beat("leaping out");
        p.Until("the hero falls back in", 2, () => p.Hero.inWater);
        p.Expect(Node.Find("Splash") != null, "there is a splash");
        p.Beat("splash");

        p.Hold(Key.D);
        // Angles wrap at 180, so facing about has to be accepted from both sides, such as 175 and
        // -175.
        p.Until("the hero has turned to the shallow end", 4, () => Scalar.DeltaAngle(0, p.Hero.xDeg) is > 172 or < -172);
        p.Release(Key.D);
        Pitch(p, 70);
        p.Hold(Key.Space);
        p.Until("the hero finds its feet", 8, () => !p.Hero.inWater);
        p.Release(Key.Space);
        p.RunTo(Yard.ToWorld(Pool.At(0.5f, -0.1f)));
        p.Wait(0.5f);
        p.Expect(StandsAt(p, 0) && p.Hero.Node.Up.Y > 0.999f && p.Hero.Get<Body>() == landBody, "the hero stands upright on dry land");
        BeatFrom(p, 170, "walked out");
    }

    /// <summary>
    /// W raises yDeg and S lowers it. From 70 to 125, W is held until yDeg is above 125; from 125
    /// to 30, S is held until it is no longer above 30.
    /// </summary>
    private static void Pitch(Pilot p, float degrees)
    {
        var down = degrees > p.Hero.yDeg;
        p.Hold(down ? Key.W : Key.S);
        p.Until($"the swimmer pitches to {degrees}", 3, () => p.Hero.yDeg > degrees == down);
        p.Release(down ? Key.W : Key.S);
    }
}
