/*
 * Draws fire escapes, a roller door and a porch as props that reach out from the wall toward +Z.
 * Both fire escape props use DrawLanding, which fixes the size of platform and railing, and one
 * adds a ladder to it.
 */
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>Things fixed to a wall. The wall lies behind them, at z = 0.</summary>
public static class WallProps
{
    private const float LandingHalf = 1.9f, LandingDepth = 0.8f, RailHeight = 0.65f;

    public static readonly Prop Landing = new("Fire escape landing", DrawLanding);

    public static readonly Prop LandingWithLadder = new("Fire escape", mesh =>
    {
        DrawLanding(mesh);
        // The ladder climbs exactly one Building.Storey, so it meets a landing hung one storey
        // higher. It keeps the Iron paint that DrawLanding leaves set, which is why that call
        // comes first.
        Vector3 foot = new(-1.2f, 0, 0.45f), head = new(1.1f, Building.Storey, 0.45f), half = new(0, 0, 0.22f);
        mesh.Sheet(foot - half, head - half, head + half, foot + half).Bar(foot + half, head + half, 0.12f);
        // The handrail follows the outer edge, 0.55 above it.
        mesh.Bar(foot + half + Vector3.Up * 0.55f, head + half + Vector3.Up * 0.55f, 0.04f);
    });

    public static readonly Prop RollerDoor = new("Roller door", mesh =>
    {
        mesh.Paint(Concrete).Block(default, new(4.6f, 3.3f, 0.16f));
        // The shutter stands 0.02 in front of the frame, whose face is at 0.08.
        mesh.Cover(new(Slate, CityPattern.Boards)).Panel(new(0, 0, 0.1f), 4, 3);
        mesh.Mirror(_ => mesh.Paint(Gold).Block(new(2.15f, 0, 0.1f), new(0.3f, 0.9f, 0.2f)));
        mesh.Paint(Lamplight, Finish.Lamp).Box(new(0, 3.45f, 0.15f), new(0.5f, 0.12f, 0.3f));
    })
    { SeenFromAfar = true };

    public static readonly Prop Porch = new("Porch", mesh =>
    {
        mesh.Paint(Chalk).Block(default, new(2.5f, 2.1f, 0.12f))
            .Paint(Crimson, Finish.Satin).Block(new(0, 0, 0.05f), new(0.9f, 1.7f, 0.1f));
        mesh.Mirror(_ => mesh.Paint(Chalk).Bar(new(1.1f, 0, 1.2f), new(1.1f, 2, 1.2f), 0.13f));
        // The two outlines list their corners in the same order, since sides join matching points.
        // The upper one is only 0.1 wide, which makes a gabled roof.
        mesh.Cover(new(Slate, CityPattern.Boards)).Facets(
            [new(1.5f, 2, 1.4f), new(1.5f, 2, 0), new(-1.5f, 2, 0), new(-1.5f, 2, 1.4f)],
            [new(0.05f, 2.7f, 1.4f), new(0.05f, 2.7f, 0), new(-0.05f, 2.7f, 0), new(-0.05f, 2.7f, 1.4f)]);
    });

    private static void DrawLanding(MeshBuilder mesh)
    {
        // Centring the deck at half its depth puts its back edge on the wall.
        mesh.Paint(Iron).Box(new(0, 0, LandingDepth / 2), new(2 * LandingHalf, 0.09f, LandingDepth));
        mesh.Bar(new(-LandingHalf, RailHeight, LandingDepth), new(LandingHalf, RailHeight, LandingDepth), 0.05f);
        mesh.Mirror(_ => mesh.Bar(new(LandingHalf, RailHeight, 0), new(LandingHalf, RailHeight, LandingDepth), 0.05f));
        // Five balusters, 0.95 apart, run from end to end of the front rail.
        for (var i = -2; i <= 2; i++)
            mesh.Bar(new(i * LandingHalf / 2, 0, LandingDepth), new(i * LandingHalf / 2, RailHeight, LandingDepth), 0.04f);
    }
}
