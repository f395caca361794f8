/*
 * Stretches a two-point line between this node and the hand in every frame. WebMechanic calls
 * Pos_Set as the ride starts, which puts the anchor one unit above the zip's target.
 */
namespace Vantor.Game;

/// <summary>Draws the zip's rope from this node, its anchor, to the hero's hand.</summary>
public sealed class line_render_rope : Component
{
    private const float TilesPerUnit = 2;

    public Line lineren = null!;
    public Node end = null!, handpos = null!;
    public Material ropemat = null!;

    public static line_render_rope? instance => Instance<line_render_rope>.Value;

    public void Pos_Set()
    {
        if (ZipMechanic.Instance is { } aim) Node.Position = aim.PositionToGo + Vector3.Up;
        Node.Cut();
    }

    protected override void OnCreate() => Instance<line_render_rope>.Value = this;

    protected override void OnFrame()
    {
        Node.LookAt(end.Position);
        end.Position = handpos.Position;
        (lineren[0], lineren[1]) = (Node.Position, end.Position);
        // Tiling grows with the distance, so the pattern keeps its density: 10 units give 20
        // repeats, 5 give 10.
        if (ZipMechanic.Instance is { } aim) ropemat.Tiling = new(TilesPerUnit * aim.distance2building, 1);
    }
}
