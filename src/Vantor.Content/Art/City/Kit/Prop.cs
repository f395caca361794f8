namespace Vantor.Content;

/// <summary>
/// A small thing that stands about in numbers. It is modelled once, with its foot at the origin and its front toward +Z.
/// </summary>
public sealed class Prop(string name, Action<MeshBuilder> shape)
{
    public Mesh Near { get; } = MeshBuilder.Mesh(name, shape);

    public Mesh Far { get; } = MeshBuilder.Mesh(name + " (far)", shape, Scenery.FarDetail);

    /// <summary>How far it reaches from its foot.</summary>
    public float Reach { get; init; } = 3;

    /// <summary>Big enough to be drawn in the distance too.</summary>
    public bool SeenFromAfar { get; init; }

    /// <summary>Too rich to be merged into a chunk: each gets a view of its own, which turns plain much sooner.</summary>
    public bool StandsApart { get; init; }

    /// <summary>The size of the box that blocks the way; zero for none.</summary>
    public Vector3 Solid { get; init; }

    public Prop Scaled(float factor) => new(name, mesh =>
    {
        using (mesh.At(Place.Origin, new(factor))) shape(mesh);
    })
    { Reach = Reach * factor, SeenFromAfar = SeenFromAfar, Solid = Solid * factor };
}
