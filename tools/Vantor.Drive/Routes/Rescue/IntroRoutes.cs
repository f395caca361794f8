/*
 * Times the rescue films and checks the two places that show films in a row. Each row of Films
 * becomes a route through Watch, which waits for the film, times what should follow with
 * AppearsAfter, and starts the rescue. Viewer steps through five films with the arrow keys, and
 * Reel follows a menu's films for one whole round. A film whose length changes needs a new time in
 * the table.
 */
namespace Vantor.Drive;

/// <summary>Watches each film to its end, answers its call if it has one, and starts play.</summary>
public static class IntroRoutes
{
    /// <summary>
    /// Slack counts both ways: what is due after 38 s must not show by 37.75 s, and must show
    /// before 38.25 s.
    /// </summary>
    private const float Slack = 0.25f, ShortCall = 29.4f, LongCall = 31;
    private const int FilmPictures = 11, CallPictures = 3;

    // The scaled seconds until the call button or the instruction panel appears, and those from answering to the panel.
    private static readonly (int Level, float Seconds, float? Call)[] Films =
    [
        (0, 38, LongCall), (1, 44, LongCall), (2, 70, ShortCall), (3, 27.5f, null), (4, 68, ShortCall),
        (5, 46, LongCall), (6, 22.7f, null), (7, 36.2f, LongCall), (8, 39, null), (9, 34, null),
        (10, 15, null), (11, 15, null), (12, 18.5f, null), (13, 14.3f, null), (14, 18.8f, null),
        (15, 16.5f, null), (16, 15.1f, null), (17, 12.85f, null), (18, 15.5f, null), (19, 12.235f, null),
    ];

    /// <summary>
    /// The viewer's saved position of -3 lies before the first film, yet Viewer expects to begin at
    /// film 0.
    /// </summary>
    public static IEnumerable<Route> All =>
    [
        .. Films.Select(film => RescueRoutes.In(film.Level, $"intro/{film.Level}", p => Watch(p, film.Seconds, film.Call))),
        new("intro/viewer", "CutScenes", Viewer) { Keys = [("CutScenes", -3)] },
        new("intro/reel", "AT_MainSene", Reel),
    ];

    private static void Watch(Pilot p, float seconds, float? call)
    {
        p.Until("the film starts", 1, () => p.Rescue.Enabled && p.Rescue.Record?.CutScene.Active == true);
        p.Always("a camera is on", () => Camera.Main != null);
        var (record, panel) = (p.Rescue.Record, p.Rescue.InstructionPannel);
        // With a call, the film ends in the call button and the panel follows the answer; without
        // one, the panel comes straight after the film.
        AppearsAfter(p, call is null ? panel : record.CallButton!, seconds, FilmPictures);
        if (call is { } talk)
        {
            p.Tap(Key.Enter);
            p.Expect(!record.CallButton!.Active, "the call button hides, so that the call cannot start twice");
            AppearsAfter(p, panel, talk, CallPictures);
        }
        p.StartRescue();
        p.Expect(Time.Scale == 1 && !record.CutScene.Active && record.Patient.ActiveInTree, "play starts with the patient waiting");
    }

    /// <summary>
    /// Spreads the pictures evenly over the wait and fails if the awaited node comes too early or
    /// too late. For 38 s and 11 pictures, the first is taken at about 3.4 s and the last at 37.75
    /// s.
    /// </summary>
    private static void AppearsAfter(Pilot p, Node awaited, float seconds, int pictures)
    {
        var start = Time.Now;
        for (var picture = 1; picture <= pictures; picture++)
        {
            // Also stops when the node shows, so that an early arrival is reported at once with
            // its time.
            p.Until("the film runs", seconds, () => awaited.ActiveInTree || Time.Now - start >= (seconds - Slack) * picture / pictures);
            p.Expect(!awaited.ActiveInTree, $"{awaited.Name} comes after {seconds} s, not {Time.Now - start:0.0}");
            p.Beat($"{Time.Now - start:00.0} s");
        }
        p.Until($"{awaited.Name} appears", 5, () => awaited.ActiveInTree);
        p.Expect(Time.Now - start < seconds + Slack, $"{awaited.Name} comes after {seconds} s, not {Time.Now - start:0.0}");
    }

    private static void Viewer(Pilot p)
    {
        Func<bool>[] playing =
        [
            () => CutScene1.instance != null, () => CutScene2.instance != null, () => CutScene3.instance != null,
            () => CutScene4.instance != null, () => CutScene5.instance != null,
        ];
        // Already at the first film, so this press must change nothing.
        p.Tap(Key.Left);
        foreach (var (entry, isPlaying) in playing.Index())
        {
            p.Wait(4);
            p.Expect(ForCutScenes.Shown == entry && isPlaying() && Camera.Main != null, $"film {entry} plays");
            p.Beat($"film {entry}");
            p.Tap(Key.Right);
        }
        // Opening film 0 and four steps to the right make five loads; Left at the first film and
        // Right at the last must add none.
        p.Expect(World.Current.Loads == ForCutScenes.Count, "the arrows stop at either end");

        p.Until("the phone rings", 30, () => Node.Find("Call_Button") != null);
        p.Tap(Key.Enter);
        // Comes to 16.5 s, just past the middle of a long call.
        p.Wait(LongCall / 2 + 1);
        p.Beat("after the call");
        p.Click("Previous_Button");
        // The last film is number 4, so one step back must save 3.
        p.Expect(Prefs.GetInt("CutScenes") == 3, "the viewer steps back");
    }

    private static void Reel(Pilot p)
    {
        var reel = p.Find<CutScenesHandler>();
        // Counted before the round, as the mark for finding nodes that the films leave behind.
        var objects = World.Current.Nodes().Count();
        p.Always("the menu keeps its pace, over a picture", () => Time.Scale == 1 && Camera.Main != null);
        foreach (var film in reel.cutScenes)
        {
            var shown = reel.currentScene;
            p.Expect(shown?.Name == film.Name, $"{film.Name} is shown");
            for (var picture = 0; picture < 3; picture++)
            {
                p.Wait(4);
                p.Beat(film.Name);
            }
            // The variable is not assigned again, so the wait relies on a destroyed film comparing
            // equal to null.
            p.Until("the next film follows", 5, () => shown == null);
        }
        p.Frame();
        p.Expect(World.Current.Nodes().Count() == objects, "a whole round leaves nothing behind");
    }
}
