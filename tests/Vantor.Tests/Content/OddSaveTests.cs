/*
 * Plays each scene once to learn which saved keys it reads and when, then plays it again for each
 * of those keys with an odd value in the store. Play serves both kinds of run: its callback
 * reaches the store after the old game data is destroyed and before the scene loads, then a seeded
 * monkey acts under a watchdog. A trial fails when anything in its run throws.
 */
namespace Vantor.Tests;

/// <summary>Whatever one saved key holds, every scene that reads it starts and can be played.</summary>
public class OddSaveTests
{
    private const float SearchSeconds = 30, PlaySeconds = 1.5f;

    public static TheoryData<string, int> Starts
    {
        get
        {
            var starts = new TheoryData<string, int> { { "ZR_GamePlay", 2 }, { "ZR_GamePlay", 3 }, { "AT_ModeScene", 3 } };
            foreach (var scene in SceneList.All) starts.Add(scene.Name, 1);
            return starts;
        }
    }

    [Theory, MemberData(nameof(Starts))]
    public void EachKeyInTurn(string scene, int mode)
    {
        var firstRead = new Dictionary<(string Key, bool AsFloat), float>();
        // Reads after a further load are left out, and TryAdd keeps the earliest time for each key
        // and type.
        Play(scene, mode, SearchSeconds, (session, store) => store.Reading += (key, asFloat) =>
        {
            if (session.World.Loads == 1) firstRead.TryAdd((key, asFloat), session.Seconds);
        });

        // The third value has the other type: a key read as float gets an int, one read as int
        // gets 1.5f. A key first read at 4 s is played until 5.5 s.
        var trials =
            from read in firstRead
            from value in read.Key.AsFloat ? new SavedValue[] { -1f, (float)int.MaxValue, 1 } : [-1, int.MaxValue, 1.5f]
            select (read.Key.Key, Value: value, Seconds: read.Value + PlaySeconds);
        Parallel.ForEach(trials, new ParallelOptions { MaxDegreeOfParallelism = 3 }, trial =>
        {
            var fault = Record.Exception(() => Play(scene, mode, trial.Seconds, (_, store) => store.Set(trial.Key, trial.Value)));
            Assert.True(fault is null, $"{trial.Key} = {trial.Value}: {fault}");
        });
    }

    private static void Play(string scene, int mode, float seconds, Action<Session, PreferenceStore> prepare)
    {
        using var session = new Session(new());
        Prefs.SetInt("Mode", mode);
        // A save that has been played before: on a first run the defaults would overwrite the odd value.
        SavedState.Template.SpawnIn(null);
        session.Wait(0.1f);
        foreach (var root in session.World.Roots) root.Get<GameData>()?.Node.Destroy();
        session.Step();

        prepare(session, session.World.Get<PreferenceStore>());
        session.Load(scene);
        var (monkey, watchdog) = (new Monkey(session, seed: 1), new Watchdog(session));
        while (session.Seconds < seconds && session.World.Loads == 1)
        {
            monkey.Act();
            session.Step();
            watchdog.Look();
        }
        // Once another scene has loaded, the checks below would judge that one instead.
        if (session.World.Loads > 1) return;
        Assert.NotNull(Camera.Main);
        if (Node.Find("Player_Controller") is { } hero) Assert.NotNull(hero.Root.GetInChildren<SkinnedView>());
    }
}
