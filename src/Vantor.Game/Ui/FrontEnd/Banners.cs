namespace Vantor.Game;

/// <summary>Cycles a banner through its pictures, and opens the link of the one on show.</summary>
public sealed class SwapBannerImages : Component
{
    private const float Interval = 3;

    public UiImage sourceImg = null!;
    public Texture[] swapImges = [];
    public string[] urls = [];

    /// <summary>The next picture, and the one on show.</summary>
    public int count, urlCount;

    public void GotoLink()
    {
        if (urlCount < urls.Length) Pages.Open(urls[urlCount]);
    }

    protected override void OnEnable()
    {
        count = urlCount = 0;
        if (swapImges.Length > 1) Run(Cycle());
    }

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            sourceImg.Texture = swapImges[urlCount = count];
            count = (count + 1) % swapImges.Length;
            yield return Interval;
        }
    }
}

/// <summary>Opens the link that a button passes.</summary>
public sealed class CrossBannerCalling : Component
{
    public void GotoLink(string? url) => Pages.Open(url);
}
