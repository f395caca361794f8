using Vantor.Desktop;

namespace Vantor.Tests;

public sealed class SightTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheMainCameraIsTheTopmostThatShowsTheWorld()
    {
        var (low, high) = (new Node("Low").Add(new Camera()), new Node("High").Add(new Camera { Depth = 1 }));
        new Node("Arrow").Add(new Camera { Depth = 2, Overlay = true });
        new Node("Preview").Add(new Camera { Depth = 3, Target = new("Preview", 8, 8) });
        Assert.Same(high, Camera.Main);
        high.Node.Active = false;
        Assert.Same(low, Camera.Main);
    }

    [Fact]
    public void TheGameAndTheRendererAgreeOnWhereAPointShows()
    {
        var camera = new Node("Camera") { Place = new(new(3000, 40, -3000), Quaternion.Euler(20, 110, 15)) }
            .Add(new Camera { FieldOfView = 45 });
        var point = camera.Node.ToWorld(new(3, 1, 10));
        var (screen, lens) = (camera.WorldToScreen(point), new Lens(camera, 1, 1280, 720, flipped: false));
        var clip = Vector4.Transform(point - lens.Eye, lens.ViewProjection);

        Assert.True(screen is { X: > 0.5f, Y: < 0.5f }, "Right and up must show right and up.");
        Assert.Equal(screen.X, 0.5f + clip.X / clip.W / 2, 0.001f);
        Assert.Equal(screen.Y, 0.5f - clip.Y / clip.W / 2, 0.001f);
        Assert.InRange(camera.DirectionThrough(screen.AsVector2()).AngleTo(point - lens.Eye), 0, 0.05f);
    }

    // What hides most for least comes first, so that hidden pixels are seldom shaded. The quay's ground chunk reaches down to the sea
    // floor, and the sea beneath it was once drawn first, every pixel of it, since their middles were compared and not their tops.
    // Hilly ground comes last in a small picture, and with the floors in a large one, each layer in turn however near or far.
    [Theory]
    [InlineData(true, "near wall,far wall,quay,sea,car,lamp,yard,far land,near land")]
    [InlineData(false, "near wall,far wall,quay,sea,yard,far land,near land,car,lamp")]
    public void BackdropsThenFloorsByTheirTopsThenTheNearest(bool small, string expected)
    {
        DrawnView View(string name, Vector3 centre, Vector3 half, bool backdrop = false, int ground = 0) =>
            new(new Node(name).Add(new MeshView { Backdrop = backdrop, GroundLayer = ground }), false) { Centre = centre, Half = half };
        DrawnView[] views =
        [
            View("lamp", new(3, 3, 40), new(0.3f, 3, 0.3f)),
            View("near land", new(0, 5, 20), new(40, 5, 40), ground: 3),
            View("sea", new(0, -1, 60), new(400, 1, 400)),
            View("far land", new(0, 5, 900), new(40, 5, 40), ground: 2),
            View("car", new(0, 1, 12), new(2, 1, 4)),
            View("far wall", new(0, 10, 90), new(20, 10, 1), backdrop: true),
            View("yard", new(0, 5, 2000), new(10, 5, 10), ground: 1),
            View("quay", new(0, -15.5f, 60), new(150, 15.6f, 150)),
            View("near wall", new(0, 10, 30), new(20, 10, 1), backdrop: true),
        ];
        var drawn = views.OrderBy(view => Sight.Order(view, view.DistanceTo(Vector3.Zero), small)).Select(view => view.View.Node.Name);
        Assert.Equal(expected, string.Join(',', drawn));
        // The renderer is set to work on the pixels once the groundwork is drawn.
        Assert.All(views.Where(view => view.View.GroundLayer > 0),
            hill => Assert.Equal(!small, Sight.IsGroundwork(Sight.Order(hill, hill.DistanceTo(Vector3.Zero), small))));
    }

    // The stand-in is measured to its own box, its members to the cluster's: under a turned parent, both boxes must be the same.
    [Fact]
    public void AClusterGivesWayToItsStandInAtTheSameDistanceAtEveryQuality()
    {
        var (bounds, forest) = (new Bounds(new(-40, -2, 60), new(70, 12, 150)), new Node("Forest") { Place = new(new(300, 5, -80), 35) });
        var member = new DrawnView(forest.Child("Patch").Add(new MeshView
        {
            Mesh = MeshBuilder.Mesh("Patch", mesh => mesh.Block(new(10, 0, 90), new(8, 6, 8))),
            Cluster = new(bounds, 75),
        }), false);
        var standIn = new DrawnView(forest.Child("Stand-in").Add(new MeshView
        {
            Mesh = MeshBuilder.Mesh("Nothing", _ => { }, bounds: bounds),
            FarDistance = 75,
        }), false);
        member.Refresh(0, 1);
        standIn.Refresh(0, 1);

        foreach (var reach in new[] { 0.5f, 1, 1.6f })
            for (var along = -400f; along < 400; along += 0.25f)
            {
                var eye = forest.ToWorld(new(along, 8, along * 0.6f + 40));
                Assert.Equal(standIn.DistanceTo(eye) > 75 * reach, member.ClusterShare(eye, reach) > 1);
            }
    }

    [Theory]
    [InlineData(0, 2, 40, true)] // behind the block ahead
    [InlineData(0, 2, 15, false)] // before it
    [InlineData(0, 18, 40, false)] // over its roof
    [InlineData(12, 2, 40, false)] // peeping past its corner
    [InlineData(-25, 2, 35, true)] // behind the wall that runs past the camera
    [InlineData(-4, 2, 10, false)] // beside that wall
    public void WallsHideOnlyWhatIsWhollyBehindThem(float x, float y, float z, bool hidden)
    {
        var street = MeshBuilder.Mesh("Street", mesh => mesh.Block(new(0, 0, 25), new(12, 10, 10)).Block(new(-10, 0, 0), new(8, 30, 60)));
        var occlusion = new Occlusion();
        occlusion.Begin(new(new Node("Camera") { Position = Vector3.Up * 2 }.Add(new Camera()), 1, 1280, 720, flipped: false));
        foreach (var part in MeshParts.Divide(street.Data, patterned: false).Parts) occlusion.Cover(part.Walls, Matrix4x4.Identity);

        Assert.Equal(hidden, occlusion.Hides(new(x, y, z), Vector3.One));
    }

    // Each round is handed over whether or not the one before was taken: what lies past a wall stays out, what lies beside it comes in
    // the round of its distance. A mesh that cannot be made fails the last round, rather than leave the picture waiting for a round.
    [Fact]
    public void TheSieveHandsOverEveryRoundAndAFailureWithTheLast()
    {
        Piece Whole(string name, Mesh mesh)
        {
            var drawn = new DrawnView(new Node(name).Add(new MeshView { Mesh = mesh }), false);
            drawn.Refresh(0, 1);
            return new(drawn, new GpuMesh(mesh, Shading.Lit), null, Bounds.Around(drawn.Centre, drawn.Half * 2));
        }
        Piece Block(string name, Vector3 at, Vector3 size) => Whole(name, MeshBuilder.Mesh(name, mesh => mesh.Block(at, size)));
        string[] Names(List<Piece> round) => [.. round.Select(piece => piece.View.View.Node.Name).Distinct().Order()];

        var lens = new Lens(new Node("Camera") { Position = Vector3.Up * 2 }.Add(new Camera()), 1, 1280, 720, flipped: false);
        var sieve = new Sieve();
        sieve.Begin(lens, 1, useWalls: true);
        sieve.Add(Block("Wall", new(0, 0, 100), new(80, 60, 4)));
        sieve.Add(Block("Behind", new(0, 0, 300), new(10, 10, 10)));
        sieve.Add(Block("Beside", new(200, 0, 300), new(10, 10, 10)));
        sieve.Start();
        Assert.Equal(["Wall"], Names(sieve.Take()));
        Assert.Equal(["Beside"], Names(sieve.Take()));
        Assert.Empty(sieve.Take());
        Assert.True(sieve.IsDone);

        sieve.Begin(lens, 1, useWalls: true);
        sieve.Add(Whole("Broken", new Mesh("Broken", () => throw new InvalidOperationException("no shape"), new(new(-5, 0, 40), new(5, 5, 50)))));
        sieve.Start();
        Assert.Empty(sieve.Take());
        Assert.Empty(sieve.Take());
        Assert.Equal("no shape", Assert.Throws<InvalidOperationException>(() => sieve.Take()).Message);
        Assert.True(sieve.IsDone);
    }

    // Blocks, a bevelled one whose corners lean, and a slope: no triangle that faces an eye may be in a run that it leaves out.
    [Fact]
    public void RunsThatFaceAwayHideNothingThatFacesTheEye()
    {
        var mesh = MeshBuilder.Mesh("Street", mesh => mesh.Block(new(0, 0, 25), new(12, 10, 10)).Block(new(-10, 0, 0), new(8, 30, 60), bevel: 0.5f)
            .Face(new(20, 0, 0), new(30, 0, 0), new(30, 6, 8)));
        var (parts, indices) = MeshParts.Divide(mesh.Data, patterned: false);
        var vertices = mesh.Data.Vertices;
        var (dropped, total) = (0, 0);
        var dice = new Random(3);
        for (var trial = 0; trial < 200; trial++)
        {
            var eye = new Vector3(dice.NextSingle() * 80 - 40, dice.NextSingle() * 50 - 5, dice.NextSingle() * 80 - 30);
            foreach (var part in parts)
            {
                var reach = Vector3.Distance(eye, part.Bounds.Centre) + part.Bounds.Size.Length() / 2;
                Assert.True(part.Facings.Length == 0 || part.Count == part.Facings.Sum(facing => facing.Count));
                foreach (var facing in part.Facings)
                {
                    total += facing.Count / 3;
                    if (facing.IsSeen(eye, reach)) continue;
                    dropped += facing.Count / 3;
                    for (var i = facing.First; i < facing.First + facing.Count; i += 3)
                    {
                        var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
                        Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) <= 0, $"a triangle facing {eye} was left out");
                    }
                }
            }
        }
        Assert.InRange(dropped, total / 6, total * 3 / 4);
    }
}
