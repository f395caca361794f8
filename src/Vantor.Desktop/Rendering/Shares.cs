namespace Vantor.Desktop;

/// <summary>Splits a long run of small jobs among threads, a few hundred to each, so that handing them out costs little.</summary>
internal static class Shares
{
    private const int Size = 512;

    /// <summary>Calls <paramref name="work"/> with the start and end of each share, on any thread and in any order.</summary>
    public static void For(int count, Action<int, int> work) =>
        Parallel.For(0, (count + Size - 1) / Size, share => work(share * Size, Math.Min(count, (share + 1) * Size)));
}
