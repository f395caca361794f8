/*
 * Builds a gate of two mirrored iron wings, with a trigger area round it and a HUD button that
 * opens it. Build hangs one wing on each side through Hang and hands both animators to the
 * gateopen component. A click calls that component first and then finishes the portion's rules.
 */
using Vantor.Game;
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>The two iron wings of the gang's gate. Opening them ends a portion.</summary>
public static class YardGate
{
    private const float Wing = GangYard.GateWidth / 2, Height = 3.6f, SwingSeconds = 2.2f;

    private static readonly Mesh Bars = MeshBuilder.Mesh("Gate wing", mesh =>
    {
        mesh.Paint(Iron, Finish.Satin);
        // Twelve equal steps lead from 0.1 inside one edge to 0.1 inside the other. The bound is
        // the edge itself, so rounding cannot drop the last bar.
        for (var x = -Wing / 2 + 0.1f; x < Wing / 2; x += (Wing - 0.2f) / 12) mesh.Bar(new(x, 0.1f, 0), new(x, Height, 0), 0.07f);
        foreach (var y in (float[])[0.2f, Height - 0.4f]) mesh.Box(new(0, y, 0), new(Wing, 0.14f, 0.12f));
        for (var i = 0; i < 8; i++)
            mesh.Paint(i % 2 == 0 ? Gold : Iron).Box(new((i - 3.5f) * Wing / 8, 1.3f, 0), new(Wing / 8, 0.5f, 0.14f));
    });

    public static void Build(TheftScene scene, Portion portion)
    {
        var gate = portion.Node.Child("Gate trigger", GangYard.Gate)
            .Trigger("Area", new BoxCollider { Size = new(GangYard.GateWidth, 4, 7) })
            .Add(new gateopen { gate1 = Hang(scene.Stage, -1), gate2 = Hang(scene.Stage, 1) });
        Fx.Goal(portion.Node.Child("Ring", GangYard.Gate + Vector3.Back * 2.2f), Fx.Amber, 1.4f, 0);
        scene.Hud.Gate.ClickSound = Sounds.Gate;
        scene.Hud.Gate.OnClick = () =>
        {
            gate.gateOpen_Call();
            portion.Rules.Finish();
        };
    }

    private static Animator Hang(Node parent, int side)
    {
        var post = parent.Child("Gate post", GangYard.Gate + Vector3.Right * side * Wing);
        // The wing's middle lies half a width from its hinge, towards the gate's centre, so
        // turning the hinge swings it about the post.
        var wing = post.Child("Hinge").Child("Wing", Vector3.Left * side * Wing / 2);
        wing.Add(new MeshView { Mesh = Bars });
        wing.Add(new BoxCollider { Centre = Vector3.Up * Height / 2, Size = new(Wing, Height, 0.2f) });
        var opening = new Clip("Open", SwingSeconds,
            ClipTrack.Rotation("Hinge", (0, Vector3.Zero), (SwingSeconds, Vector3.Up * side * 100, Ease.Back)));
        // Switched off at first, so the clip does not play as soon as the gate is built.
        return post.Add(new Animator { Machine = StateMachine.Of(opening), Enabled = false });
    }
}
