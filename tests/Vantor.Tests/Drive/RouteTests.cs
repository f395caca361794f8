/*
 * Plays each catalogued route as its own test case: a nested class passes its number to Hand for a
 * share of the names, and xUnit gives those one by one to Play, which looks the route up again by
 * name.
 */
namespace Vantor.Tests;

/// <summary>Every route must win. They are dealt out to several classes, because only classes run side by side.</summary>
public static class RouteTests
{
    /// <summary>
    /// Must match the nested classes, whose numbers run from 0 to Hands - 1. With 5 here, the
    /// routes at index 4, 9 and so on would be played by no class.
    /// </summary>
    private const int Hands = 4;

    private static TheoryData<string> Hand(int hand) =>
        [.. Catalogue.All<Route>().Select(route => route.Name).Where((_, i) => i % Hands == hand)];

    private static void Play(string name)
    {
        var route = Catalogue.Matching<Route>(name).Single();
        if (route.WeighsMemory)
        {
            // A process of its own keeps the memory of other tests out of the measurement.
            // ReadToEnd waits until that process closes its output.
            using var drive = Programs.Start("Vantor.Drive", "play", name);
            Assert.Contains(": won in", drive.StandardOutput.ReadToEnd());
            return;
        }
        using var session = new Session(new());
        route.Run(session);
    }

    public class First
    {
        public static TheoryData<string> Routes => Hand(0);

        [Theory, MemberData(nameof(Routes))]
        public void Wins(string route) => Play(route);
    }

    public class Second
    {
        public static TheoryData<string> Routes => Hand(1);

        [Theory, MemberData(nameof(Routes))]
        public void Wins(string route) => Play(route);
    }

    public class Third
    {
        public static TheoryData<string> Routes => Hand(2);

        [Theory, MemberData(nameof(Routes))]
        public void Wins(string route) => Play(route);
    }

    public class Fourth
    {
        public static TheoryData<string> Routes => Hand(3);

        [Theory, MemberData(nameof(Routes))]
        public void Wins(string route) => Play(route);
    }
}
