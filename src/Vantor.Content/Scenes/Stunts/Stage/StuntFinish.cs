/*
 * Builds the finish as one node, so that moving it carries the gantry, trigger, signs and winner's
 * circle along. The celebration and the final camera start hidden, and EndPointCheck on the same
 * node is handed both, with the end place for the car. All three are placed on Circle.
 */
using static Vantor.Content.StuntPalette;

namespace Vantor.Content;

/// <summary>The finish: its gantry, the winner's circle behind it, the fireworks, and a camera that swings round the car.</summary>
public static class StuntFinish
{
    private const float Half = 10.6f;

    private static readonly Vector3 Circle = new(0, 0, 24);

    private static readonly Mesh Furniture = MeshBuilder.Mesh("Finish", mesh =>
    {
        Trackside.Gantry(mesh, Half, Red);
        for (var flag = 1; flag <= 7; flag++)
            mesh.Mirror(_ => Trackside.Pennant(mesh, new(Half - 0.2f, 0, flag * 6.5f), 5, flag % 2 == 0 ? Red : Yellow));
        mesh.Paint(Yellow, new(Glow: 0.4f)).Revolve(Circle, 40, (4.2f, 0.03f), (3.8f, 0.03f));
        for (var ray = 0; ray < 20; ray++)
            mesh.Paint(ray % 2 == 0 ? Orange : White).Face(Circle + Vector3.Up * 0.02f, Rim(ray), Rim(ray + 1));

        // Twenty steps of 18 degrees close the circle. Radius 3.9 tucks the rays under the yellow
        // ring, which starts at 3.8 and lies 0.01 higher.
        static Vector3 Rim(int ray) => Circle + Quaternion.Yaw(ray * 18) * new Vector3(0, 0.02f, 3.9f);
    });

    public static Node Build(Node parent)
    {
        // Out of sight until the director puts it at the end of the course.
        var finish = parent.Child("End point", Vector3.Down * 5000);
        finish.Add(new MeshView { Mesh = Furniture });
        // Spans y from -0.5 to 15.5, so a car still in the air at the line meets it too.
        finish.Add(new BoxCollider { Size = new(Half * 2, 16, 2), Centre = Vector3.Up * 7.5f, IsTrigger = true });
        Trackside.Words(finish, "FINISH", Trackside.GantryHeight);
        Trackside.Words(finish.Child("Back", new Place(default, 180)), "WINNER", Trackside.GantryHeight);

        var show = finish.Child("Celebration", Circle).Hidden();
        foreach (var (x, z, size) in new[] { (-9f, -14f, 1.2f), (9, -12, 1), (0, -30, 2), (-16, -2, 0.9f), (16, -4, 1.1f) })
            Fx.Fireworks(show.Child("Battery", new Vector3(x, 0, z))).Node.LocalScale = new(size);
        foreach (var sound in (Sound[])[Sounds.Fireworks, Sounds.Cheer]) show.Add(new AudioSource { Clip = sound, PlayOnEnable = true });

        var crane = finish.Child("Final camera", Circle).Hidden();
        crane.Add(new Animator
        {
            Machine = StateMachine.Of(new("Swing", 7, ClipTrack.Rotation("Arm", (0, new Vector3(0, 50, 0)), (7, new Vector3(0, -35, 0))))
            {
                Loops = false,
            }),
        });
        // The arm turns about Circle with the camera 5.6 out, so the swing from 50 to -35 degrees
        // orbits the car's end place and keeps facing it.
        crane.Child("Arm").Child("Camera", Place.Looking(new(0, 1.5f, 5.6f), new(0, 1.9f, 0))).Add(new Camera { FieldOfView = 55 });
        finish.Add(new EndPointCheck { particles = show, finalCam = crane, endCarPos = finish.Child("End car place", Circle) });
        return finish;
    }
}
