namespace Vantor.Game;

/// <summary>Sets the speed of a sprint, and shows a super sprint. It runs after <see cref="PlayerSpeedFix"/>, to overrule it.</summary>
public sealed class SuperSpeedMechanic : GameDataUser
{
    private const int Power = 4;
    private const float SuperSprint = 4, PlainSprint = 2.3f, Afterglow = 3;

    public Node Speed_FX = null!;

    /// <summary>Seconds since the last frame of super sprint.</summary>
    public float offtime;

    protected override void OnFrame()
    {
        if (Data is not { } data) return;
        var (hero, animator) = (Node.Need<PlayerController_QN>(), Node.Need<Animator>());
        var powered = data.OwnsPower(Power) && !data.PowerDisabled(Power);
        var sprints = powered && !hero.currentlyClimbingWall && animator.State == "Movement" && HeroInput.Steers && HeroInput.Sprints;
        hero.movement.running.runSpeedMultiple = powered ? SuperSprint : PlainSprint;
        if (!hero.currentlyClimbingWall) animator.Speed = sprints ? 2 : 1;
        offtime = sprints ? 0 : offtime + Time.Delta;
        if (sprints || offtime > Afterglow) Speed_FX.Active = sprints;
    }
}
