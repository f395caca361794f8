/*
 * Checks the services around the game: settings, analytics and opening web pages. The first two go
 * through files in a temporary folder, which must be written before the world is created because
 * settings are read from there. The last swaps the browser for a function, so nothing is really
 * opened.
 */
namespace Vantor.Tests;

public class ServiceTests
{
    [Theory]
    [InlineData("{\"ads\": fal")]
    [InlineData("{\"ads\": 3}")]
    [InlineData("{\"promotionPages\": null}")]
    [InlineData("null")]
    public void BrokenSettingsAreReportedAndLeftAlone(string text)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[Settings.FileName], text);
        using var world = new Launch { DataFolder = folder.Path }.CreateWorld();
        // The default holds even where the file gives ads a value of the wrong type.
        Assert.True(Settings.Current.Ads);
        Assert.Contains(Settings.FileName, Assert.Single(world.Get<Notices>().Waiting));
        Assert.Equal(text, File.ReadAllText(folder[Settings.FileName]));
    }

    [Theory]
    [InlineData("{}", null)]
    [InlineData("{\"analytics\": true}", "First\nSecond\n")]
    public void AnalyticsAreWrittenOnlyWhenSwitchedOn(string settings, string? written)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[Settings.FileName], settings);
        using var world = new Launch { DataFolder = folder.Path }.CreateWorld();
        Analytics.Send("First");
        Analytics.Send("Second");
        Assert.True(Settings.Current.Ads);
        // Null stands for no file at all, so with analytics off not even an empty file may appear.
        Assert.Equal(written, File.Exists(folder[Analytics.FileName]) ? File.ReadAllText(folder[Analytics.FileName]) : null);
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("", null)]
    [InlineData("example.org", null)]
    [InlineData("file:///secret", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void OnlyWebAddressesAreOpened(string address, string? opened)
    {
        using var world = new World();
        string? seen = null;
        // Always answers true, as a browser that opened the page would. AbsoluteUri is the escaped
        // form, hence %20 for the space.
        world.Get<Pages>().Browser = page => (seen = page.AbsoluteUri) is not null;
        Pages.Open(address);
        Assert.Equal(opened, seen);
        // A refused address never reaches the browser and leaves one notice; an opened one leaves
        // none.
        Assert.Equal(opened is null ? 1 : 0, world.Get<Notices>().Waiting.Count);
    }
}
