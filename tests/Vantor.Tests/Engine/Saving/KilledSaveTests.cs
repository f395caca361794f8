/*
 * Checks that killing the game in the middle of a save never leaves half-written data. The same
 * assembly plays both sides: Main runs as a child process that stores pairs of equal numbers
 * without end, and the test kills it at random moments, then opens its folder in a fresh world. A
 * torn save would show as a notice, as two unequal numbers, or as a count that fell back.
 */
namespace Vantor.Tests;

public class KilledSaveTests
{
    private const int Folders = 4, KillsEach = 25;

    /// <summary>The test assembly's entry point is the victim: it stores pairs of keys until it is killed.</summary>
    private static void Main(string[] args)
    {
        using var world = new World();
        world.Provide(new AutoSave(world, args[0]));
        // Ballast makes each write last long enough to be caught in the middle.
        for (var i = 0; i < 20_000; i++) Prefs.SetInt($"Ballast{i}", i);
        Console.WriteLine("storing");
        // Counting goes on from the last save, so the test can demand that the number never falls
        // from one kill to the next.
        for (var count = Prefs.GetInt("First") + 1; ; count++)
        {
            Prefs.SetInt("First", count);
            Thread.Sleep(1);
            Prefs.SetInt("Second", count);
            world.Advance();
        }
    }

    [Fact]
    public void AKilledGameLeavesWholePairs() => Parallel.For(0, Folders, seed =>
    {
        using var folder = new TempFolder();
        var (dice, reached) = (new Dice(seed), 0);
        for (var kill = 0; kill < KillsEach; kill++)
        {
            using (var victim = Programs.Start("Vantor.Tests", folder.Path))
            {
                Assert.Equal("storing", victim.StandardOutput.ReadLine());
                // Only the first round has to wait here, since later ones find the save already
                // there.
                Assert.True(SpinWait.SpinUntil(() => File.Exists(folder[SaveFolder.SaveName]), TimeSpan.FromSeconds(60)));
                Thread.Sleep(dice.Range(80, 300));
                victim.Kill();
                victim.WaitForExit();
            }
            using var world = new Launch { DataFolder = folder.Path }.CreateWorld();
            Assert.Empty(world.Get<Notices>().Waiting);
            Assert.Equal(Prefs.GetInt("First"), Prefs.GetInt("Second"));
            // The first round has nothing to compare with, so it asks for at least 1.
            Assert.InRange(Prefs.GetInt("First"), Math.Max(reached, 1), int.MaxValue);
            reached = Prefs.GetInt("First");
        }
    });
}
