namespace Vantor.Content;

/// <summary>The flat shapes that buildings and streets are made of.</summary>
public static class Masonry
{
    extension(MeshBuilder mesh)
    {
        /// <summary>False while the model for the distance is being drawn.</summary>
        public bool IsNear => mesh.Detail >= 1;

        public MeshBuilder Cover(Covering covering) =>
            mesh.Paint(covering.Colour, new(Pattern: (byte)covering.Pattern, Variant: covering.Variant));

        public MeshBuilder Floor(Plot plot, float height) => mesh.Face(plot.Corners(height));

        /// <summary>An upright rectangle that faces +Z, given by the middle of its foot.</summary>
        public MeshBuilder Panel(Vector3 foot, float width, float height, Vector2 uvMin = default, Vector2 uvMax = default)
        {
            var (half, up) = (Vector3.Right * width / 2, Vector3.Up * height);
            return mesh.Quad(foot + half + up, foot - half + up, foot - half, foot + half, uvMin, uvMax);
        }

        /// <summary>Four walls, each with a whole number of bays. The seed shifts them, so that other windows are lit.</summary>
        /// <param name="stripe">Covers the middle third of each wall instead.</param>
        public MeshBuilder Walls(Plot plot, float bottom, float top, int storeys, Covering wall, Covering? stripe = null, int seed = 0)
        {
            var (below, above) = (plot.Corners(bottom), plot.Corners(top));
            for (var side = 0; side < 4; side++)
            {
                var next = (side + 1) % 4;
                var first = seed + side * 23;
                var bays = Frontage.Parts(below[side].DistanceTo(below[next]), wall.Bay);
                int[] cuts = stripe is null ? [0, bays] : [0, (bays + 1) / 3, bays - (bays + 1) / 3, bays];
                for (var i = 1; i < cuts.Length; i++)
                {
                    var (from, to) = (cuts[i - 1] / (float)bays, cuts[i] / (float)bays);
                    mesh.Cover(i == 2 ? stripe!.Value : wall).Quad(
                        Along(above, from), Along(above, to), Along(below, to), Along(below, from),
                        new(first + cuts[i - 1], storeys), new(first + cuts[i], 0));
                }

                Vector3 Along(Vector3[] corners, float share) => share == 1 ? corners[side] : corners[next].LerpTo(corners[side], share);
            }
            return mesh;
        }

        /// <summary>A moulding that runs round a plot: its profile is how far out at which height, from below.</summary>
        public MeshBuilder Moulding(Plot plot, float height, params ReadOnlySpan<(float Out, float Up)> profile)
        {
            for (var i = 1; i < profile.Length; i++)
            {
                var below = plot.Inset(-profile[i - 1].Out).Corners(height + profile[i - 1].Up);
                var above = plot.Inset(-profile[i].Out).Corners(height + profile[i].Up);
                for (int corner = 0, last = 3; corner < 4; last = corner++)
                    mesh.Face(below[last], below[corner], above[corner], above[last]);
            }
            return mesh;
        }

        /// <summary>A square bar between two points: the cheapest way to draw a pole, rail or strut.</summary>
        public MeshBuilder Bar(Vector3 from, Vector3 to, float thickness)
        {
            using (mesh.At(new(from, Quaternion.Between(Vector3.Up, to - from))))
                return mesh.Revolve(Vector3.Zero, 4, (thickness * 0.6f, 0), (thickness * 0.6f, from.DistanceTo(to)));
        }

        /// <summary>A face that is seen from both sides.</summary>
        public MeshBuilder Sheet(params Vector3[] corners) => mesh.Face(corners).Face([.. Enumerable.Reverse(corners)]);

        /// <summary>Darkens what was drawn since a mark: by a factor at one height, fading to nothing at another.</summary>
        public void Darken(int mark, float factor, float at, float clear) => mesh.Edit(mark, vertex => vertex with
        {
            Colour = vertex.Colour.Shade(Scalar.Lerp(factor, 1, Scalar.InverseLerp(at, clear, vertex.Position.Y))),
        });
    }
}
