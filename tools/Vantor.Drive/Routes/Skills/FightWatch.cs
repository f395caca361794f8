/*
 * Turns the state of the criminals, sampled once a frame by Fight, into a tally and a few beats.
 * Observe compares each criminal with what known holds from the last time, and Note counts the
 * event and sets the time of its beat. The tally grows even when beats are off.
 */
using Vantor.Game;

namespace Vantor.Drive;

/// <summary>Counts what happens in a fight from how the criminals change between frames.</summary>
internal sealed class FightWatch(Pilot pilot, bool beats)
{
    private const float LeastBlow = 5;

    private readonly Dictionary<CriminalAI, (float Health, bool Webbed, bool Struck)> known = [];
    private readonly Dictionary<string, float> due = [];

    public FightTally Tally { get; private set; } = new(0, 0, 0);

    public FightTally Observe(CriminalAI[] foes)
    {
        foreach (var foe in foes)
        {
            var animator = foe.Node.Need<Animator>();
            var struck = animator.State == (foe.isBoss ? "Strike" : "Attack") && animator.NormalisedTime > 0.38f;
            // A criminal seen for the first time is compared with itself, so nothing is counted
            // for it yet.
            var before = known.GetValueOrDefault(foe, (foe.Enemy_Health, foe.Webbed, struck));
            if (foe.Blocking) Note("wind-up", 0.45f);
            if (before.Item1 - foe.Enemy_Health > LeastBlow) Note("blow", 0.04f, Tally with { Blows = Tally.Blows + 1 });
            if (foe.Webbed && !before.Item2) Note("web", 0.3f, Tally with { Webs = Tally.Webs + 1 });
            if (struck && !before.Item3 && foe.Attack_Player && DefendMechanic.insatnce is { Defending: true })
                Note("block", 0, Tally with { Blocks = Tally.Blocks + 1 });
            known[foe] = (foe.Enemy_Health, foe.Webbed, struck);
        }
        foreach (var (name, _) in due.Where(beat => beats && beat.Value <= pilot.Seconds).ToArray())
        {
            pilot.Beat(name);
            // Keeps the entry, so TryAdd in Note cannot set the same beat again.
            due[name] = float.MaxValue;
        }
        return Tally;
    }

    private void Note(string beat, float delay, FightTally? tally = null)
    {
        due.TryAdd(beat, pilot.Seconds + delay);
        Tally = tally ?? Tally;
    }
}
