/*
 * Checks ray and sphere casts against distances worked out apart from the engine, and against
 * small scenes with known answers. Scatter puts a random shape in the yard and returns a function
 * for the distance to it, and the first test marches along a line with those functions to find
 * where a cast should hit. The others check exact normals far from the origin, and which colliders
 * a cast passes over.
 */
namespace Vantor.Tests;

public class CastTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    public void CastsAgreeWithMarchingThroughEveryShape(float radius)
    {
        using var yard = new Yard();
        var dice = new Dice(7);
        var shapes = Enumerable.Range(0, 80).Select(i => Scatter(yard, dice, i % 4)).ToArray();
        var hits = 0;
        for (var i = 0; i < 400; i++)
        {
            var (from, direction) = (dice.Direction() * dice.Range(0f, 20f), dice.Direction());
            // A cast that starts in touch with a shape has no clear first hit to compare, so it is
            // skipped.
            if (shapes.Any(distance => distance(from) <= radius)) continue;
            var marched = 0f;
            // Each stride is the free space to the nearest shape, so it cannot jump past a
            // surface. With a shape 5 away and a radius of 0.4 it goes 4.6. It ends at a touch or
            // at the cast's reach of 30.
            while (marched < 30 && shapes.Min(distance => distance(from + direction * marched)) - radius is > 1e-5f and var free)
                marched += free;

            var found = radius == 0
                ? Physics.Raycast(from, direction, out var hit, 30)
                : Physics.SphereCast(from, radius, direction, out hit, 30);
            Assert.Equal(marched < 30, found);
            if (!found) continue;
            hits++;
            Assert.Equal(marched, hit.Distance, 0.01f);
            // A point 0.02 out along the normal has to be 0.02 from the nearest shape, which
            // checks the hit point and the normal together.
            Assert.Equal(0.02f, shapes.Min(distance => distance(hit.Point + hit.Normal * 0.02f)), 0.003f);
        }
        // Without enough hits, the comparisons above would prove little.
        Assert.True(hits > 80);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LevelGroundIsExactlyLevelFarOut(bool mesh)
    {
        using var yard = new Yard(Yard.FarOut);
        yard.Block(new(0, -1, 0), new(400, 2, 400), mesh, new(0, 37, 0));
        var dice = new Dice(1);
        for (var i = 0; i < 200; i++)
        {
            var from = yard.Origin + dice.Direction().Flat * 150 + Vector3.Up;
            // Adding half a unit vector tilts the ray by at most 30 degrees, so it still comes
            // down well inside the block.
            Assert.True(Physics.Raycast(from, Vector3.Down + dice.Direction() / 2, out var ray));
            Assert.True(Physics.SphereCast(from, 0.3f, Vector3.Down, out var ball));
            Assert.Equal((Vector3.Up, Vector3.Up), (ray.Normal, ball.Normal));
        }
    }

    [Fact]
    public void CastsHeedMasksTriggersAndWhereTheyStart()
    {
        using var yard = new Yard();
        yard.Box(Vector3.Zero, new(2));
        // The ray starts inside this mesh and the box before it, and neither may be reported.
        yard.Block(Vector3.Zero, new(3), mesh: true);
        yard.Box(new(0, 0, 3), Vector3.One).Node.Layer = Layers.Unprobed;
        var trigger = yard.Box(new(0, 0, 5), Vector3.One);
        trigger.IsTrigger = true;
        var wall = yard.Box(new(0, 0, 7), Vector3.One);

        Assert.Same(trigger, First());
        Assert.Same(wall, First(triggers: false));
        var all = new List<Hit>();
        Physics.RaycastAll(Vector3.Zero, Vector3.Forward, all, mask: Layers.AllMask);
        Assert.Equal([2.5f, 4.5f, 6.5f], all.Select(hit => hit.Distance));
        // The line ends 0.1 short of the trigger's face at 4.5, and the box it does cross is on a
        // layer left out by default.
        Assert.False(Physics.Linecast(Vector3.Zero, new(0, 0, 4.4f), out var miss));
        Assert.Equal(default, miss);

        trigger.Node.Active = false;
        Assert.Same(wall, First());
        wall.Node.Position += Vector3.Up * 20;
        Assert.Null(First());
        // The wall now sits at height 20, and a height of 50 stretches it from -5 to 45, across
        // the ray again.
        wall.Node.LocalScale = new(1, 50, 1);
        Assert.Same(wall, First());

        static Collider? First(bool triggers = true) =>
            Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit, triggers: triggers) ? hit.Collider : null;
    }

    /// <summary>Puts down a random shape, and gives the distance to it, worked out without the engine.</summary>
    private static Func<Vector3, float> Scatter(Yard yard, Dice dice, int kind)
    {
        var (centre, angles) = (dice.Direction() * dice.Range(2f, 18f), dice.Direction() * 180);
        var half = new Vector3(dice.Range(0.2f, 1.5f), dice.Range(1.5f, 3f), dice.Range(0.2f, 2f));
        // Every shape is a core with a radius around it: a point for the sphere, a segment for the
        // capsule, and the whole box with radius zero. A capsule with half.X 0.5 and half.Y 2 has
        // a core reaching 1.5 each way, so its full height is 4.
        var (inner, radius) = kind switch { 0 => (Vector3.Zero, half.X), 1 => (Vector3.Up * (half.Y - half.X), half.X), _ => (half, 0) };
        if (kind == 0) yard.Put(centre).Add(new SphereCollider { Radius = radius });
        else if (kind == 1) yard.Put(centre, angles).Add(new CapsuleCollider { Radius = radius, Height = 2 * half.Y });
        else yard.Block(centre, Vector3.One, kind == 3, angles).Node.LocalScale = 2 * half;
        var back = Quaternion.Euler(angles).Inverted;
        // The point is turned into the shape's own frame and folded into one corner by Abs. What
        // sticks out beyond the core is the distance, less the radius. Inside a box this gives
        // zero, not a negative depth.
        return point => Vector3.Max(Vector3.Abs(back * (point - centre)) - inner, Vector3.Zero).Length() - radius;
    }
}
