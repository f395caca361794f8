namespace Vantor.Content;

/// <summary>A pile of the gang's empty crates across the middle of a road, for a car to burst through.</summary>
public static class Roadblock
{
    private const int Width = 5, Rows = 3;
    private const float Side = 0.8f, Gap = 0.12f, Mass = 6;

    public static void Put(Node parent, Place middle)
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var i = 0; i < Width - row; i++)
            {
                var at = middle.Then(new((i - (Width - row - 1) / 2f) * (Side + Gap), (row + 0.5f) * Side, 0));
                // On this layer the wheels do not ride up on it.
                var crate = new Node("Crate", parent) { LocalPlace = at, Layer = Layers.Unprobed };
                crate.Add(new BoxCollider { Size = new(Side) });
                crate.Add(new Body { Mass = Mass });
                var look = new Node("Look", crate) { LocalPosition = Vector3.Down * Side / 2, LocalScale = new(Side) };
                look.Add(new MeshView
                {
                    Mesh = QuayProps.Crate.Near,
                    Tint = Colour.White.LerpTo(Theme.Orange, i % 2 * 0.4f),
                    DrawDistance = 140,
                });
            }
        }
    }
}
