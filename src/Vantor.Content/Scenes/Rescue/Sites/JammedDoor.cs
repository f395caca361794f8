namespace Vantor.Content;

/// <summary>The left door of a wreck, which falls off when it is cut.</summary>
public static class JammedDoor
{
    private static readonly Vector3 Size = new(0.06f, 0.44f, 0.78f), Shut = new(-0.02f, 0.44f, 0), Ajar = new(0, -5, 4);

    private static readonly StateMachine Machine = new StateMachine()
        .Parameters("OpenDoor")
        .State("Jammed", Clip.Still)
        .State("Cut", new Clip("Cut", 3,
            ClipTrack.Position("", (0, Shut), (2.2f, Shut + new Vector3(-0.06f, -0.04f, 0)), (2.6f, new Vector3(-0.3f, 0.3f, -0.6f)),
                (3, new Vector3(-0.5f, 0.04f, -0.95f))),
            ClipTrack.Rotation("", (0, Ajar), (2.2f, new Vector3(6, -10, 10)), (3, new Vector3(0, 25, 90))))
        { Loops = false })
        .Go("Jammed", "Cut", 0, When.On("OpenDoor"));

    /// <summary>
    /// Gives the props in the order that the cutting knows: the door, its frame, what jams it, and the gap that it leaves.
    /// </summary>
    public static Node[] Hang(Node frame, Colour paint)
    {
        var door = Part("Door", mesh => mesh.Paint(paint.Shade(0.8f), Finish.Satin).Box(Vector3.Zero, Size, 0.02f)
            .Paint(CarColours.Chrome).Box(new(-0.04f, 0.13f, -0.22f), new(0.03f, 0.035f, 0.15f)));
        door.LocalPlace = new(Shut, Quaternion.Euler(Ajar));
        door.Add(new Animator { Machine = Machine });
        var bent = Part("Bent sill", mesh => mesh.Paint(CarColours.Trim).Bar(new(-0.07f, 0.2f, 0.45f), new(-0.07f, 0.6f, 0.3f), 0.04f));
        var gap = Part("Gap", mesh => mesh.Paint(CarColours.Black).Box(Shut with { X = 0.02f }, Size with { X = 0.07f }));
        return [door, frame, bent, gap.Hidden()];

        Node Part(string name, Action<MeshBuilder> shape) =>
            frame.Child(name).Add(new MeshView { Mesh = MeshBuilder.Mesh(name, shape) }).Node;
    }
}
