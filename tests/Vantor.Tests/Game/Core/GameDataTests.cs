/*
 * Checks how GameData reads, limits and stores the saved values. Tests write to Prefs first and
 * then call Load, which loads a scene that spawns the saved state and returns the copy that
 * GameData.Find gives. Changes made after that take effect when the world is advanced.
 */
namespace Vantor.Tests;

public sealed class GameDataTests : IDisposable
{
    private readonly World world = new([new(0, "Any", () => SavedState.Template.SpawnIn(null))]);

    public void Dispose() => world.Dispose();

    [Fact]
    public void AFreshInstallStoresItsDefaultsButNotWhatIsFree()
    {
        var data = Load();
        foreach (var key in (string[])["Sensitivity", "Graphics", "Music_Enabled", "Tutorial_Enabled", "Current_Skin", "Current_Playable"])
            Assert.Equal(1, Prefs.GetInt(key));
        Assert.Equal((0, 1, 1), (data.VantorCoins, data.Graphics, data.Current_Playable));
        Assert.True(data.OwnsPower(5) && data.OwnsSkin(1) && data.OwnsPlayable(1) && !data.OwnsPlayable(2));
        // The power counts as owned above although no key was written for it.
        Assert.False(Prefs.Has("Super_Power_5_Owned"));
        // Which_Boss counts from 1, the array of names from 0.
        Assert.Equal(GameData.BossNames[data.Which_Boss - 1], data.Current_Boss_Name);
    }

    [Theory]
    [InlineData("Current_Skin", 99, 1)]
    [InlineData("Current_Skin", 9, 9)]
    [InlineData("Current_Playable", 0, 1)]
    [InlineData("Graphics", -1, 1)]
    [InlineData("Music_Enabled", 0, 0)]
    [InlineData("VantorCoins", -5, 0)]
    public void OnlyAValueOutsideItsRangeReadsAsTheDefault(string key, int saved, int read)
    {
        // A fresh install stores defaults of its own; these two marks keep them from replacing the
        // value under test.
        Prefs.SetInt("PlayerLook_Started", 1);
        Prefs.SetInt("Options_Data_Started", 1);
        Prefs.SetInt(key, saved);
        // The key is also the name of the field, so one test can read them all by reflection.
        Assert.Equal(read, typeof(GameData).GetField(key)!.GetValue(Load()));
    }

    /// <summary>
    /// NaN fails every comparison, so an ordinary clamp would let it through; it has to read as 0.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0)]
    [InlineData(112, 100)]
    [InlineData(-5, 0)]
    public void RespectStaysInRange(float saved, float read)
    {
        Prefs.SetFloat("Respect", saved);
        Assert.Equal(read, Load().Respect);
    }

    [Fact]
    public void TheFirstCopyOutlivesLaterOnes()
    {
        var first = Load();
        first.VantorCoins = 77;
        Assert.Same(first, Load());
        Assert.Equal(77, first.VantorCoins);
        Assert.Null(Node.Find("Game_Data"));
    }

    [Fact]
    public void TheLastBossEarnsTheAchievementForAllOfThem()
    {
        var data = Load();
        // Achievement 12 follows from 3 to 11 and 13 together, so with 13 still missing it must
        // not be given.
        for (var number = 3; number <= 11; number++) data.Store($"has_Achievement_{number}", 1);
        world.Advance();
        Assert.False(data.HasAchievement(12));
        data.Store("has_Achievement_13", 1);
        world.Advance();
        Assert.Equal((true, 1), (data.HasAchievement(12), Prefs.GetInt("has_Achievement_12")));
    }

    [Fact]
    public void TheGraphicsOptionIsAppliedOnce()
    {
        var data = Load();
        // Level 2 is expected both times: the later change to option 0 must leave it as it is.
        foreach (var option in (int[])[2, 0])
        {
            data.Graphics = option;
            world.Advance();
            Assert.Equal(2, Quality.Level);
        }
    }

    private GameData Load()
    {
        Scene.Load("Any");
        world.Advance(0.06f);
        return GameData.Find()!;
    }
}
