/*
 * Puts people around the market's middle, shown only while the main camera is near, each with an
 * animator that keeps asking whether they are relieved.
 */
namespace Vantor.Content;

/// <summary>The market's people, who cower by their stalls until the gang is gone, and then cheer.</summary>
public static class Stallholders
{
    private const float Sight = 70;

    private static readonly StateMachine Moods = new StateMachine().Parameters("Relieved")
        .State("Afraid", HumanClips.Cower).State("Glad", HumanClips.Cheer).Toggle("Afraid", "Glad", "Relieved");

    /// <summary>
    /// Place i goes to Cast.Pedestrians[i], so that list must be at least as long.
    /// </summary>
    private static readonly Vector3[] Places =
        [new(-11, 0, -5), new(-11.2f, 0, 6), new(-7, 0, 15.2f), new(5, 0, 15.3f), new(11.2f, 0, 11), new(11, 0, 0)];

    public static void Put(Node stage, Func<bool> relieved)
    {
        var site = stage.Child("Stallholders", QuayBlocks.MarketMiddle);
        var crowd = site.Child("Crowd");
        // Sits on the site and not on the crowd it hides, so it can go on checking. Without a main
        // camera the comparison with null is false, and the crowd stays hidden.
        site.Add(new ShownWhen { Target = crowd, Condition = () => Camera.Main?.Node.Position.DistanceTo(site.Position) < Sight });
        foreach (var (index, at) in Places.Index())
        {
            var person = Cast.Pedestrians[index].Wear(crowd.Child("Stallholder", new(at, (-at).Heading))).Node;
            var mood = person.Add(new Animator { Machine = Moods, Speed = 0.85f + index * 0.06f });
            person.Add(new SceneLoop { Each = () => mood.Set("Relieved", relieved()) });
        }
    }
}
