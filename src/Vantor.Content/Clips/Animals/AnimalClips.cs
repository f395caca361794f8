/*
 * Builds the whole set of clips for one animal from the postures of its AnimalPoses. The
 * constructor makes them all at once: Gait computes the three ways of moving, other looping clips
 * are functions of a phase, and single actions are lists of timed poses. Distances are shares of
 * hip height and angles are scaled by the animal's manner, so the same numbers serve differently
 * built animals. Clips are then found by their name strings, which may differ from the method
 * names: Swipe makes "Attack Paw" and Leap makes "JumpLow".
 */
using static Vantor.Content.AnimalPoses;
using static Vantor.Content.Keyed;
using static Vantor.Content.Quadruped;

namespace Vantor.Content;

/// <summary>One animal's clips, in place and facing +Z.</summary>
public sealed class AnimalClips
{
    private readonly AnimalPoses p;

    public AnimalClips(AnimalPoses poses)
    {
        // Must come first, since every method called below reads it.
        p = poses;
        // Landings follow the order of AnimalPoses.Legs, a quarter cycle apart. With each foot
        // down for 0.64 of the cycle, 4 * 0.64 = 2.56 feet carry the body on average.
        Walk = Gait("Walk", seconds: 1.35f, reach: 0.36f, planted: 0.64f, lift: 0.13f, bound: 0, [0, 0.25f, 0.5f, 0.75f]);
        // Diagonal pairs land together, half a cycle apart. As 0.42 is less than 0.5, all feet are
        // off the ground for 0.08 after each pair.
        Trot = Gait("Trot", seconds: 0.85f, reach: 0.4f, planted: 0.42f, lift: 0.2f, bound: 0, [0, 0.5f, 0.5f, 0]);
        // The hind feet are down from 0 to 0.29 and the forefeet from 0.46 to 0.75, which leaves
        // two spells in the air.
        Run = Gait("Run", seconds: 0.7f, reach: 0.56f, planted: 0.2f, lift: 0.3f, bound: 1, [0, 0.46f, 0.09f, 0.55f]);
        // Holds the same Walk, Trot and Run objects as the properties. Names must stay unique,
        // because the indexer returns the first match; it throws when there is none.
        All = [Idle(), Walk, Trot, Run, Attack(), Swipe(), Roar(), Leap(), Hit(), Death(), Injured(), Carried(), GetUp(), Feed("Eat", 0),
            Feed("Eating", 1)];
    }

    public Clip Walk { get; }

    public Clip Trot { get; }

    public Clip Run { get; }

    public Clip[] All { get; }

    /// <summary>By the name under which it is played.</summary>
    public Clip this[string name] => All.First(clip => clip.Name == name);

    private Pose Crouched => p.Clear(p.Shift(p.Stand, -0.12f, -0.2f).Turn(Hips, 3).Turn(Neck, 10).Turn(Head, -12).Turn(Tail, 12));

    /// <param name="bound">1 for a gallop, in which the back flexes and the body rocks.</param>
    /// <param name="landings">The phase at which each leg is set down.</param>
    private Clip Gait(string name, float seconds, float reach, float planted, float lift, float bound, float[] landings)
    {
        // Like a pendulum, a longer leg swings more slowly.
        seconds *= MathF.Sqrt(p.Size);
        (reach, bound) = (reach * p.Manner.Stride, bound * p.Manner.Stride * MathF.Min(p.Manner.Rear / 30, 1));
        var clip = Cycle(name, seconds, phase =>
        {
            // With bound at 0, as in Walk and Trot, rock and flex vanish, but sway remains in
            // every gait.
            var (rock, flex, sway) = (bound * Wave(phase, 0.7f), bound * Wave(phase, 0.82f), p.Manner.Slither * Wave(phase));
            var bob = bound > 0 ? 0.07f * bound * Wave(phase, 0.55f) : 0.1f * lift * Wave(phase * 2, 0.7f);
            // The body sinks with longer reach, or the legs would be too short for feet set far
            // ahead and behind. The sway factors 0.6, -1.3 and 0.7 add up to zero along the spine,
            // which keeps the head facing forward.
            var pose = p.Shift(p.Stand, 0, bob - 0.22f * reach)
                .Turn(Hips, 6 * rock - 9 * flex, sway * 0.6f).Turn(Chest, 18 * flex, -sway * 1.3f)
                .Turn(Neck, 14 * bound - 6 * rock - 7 * flex + 2.5f * Wave(phase * 2), sway * 0.7f).Turn(Head, -12 * bound)
                .Turn(Jaw, 12 * bound).Turn(Tail, 26 * bound + 10 * flex);
            for (var i = 0; i < Legs.Length; i++)
            {
                var (along, up) = Step(phase - landings[i], planted);
                // Even indices are the hind legs. At the top of a step they curl by 25 degrees,
                // the forelegs by 65.
                pose = p.Foot(pose, Legs[i], along * reach, up * lift, up * (i % 2 == 0 ? 25 : 65) - along * 22);
            }
            return p.Clear(Swish(pose, phase + 0.3f, 7 + p.Manner.Slither));
        });
        // A planted foot passes under the body by twice the reach in the planted share of the
        // cycle, so a full cycle covers 2 * reach / planted: 0.72 / 0.64 = 1.125 hip heights for a
        // Walk at Stride 1. Other values would make the feet slide.
        return clip with { Travel = Vector3.Forward * 2 * reach * p.Size / planted, Beats = [0.01f, 0.51f] };
    }

    private Clip Idle() => Cycle("Idle", 3.6f, phase => Swish(
        p.Shift(p.Stand, 0, 0.008f * Wave(phase * 2) - 0.01f).Turn(Neck, 2 * Wave(phase * 2, 0.2f), 9 * Wave(phase))
            .Turn(Head, 0, 11 * Wave(phase, 0.1f)),
        phase * p.Manner.Wag, 16));

    private Clip Attack() =>
        Once("Attack", (0, p.Stand), (0.25f, p.Mouth(Crouched, 0.3f)), (0.55f, p.Mouth(p.Shift(p.Reared(1), 0.12f, 0.03f), 1)),
        (0.75f, Landed(p.Shift(p.Stand, 0.28f, -0.16f).Turn(Neck, 18), 0.5f), Ease.In), (1.2f, p.Stand)).WithBeats(0.75f);

    private Clip Swipe()
    {
        // Stand pins every foot in place; the null pin frees this one so that the turns of its leg
        // can show.
        var raised = p.Mouth(p.Shift(p.Stand, -0.08f, -0.12f), 0.8f).Turn(Hips, -8).Turn(Chest, -4, 12, 12).Pin(RightFore + 2, null);
        return Once("Attack Paw", (0, p.Stand),
            (0.3f, raised.Turn(RightFore, -105, 0, 38).Turn(RightFore + 1, -25).Turn(RightFore + 2, 40)),
            (0.5f, p.Shift(raised, 0.25f, -0.04f).Turn(Chest, 8, -14, -8).Turn(RightFore, -55, 0, -24).Turn(RightFore + 2, 50), Ease.In),
            (1, p.Stand)).WithBeats(0.5f);
    }

    private Clip Roar()
    {
        var roaring = p.Mouth(p.Shift(p.Stand, 0.08f, -0.03f).Turn(Neck, -16).Turn(Tail, 35), 1);
        return Once("Roar", (0, p.Stand), (0.22f, Crouched), (0.48f, roaring.TurnMore(Head, 0, -12, 8)),
            (0.9f, roaring.TurnMore(Head, -4, 14, -8)), (1.2f, p.Stand)).WithBeats(0.35f);
    }

    private Clip Leap()
    {
        // Reared has already freed the forefeet. Freeing the hind feet too lets the body rise
        // without a foot held to the ground.
        var flying = p.Mouth(p.Shift(p.Reared(0.3f), 0.2f, 0.55f), 0.8f).Pin(LeftHind + 2, null).Pin(RightHind + 2, null)
            .Turn(LeftHind, 55).Turn(RightHind, 45).Turn(LeftHind + 2, 40).Turn(RightHind + 2, 40);
        return Once("JumpLow", (0, p.Stand), (0.15f, Crouched), (0.3f, p.Shift(p.Reared(0.9f), 0.15f, 0.1f)), (0.48f, flying),
            (0.72f, Landed(p.Shift(p.Stand, 0.1f, -0.1f), 0.25f)), (1, p.Stand)).WithBeats(0.72f);
    }

    private Pose Flinch => p.Mouth(p.Shift(p.Stand, -0.12f, -0.12f, -0.1f).Turn(Hips, 0, 0, 9).Turn(Chest, 0, -10).Turn(Neck, -16, 22)
        .Turn(Tail, 0, 20), 0.7f);

    private Clip Hit() => Once("Hit", (0, p.Stand), (0.1f, Flinch, Ease.Out), (0.55f, p.Stand));

    /// <summary>
    /// Ends in Fallen, where Injured and GetUp begin, so either can follow without a jump. The beat
    /// at 0.9 is the moment it hits the ground, before a small rebound.
    /// </summary>
    private Clip Death() => Once("Death", (0, p.Stand), (0.15f, Flinch, Ease.Out),
        (0.55f, p.Stand.Mix(p.Couched, 0.65f).Turn(Hips, 0, 0, 20)),
        (0.9f, p.Fallen.TurnMore(Neck, 0, 25), Ease.In), (1.02f, p.Shift(p.Fallen, 0, 0.03f).TurnMore(Neck, 0, 8)), (1.3f, p.Fallen))
            .WithBeats(0.9f);

    /// <summary>
    /// Each offset equals its swing, so the movement only goes one way from Fallen: the body rises
    /// by 0 to 0.016 hip heights and never sinks below it.
    /// </summary>
    private Clip Injured() => Cycle("Injured", 3.2f, phase => p.Shift(p.Fallen, 0, 0.008f + 0.008f * Wave(phase * 3, 0.5f))
        .TurnMore(Neck, 0, 13 - 13 * Wave(phase)).TurnMore(RightFore, 6 - 6 * Wave(phase * 2))
        .TurnMore(TailEnd, 14 - 14 * Wave(phase * 2)));

    /// <summary>Limp on its belly, which is at the origin, with its legs hanging.</summary>
    private Clip Carried() =>
        Cycle("Carried", 3, phase => p.Dangling.Turn(Neck, 24 + 4 * Wave(phase), 8 * Wave(phase, 0.3f)).Turn(Tail, -25));

    private Clip GetUp() => Once("GetUp", (0, p.Fallen), (0.3f, p.Fallen.TurnMore(Neck, 0, 35)), (0.8f, p.Couched),
        (1.25f, p.Shift(p.Stand, -0.05f, -0.3f).Turn(Hips, -12).Turn(Neck, 12)), (1.6f, p.Stand.Turn(Head, 0, 16, 12)),
        (1.75f, p.Stand.Turn(Head, 0, -14, -12)), (2, p.Stand));

    /// <param name="tug">0 to graze or drink, 1 to tear at a kill.</param>
    private Clip Feed(string name, float tug) => Cycle(name, 2, phase => Swish(
        p.Nosing(p.Shift(p.Stand, -0.05f * tug * Wave(phase * 2), -0.06f - 0.1f * tug).Turn(Hips, 2).Turn(Chest, p.Manner.Graze / 10))
            .TurnMore(Neck, (2 + 5 * tug) * (Wave(phase * 2) - 1)).TurnMore(Head, 0, 14 * tug * Wave(phase * 3))
            .Turn(Jaw, 7 + 7 * Wave(phase * 5)).Turn(Trunk, -5).Turn(TrunkEnd, 45 + 45 * Wave(phase)), phase, 12));

    /// <summary>
    /// Pins both forefeet again after a pose that freed them, one slightly behind the other: 0.5
    /// gives 0.5 and 0.4. Clear comes last, to judge the head in the finished pose.
    /// </summary>
    private Pose Landed(Pose pose, float ahead) => p.Clear(p.Foot(p.Foot(pose.Turn(Hips, 4), LeftFore, ahead), RightFore, ahead * 0.8f));
}
