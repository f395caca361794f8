/*
 * Starts rescue levels at their opening film and checks what it leaves behind, both when it is
 * skipped at several moments and when it is left alone for twenty seconds. Watching turns a level
 * number into the saved keys that a RescueYard starts from, and each yard is disposed with its
 * test or round.
 */
namespace Vantor.Tests;

public class FilmTests
{
    // Longer than any wait in a timetable.
    private const float Aftertime = 20;

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, ZR_GameManager.Levels)];

    [Theory, MemberData(nameof(Levels))]
    public void SkippingLeavesNothingOfTheFilmShowingSoundingOrPending(int level)
    {
        foreach (var seconds in new[] { 0.1f, 2.5f, 5.3f, 6.9f, 10 })
        {
            using var yard = Watching(level);
            var (session, director) = (yard.Session, yard.Director);
            session.Wait(0.1f);
            // Both collections are copied before the skip, so that the later checks can tell the
            // film's nodes and the first roots from whatever came afterwards.
            var film = director.Record.CutScene.Tree().ToArray();
            var standing = session.World.Roots.ToHashSet();
            session.Wait(seconds);
            // At the later moments the instructions may already be up, so Space is tapped only
            // while they are not. Enter then has to start the clock.
            if (!director.InstructionPannel.Active) session.Tap(Key.Space);
            session.Wait(0.5f);
            session.Tap(Key.Enter);
            Assert.True(director.TimeCount);
            session.Wait(Aftertime);

            Assert.Equal(1, Time.Scale);
            Assert.False(director.InstructionPannel.Active);
            Assert.Same(director.StartsOnFoot ? director.PlayerCamera : director.VehicleCamera, Camera.Main!.Node);
            Assert.DoesNotContain(film, node => node != null && node.ActiveInTree);

            // What play itself spawns is tagged.
            Assert.DoesNotContain(session.World.Roots.Except(standing),
                root => root.Tag == Node.Untagged && root.GetInChildren<Staged>() != null);
        }
    }

    [Theory]
    [InlineData(10, "Bear")]
    [InlineData(11, "Dog")]
    [InlineData(12, "Crocodile")]
    [InlineData(13, "Jogger")]
    [InlineData(14, "Lion")]
    [InlineData(15, "Stuck sheep")]
    [InlineData(16, "Tiger")]
    [InlineData(17, "Gazelle")]
    [InlineData(18, "Calf")]
    [InlineData(19, "Falling worker")]
    public void ThePatientLiesWhereTheFilmLeftIt(int level, string victim)
    {
        using var yard = Watching(level);
        var director = yard.Director;
        yard.Session.Wait(20);

        var actor = director.Record.CutScene.Tree().First(node => node.Name == victim);
        Assert.True(director.InstructionPannel.Active);
        Assert.InRange(actor.Position.Flat.DistanceTo(director.Record.Patient.Position), 0, 0.6f);
    }

    /// <summary>
    /// Level 14 gives Mode 2 and 4 in both level keys; level 7 gives Mode 1 and 7.
    /// </summary>
    private static RescueYard Watching(int level) =>
        new(("Mode", 1 + level / 10), ("CurrentLevel", level % 10), ("CurrentLevel2", level % 10));
}
