/*
 * Tests small scene helpers: objects kept across loads, panels shown in turn, spawners and item
 * counters. They share a world with one scene, Any, whose builder makes a new kept object at each
 * load. Each test adds its nodes, advances the world by set times and counts or reads what is
 * there.
 */
namespace Vantor.Tests;

public sealed class SceneHelperTests : IDisposable
{
    private readonly World world = new([new(0, "Any", () => new Node("Holder").Child("Kept").Add<DontDestroy>())]);

    public void Dispose() => world.Dispose();

    [Fact]
    public void AKeptObjectIsNotDoubledByLoadingItsSceneAgain()
    {
        // Inside the loop there must be one kept object after each load. The set then shows that
        // it was the same node each time, not a fresh replacement.
        var seen = new HashSet<Node>();
        for (var load = 0; load < 3; load++)
        {
            Scene.Load("Any");
            world.Advance(0.1f);
            seen.Add(Assert.Single(world.Nodes(), node => node.Name == "Kept"));
        }
        Assert.Single(seen);
    }

    [Fact]
    public void PanelsComeOneByOneAndThenStartOver()
    {
        Node[] panels = [.. Enumerable.Range(0, 3).Select(_ => new Node("Panel") { Active = false })];
        new Node("Handler").Add(new MenuPanelsHandler { panels = panels });
        // A handler without panels must run without throwing.
        new Node("Empty").Add<MenuPanelsHandler>();
        world.Advance(1);
        // Looks at 1, 4, 7 and 10 s. Earlier panels stay on as the next one comes, until all three
        // give way to the first alone.
        foreach (var shown in (int[])[1, 2, 3, 1])
        {
            Assert.Equal(shown, panels.Count(panel => panel.Active));
            world.Advance(3);
        }
    }

    [Fact]
    public void ASpawnerStopsAtItsCount()
    {
        new Node("Spawner").Add(new Spawner { Objectman = new("Copy", _ => { }) { Tag = "Copy" }, enemyCount = 3, radiun = 2 });
        world.Advance(0.5f);
        Assert.Equal(2, Node.AllTagged("Copy").Count);
        world.Advance(2);
        Assert.Equal(3, Node.AllTagged("Copy").Count);
    }

    /// <summary>
    /// The padding takes its width from the limit: 7 of 99 gives 07, and 42 of 9999 gives 0042. A
    /// count of 140 is cut to 99 only while the limit is in use.
    /// </summary>
    [Theory]
    [InlineData(7, 99, true, true, "x07")]
    [InlineData(140, 99, true, true, "x99")]
    [InlineData(140, 99, false, true, "x140")]
    [InlineData(42, 9999, true, true, "x0042")]
    [InlineData(42, 9999, true, false, "x42")]
    public void ACounterIsClampedPaddedAndOnScreen(int count, int limit, bool limited, bool padded, string text)
    {
        var entry = new ItemList
        {
            itemUI = Icons.Coin,
            itemCountPrefix = "x",
            currentValue = count,
            maximumItemLimit = limit,
            useItemLimit = limited,
            addZerosBeforeItemCount = padded,
        };
        new Node("Player").Add(new ItemManager { itemList = [entry] });
        world.Advance(0.1f);
        // The canvas comes after the manager has started, so the manager has to cope with its late
        // arrival.
        Widgets.Screen("Canvas");
        world.Advance(1);
        Assert.Equal(text, entry.text!.Need<UiText>().Text);
        // Dividing by the screen size gives fractions, so the bounds hold at any resolution.
        var place = UiLayout.CentreOf(entry.item!) / world.Get<Devices>().ScreenSize;
        Assert.True(place is { X: > 0 and < 0.1f, Y: > 0.1f and < 0.3f }, $"{place}");
    }
}
