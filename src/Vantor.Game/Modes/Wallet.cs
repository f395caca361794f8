/*
 * Keeps the coin balance in Prefs, reading a negative one as zero.
 */
namespace Vantor.Game;

/// <summary>The second world's coins.</summary>
public static class Wallet
{
    private const string Key = "Coins";

    public static int Coins => Math.Max(Prefs.GetInt(Key), 0);

    /// <summary>
    /// Adding as long caps a huge sum at int.MaxValue instead of wrapping it.
    /// </summary>
    public static void Add(int coins) => Prefs.SetInt(Key, (int)Math.Min((long)Coins + coins, int.MaxValue));

    public static bool TrySpend(int price)
    {
        if (Coins < price) return false;
        Add(-price);
        return true;
    }
}
