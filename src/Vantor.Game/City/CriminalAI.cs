namespace Vantor.Game;

public sealed class CriminalAI : Component
{
    /// <summary>The hero is inside the attack range.</summary>
    public bool Attack_Player;
}
