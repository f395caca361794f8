namespace Vantor.Content;

/// <summary>Rescue levels 0 to 9, one to a file.</summary>
public static partial class TownLevels
{
    public static RescueLevel[] All => [.. new[] { Crossing }.Select(level => level with { Intro = TownIntros.Of(level.Number) })];
}
