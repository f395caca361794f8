namespace Vantor.Game;

public sealed class PlayerLand : Component
{
    /// <summary>Active exactly while the landing pose is shown.</summary>
    public Node Player_Land = null!;
}
