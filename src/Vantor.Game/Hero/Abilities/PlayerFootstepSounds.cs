namespace Vantor.Game;

public sealed class PlayerFootstepSounds : Component
{
    /// <summary>0 is concrete and 1 is grass.</summary>
    public int Floor_Material;
}
