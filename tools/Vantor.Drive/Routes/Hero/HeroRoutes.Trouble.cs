/*
 * Plays two scenes of trouble: a fall into the sea that must end on dry land, and a storm of
 * random keys among the towers. Both hold keys through the Pilot and judge the hero's state by
 * Until and Expect. Each lets go of the keys of one stage before it checks what the next depends
 * on.
 */
namespace Vantor.Drive;

public static partial class HeroRoutes
{
    private static void SwimAshore(Pilot p)
    {
        p.Until("the hero falls into the sea", 2, () => p.Hero.inWater);
        p.Wait(1);
        p.Until("the hero floats up", 8, () => p.HeroAt.Y > Waterfront.SeaLevel - 0.8f);
        p.Beat("treading water");
        p.Hold(Key.W);
        p.Until("the swimmer lies level", 3, () => p.Hero.yDeg > 70);
        p.Release(Key.W);
        p.Hold(Key.Space);
        p.Wait(2);
        p.Expect(p.Web.Wind_Volume == 0 && !p.Web.Wind_Animator.GetBool("Blow"), "a swimmer feels no falling wind");
        p.Beat("swimming");
        p.Until("the hero finds its feet", 30, () => !p.Hero.inWater);
        p.Release(Key.Space);
        p.Hold(Key.W);
        p.Until("the hero is out of the sea", 10, () => p.HeroGrounded && p.HeroAt.Y > -0.3f);
        p.Beat("ashore");
    }

    /// <summary>Every power at random among the towers. Nothing may get into a wall, and the hero must be in hand afterwards.</summary>
    private static void RoughPlay(Pilot p)
    {
        const int Moves = 300;
        (Key Key, float Share)[] keys =
        [
            (Key.W, 0.75f), (Key.A, 0.15f), (Key.D, 0.15f), (Key.S, 0.08f), (Key.Space, 0.3f), (Key.MouseRight, 0.6f),
            (Key.R, 0.12f), (Key.LeftShift, 0.3f), (Key.E, 0.04f), (Key.V, 0.04f), (Key.Z, 0.2f), (Key.LeftControl, 0.03f),
        ];
        var dice = new Dice(Dice.Game.Range(0, 1000));
        for (var move = 0; move < Moves; move++)
        {
            // Draws anew for each key and move: W, at 0.75, is down in about 225 of the 300 moves.
            foreach (var (key, share) in keys) p.Hold(key, dice.Chance(share));
            var (across, up) = (dice.Range(-25f, 25f), dice.Range(-12f, 12f));
            // The condition is never true, so this plays on for the drawn time, turning the view.
            p.TryUntil(dice.Range(0.1f, 1), () => false, () => p.Look(across, up));
        }
        p.ReleaseAll();
        p.Until("no power keeps hold of the hero", 12, () => p.Hero.Enabled && !p.Web.Webbing && !p.Web.ZipInstance.zipfinishafterzip);
        p.Wait(0.5f);
        // A swimmer may lie level, so only a hero on land is checked; 0.99 allows a tilt of about
        // 8 degrees.
        p.Expect(p.Hero.inWater || p.Hero.Node.Up.Y > 0.99f, "the hero is upright");
    }
}
