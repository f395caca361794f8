/*
 * Checks a minimap that turns with the camera: an icon east of the hero must appear in the right
 * direction, and the ground picture beneath it must show that same place. Each case sets a heading
 * and a distance, lets one frame lay out the map, and compares positions.
 */
namespace Vantor.Tests;

public sealed class MapTests
{
    [Theory]
    [InlineData(0, 50, 0.5f, 0)]
    [InlineData(90, 50, 0, 0.5f)]
    [InlineData(180, 50, -0.5f, 0)]
    [InlineData(270, 900, 0, -1)]
    public void AnIconToTheEastLiesWhereTheViewWouldFindItAndOverItsOwnGround(float heading, float distance, float right, float up)
    {
        using var world = new World();
        new Node("Camera") { Angles = new(30, heading, 0) }.Add<Camera>();
        var map = Widgets.Screen("Hud").MiniMap("Map", 100, new(Icons.City, new(200, 0), new(1000, 1000)));
        map.Centre = new Node("Hero") { Position = new(300, 0, 100) };
        new Node("Goal") { Position = new(300 + distance, 0, 100) }.Add(new MapIcon { Picture = Icons.Pin, ClampsToEdge = true });
        // It is 101 m from the hero on a map that reaches 100 m and doesn't clamp to the edge, so
        // no pin may appear for it.
        new Node("Too far") { Position = new(300, 0, 201) }.Add(new MapIcon { Picture = Icons.Dot });
        world.Advance();

        // Scales the pin so that the centre is 0 and the edges are -1 and 1: 50 m is 0.5, and 900
        // m is held at 1.
        var pin = Assert.Single(map.Pins.Children).LocalPosition.AsVector2() / UiBox.Of(map.Pins).Size * 2;
        Assert.Equal(0, Vector2.Distance(new(right, up), pin), 0.001f);
        var under = Vector2.Transform(new Vector2(1 + right, 1 - up) / 2, map.Ground!.Window);
        // The picture is 1000 m wide with its middle at (200, 0), so the hero at (300, 100) is at
        // 0.5 + 0.1 across and, counting downwards, 0.5 - 0.1 along. A goal 50 m to the east is
        // then at 0.65.
        Assert.Equal(0, Vector2.Distance(new(0.6f + MathF.Min(distance, 100) / 1000, 0.4f), under), 0.001f);
    }
}
