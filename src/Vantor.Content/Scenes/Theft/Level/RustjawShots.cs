/*
 * Holds the camera moves that portions play as they open. Each key gives a time, the camera's
 * place and the point it looks at. The first key sets the starting view and the last one's time is
 * the shot's length, so keys must run in order of time from 0.
 */
namespace Vantor.Content;

/// <summary>The shots that open the level's portions.</summary>
public static class RustjawShots
{
    /// <summary>
    /// The anchors must stay above the shots: static fields are set in the order they are written,
    /// and a shot placed earlier would be worked out from zeros.
    /// </summary>
    private static readonly Vector3 Cars = QuayBlocks.Showground, Square = QuayBlocks.MarketMiddle, Gate = GangYard.Gate;
    private static readonly Vector3 Lane = QuayPier.LaneMouth, Spot = QuayPier.BombSpot, Store = QuayPier.Store;

    public static readonly Shot Forecourt = new("Lantern Quay, at sunrise",
        (0, Cars + Off(34, 9, 24), Cars + Off(0, 4, 0)),
        (4, Cars + Off(-8, 1.6f, 8), Cars + Off(-14, 1, 0)));

    public static readonly Shot Market = new("Lantern Market",
        (0, Square + Off(0, 4.2f, -38), Square + Off(0, 4, 0)),
        (2.2f, Square + Off(0, 2.6f, -16), Square + Off(0, 1, 0)),
        (4.5f, Square + Off(2, 1.2f, -2.5f), Square + Off(0, 1, 5)));

    public static readonly Shot Yard = new("Rustjaw Salvage",
        (0, Gate + Off(2.5f, 2, -13), Gate + Off(0, 3.5f, 10)),
        (2, Gate + Off(0, 2, -1), Gate + Off(0, 2, 26)),
        (4.5f, Gate + Off(3, 3, 15), Gate + Off(0, 1, 32)));

    /// <summary>
    /// Reads RustjawJob's fields, whose own initialisers must not read these shots in turn, or one
    /// side would see unset values.
    /// </summary>
    public static readonly Shot Lookouts = new("The lookouts",
        (0, RustjawJob.Roof + Off(0, 3, 4), RustjawJob.ZipMark),
        (3.5f, QuayPier.TowerTop + Off(5, 3, -9), QuayPier.TowerTop));

    public static readonly Shot Lasers = new("Do not touch",
        (0, Lane + Off(-5, 5, -14), Lane + Off(0, 1, 0)),
        (3.5f, Lane + Off(1, 1.3f, -4.5f), Lane + Off(1.5f, 1.2f, 1)));

    public static readonly Shot Bomb = new("The bomb",
        (0, Spot + Off(8, 6, -12), PierBomb.Foot + Off(0, 3, 0)),
        (4.5f, Spot + Off(-1.5f, 1.1f, -2.5f), PierBomb.Foot + Off(0, 1.7f, 0)));

    public static readonly Shot Rustjaw = new("Rustjaw himself",
        (0, Store + Off(-1.5f, 0.6f, -10), Store + Off(0, 1, -6)),
        (2.5f, Store + Off(2, 1.2f, -17), Store + Off(0, 1, -10)))
    {
        // Being above 0, this also makes Open switch on the delay of levelanioff.
        Blackout = 0.4f,
    };

    private static Vector3 Off(float east, float up, float north) => new(east, up, north);
}
