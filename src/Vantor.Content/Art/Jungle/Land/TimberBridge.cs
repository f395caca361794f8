/*
 * Builds a plank bridge over the stretch of a track near water, and tells how high its deck is. Of
 * picks places along the track's curve and hands them to the private constructor, which arches
 * them and draws three meshes for sight and one for collision. The arched planks must be set
 * before any drawing, since Edge, Rails and Draw all read them. Build then only hangs the finished
 * meshes in the scene, with a box collider along each rail.
 */
using static Vantor.Content.JunglePalette;

namespace Vantor.Content;

/// <summary>A humped bridge of planks, where a track crosses water.</summary>
public sealed class TimberBridge
{
    private const float Landing = 8, Hump = 1.1f, HalfWidth = DirtTrack.HalfWidth + 0.5f, PlankWidth = 0.55f, RailHeight = 0.9f;
    private const int PlanksPerPost = 5;

    // From here on, planks are drawn two at a time, and posts with fewer sides; from the second, two spans between posts at a time,
    // with each rail and post once.
    private const float FarOff = 45, RemoteOff = 110;

    private readonly Place[] planks;
    private readonly Mesh look, far, remote, deck;

    private TimberBridge(Place[] span)
    {
        // The squared sine is level at both ends and at the crest: of 41 planks, plank 10 lies at
        // 1.1 * 0.5 = 0.55. The ends come down to 0, where Terrain keeps a track between 3.5 and
        // 12 from water, so Landing must stay within that range.
        planks = [.. span.Select((plank, i) =>
            plank with { Position = plank.Position with { Y = Hump * MathF.Pow(Scalar.Sin(180f * i / (span.Length - 1)), 2) } })];
        look = MeshBuilder.Mesh("Bridge", mesh => Draw(mesh, 1));
        far = MeshBuilder.Mesh("Bridge (far)", mesh => Draw(mesh, 2), Scenery.FarDetail);
        remote = MeshBuilder.Mesh("Bridge (remote)", mesh => Draw(mesh, 2 * PlanksPerPost), Scenery.FarDetail);
        deck = MeshBuilder.Mesh("Bridge deck", mesh =>
        {
            // One unbroken strip between the edges, so nothing catches in the gaps between planks.
            for (var i = 1; i < planks.Length; i++) mesh.Face(Edge(i - 1, -1), Edge(i, -1), Edge(i, 1), Edge(i - 1, 1));
        });
    }

    /// <summary>The bridge of a track, if it needs one.</summary>
    public static TimberBridge? Of(DirtTrack track, Terrain land) =>
        track.Curve.Every(PlankWidth).Any(place => land.ToWater[place.Position] < 0)
        ? new([.. track.Curve.Every(PlankWidth).Where(place => land.ToWater[place.Position] < Landing)])
        : null;

    /// <summary>The height of the deck over a point, or null beside it.</summary>
    public float? HeightAt(Vector3 point) =>
        planks.MinBy(plank => plank.Position.Flat.DistanceTo(point.Flat)).Position is var nearest
            && nearest.Flat.DistanceTo(point.Flat) < HalfWidth ? nearest.Y + 0.04f : null;

    public void Build(Node parent)
    {
        var node = parent.Child("Bridge");
        node.Add(new MeshView { Mesh = look, MiddleMesh = far, MiddleDistance = FarOff, FarMesh = remote, FarDistance = RemoteOff });
        node.Add(new MeshCollider { Mesh = deck });
        foreach (var (from, to) in Rails())
            node.Child("Rail", Place.Looking((from + to) / 2, to))
                .Add(new BoxCollider { Size = new(0.25f, 2 * RailHeight, from.DistanceTo(to)), Friction = 0 });
    }

    private Vector3 Edge(int plank, int side) => planks[plank].Point(Vector3.Right * side * HalfWidth);

    /// <summary>
    /// Only whole spans get a rail: 43 planks give 42 / 5 = 8 to a side, ending at plank 40.
    /// </summary>
    private IEnumerable<(Vector3 From, Vector3 To)> Rails() =>
        Enumerable.Range(1, (planks.Length - 1) / PlanksPerPost)
            .SelectMany(_ => new[] { -1, 1 }, (post, side) => (Edge((post - 1) * PlanksPerPost, side), Edge(post * PlanksPerPost, side)));

    /// <param name="step">How many planks are drawn as one.</param>
    private void Draw(MeshBuilder mesh, int step)
    {
        var dice = new Dice(planks.Length);
        // The last plank starts no box, as it has no next one to face.
        for (var i = 0; i + 1 < planks.Length; i += step)
        {
            var (plank, next) = (planks[i], planks[Math.Min(i + step, planks.Length - 1)]);
            // Centres the box on the planks it stands for: at step 2, a quarter of the way to
            // plank i + 2 is i + 0.5.
            using (mesh.At(Place.Looking(plank.Position.LerpTo(next.Position, (step - 1) / (2f * step)), next.Position)))
                mesh.Paint(Plank.Shade(dice.Range(0.9f, 1.2f)))
                    .Box(new(dice.Range(-0.1f, 0.1f), -0.04f, 0), new(2 * HalfWidth + 0.6f, 0.16f, PlankWidth * (step - 0.06f)));
        }
        var rail = Vector3.Up * RailHeight;
        foreach (var (post, onward) in Rails())
        {
            if (step >= PlanksPerPost)
            {
                mesh.Paint(Bark);
                // Each span draws just its onward post here, so the first on either side is added
                // separately.
                if (post == Edge(0, -1) || post == Edge(0, 1)) mesh.Rod(post with { Y = -1 }, post + rail * 1.3f, 0.17f, sides: 4);
                mesh.Rod(onward with { Y = -1 }, onward + rail * 1.3f, 0.17f, sides: 4);
                mesh.Paint(Blaze.LerpTo(Plank, 0.35f)).Bar(post + rail, onward + rail, 0.17f);
                continue;
            }
            mesh.Paint(Bark).Bar(post - rail * 0.3f, onward - rail * 0.3f, 0.35f).Bar(post, onward + rail, 0.1f)
                .Bar(post + rail, onward, 0.1f);
            var sides = mesh.Detail < 1 ? 4 : 6;
            // Neighbouring spans both draw the post they share. The onward one is slightly shorter
            // and thinner, so their faces do not coincide and flicker.
            mesh.Rod(post with { Y = -3.5f }, post + rail * 1.3f, 0.17f, sides: sides)
                .Rod(onward with { Y = -3.5f }, onward + rail * 1.29f, 0.16f, sides: sides);
            mesh.Paint(Blaze.LerpTo(Plank, 0.35f)).Bar(post + rail, onward + rail, 0.17f);
        }
    }
}
