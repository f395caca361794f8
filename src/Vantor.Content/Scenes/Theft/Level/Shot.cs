using Vantor.Game;

namespace Vantor.Content;

/// <summary>A camera move between black bars. Its keys say when the camera is where, and what it looks at.</summary>
public sealed record Shot(string Title, params (float Time, Vector3 From, Vector3 At)[] Keys)
{
    /// <summary>The screen is black for so many seconds first.</summary>
    public float Blackout { get; init; }

    private Clip Move => new(Title, Keys[^1].Time,
        ClipTrack.Position("Eye", [.. Keys.Select(key => (CurveKey)(key.Time, key.From))]),
        ClipTrack.Position("Focus", [.. Keys.Select(key => (CurveKey)(key.Time, key.At))]));

    /// <summary>As a film that runs for as long as its node is shown. It starts hidden.</summary>
    public Node Film(Node parent, Node?[] hides) => Rig(parent, Move, hides).Hidden();

    /// <summary>As a portion's opening, which shows a node when it ends.</summary>
    public void Open(Node parent, Node then, Node?[] hides)
    {
        var move = Move.With(Event.At<levelanioff>(Keys[^1].Time - 0.02f, opening => opening.thisobjectoff()));
        var node = Rig(parent, move, hides);
        node.Need<Animator>().Enabled = false;
        node.Add(new levelanioff { off = node, Instructions = then, delay = Blackout > 0, delaytime = Blackout });
    }

    private Node Rig(Node parent, Clip move, Node?[] hides)
    {
        var node = parent.Child("Shot");
        node.Add(new Animator { Machine = StateMachine.Of(move) });
        node.Add(new OffOnObjects { objects = hides });
        var eye = node.Child("Eye", Place.Looking(Keys[0].From, Keys[0].At));
        eye.Add(new Camera { FieldOfView = 50, Depth = 20, Near = 0.3f });
        eye.Add(new ShotAim { Focus = node.Child("Focus", Keys[0].At) });

        var frame = Widgets.Screen("Bars", CanvasOrder.Hud + 2, node);
        foreach (var bar in (Spot[])[Spot.AlongTop(0, 70), Spot.AlongBottom(0, 70)])
            frame.Ui("Bar", bar).Add(new UiPanel { Colour = Theme.Ink });
        frame.Title(Title, Spot.TopLeft(40, 14, 900, 44), 32, TextAlign.Left, Theme.Amber).Node.Slides(-60, 0, 0.2f);
        return node;
    }

    private sealed class ShotAim : Component
    {
        public Node Focus = null!;

        protected override void OnAfterFrame() => Node.LookAt(Focus.Position);
    }
}
