/*
 * Plays the spoken lines of the later lessons and switches the controls that go with them.
 * Audio_Crawling and figh_audio return a timed sequence for the caller to run, while StartFight
 * runs its own. Flight serves both ends of the flying lesson, and Fight_End hands back the last
 * controls.
 */
namespace Vantor.Game;

// The later lessons, which the course starts as the hero gets to them: the climb, the flight and the fight.
public sealed partial class Tutorial_Handler
{
    private const float FightPromptSeconds = 4;

    /// <summary>The criminals of the guided fight.</summary>
    public Node missionfightscene = null!;

    public IEnumerable<Wait> Audio_Crawling() => Tell((2, 6), (2.5f, 7), (3, 8), (3, 9));

    public IEnumerable<Wait> figh_audio()
    {
        // Happens at the call itself, not when the returned sequence is run, since this method is
        // no iterator.
        minimap.Active = true;
        return Tell((14, 10), (3, 11));
    }

    public void startfly() => Flight(true);

    public void Stopfly()
    {
        Flight(false);
        minimap.Active = true;
    }

    public void StartFight()
    {
        Run(finalfigh_audio());
        Switch(true, joystick, defend, attack, web_thow);
    }

    public void Fight_End()
    {
        pause.Active = true;
        Switch(true, sprint, web_swing, jump);
    }

    private IEnumerable<Wait> Tell(params (float Pause, int Line)[] lines)
    {
        foreach (var (pause, line) in lines)
        {
            yield return pause;
            Say(line);
        }
    }

    private void Flight(bool taught)
    {
        Switch(taught, fly_control, fly_up, fly_down);
        joystick.Enabled = !taught;
        arrows[FlightArrow]?.Active = black_panel1.Active = taught;
    }

    private IEnumerable<Wait> finalfigh_audio()
    {
        missionfightscene.Active = false;
        yield return 1f;
        black_panel1.Active = true;
        yield return 1f;
        foreach (var (line, arrow) in new[] { (13, PunchArrow), (14, BlockArrow), (15, WebShotArrow) })
        {
            Say(line);
            arrows[arrow]?.Active = true;
            yield return FightPromptSeconds;
            arrows[arrow]?.Active = false;
        }
        Say(16);
        yield return FightPromptSeconds;
        (missionfightscene.Active, black_panel1.Active) = (true, false);
        yield return 1f;
        Say(12);
    }
}
