/*
 * Sets the bomb in the scene twice at one place: a resting copy that is there from the start, and
 * a hidden live copy with the sound, ring, flare and dial targets. When the portion's node is
 * shown, the live copy appears and only the resting shell is put away, so the rack and the solid
 * collider stay. From then on bombdiffuse holds the ring, the flare and the targets, and signals
 * on its nodes do the rest: Next being shown finishes the portion, and the flare being hidden
 * brings the relief message.
 */
using Vantor.Game;
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>The bomb at the end of the pier: a great black ball among oil drums, with three dials that face the hero's spot.</summary>
public static class PierBomb
{
    /// <summary>
    /// The 7.5 is repeated in Build: with the bomb turned by 90, its ring and trigger, 7.5 ahead of
    /// it, land back on BombSpot. Change all of them together.
    /// </summary>
    public static readonly Vector3 Foot = QuayPier.BombSpot + Vector3.Left * 7.5f;

    private const float Radius = 1.35f, Middle = 1.55f;

    /// <summary>
    /// Places in the bomb's own space, shared by the painted dials and the web targets, so both
    /// move together. The order counts: Build enables the first one's script and hands the boxes
    /// over as 1, 2 and 3.
    /// </summary>
    private static readonly Vector3[] Dials = [new(1.35f, 1.3f, 1.7f), new(-1.35f, 1.3f, 1.7f), new(0, 2.2f, 1.45f)];
    private static readonly Vector3 FuseTip = new(0.55f, 3.65f, 0);

    private static readonly Mesh Shell = MeshBuilder.Mesh("Bomb", mesh =>
    {
        mesh.Paint(Iron, new(Gloss: 0.7f)).Ball(Vector3.Up * Middle, Radius, 20);
        mesh.Paint(Gold, Finish.Satin)
            .Revolve(Vector3.Up * Middle, 20, (Radius - 0.05f, -0.5f), (Radius + 0.02f, -0.45f), (Radius + 0.06f, -0.25f), (Radius, -0.2f));
        mesh.Paint(Concrete, Finish.Satin).Rod(new(0, 2.8f, 0), new(0, 3.15f, 0), 0.36f);
        mesh.Paint(Sand).Curl(5, (new(0, 3.1f, 0), 0.06f), (new(0.1f, 3.55f, 0), 0.06f), (FuseTip, 0.05f));
    });

    private static readonly Mesh Rack = MeshBuilder.Mesh("Bomb rack", mesh =>
    {
        mesh.Cover(new(Timber)).Block(default, new(4.4f, 0.22f, 3.6f));
        foreach (var (x, z) in new[] { (1.75f, 0.5f), (1.8f, -0.3f), (1.6f, -1.1f) })
            mesh.Mirror(_ => QuayProps.Drum(mesh, new(x, 0.22f, z), Crimson));
        foreach (var dial in Dials)
        {
            // An X of 0 picks out the upper dial. Its post starts at height 1.9, about 1.3 from
            // the ball's middle and so just inside the shell; the side dials' posts start down at
            // the rack.
            mesh.Paint(Iron).Bar(dial with { Y = dial.X == 0 ? 1.9f : 0.2f, Z = dial.Z - 0.2f }, dial + Vector3.Back * 0.2f, 0.12f);
            mesh.Paint(Concrete, Finish.Satin).Rod(dial + Vector3.Back * 0.3f, dial, 0.42f, sides: 14).Paint(Slate.Shade(0.6f))
                .Rod(dial, dial + Vector3.Forward * 0.02f, 0.34f, sides: 14);
            mesh.Paint(Chalk).Bar(dial + Vector3.Forward * 0.04f, dial + new Vector3(0.17f, 0.22f, 0.04f), 0.04f);
            mesh.Paint(Crimson).Curl(4, (dial + Vector3.Back * 0.3f, 0.035f), (dial * 0.8f + Vector3.Up * 0.9f, 0.035f),
                (new(0, 2.9f, 0.2f), 0.035f));
        }
    });

    /// <summary>
    /// Each half-second loop swells the shell by 4.5% and plays one tick. The tracks find their
    /// child by the name Shell, and no way leads back from Dead.
    /// </summary>
    private static readonly StateMachine Moods = new StateMachine().Parameters("bomboff")
        .State("Ticking", new Clip("Ticking", 0.5f, ClipTrack.Scale("Shell", (0, 1), (0.1f, 1.045f), (0.5f, 1))) { Loops = true }
            .With(Event.At<AudioSource>(0.05f, tick => tick.Play())))
        .State("Dead", new Clip("Dead", 1.2f, ClipTrack.Scale("Shell", (0, 1), (0.2f, 1.1f), (1.2f, 0.9f))))
        .Go("Ticking", "Dead", 0, When.On("bomboff"));

    public static void Build(TheftScene scene, Portion portion)
    {
        // It stands there from the start, and is switched on by its portion.
        var standing = Body(scene.Stage.Child("Bomb at rest", new(Foot, 90)));
        standing.Add(new BoxCollider { Centre = Vector3.Up * 1.4f, Size = new(2.6f, 2.8f, 2.4f) });
        var node = scene.Stage.Child("Bomb", new(Foot, 90)).Hidden();
        portion.Node.Add(new SceneSignal { Shown = () => (node.Active, standing.FindChild("Shell")!.Active) = (true, false) });
        node.Add(new BoxCollider { Centre = new(0, 1, 7.5f), Size = new(3.4f, 2, 3.4f), IsTrigger = true });
        node.Layer = Layers.Unprobed;
        node.Child("Shell").Add(new MeshView { Mesh = Shell, Material = Material.Figure });
        node.Add(new AudioSource { Clip = Sounds.BombTick, Range = 30 });
        node.Add(new Animator { Machine = Moods, Enabled = false });

        var ring = Fx.Goal(node.Child("Spot", Vector3.Forward * 7.5f), Fx.Amber, 1.6f).Add<Waymark>().Node;
        var flare = node.Child("Flare", FuseTip);
        Fx.SparkShower(flare);
        flare.Add(new Flare { Colour = Fx.Orange, Size = 1.4f, Glow = 1 });
        var bomb = node.Add(new bombdiffuse { effectoff = ring, flare = flare, Next_on = node.Child("Next").Hidden() });
        bomb.Next_on.Add(new SceneSignal { Shown = portion.Rules.Finish });

        // Vectors compare by value, so the dials must differ for just the first script to start
        // enabled. ToArray runs the query once, as the targets are used again below.
        var targets = Dials.Select(dial => WebTargets.Put(node, "Dial", dial, 1.25f, Fx.Cyan).Add(new Web_Target_Seconday
        {
            instance = bomb,
            Enabled = dial == Dials[0],
        })).ToArray();
        var boxes = targets.Select(target => target.Node.Need<BoxCollider>()).ToArray();
        // A target glows only while its box is enabled, so the dials start dark.
        foreach (var box in boxes) box.Enabled = false;
        (bomb.webbox1, bomb.webbox2, bomb.webbox3, bomb.webboxscrpt2, bomb.webboxscrpt3) =
            (boxes[0], boxes[1], boxes[2], targets[1], targets[2]);

        var blink = Widgets.Fade("Bomb fade", 0.01f, 0.1f, 0.4f);
        node.Add(new SceneCue { When = () => !ring.Active, Then = (Action)scene.Hero.Lens.SnapBehind + (() => blink.Active = true) });
        var relief = portion.Node.Child("Defused").Hidden();
        Portion.Instruct(relief, "Defused! Take the star, and catch your breath",
            "Well done! But listen: boots on the gangway. Rustjaw is coming himself.");
        Pickups.Put(relief, PickupKind.Checkpoint, QuayPier.BombSpot + new Vector3(-2, 0, 4));
        // The old lines are cleared before the relief is shown; the other way round could wipe its
        // new message.
        flare.Add(new SceneSignal { Hidden = (Action)scene.Hud.ClearLines + (() => relief.Active = true) });
    }

    private static Node Body(Node node)
    {
        node.Add(new MeshView { Mesh = Rack, Material = Material.Figure });
        node.Child("Shell").Add(new MeshView { Mesh = Shell, Material = Material.Figure });
        return node;
    }
}
