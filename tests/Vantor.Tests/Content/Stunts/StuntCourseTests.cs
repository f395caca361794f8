/*
 * Has a scripted pilot drive the stunt levels, and checks from the track points alone that no
 * course runs into itself. Play wraps each piece of driving in a route and runs it in a session of
 * its own.
 */
namespace Vantor.Tests;

public class StuntCourseTests
{
    /// <summary>
    /// The second argument of Range is a count, so the numbers run from first to the last level.
    /// Starting at 2 leaves out levels 0 and 1.
    /// </summary>
    public static TheoryData<int> Levels(int first) => [.. Enumerable.Range(first, StuntGameManager.Levels - first)];

    [Theory, MemberData(nameof(Levels), 2)]
    public void ThrottleAloneLoses(int level) => Play(level, p =>
    {
        var panels = p.Find<ZR_Ui_Handler>();
        p.BecomeCar();
        p.Hold(Key.W);
        // The wait is one second longer than the clock, so that running out of time can still show
        // as the loss.
        p.Until("the level is lost", p.SecondsLeft + 1, () => panels.Fail_Pannel.Active);
    });

    /// <summary>A checkpoint too near a loop or a jump would trap whoever respawns there.</summary>
    [Theory, MemberData(nameof(Levels), 0)]
    public void EveryCheckpointLeavesRoomToGoOnFromRest(int level) => Play(level, p =>
    {
        p.BecomeCar();
        var respawns = 0;
        for (; !p.Finished; respawns++)
        {
            var last = p.Stunts.respawnPosition;
            p.Tap(Key.R);
            p.DriveCourse(until: () => p.Finished || p.Stunts.respawnPosition != last);
        }
        // One respawn comes at the start and one at each checkpoint, so a level with three
        // checkpoints needs four.
        Assert.Equal(1 + p.Stunts.lvl!.Children.Count(node => node.Name == "Checkpoint"), respawns);
    });

    [Theory, MemberData(nameof(Levels), 0)]
    public void ACourseCrossesItselfOnlyWithHeadroom(int level)
    {
        const float Headroom = 12, Neighbourhood = 190;
        var points = StuntCourses.All[level].Track.Points;
        // Points within 190 of each other along the track are skipped, since neighbours are
        // naturally close. Half widths count for at most 11 each.
        var clashes =
            from a in points
            from b in points
            where b.Along > a.Along + Neighbourhood && MathF.Abs(a.Position.Y - b.Position.Y) < Headroom
            where (a.Position - b.Position).Flat.Length() < MathF.Min(a.Half, 11) + MathF.Min(b.Half, 11)
            select (a.Along, b.Along, b.Position.Y - a.Position.Y);
        Assert.Empty(clashes.Take(1));
    }

    private static void Play(int level, Action<Pilot> play)
    {
        using var session = new Session(new());
        StuntRoutes.In(level, "test", play).Run(session);
    }
}
