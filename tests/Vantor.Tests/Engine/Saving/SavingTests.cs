/*
 * Checks what the save folder does with good, damaged, shared and unwritable saves. Each test
 * opens a world on its own temporary folder, writes through Prefs, and opens the folder again to
 * see what came back. Closing a world writes its save, so the using blocks set the order of
 * events. Trouble is read from the notices waiting in the opened world.
 */
namespace Vantor.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void IntsAndFloatsComeBackAsWhatTheyWere()
    {
        using (Open())
        {
            Prefs.SetInt("Coins", int.MaxValue);
            Prefs.SetFloat("Health", 100);
            Prefs.SetFloat("Tiny", 1e-20f);
            Prefs.SetFloat("Respect", float.NaN);
        }
        using var world = Open();
        // Tuples compare floats with Equals, under which NaN equals NaN; the == operator would
        // fail here.
        Assert.Equal((int.MaxValue, 100, 1e-20f, float.NaN),
            (Prefs.GetInt("Coins"), Prefs.GetFloat("Health"), Prefs.GetFloat("Tiny"), Prefs.GetFloat("Respect")));
        // Health was stored as a float, so asking for it as an int gives 0, just like a key that
        // was never set.
        Assert.Equal((0, 0), (Prefs.GetInt("Health"), Prefs.GetInt("Missing")));
        Assert.Empty(world.Get<Notices>().Waiting);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\": 7, \"Mo")]
    [InlineData("not JSON")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Coins\": \"7\"}")]
    [InlineData("{\"Coins\": 99999999999}")]
    public void AnUnreadableSaveIsPutAsideAndItsBackupUsed(string damaged)
    {
        // The second round pushes the first save into the backup: the save then holds 2 and the
        // backup 1, which is why 1 is expected after the damage.
        for (var coins = 1; coins <= 2; coins++)
            using (Open()) Prefs.SetInt("Coins", coins);
        File.WriteAllText(folder[SaveFolder.SaveName], damaged);

        using (var world = Open())
        {
            Assert.Equal(1, Prefs.GetInt("Coins"));
            Assert.Contains("backup is in use", Assert.Single(world.Get<Notices>().Waiting));
            Prefs.SetInt("Coins", 3);
        }
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "*unreadable*"))));
        using (Open()) Assert.Equal(3, Prefs.GetInt("Coins"));
    }

    [Fact]
    public void ASecondCopyPlaysWithoutTouchingTheSave()
    {
        using (Open()) Prefs.SetInt("Coins", 5);
        // The first world stays open and keeps the folder, so the second can read the 5 but its 0
        // is not stored.
        using (Open())
        using (var second = Open())
        {
            Assert.Equal(5, Prefs.GetInt("Coins"));
            Assert.Contains("Another copy", Assert.Single(second.Get<Notices>().Waiting));
            Prefs.SetInt("Coins", 0);
        }
        using (Open()) Assert.Equal(5, Prefs.GetInt("Coins"));
    }

    [Fact]
    public void AFolderThatCannotBeMadeGetsOneNotice()
    {
        // A file stands where a folder is needed, so no folder can be made below it.
        File.WriteAllText(folder["file"], "");
        using var world = new Launch { DataFolder = folder["file/below"] }.CreateWorld();
        Prefs.SetInt("Coins", 5);
        Assert.Contains("cannot be written", Assert.Single(world.Get<Notices>().Waiting));
    }

    [Fact]
    public void AFailingDiskIsReportedAndTriedAgain()
    {
        using var world = Open();
        var posted = 0;
        world.Get<Notices>().Posted += _ => posted++;
        // A folder under the name of the new save's working file makes the write fail.
        var obstacle = Directory.CreateDirectory(folder[SaveFolder.SaveName + ".new"]);
        Prefs.SetInt("Coins", 5);
        world.Advance();
        Assert.True(SpinWait.SpinUntil(() => posted == 1, TimeSpan.FromSeconds(30)));

        // Nothing is set and no frame is run after this, so the save can only appear if the writer
        // tries again by itself.
        obstacle.Delete();
        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder[SaveFolder.SaveName]), TimeSpan.FromSeconds(30)));
    }

    private World Open() => new Launch { DataFolder = folder.Path }.CreateWorld();
}
