namespace Vantor.Drive;

public static class TheftViews
{
    /// <summary>The level's first moment of play: the forecourt with its eight cars, the HUD and the towers beyond.</summary>
    public static IEnumerable<View> All => [new("theft", session => TheftRoutes.InLevel("view", 3, p => p.StartTheft()).Run(session))];
}
