namespace Vantor.Content;

/// <summary>Rescue levels 10 to 19.</summary>
public static partial class JungleLevels
{
    public static RescueLevel[] All => [];
}
