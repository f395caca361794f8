/*
 * Checks how long particles live and where trails break. The particle tests advance the world past
 * chosen moments and read IsAlive or Count. The trail test flies a node about and then draws the
 * trail to RibbonLengths, a canvas that keeps only the length of each ribbon, so the gaps show as
 * separate entries.
 */
namespace Vantor.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ABurstIsAliveUntilTheLastParticleOfItsChildrenHasGone()
    {
        var root = new Node("Burst");
        // The smoke waits 0.5 s and lives for 1 s, so it is gone 1.5 s after Play; Variation 0
        // keeps that exact. The flash itself is over after 0.1 s, so at 1.4 s only its child can
        // be keeping it alive.
        root.Child("Smoke").Add(new Particles { PlayOnEnable = false, Burst = 3, Delay = 0.5f, Lifetime = 1, Variation = 0 });
        var flash = root.Add(new Particles { PlayOnEnable = false, Burst = 1, Lifetime = 0.1f });
        world.Advance(0.2f);
        Assert.False(flash.IsAlive);

        flash.Play();
        world.Advance(1.4f);
        Assert.True(flash.IsAlive);
        world.Advance(0.2f);
        Assert.False(flash.IsAlive);
    }

    [Fact]
    public void ALoopKeepsToItsLimit_StandsStillInAFreeze_AndDiesOutWhenStopped()
    {
        var fire = new Node("Fire").Add(new Particles { Looping = true, Rate = 100, MaxParticles = 20, Lifetime = 1 });
        // Half a second at 100 a second would make 50 particles, well over the limit of 20.
        world.Advance(0.5f);
        Assert.Equal(20, fire.Count);

        fire.Stop();
        Time.Scale = 0;
        // Two frozen seconds are twice the lifetime, so particles that aged in real time would be
        // gone. Stop ends only the supply and leaves the living ones to run out.
        world.Advance(2);
        Assert.Equal(20, fire.Count);
        Time.Scale = 1;
        world.Advance(1.1f);
        Assert.False(fire.IsAlive);
    }

    [Fact]
    public void ATrailLeavesGapsWhereItWasOffOrTeleported()
    {
        var trail = new Node("Hand").Add(new Trail { Lifetime = 5 });
        Fly();
        trail.Emitting = false;
        Fly();
        trail.Emitting = true;
        Fly();
        trail.Node.Position += Vector3.Right * 100;
        Fly();

        var canvas = new RibbonLengths();
        trail.Draw(canvas, 1);
        // Five points one metre apart make a ribbon of 4. The flight with the trail off leaves
        // none, and the jump of 100 splits the last two flights instead of joining them.
        Assert.Equal([4f, 4f, 4f], canvas.Lengths);

        void Fly()
        {
            for (var i = 0; i < 5; i++)
            {
                trail.Node.Position += Vector3.Right;
                world.Advance();
            }
        }
    }

    private sealed class RibbonLengths : IEffectCanvas
    {
        public List<float> Lengths { get; } = [];

        public void Sprite(Blot blot, in Speck speck, float glow) { }

        public void Ribbon(Blot blot, ReadOnlySpan<RibbonPoint> points, float glow, bool level = false)
        {
            // A single point has no length to draw and is left out.
            if (points.Length > 1) Lengths.Add(points[0].Position.DistanceTo(points[^1].Position));
        }
    }
}
