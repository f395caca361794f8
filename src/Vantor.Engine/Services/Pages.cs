namespace Vantor.Engine;

/// <summary>Opens web pages, through whatever the host supplies.</summary>
public sealed class Pages
{
    /// <summary>Shows a page and says whether it could. Without one, pages are only noted in <see cref="Last"/>.</summary>
    public Func<Uri, bool>? Browser { get; set; }

    public Uri? Last { get; private set; }

    /// <summary>Opens only an absolute http or https address. Otherwise a notice says why nothing happened.</summary>
    public static void Open(string? address)
    {
        var (pages, notices) = (World.Current.Get<Pages>(), World.Current.Get<Notices>());
        if (string.IsNullOrWhiteSpace(address))
        {
            notices.Post($"No address is set for this page in {Settings.FileName}.");
        }
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            notices.Post($"The address for this page in {Settings.FileName} must begin with http:// or https://.");
        }
        else
        {
            pages.Last = page;
            if (pages.Browser?.Invoke(page) == false) notices.Post("No web browser could be started.");
        }
    }
}
