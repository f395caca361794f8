namespace Vantor.Content;

/// <summary>
/// Things to hold, drawn about the wrist of a hand at rest: the fist closes round the Z axis, and a barrel points down the arm.
/// </summary>
public static class HandProps
{
    private static readonly Vector3 Grip = new(-0.01f, -0.05f, 0);
    private static readonly Colour Gunmetal = Colour.Hex(0x343842), Wood = Colour.Hex(0x9a6234);

    /// <summary>Where a shot leaves each gun, from the wrist.</summary>
    public static readonly Vector3 PistolMuzzle = Grip + new Vector3(0, -0.14f, 0.052f),
        RifleMuzzle = Grip + new Vector3(0, -0.46f, 0.055f);

    public static readonly Mesh Phone = Prop("Phone", m => m
        .Paint(Gunmetal, Finish.Glossy).Box(new(-0.022f, -0.012f, 0.015f), new(0.01f, 0.05f, 0.1f), 0.004f)
        .Paint(Colour.Hex(0x8fdcff), Finish.Lamp).Box(new(-0.0275f, -0.012f, 0.015f), new(0.001f, 0.042f, 0.086f)));

    public static readonly Mesh Pistol = Prop("Pistol", m => m
        .Paint(Wood).Box(Vector3.Zero, new(0.02f, 0.034f, 0.085f), 0.005f)
        .Paint(Gunmetal, Finish.Glossy).Box(new(0, -0.05f, 0.052f), new(0.022f, 0.16f, 0.03f), 0.005f)
        .Box(new(0, -0.035f, 0.022f), new(0.008f, 0.04f, 0.03f)).Rod(new(0, -0.12f, 0.052f), new(0, -0.14f, 0.052f), 0.008f));

    public static readonly Mesh Rifle = Prop("Rifle", m => m
        .Paint(Wood, Finish.Satin).Box(Vector3.Zero, new(0.02f, 0.034f, 0.08f), 0.005f)
        .Box(new(0, 0.11f, 0.035f), new(0.026f, 0.16f, 0.06f), 0.01f)
        .Box(new(0, -0.2f, 0.042f), new(0.03f, 0.17f, 0.032f), 0.008f)
        .Paint(Gunmetal, Finish.Glossy).Box(new(0, -0.04f, 0.05f), new(0.028f, 0.17f, 0.04f), 0.005f)
        .Rod(new(0, -0.1f, 0.055f), new(0, -0.46f, 0.055f), 0.009f).Rod(new(0, 0.01f, 0.088f), new(0, -0.12f, 0.088f), 0.012f, 0.016f));

    public static readonly Mesh Bat = Prop("Bat", m => m
        .Paint(Gunmetal).Rod(new(0, 0, -0.06f), new(0, 0, 0.08f), 0.012f).Ball(new(0, 0, -0.06f), 0.019f, 8)
        .Paint(Colour.Hex(0xd8a868), Finish.Satin)
        .Tube(10, (new(0, 0, 0.08f), 0.012f), (new(0, 0, 0.3f), 0.027f), (new(0, 0, 0.48f), 0.03f), (new(0, 0, 0.497f), 0.02f),
            (new(0, 0, 0.5f), 0)));

    /// <summary>Puts a prop into a figure's hand, on a node of the prop's name.</summary>
    public static Node Hold(this Rig rig, Mesh prop, int hand = Human.RightHand)
    {
        var node = rig.Socket(hand).Child(prop.Name);
        node.Add(new MeshView { Mesh = prop, Material = Material.Figure });
        return node;
    }

    private static Mesh Prop(string name, Action<MeshBuilder> shape) => MeshBuilder.Mesh(name, mesh =>
    {
        using (mesh.At(Grip)) shape(mesh);
    });
}
