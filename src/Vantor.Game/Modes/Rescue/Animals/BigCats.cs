/*
 * Stages a fight in which both cats run the same six-step timetable from Fight, each supplying its
 * own actions, while TigerLionFight cuts the cameras and shows the panel. Outside the timetable,
 * PlayAnim, PlayAnimFirst and PlayAnimSecond can interrupt the walk: they pause the path, play a
 * clip and normally resume after StandSeconds. Which of the tiger's two methods responds depends
 * on the shared secondTurn flag, which its TrueDont raises and the scene clears at start.
 */
namespace Vantor.Game;

/// <summary>The fight between a tiger and a lion.</summary>
public sealed class TigerLionFight : Timetabled
{
    public Node cam1 = null!, cam2 = null!, cam3 = null!;

    /// <summary>The tiger's second pass has begun.</summary>
    public static bool secondTurn { get => World.Current.Get<Round>().Second; set => World.Current.Get<Round>().Second = value; }

    protected override void OnStart()
    {
        (Time.Scale, secondTurn) = (1, false);
        Schedule((13, OnCamera), (18.8f, OnPanel));
    }

    private void OnCamera() => (cam1.Active, cam2.Active, cam3.Active) = (false, false, true);

    private sealed class Round
    {
        public bool Second;
    }
}

/// <summary>Either fighter: it makes a first threat, and then strikes twice as it walks.</summary>
public abstract class BigCat : AnimalActor
{
    protected const float StandSeconds = 1.7f;

    /// <summary>
    /// In both cats the threat pauses the path from 1 s until goOn at 2.2 s; the later strikes
    /// change only the clip, so the cat keeps moving through them.
    /// </summary>
    protected void Fight(Action threaten, Action goOn, Action strike, Action walk, Action strikeAgain, Action walkAgain) =>
        Schedule((1, threaten), (2.2f, goOn), (5.2f, strike), (6.5f, walk), (9.5f, strikeAgain), (10.8f, walkAgain));

    protected void ResumeIt() => GoOn("Walk");

    protected void Strike() => anim.Play("Attack");

    protected void Walk() => anim.Play("Walk");
}

public sealed class TigerFight : BigCat
{
    public void PauseIt() => StandAnd("Attack");

    public void Resume2() => ResumeIt();

    public void Attack2() => Strike();

    public void PlayWalk() => Walk();

    public void Attack3() => Strike();

    public void PlayWalk2() => Walk();

    public void PlayAnimFirst(string s)
    {
        if (!TigerLionFight.secondTurn) Interrupt(s);
    }

    public void PlayAnimSecond(string s)
    {
        if (!TigerLionFight.secondTurn) return;
        sm.Loop = PathLoop.Once;
        Interrupt(s);
    }

    public void TrueDont() => TigerLionFight.secondTurn = true;

    public void AttackNow()
    {
        StandAnd("Attack");
        // Unlike Interrupt, this schedules no resume, so the path stays paused until something
        // else resumes it.
        After(1.2f, SecondAttack);
    }

    protected override void OnStart() => Fight(PauseIt, Resume2, Attack2, PlayWalk, Attack3, PlayWalk2);

    private void Interrupt(string clip)
    {
        StandAnd(clip);
        After(StandSeconds, ResumeIt);
    }

    private void SecondAttack() => anim.Play("Attack Paw");
}

public sealed class LionFight : BigCat
{
    /// <summary>It stays standing after a path event.</summary>
    public bool dont;

    public void PlayRoar() => StandAnd("Roar");

    public void PlayWalk() => ResumeIt();

    public void PlayAttack() => Strike();

    public void PlayWalk2() => Walk();

    public void PlayAttack2() => Strike();

    public void PlayWalk3() => Walk();

    public void PlayAnim(string s)
    {
        StandAnd(s);
        // The flag is read when the event arrives, so a resume already queued still runs after
        // TrueDont.
        if (!dont) After(StandSeconds, ResumeIt);
    }

    public void TrueDont() => dont = true;

    public void Death()
    {
        // The lion gets in one last strike, and falls 1.4 s later.
        Strike();
        After(1.4f, Dead);
    }

    protected override void OnStart() => Fight(PlayRoar, PlayWalk, PlayAttack, PlayWalk2, PlayAttack2, PlayWalk3);

    private void Dead() => anim.Play("Death");
}
