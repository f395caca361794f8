/*
 * Plays one route in which C hands the W key from the hero to a free camera and back, judged by
 * how far each has moved.
 */
namespace Vantor.Drive;

public static class SurveyRoute
{
    public static IEnumerable<Route> All => [new("training/survey", "Training", Survey)];

    private static void Survey(Pilot p)
    {
        p.Wait(0.5f);
        var stood = p.HeroAt;
        p.Tap(Key.C);
        p.Hold(Key.W);
        p.Wait(0.6f);
        p.Beat("over the yard");
        p.Expect(Node.Find("Free_Camera")?.Position.Z > stood.Z + 2, "the camera flies on");
        p.Expect(p.HeroAt.DistanceTo(stood) < 0.05f, "the hero stays behind");
        p.Tap(Key.C);
        // W has stayed down all along, so the hero sets off without a new press.
        p.Until("the keys move the hero again", 1, () => p.HeroAt.Z > stood.Z + 2);
    }
}
