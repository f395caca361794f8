namespace Vantor.Game;

public sealed class Gamplay_Manager : Component
{
    /// <summary>The hero switches these on and off round a zip.</summary>
    public ButtonControl zip = null!, web_swing = null!;

    /// <summary>The level's criminals attack on sight.</summary>
    public bool AttackPlayer;

    public static Gamplay_Manager? instance => Instance<Gamplay_Manager>.Value;
}
