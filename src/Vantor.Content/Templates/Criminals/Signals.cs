namespace Vantor.Content;

/// <summary>Small parts that criminals, civilians and missions share.</summary>
public static class Signals
{
    private static readonly Mesh ExclamationMesh = MeshBuilder.Mesh("Exclamation mark", mesh => mesh
        .Paint(Colour.White, new(Gloss: 0.5f, Glow: 0.7f)).Ball(new(0, 0.11f, 0), 0.11f)
        .Revolve(default, 10, (0, 0.3f), (0.07f, 0.32f), (0.16f, 0.9f), (0.11f, 0.98f), (0, 1)));

    /// <summary>A throbbing exclamation mark of a given height, with its foot at the parent.</summary>
    public static Node Exclamation(Node parent, Colour colour, float height)
    {
        var mark = new Node("Exclamation", parent) { LocalScale = new(height) }.Child("Mark");
        mark.Add(new MeshView { Mesh = ExclamationMesh, Material = Material.Figure, Tint = colour, CastsShadow = false });
        mark.Add(new Hovering { Throb = 0.1f, Beats = 2 });
        return mark;
    }

    /// <summary>A child with a trigger that no cast finds, and that the hero takes for neither ground nor wall.</summary>
    public static Node Trigger(this Node parent, string name, Collider shape, string tag = Node.Untagged)
    {
        var node = new Node(name, parent) { Layer = Layers.Unprobed, Tag = tag };
        node.Add(shape).IsTrigger = true;
        return node;
    }
}
