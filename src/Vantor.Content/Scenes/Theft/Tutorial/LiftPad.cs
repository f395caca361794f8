using Vantor.Game;
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>A hovering pad that lifts the hero over the avenue, and holds it there until the player asks for a web.</summary>
public sealed class LiftPad : Component
{
    public const float Height = 42;

    private const float Radius = 1.5f, StartDelay = 1.6f;

    private static readonly Mesh Disc = MeshBuilder.Mesh("Lift pad", mesh =>
    {
        mesh.Paint(Slate, Finish.Satin).Revolve(default, 20, (0, -0.5f), (0.9f, -0.45f), (Radius + 0.1f, -0.1f), (Radius + 0.1f, 0),
            (Radius + 0.1f, 0), (Radius - 0.15f, 0));
        mesh.Paint(Theme.Amber, Finish.Lamp).Revolve(default, 20, (Radius - 0.15f, 0), (Radius - 0.3f, 0));
        mesh.Paint(Chalk).Revolve(default, 20, (Radius - 0.3f, 0), (0.55f, 0)).Paint(Theme.Teal).Revolve(default, 20, (0.55f, 0), (0, 0));
    });

    private static readonly Vector3 Escape = new(0, -40, -25);

    public HeroRig Hero = null!;

    public bool Holding { get; private set; }

    public static LiftPad Build(Node parent, HeroRig hero)
    {
        var pad = parent.Child("Lift pad");
        pad.Add(new MeshView { Mesh = Disc });
        pad.Add(new BoxCollider { Centre = Vector3.Down * 0.25f, Size = new(2 * Radius, 0.5f, 2 * Radius) });
        Fx.Thruster(pad.Child("Jet", new(Vector3.Down * 0.5f, Quaternion.Euler(-90, 0, 0))));
        return pad.Add(new LiftPad { Hero = hero });
    }

    /// <summary>Appears at a place, with the hero on it.</summary>
    public void Fetch(Place at)
    {
        (Node.LocalPlace, Node.Active, Holding) = (at, true, true);
        Hero.Controller.currentlyClimbingWall = false;
        Hero.Player.Place = Node.Place;
        Hero.Lens.SnapBehind();
    }

    /// <summary>Goes up once the hero has landed, and is at the top when the film begins.</summary>
    public IEnumerable<Wait> Rise()
    {
        yield return StartDelay;
        var foot = Node.LocalPosition;
        for (var share = 0f; share < 1; share += Time.Delta / (Tutorial_Handler.SecondsToFilm - StartDelay))
        {
            var before = Node.Position;
            Node.LocalPosition = foot with { Y = Scalar.Lerp(foot.Y, Height, Scalar.Smooth(share)) };
            Hero.Player.Position += Node.Position - before;
            yield return 0f;
        }
    }

    // It darts off and is not just switched off, which the hero's sensors would not notice.
    protected override void OnAfterFrame()
    {
        Holding &= !Controls.Held("Web");
        if (Holding) return;
        Node.Translate(Escape * Time.Delta);
        Node.Active = Node.LocalPosition.Y > 0;
    }
}
