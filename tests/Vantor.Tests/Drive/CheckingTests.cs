/*
 * Provokes the faults that Lint, Watchdog and Script should report, and checks the words in which
 * they do so. The tests build tiny scenes in code, sound except for what is being tested, and step
 * them where time matters. Sample gives lint and scripts something to act on: references that can
 * be left unset, plain values, a method to call and a lookup at the start.
 */
namespace Vantor.Tests;

/// <summary>The driver's own checks must be able to fail.</summary>
[Collection(nameof(Alone))]
public class CheckingTests
{
    [Fact]
    public void LintFindsBrokenWiringInScenesAndTheirTemplates()
    {
        using var world = new World();
        // Inner has its two points, so only the null among them is at fault. Outer leaves Target
        // and Points unset, and the template is reached only through its Spawns.
        var inner = new Template("Inner", root => root.Add(new Sample { Target = root, Points = [root, null!] }));
        new Node("Outer").Add(new Sample { Spawns = inner });
        var lint = new Lint();
        lint.Check(world, []);
        // Collection demands exactly these four faults in this order, so the unset Spawns of
        // Inner, which is declared nullable, must not be reported.
        Assert.Collection(lint.Faults(),
            fault => Assert.EndsWith("Outer: Points has 0 entries and needs 2", fault),
            fault => Assert.EndsWith("Outer: Target is not set", fault),
            fault => Assert.EndsWith("Inner: Points[1] is not set", fault),
            fault => Assert.StartsWith("\"Nobody\" is looked up", fault));
    }

    [Theory]
    [InlineData("no camera")]
    [InlineData("not finite")]
    [InlineData("fallen")]
    [InlineData("no way out")]
    [InlineData("objects keep growing")]
    public void TheWatchdogBarks(string fault)
    {
        using var session = new Session(new());
        session.World.LoadNow(new(0, "Kennel", () =>
        {
            // Each case spoils one thing; the parts that the other cases spoil stay in order.
            new Node("Eye").Add(new Camera { Enabled = fault != "no camera" });
            new Node("Stick").Add(new StickControl { Enabled = fault != "no way out" });
            new Node("Player_Controller") { Position = new(0, fault == "fallen" ? -500 : 0, 0) }
                .Add(new Sample { Speed = fault == "not finite" ? float.NaN : 1 });
        }));
        var watchdog = new Watchdog(session);
        Assert.Contains(fault, Assert.Throws<DriveException>(() =>
        {
            while (session.Seconds < 100)
            {
                session.Step();
                watchdog.Look();
                // Litter piles up in every case, yet only the first exception counts, so each of
                // the other four faults must be reported before the growth is.
                if (session.Frames % 5 == 0) _ = new Node("Litter");
            }
            watchdog.LookBack();
        }).Message);
    }

    // One scene's levels may differ in size; only what grows within a visit, or what outlives the loads, is a leak.
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "objects that outlive a load keep growing")]
    public void TheWatchdogJudgesEachVisitAndWhatOutlivesIt(bool leaks, string? fault)
    {
        using var session = new Session(new());
        var watchdog = new Watchdog(session);
        for (var visit = 0; visit < 12; visit++)
        {
            // The jump from 50 to 2000 crates between visits 3 and 4 must pass, because the crates
            // do not grow within a visit.
            var size = visit < 4 ? 50 : 2000;
            session.World.LoadNow(new(0, "Kennel", () =>
            {
                new Node("Eye").Add(new Camera());
                new Node("Stick").Add(new StickControl());
                for (var i = 0; i < size; i++) new Node("Crate");
            }));
            // Persistent nodes outlive the next load: 50 a visit makes 600 by the end, while each
            // single visit looks steady.
            if (leaks) for (var i = 0; i < 50; i++) _ = new Node("Stray") { Persistent = true };
            // Long enough for each visit to be judged on its own samples.
            for (var end = session.Seconds + 100; session.Seconds < end;)
            {
                session.Step();
                watchdog.Look();
            }
        }
        // Only LookBack may bark here; an exception from Look during the visits fails the test
        // directly.
        var barked = Record.Exception(watchdog.LookBack);
        if (fault is null) Assert.Null(barked);
        else Assert.Contains(fault, Assert.IsType<DriveException>(barked).Message);
    }

    [Fact]
    public void AScriptReadsAndWritesTheGameAndNamesItsBadLine()
    {
        using var session = new Session(new());
        session.World.LoadNow(new(0, "Desk", () => new Node("Thing").Add(new Sample())));
        var output = new StringWriter { NewLine = "|" };
        // The first twelve lines run and leave their output before the thirteenth fails. With "|"
        // as the line end, the seven values printed can be compared as one string, where the
        // missing key reads as 0.
        var error = Assert.Throws<DriveException>(() => new Script(session, output).Run(
        [
            "store Health 4.0  # a float", "key Health", "key Missing", "set Sample.Speed 2.5", "set Sample.Drift.Y 3", "call Sample.Halt",
            "print Sample.Speed", "print Sample.Drift", "print Sample.Enabled", "place Thing 1 2 3", "where Thing", "current", "tap Banana",
        ]));
        Assert.Equal("4.0|0|2.5|0.0 3.0 0.0|False|1.0 2.0 3.0|Desk|", output.ToString());
        Assert.StartsWith("line 13:", error.Message);
    }

    public sealed class Sample : Component
    {
        /// <summary>
        /// Declared as never null but left null, which is what lint reports as not set; Spawns may
        /// be null and is passed over.
        /// </summary>
        public Node Target = null!;
        [AtLeast(2)] public Node[] Points = [];
        public Template? Spawns;
        public float Speed;
        public Vector3 Drift;

        /// <summary>
        /// A script sees the effect of this call as False when it prints Sample.Enabled.
        /// </summary>
        public void Halt() => Enabled = false;

        /// <summary>
        /// None of these tests makes a node of this name, which gives lint its fourth fault.
        /// </summary>
        protected override void OnStart() => Node.Find("Nobody");
    }
}
