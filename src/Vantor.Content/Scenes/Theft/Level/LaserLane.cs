/*
 * Sets up the laser obstacle on the pier and the switch that ends it. Everything that harms or
 * glows hangs under one node, "Lasers", which Build hands to Lazer_off together with the web on
 * the switch. The posts hang beside that node and so do not depend on it. The meshes, the light
 * beams and the fail zone all derive from the same constants, which keeps what is seen in line
 * with what is touched.
 */
using Vantor.Game;
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>Fences of laser light across the pier's lane. Touching them fails the level; a web on their switch puts them out.</summary>
public static class LaserLane
{
    /// <summary>The middle of the switch, on the containers beside the way in.</summary>
    public static readonly Vector3 Switch = QuayPier.Lane.At(1, 0, 1.5f) + new Vector3(1.2f, 0, -0.3f);

    private const int Fences = 4, Beams = 7;
    /// <summary>
    /// Height has to stay above the top beam, whose higher end is at 0.45 + 6 * 0.6 + 0.25 = 4.3.
    /// </summary>
    private const float Half = QuayPier.LaneWidth / 2, Height = 4.4f, FenceGap = 3.6f;

    private static readonly Mesh Posts = MeshBuilder.Mesh("Laser posts", mesh => mesh.Paint(Iron, Finish.Satin).Mirror(_ =>
    {
        for (var fence = 0; fence < Fences; fence++) mesh.Block(new(Half - 0.1f, 0, fence * FenceGap), new(0.24f, Height, 0.3f), 0.04f);
    }));

    private static readonly Mesh Box = MeshBuilder.Mesh("Laser switch", mesh =>
    {
        mesh.Paint(Gold, Finish.Satin).Box(default, new(1.2f, 1.4f, 0.4f), 0.06f).Paint(Iron)
            .Box(new(0, 0, -0.18f), new(0.95f, 1.15f, 0.1f));
        // A box is centred on its point, so the pole starts at its lower edge, 0.7 down, and ends
        // 1.5 down, the figure that Switch passes to Lane.At.
        mesh.Bar(new(0, -0.7f, 0), new(0, -1.5f, 0), 0.12f).Bar(new(-0.6f, 0.4f, 0.1f), new(-1.3f, 0.4f, 0.3f), 0.08f);
    });

    public static void Build(Node stage, Portion portion)
    {
        var lane = stage.Child("Laser lane", QuayPier.Lane.At(0.5f, 0.1f, Quay.Ground));
        lane.Add(new MeshView { Mesh = Posts });
        var lasers = lane.Child("Lasers");
        // A thin pale core inside a wider, see-through red makes the beams look bright.
        lasers.Add(new MeshView { Mesh = Light(0.018f, Colour.Hex(0xFFD8D0)), Material = Material.Unlit, CastsShadow = false });
        lasers.Child("Glow").Add(new MeshView
        {
            Mesh = Light(0.055f, Fx.Red.Alpha(0.6f)),
            Material = Material.Transparent,
            CastsShadow = false,
        });
        lasers.Add(AudioSource.Looping(Sounds.Hum, range: 22));
        lasers.Child("Lamp", new Vector3(0, 1.5f, 2)).Add(new Light { Colour = Fx.Red, Range = 9 }).Node.Add<LightOnOff>();
        var length = (Fences - 1) * FenceGap;
        // One zone runs from the first fence to the last, 10.8 long, so the gaps between the
        // fences fail the level too.
        lasers.Trigger("Fail zone", new BoxCollider { Centre = new(0, Height / 2, length / 2), Size = new(2 * Half, Height, length) },
            Player_Detector.FailTag);

        var panel = stage.Child("Laser switch", Switch);
        panel.Add(new MeshView { Mesh = Box });
        var web = WebTargets.Splat(panel.Child("Face", new(0, 0, -0.3f, 180)));
        var target = WebTargets.Put(portion.Node, "Switch target", new(Switch + Vector3.Back * 0.25f, 180), 1.5f, Fx.Cyan);
        target.Add(new Lazer_off { Lazer_obj = lasers, webon = web });
        // The mark lasts until the web shows, so the web has to start out inactive.
        portion.Marks(Switch + Vector3.Down * 1.2f, Icons.Web).EndsWhen(() => web.Active);
    }

    private static Mesh Light(float radius, Colour colour) => MeshBuilder.Mesh("Laser beams", mesh =>
    {
        for (var i = 0; i < Fences * Beams; i++)
        {
            // Seven beams to a fence, tilted the other way on every second one. Number 10 is beam
            // 3 of fence 1: height 2.25, z 3.6, and ends at 2.0 and 2.5.
            var (height, z, tilt) = (0.45f + i % Beams * 0.6f, i / Beams * FenceGap, (i / Beams % 2 - 0.5f) * 0.5f);
            mesh.Paint(colour).Rod(new(-Half, height - tilt, z), new(Half, height + tilt, z), radius, sides: 5);
        }
    });
}
