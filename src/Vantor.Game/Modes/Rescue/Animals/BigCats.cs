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
public abstract class BigCat(string threat) : AnimalActor
{
    protected const float StandSeconds = 1.7f;

    protected override void OnStart() => Schedule((1, () => StandAnd(threat)), (2.2f, ResumeIt), (5.2f, Strike), (6.5f, Walk), (9.5f, Strike), (10.8f, Walk));

    protected void ResumeIt() => GoOn("Walk");

    protected void Strike() => anim.Play("Attack");

    private void Walk() => anim.Play("Walk");
}

public sealed class TigerFight() : BigCat("Attack")
{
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
        After(1.2f, SecondAttack);
    }

    private void Interrupt(string clip)
    {
        StandAnd(clip);
        After(StandSeconds, ResumeIt);
    }

    private void SecondAttack() => anim.Play("Attack Paw");
}

public sealed class LionFight() : BigCat("Roar")
{
    /// <summary>It stays standing after a path event.</summary>
    public bool dont;

    public void PlayAnim(string s)
    {
        StandAnd(s);
        if (!dont) After(StandSeconds, ResumeIt);
    }

    public void TrueDont() => dont = true;

    public void Death()
    {
        Strike();
        After(1.4f, Dead);
    }

    private void Dead() => anim.Play("Death");
}
