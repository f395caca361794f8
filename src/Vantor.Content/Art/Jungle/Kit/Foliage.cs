using static Vantor.Content.JunglePalette;

namespace Vantor.Content;

/// <summary>The shapes that plants and rocks are made of.</summary>
public static class Foliage
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A mop of leaves with a ragged hem: sunny on top, and cool and dark beneath.</summary>
        public void Crown(Colour leaf, Vector3 centre, float radius, float height, Dice dice)
        {
            var sides = mesh.IsNear ? 12 : 6;
            var (turn, hem) = (dice.Range(0f, 360f), leaf.LerpTo(Gloom, 0.4f));
            Ring under = new(Round(0, -0.1f, 0), leaf.LerpTo(Gloom, 0.85f)),
                top = new(Round(0, 1, 0), leaf.LerpTo(Shoot, 0.3f).Shade(1.1f));
            mesh.Cover(new(leaf, mesh.IsNear ? CityPattern.Leaves : CityPattern.None));
            if (mesh.IsNear) mesh.Loft([under, new(Round(1, 0, 0.16f), hem), new(Round(0.78f, 0.62f, 0.03f), leaf), top]);
            else mesh.Loft([under, new(Round(1.05f, 0, 0), hem), new(Round(0.72f, 0.72f, 0), leaf), top]);

            Vector3[] Round(float reach, float up, float ragged) => [.. Enumerable.Range(0, sides).Select(i =>
            {
                var tooth = ragged * (i % 2 == 0 ? 1 : -0.7f) + dice.Range(-0.09f, 0.09f) * reach;
                var outward = Quaternion.Yaw(turn + 360f * i / sides) * Vector3.Forward;
                return centre + outward * radius * (reach + tooth * 0.7f) + Vector3.Up * height * (up - tooth * 1.4f);
            })];
        }

        /// <summary>Leaves all round a point. Each leaves it at a slope of its own, between the two given, and bends down.</summary>
        public void Rosette(Vector3 heart, int count, LeafShape leaf, Colour colour, float lowest, float highest, Dice dice)
        {
            for (var i = 0; i < count; i++)
            {
                var share = (i + 0.5f) / count;
                using (mesh.At(new(heart, i * 137.5f), new(dice.Range(0.85f, 1.1f))))
                    mesh.Leaf(leaf, Scalar.Lerp(lowest, highest, share), colour.LerpTo(Gloom, 0.3f * (1 - share)));
            }
        }

        /// <summary>One leaf along +Z. Both its sides are lit as the upper one is, as though the sun shone through.</summary>
        public void Leaf(LeafShape leaf, float slope, Colour colour)
        {
            var joints = mesh.IsNear ? leaf.Joints : 2;
            var (spine, last) = (Vector3.Zero, (Spine: 0, Left: 0, Right: 0));
            for (var i = 0; i <= joints; i++)
            {
                var along = (float)i / joints;
                var frame = Quaternion.Euler(leaf.Bend * along - slope, 0, 0);
                var (up, tint) = (frame * Vector3.Up + Vector3.Up * 0.7f,
                    colour.LerpTo(Gloom, 0.45f * (1 - along)).LerpTo(Shoot, 0.2f * along));
                var width = leaf.Width * Scalar.Sin(180 * (leaf.Feathered && mesh.IsNear ? 0.1f + along * 0.76f : along));
                var next = (Spine: mesh.Paint(tint.Shade(1.12f)).Vertex(spine, up), Left: Edge(-1), Right: Edge(1));
                if (i > 0)
                {
                    Both(last.Spine, next.Left, next.Spine);
                    Both(last.Spine, next.Spine, next.Right);
                }
                if (i > 1 && !(leaf.Feathered && mesh.IsNear))
                {
                    Both(last.Spine, last.Left, next.Left);
                    Both(last.Spine, next.Right, last.Right);
                }
                (spine, last) = (spine + frame * Vector3.Forward * leaf.Length / joints, next);

                int Edge(int side) => mesh.Paint(tint.Shade(1 + side * 0.07f))
                    .Vertex(spine + frame * new Vector3(side, -0.35f, leaf.Feathered ? 0.45f : 0) * width, up);
            }

            void Both(int a, int b, int c)
            {
                mesh.Triangle(a, b, c);
                mesh.Triangle(a, c, b);
            }
        }

        /// <summary>A rough stone of flat faces, in layers, with moss on what faces up.</summary>
        /// <param name="profile">Its girth at each of several even heights, from the foot.</param>
        public void Stone(Vector3 foot, Vector3 size, Dice dice, params float[] profile)
        {
            const int Sides = 7;
            var (mark, turn) = (mesh.Mark, dice.Range(0f, 360f));
            var girths = Enumerable.Range(0, Sides).Select(_ => dice.Range(0.8f, 1.15f)).ToArray();
            mesh.Cover(new(Crag, CityPattern.Earth)).Facets([.. profile.Select((girth, level) => Enumerable.Range(0, Sides).Select(i =>
            {
                var outward = Quaternion.Yaw(turn + 360f * i / Sides) * Vector3.Forward * girth * girths[i] * dice.Range(0.46f, 0.54f);
                return foot + size * (outward + Vector3.Up * ((level + dice.Range(-0.16f, 0.16f)) / (profile.Length - 1) - 0.06f));
            }).ToArray())]);
            mesh.Edit(mark, vertex => vertex with
            {
                Colour = Crag.LerpTo(Clay, 0.3f * Lumps.At(new(vertex.Position.Y, 0, turn), size.Y / 5))
                    .Shade(0.95f + vertex.Normal.X * 0.08f)
                    .LerpTo(Moss, Lumps.Rise(0.55f, 1, vertex.Normal.Y) * 0.8f),
            });
        }
    }
}

/// <param name="Width">From the spine to one edge.</param>
/// <param name="Bend">How far it curves down from stalk to tip, in degrees.</param>
/// <param name="Feathered">Cut into leaflets, as on a palm or a fern.</param>
public readonly record struct LeafShape(float Length, float Width, float Bend, int Joints = 3, bool Feathered = false);
