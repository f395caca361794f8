/*
 * Defines the state machines that animate criminals, one for ordinary ones and one per boss
 * strike, both extending the states of Common. CriminalLook feeds Pace, Guarding and "Attack" each
 * frame, and the clips call back into CriminalAI and CriminalLook at their beats.
 */
using Vantor.Game;
using static Vantor.Content.HumanClips;

namespace Vantor.Content;

/// <summary>The criminals' state machines. The rules enter "Attack", "Hit" and "Dead" themselves.</summary>
public static class CriminalStates
{
    /// <summary>
    /// FigurePath has to match the child node that Criminals builds, since the tracks of Shove find
    /// it by this name.
    /// </summary>
    public const string FigurePath = "Figure", Pace = "pace", Guarding = "guarding";

    /// <summary>A boss has no wind-up in its cycle, so its attack opens with a short one that a quick player can answer.</summary>
    private const float BossWarning = 0.6f;

    /// <summary>
    /// A guard dropped without a blow leads from WindUp back to Ready. After a blow, Recover waits
    /// for the guard to drop; going straight to Ready with it still up would start another WindUp
    /// at once.
    /// </summary>
    public static readonly StateMachine Thug = Common()
        .State("WindUp", WindUp)
        .State("Attack", Striking(Haymaker))
        .State("Recover", FightIdle)
        .Go("Ready", "WindUp", 0.1f, When.On(Guarding))
        .Go("WindUp", "Ready", 0.1f, When.Off(Guarding))
        .After("Attack", 0.98f, "Recover", 0.1f)
        .Go("Recover", "Ready", 0.1f, When.Off(Guarding));

    public static StateMachine Boss(Clip strike) => Common()
        .State("Attack", WindUp.Lasting(BossWarning))
        .State("Strike", Striking(strike.Lasting(0.9f)))
        .After("Attack", 1, "Strike", 0)
        .After("Strike", 1, "Ready", 0.1f);

    /// <summary>
    /// Rule and effect hang on the same beats, so the damage check and the sound of the blow
    /// coincide.
    /// </summary>
    private static Clip Striking(Clip blow) =>
        blow.OnBeats<CriminalAI>(criminal => criminal.EnemyAttack()).OnBeats<CriminalLook>(look => look.Strike());

    /// <summary>
    /// Returns a new machine on each call, so states added for a boss never reach Thug. Hit pushes
    /// the figure 0.2 back by 0.07 seconds and returns it by 0.5; Dead pushes it 1.3 back and
    /// leaves it there.
    /// </summary>
    private static StateMachine Common() => new StateMachine()
        .Parameters("Run", "Walk", "Attack", "Webbed", Pace, Guarding)
        .State("Idle", Idle.With(Event.At<CriminalAI>(0.1f, criminal => criminal.idle2Walk())))
        .State("Patrol", Walk)
        .State("Ready", Blend.Along(Pace, (0, FightIdle), (Jog.Speed, Jog), (Run.Speed, Run)))
        .State("Webbed", Webbed)
        .State("Hit", HumanClips.Hit with { Tracks = [Shove((0.07f, 0.2f), (0.5f, 0))] })
        .State("Dead", Death.OnBeats<CriminalLook>(look => look.Thud()) with { Tracks = [Shove((0.6f, 1.3f))] })
        .Go("Idle", "Ready", 0.1f, When.On("Run"))
        .Go("Idle", "Ready", 0.1f, When.On("Attack"))
        .Go("Idle", "Patrol", 0.2f, When.On("Walk"))
        .Go("Patrol", "Ready", 0.1f, When.Off("Walk"))
        .After("Hit", 0.95f, "Ready", 0.1f)
        .FromAny("Webbed", 0, When.On("Webbed"))
        .Go("Webbed", "Ready", 0.1f, When.Off("Webbed"));

    /// <summary>Throws the figure backward from where the criminal stands.</summary>
    private static ClipTrack Shove(params (float Time, float Distance)[] keys) => ClipTrack.Position(FigurePath,
        [new(0, Vector3.Zero), .. keys.Select(key => new CurveKey(key.Time, Vector3.Back * key.Distance, Ease.Out))]);
}
