namespace Vantor.Game;

/// <summary>Puts an instruction on the level's main line, its side line or both, a moment after it is switched on.</summary>
public sealed class Level_Instruction : Component
{
    private const float ShowDelay = 1, SoundDelay = 2.5f;

    public string Main_Instr = "";
    public bool main, side;

    public void soundplay() => Get<AudioSource>()?.Play();

    protected override void OnEnable()
    {
        Run(Show());
        After(SoundDelay, soundplay);
    }

    private IEnumerable<Wait> Show()
    {
        yield return ShowDelay;
        if (Gamplay_Manager.instance is not { } level) yield break;
        if (main) (level.Ins_helathbar.Text, level.Ins_helathbar.Node.Active) = (Main_Instr, true);
        if (side) (level.Ins_Objec.Active, level.Ins_Objective.Text, level.Ins_Objective.Node.Active) = (true, Main_Instr, true);
    }
}
