using Vantor.Game;

namespace Vantor.Drive;

/// <summary>Watches each film to its end, and starts play.</summary>
public static class IntroRoutes
{
    private const float Slack = 0.25f;
    private const int Pictures = 11;

    // The scaled seconds after which each level's instruction panel appears.
    private static readonly (int Level, float Seconds)[] Films =
    [
        (10, 15), (11, 15), (12, 18.5f), (13, 14.3f), (14, 18.8f), (15, 16.5f), (16, 15.1f), (17, 12.85f), (18, 15.5f), (19, 12.235f),
    ];

    public static IEnumerable<Route> All => Films.Select(film => RescueRoutes.In(film.Level, $"intro/{film.Level}", p => Watch(p, film.Seconds)));

    private static void Watch(Pilot p, float seconds)
    {
        p.Until("the film starts", 1, () => p.Rescue.Enabled && p.Rescue.Record?.CutScene.Active == true);
        var start = Time.Now;
        for (var picture = 1; picture <= Pictures; picture++)
        {
            p.Until("the film runs", seconds, () => Time.Now - start >= (seconds - Slack) * picture / Pictures);
            p.Expect(!p.Rescue.InstructionPannel.Active, $"the film lasts {seconds} s, not {Time.Now - start:0.0}");
            p.Beat($"{Time.Now - start:00.0} s");
        }
        p.Until("the instruction is shown", 5, () => p.Rescue.InstructionPannel.Active);
        p.Expect(Time.Now - start < seconds + Slack, $"the film lasts {seconds} s, not {Time.Now - start:0.0}");
        p.StartRescue();
        p.Expect(Time.Scale == 1 && !p.Rescue.Record.CutScene.Active && p.Rescue.Record.Patient.ActiveInTree, "play starts with the patient waiting");
    }
}
