namespace Vantor.Engine;

/// <summary>How finely a world is drawn: 0 has blob shadows, 1 a shadow map, and 2 adds smoothed edges and longer sight.</summary>
public sealed class Quality
{
    public const int Highest = 2;

    private int level = 1;

    public static int Level
    {
        get => World.Current.Get<Quality>().level;
        set => World.Current.Get<Quality>().level = Math.Clamp(value, 0, Highest);
    }
}
