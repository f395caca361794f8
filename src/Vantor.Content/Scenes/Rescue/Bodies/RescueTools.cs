/*
 * Draws the robot's four tools once, as shared meshes, and puts a hidden copy of each in its hand.
 * PutInHand also gives the cutter and the extinguisher their working parts, which are hidden
 * children with an effect and a looping sound, so that switching the child on or off starts or
 * ends both. The ambulances stow the same meshes.
 */
namespace Vantor.Content;

/// <summary>The robot's four tools. Each is drawn about the wrist, and points down the arm.</summary>
public static class RescueTools
{
    private static readonly Colour Red = Colour.Hex(0xE0352B), Steel = Colour.Hex(0xC4CCD6), Rubber = Colour.Hex(0x2A2E38);

    /// <summary>
    /// The order is a contract: PutInHand takes 0 for the cutter and 2 for the extinguisher, and
    /// RobotManner also expects the cutter first.
    /// </summary>
    public static readonly Mesh[] Meshes =
    [
        MeshBuilder.Mesh("Cutter", mesh => mesh
            .Paint(Theme.Orange, Finish.Glossy).Box(new(0, -0.13f, 0.02f), new(0.1f, 0.2f, 0.11f), 0.025f)
            .Paint(Rubber).Box(new(0, -0.04f, 0.02f), new(0.04f, 0.1f, 0.14f), 0.01f)
            .Paint(Steel, Finish.Glossy).Rod(new(-0.008f, -0.29f, 0.02f), new(0.008f, -0.29f, 0.02f), 0.12f, sides: 14)),
        MeshBuilder.Mesh("Crowbar", mesh => mesh.Paint(Red, Finish.Satin)
            .Tube(6, (new(0, 0.05f, 0), 0.012f), (new(0, -0.4f, 0), 0.014f), (new(0, -0.46f, 0.04f), 0.014f), (new(0, -0.44f, 0.1f), 0))),
        MeshBuilder.Mesh("Extinguisher", mesh => mesh
            .Paint(Red, Finish.Glossy).Rod(new(0, -0.07f, -0.04f), new(0, -0.07f, -0.36f), 0.07f, sides: 12)
            .Ball(new(0, -0.07f, -0.04f), 0.07f)
            .Paint(Colour.White).Rod(new(0, -0.07f, -0.14f), new(0, -0.07f, -0.24f), 0.072f, sides: 12)
            .Paint(Rubber).Box(new(0, -0.06f, 0.05f), new(0.03f, 0.12f, 0.04f))
            .Rod(new(0, -0.1f, 0.05f), new(0, -0.3f, 0.05f), 0.014f, 0.045f)),
        MeshBuilder.Mesh("First-aid kit", mesh => mesh
            .Paint(Colour.White, Finish.Satin).Box(new(0, -0.19f, 0), new(0.09f, 0.2f, 0.28f), 0.02f)
            .Paint(Colour.Hex(0x12877C)).Box(new(0, -0.19f, 0), new(0.095f, 0.13f, 0.04f)).Box(new(0, -0.19f, 0), new(0.095f, 0.04f, 0.13f))
            .Paint(Rubber).Box(new(0, -0.07f, 0), new(0.02f, 0.04f, 0.1f))),
    ];

    /// <summary>All four, hidden. The first child of the cutter is its sparks, and that of the extinguisher its jet.</summary>
    public static Node[] PutInHand(Rig rig)
    {
        Node[] tools = [.. Meshes.Select(mesh => rig.Hold(mesh).Hidden())];
        var (cutter, extinguisher) = (tools[0], tools[2]);

        // Must stay the cutter's first child, since RobotManner switches Children[0] on while the
        // robot pulls.
        var blade = cutter.Child("Blade", new Vector3(0, -0.38f, 0.02f)).Hidden();
        Fx.SparkShower(blade);
        blade.Add(AudioSource.Looping(Sounds.Cutter, 0.7f));

        // Sits at the lower end of the hose, the last rod of the mesh.
        var nozzle = extinguisher.Child("Nozzle", new Vector3(0, -0.3f, 0.05f)).Hidden();
        Fx.Spray(nozzle);
        nozzle.Add(AudioSource.Looping(Sounds.Spray, 0.7f));
        // Without this the jet would swing with the hand; it takes its direction from the rig's
        // node instead.
        nozzle.Add(new LevelAim { Holder = rig.Node });
        // Reaches from -0.36, the foot of the cylinder, to 0.06 along Z, and is off until
        // something enables it.
        extinguisher.Add(new BoxCollider { Size = new(0.14f, 0.14f, 0.42f), Centre = new(0, -0.07f, -0.15f), Enabled = false });
        return tools;
    }
}
