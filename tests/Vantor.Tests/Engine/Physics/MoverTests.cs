/*
 * Checks that a Mover stays out of solid things at any tried speed, climbs low steps and gentle
 * slopes, and reports what it touched. Walker puts one in the shared Yard, and tests shift it with
 * Mover.Move, which takes the distance for one step and not a velocity; Walk does the conversion
 * for longer stretches. Positions are read through Where, since the yard is made with Yard.FarOut.
 * The expected numbers rest on a mover 0.25 in radius and 1.3 tall.
 */
namespace Vantor.Tests;

public sealed class MoverTests : IDisposable
{
    private readonly Yard yard = new(Yard.FarOut);

    public static TheoryData<bool> BoxesAndMeshes => [false, true];

    public void Dispose() => yard.Dispose();

    [Theory]
    [MemberData(nameof(BoxesAndMeshes))]
    public void NeverLeavesAThinRoomAtAHundredUnitsASecond(bool mesh)
    {
        // A low room of three walls, so every corner is sharp, with clutter that leaves wedges and overhangs.
        var dice = new Dice(3);
        yard.Block(new(0, -0.01f, 0), new(40, 0.02f, 40), mesh);
        yard.Block(new(0, 3.01f, 0), new(40, 0.02f, 40), mesh);
        for (var i = 0; i < 3; i++)
            yard.Block(Quaternion.Yaw(i * 120) * new Vector3(0, 1, 4), new(40, 10, 0.02f), mesh, new(0, i * 120, 0));
        for (var i = 0; i < 8; i++)
            yard.Block(Quaternion.Yaw(i * 45) * new Vector3(0, i % 4, 3), new(1, 0.3f, 2), mesh, dice.Direction() * 90);
        var mover = Walker(default);
        var travelled = 0f;
        for (var i = 0; i < 1500; i++)
        {
            // A move of 2 in a step of 0.02 seconds is a speed of 100. It is repeated five times,
            // so that the mover is driven on into whatever corner it has reached.
            var move = dice.Direction() * (i % 3 == 0 ? 0.2f : 2);
            for (var repeat = 0; repeat < 5; repeat++)
            {
                mover.Move(move);
                travelled += mover.Velocity.Length() * Clock.Step;
                var at = yard.Where(mover);
                // The ceiling's underside is at 3, so feet 1.3 below it can rise to 1.7.
                Assert.InRange(at.Y, 0, 1.7f);
                // Turning the place back by the wall's angle puts that wall straight ahead with
                // its face at 3.99. The centre has to stay a radius of 0.25 short of it.
                for (var wall = 0; wall < 3; wall++) Assert.True((Quaternion.Yaw(-wall * 120) * at).Z < 3.75f);
                var feet = mover.Node.Position;
                // The test capsule is thinner than the mover by 0.002, so resting against a
                // surface does not count as being inside it.
                Assert.False(Physics.CheckCapsule(feet + Vector3.Up * 0.25f, feet + Vector3.Up * 1.05f, 0.248f, except: mover.Node));
            }
        }
        // Staying inside would be easy for a mover that is stuck, so it also has to cover ground.
        Assert.True(travelled > 2500, $"It got stuck: {travelled}");
    }

    [Theory]
    [InlineData(0.15f, 0.5f, true)]
    [InlineData(0.29f, 0.5f, true)]
    [InlineData(0.29f, 10, true)]
    [InlineData(0.29f, 100, true)]
    [InlineData(0.33f, 2, false)]
    [InlineData(0.33f, 100, false)]
    [InlineData(0.5f, 10, false)]
    public void StepsUpKerbsButNotWalls(float height, float speed, bool climbs)
    {
        yard.Ground();
        foreach (var mesh in (bool[])[false, true])
        {
            var x = mesh ? 20 : 0;
            // The front of the kerb is at z = 1. A mover that cannot climb stops about 0.26 before
            // it, which is its radius and a small gap.
            yard.Block(new(x, height / 2, 11), new(10, height, 20), mesh);
            var mover = Walker(new(x, 0, 0));
            // The time shrinks as the speed grows, so the way is 4 in each case; at 100 that is
            // just two steps.
            Walk(mover, Vector3.Forward * speed, 4 / speed);
            Assert.Equal(climbs ? height : 0, yard.Where(mover).Y, 0.02f);
            Assert.Equal(climbs ? 4 : 0.74f, yard.Where(mover).Z, climbs ? 0.15f : 0.02f);
            Assert.True(mover.Grounded);
        }
    }

    [Theory]
    [MemberData(nameof(BoxesAndMeshes))]
    public void CrossesSeamsAndSlidesAlongWallsAtFullSpeedWithExactNormals(bool mesh)
    {
        for (var i = 0; i < 40; i++)
        {
            yard.Block(new(0, -1, i * 1.7f), new(6, 2, 1.7f), mesh);
            yard.Block(new(1.5f, 2, i * 1.7f), new(1, 4, 1.7f), mesh);
        }
        var mover = Walker(default);
        var log = mover.Node.Add<ContactLog>();
        for (var i = 0; i < 1500; i++)
        {
            // Each move presses a little into the floor and towards the wall face at x = 1, which
            // it reaches after some 75 moves. The forward speed must not drop at a seam or through
            // rubbing along the wall.
            mover.Move(new(0.01f, -0.008f, 0.0371f));
            Assert.True(mover.Grounded);
            Assert.Equal(0.0371f / Clock.Step, mover.Velocity.Z, 0.01f);
            Assert.Equal(Vector3.Up, log.Hits[^1].Normal);
        }
        // A seam struck as an edge would add a third direction to this list.
        Assert.Equal([Vector3.Up, Vector3.Left], log.Hits.Select(hit => hit.Normal).Distinct());
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(60, false)]
    public void WalksUpAndStandsOnGentleSlopesOnly(float angle, bool climbs)
    {
        yard.Ground();
        yard.Box(new(0, 0, 2), new(10, 0.02f, 60), new(-angle, 0, 0));
        var mover = Walker(default);
        Walk(mover, Vector3.Forward * 5, 2);
        var reached = yard.Where(mover);
        Assert.InRange(reached.Y, climbs ? 3.5f : 0, climbs ? 5 : 0.05f);
        // Only the downward push is left now, and it must not make the mover creep down the slope.
        Walk(mover, default, 1);
        Assert.Equal(0, reached.DistanceTo(yard.Where(mover)), 0.01f);
    }

    [Fact]
    public void ClimbsStairsAndStopsAtACeiling()
    {
        yard.Ground();
        // Step i has its top at 0.2 * i and its front at 1 + 0.3 * i, so the tenth is 2 high and
        // begins at z = 4.
        for (var i = 1; i <= 10; i++) yard.Box(new(0, i * 0.1f, 10 + i * 0.3f), new(4, i * 0.2f, 18));
        yard.Box(new(0, 4.5f, 10), new(4, 1, 18));
        var mover = Walker(default);
        Walk(mover, Vector3.Forward * 10, 1);
        Assert.Equal(2, yard.Where(mover).Y, 0.02f);
        Assert.Equal(10, yard.Where(mover).Z, 0.7f);
        mover.Move(Vector3.Up * 2);
        Assert.True(mover is { HitCeiling: true, Grounded: false });
        // The underside of the ceiling is at 4, and a height of 1.3 leaves the feet at 2.7.
        Assert.Equal(2.7f, yard.Where(mover).Y, 0.02f);
    }

    [Fact]
    public void PushesItselfOutOfAWallAndPassesThroughWhatItIgnores()
    {
        yard.Ground();
        var wall = yard.Box(new(0, 10, 10), new(20));
        var mover = Walker(new(0, 0, 2));
        // An empty move is enough to push the mover out through the near face at z = 0, and that
        // shift does not count as velocity.
        mover.Move(default);
        Assert.Equal(-0.26f, yard.Where(mover).Z, 0.01f);
        Assert.Equal(default, mover.Velocity);
        Physics.Ignore(wall, mover);
        mover.Move(Vector3.Forward * 2);
        Assert.Equal(1.74f, yard.Where(mover).Z, 0.01f);
    }

    private static void Walk(Mover mover, Vector3 velocity, float seconds)
    {
        // The steady downward part keeps the mover on the ground. Rounding the count keeps a
        // quotient such as 1.9999 from losing a step.
        for (var i = MathF.Round(seconds / Clock.Step); i > 0; i--) mover.Move((velocity + Vector3.Down * 3) * Clock.Step);
    }

    private Mover Walker(Vector3 at) => yard.Put(at).Add<Mover>();
}
