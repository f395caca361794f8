namespace Vantor.Drive;

public static class RescueViews
{
    public static IEnumerable<View> All => [AtTheWheel("town", level: 0)];

    /// <summary>The first moment of a level's drive, with the whole HUD.</summary>
    public static View AtTheWheel(string name, int level) => new(name, session => RescueRoutes.In(level, name, pilot =>
    {
        pilot.StartRescue();
        pilot.Wait(1);
    }).Run(session));
}
