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
            using var session = Open(level);
            var director = ZR_GameManager.instance!;
            var film = director._ambulanceLevels[level].CutScene.Tree().ToHashSet();
            session.Wait(0.1f);
            var standing = session.World.Roots.ToHashSet();
            session.Wait(seconds);
            if (!director.InstructionPannel.Active) session.Tap(Key.Space);
            session.Wait(0.5f);
            session.Tap(Key.Enter);
            Assert.True(director.TimeCount);
            session.Wait(Aftertime);

            Assert.Equal(1, Time.Scale);
            Assert.False(director.InstructionPannel.Active);
            Assert.Same(director.StartsOnFoot ? director.PlayerCamera : director.VehicleCamera, Camera.Main!.Node);
            Assert.DoesNotContain(film, node => node != null && node.ActiveInTree);
            Assert.DoesNotContain(session.World.Roots, root => root.Active && !standing.Contains(root) && root.Tag == Node.Untagged);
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
        using var session = Open(level);
        var director = ZR_GameManager.instance!;
        session.Wait(20);

        var actor = director.Record.CutScene.Tree().First(node => node.Name == victim);
        Assert.True(director.InstructionPannel.Active);
        Assert.InRange(actor.Position.DistanceTo(director.Record.Patient.Position), 0, 0.6f);
    }

    private static Session Open(int level)
    {
        var session = new Session(new());
        RescueRoutes.In(level, "film", _ => { }).Load(session);
        return session;
    }
}
