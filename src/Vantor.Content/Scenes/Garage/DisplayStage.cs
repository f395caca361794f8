/*
 * Sets up the square on which cars and figures are shown: sky, town, dais, camera and music. Build
 * comes first, as its Stage node is what CameraOn takes to place the camera. The dais is one
 * static mesh, masts and pennants included, drawn through Band and Mast. Build's street furniture
 * uses the same mast count, so both rings stay in step.
 */
namespace Vantor.Content;

/// <summary>A round dais on a town square, on which the second world shows its cars and figures. It looks right from every side.</summary>
public static class DisplayStage
{
    private const float Radius = 3.3f, Height = 0.22f, MastRing = 11.5f, MastHeight = 4.4f;
    private const int Masts = 10, Pennants = 9;

    private static readonly string[] Plan = ["dogo", "osos", "oxpo", "gooo"];

    private static readonly Colour[] Bunting = [Theme.Amber, Theme.Teal, Theme.Paper, Theme.Orange];

    /// <summary>
    /// Bunting must stay declared above this field, since Mast reads it from within the callback
    /// and static fields are set in textual order.
    /// </summary>
    private static readonly Mesh Dais = MeshBuilder.Mesh("Dais", mesh =>
    {
        Band(mesh.Paint(Theme.Night, Finish.Satin), Radius + 0.9f, 0, Height / 2);
        Band(mesh.Paint(Theme.Teal, Finish.Lamp), Radius + 0.12f, Height / 2, Height - 0.05f);
        Band(mesh.Paint(Theme.Amber, Finish.Satin), Radius, Height - 0.05f, Height - 0.004f);
        // The pale top ends 0.004 above the amber band, so the two flat faces do not coincide and
        // flicker.
        Band(mesh.Paint(Colour.Hex(0xDCE2EA), Finish.Satin), Radius - 0.16f, Height - 0.05f, Height);
        for (var i = 0; i < 24; i++)
        {
            using var turned = mesh.At(new(Vector3.Zero, i * 15));
            mesh.Paint(Theme.Amber, Finish.Lamp).Block(new(0, Height / 2, Radius + 0.52f), new(0.3f, 0.015f, 0.1f));
        }
        for (var i = 0; i < Masts; i++)
            using (mesh.At(new(Vector3.Zero, i * 360f / Masts))) Mast(mesh);
    });

    /// <summary>Raises the sky and the town, and gives the middle of the dais's top.</summary>
    public static Node Build()
    {
        Skies.Raise(Skies.City with { SunHeading = 200, SunHeight = 42 });
        var town = new StreetGrid("Square", Plan, pitch: 64, lanes: 1, seed: 6) { Parking = 0.3f };
        var centre = Vector3.Zero;
        // The callback runs for the plan's single 'x' and hands the centre out through the
        // captured variable. The dais below relies on it having run; without an 'x' the centre
        // would stay at zero.
        town.Build(('x', block =>
        {
            block.Scenery.Ground(block.Lot, Covering.Terracotta);
            centre = block.Lot.Centre with { Y = StreetGrid.KerbHeight };
            for (var i = 0; i < Masts; i++)
            {
                // The half step puts furniture at 18, 54, 90 degrees and so on, midway between
                // masts at 0, 36, 72.
                var outward = Quaternion.Yaw((i + 0.5f) * 360 / Masts) * Vector3.Forward;
                block.Put(i % 2 == 0 ? StreetProps.Planter : StreetProps.Bench, centre + outward * MastRing, outward.Heading + 180);
                block.Put(i % 2 == 0 ? CityTrees.Palm : CityTrees.Cherry, centre + outward * (MastRing + 7), i * 70);
            }
        }
        ));
        Outskirts.Surround(town);

        var dais = new Node("Dais") { Position = centre };
        dais.Add(new MeshView { Mesh = Dais });
        return dais.Child("Stage", new(0, Height, 0, 180));
    }

    /// <summary>A camera that sees the stage from the front and a little to one side.</summary>
    public static Node CameraOn(Node stage, float distance, float aim = 0.55f)
    {
        // The direction's length is almost exactly 1, so distance is the true distance from the
        // stage's origin.
        var eye = stage.ToWorld(new Vector3(0.45f, 0.27f, 0.85f) * distance);
        return new Node("Main Camera") { Place = Place.Looking(eye, stage.ToWorld(Vector3.Up * aim)) }
            .Add(new Camera { FieldOfView = 48 }).Node;
    }

    /// <summary>The second world's music, as loud as its menu's slider says.</summary>
    public static AudioSource Play(Sound track)
    {
        var music = new Node("Music").Add(AudioSource.Looping(track));
        music.Volume = JX_Buttonsound.SavedVolume("Music");
        return music;
    }

    private static void Band(MeshBuilder mesh, float radius, float bottom, float top) =>
        mesh.Revolve(Vector3.Zero, 64, (radius, bottom), (radius, top), (radius, top), (0, top));

    /// <summary>A mast, and the string of pennants from it to the next.</summary>
    private static void Mast(MeshBuilder mesh)
    {
        var top = new Vector3(0, MastHeight, MastRing);
        var next = Quaternion.Yaw(360f / Masts) * top;
        mesh.Paint(Theme.Paper, Finish.Satin).Rod(top.Flat, top, 0.07f, 0.04f);
        mesh.Paint(Theme.Amber, Finish.Glossy).Ball(top, 0.12f);
        for (var i = 0; i < Pennants; i++)
        {
            var (from, to) = (Hanging(i), Hanging(i + 1));
            var tip = (from + to) / 2 + Vector3.Down * 0.6f;
            mesh.Paint(Bunting[i % Bunting.Length]).Face(from, to, tip).Face(to, from, tip);
        }

        // The string hangs 0.15 below the mast tops at both ends and about 0.84 near the middle.
        // Without the cast, integer division would give 0 for every i below Pennants.
        Vector3 Hanging(int i) => top.LerpTo(next, (float)i / Pennants) + Vector3.Down * (0.15f + 0.7f * Scalar.Sin(180f * i / Pennants));
    }
}
