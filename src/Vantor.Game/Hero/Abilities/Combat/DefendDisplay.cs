namespace Vantor.Game;

/// <summary>Warns that the criminal aimed at is blocking. With no target it stays as it was.</summary>
public sealed class DefendDisplay : Component
{
    public Node Player_Controller = null!;

    protected override void OnFrame()
    {
        if (Player_Controller.Need<MeleeMechanic>().Target_Enemy.OrNull()?.Criminal_AI is { } criminal)
            Node.Need<Animator>().Set("Warn", !criminal.Dead && criminal.Blocking);
    }
}
