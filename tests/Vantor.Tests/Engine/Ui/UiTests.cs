/*
 * Drives the user interface through simulated devices: layout at several screen sizes, clicks, hot
 * keys, scrolling and sliders. Input is set on the devices and takes effect when the world
 * advances, after which the tests read the names that the buttons wrote down. Time stands still
 * throughout, so all of this has to work while the game is paused.
 */
namespace Vantor.Tests;

public sealed class UiTests : IDisposable
{
    /// <summary>
    /// Must stay above the screen: field initialisers run in the order of the text, and the
    /// screen's nodes need a world to join.
    /// </summary>
    private readonly World world = new();
    private readonly Devices devices;
    private readonly Node screen = Widgets.Screen("Screen");
    private readonly List<string> heard = [];

    public UiTests() => (devices, Time.Scale) = (world.Get<Devices>(), 0);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void BoxesKeepToTheirEdgesAtEverySizeAndFollowTheirNodes(float width, float height, float scale)
    {
        devices.ScreenSize = new(width, height);
        var corner = screen.Ui("Corner", Spot.BottomRight(20, 10, 200, 100));
        // The scale is the smaller of width / 1280 and height / 720, as in 1024 / 1280 = 0.8. The
        // centre lies 20 + 100 from the right edge and 10 + 50 from the bottom, counted from the
        // top left.
        Assert.Equal(0, Vector2.Distance(new(width - 120 * scale, height - 60 * scale), UiLayout.CentreOf(corner)), 0.01f);

        // A quarter turn to the left, at twice the size, lifts what was 50 to the right by 100.
        var inner = corner.Ui("Inner", Spot.Centre(50, 0, 10, 10));
        (corner.LocalAngles, corner.LocalScale) = (new(0, 0, 90), new(2));
        Assert.Equal(0, Vector2.Distance(new(0, -100 * scale), UiLayout.CentreOf(inner) - UiLayout.CentreOf(corner)), 0.01f);
    }

    [Fact]
    public void AClickNeedsPressAndReleaseOnTheTopMostLiveButton()
    {
        Button(screen, "under");
        // Both buttons share one spot, and the later one lies on top.
        var over = Button(screen, "over");
        over.OnRelease = () => heard.Add("release");
        var middle = UiLayout.CentreOf(over.Node);
        // The four drags are a full click, a press that leaves, a press that arrives, and a click
        // on the dead button. The first gives release and click, the second only a release, the
        // others nothing; so a dead button still shields the one under it.
        Drag(middle, middle);
        Drag(middle, Vector2.Zero);
        Drag(Vector2.Zero, middle);
        over.Interactable = false;
        Drag(middle, middle);
        Assert.Equal(["release", "over", "release"], heard);
    }

    [Fact]
    public void AHotKeyWorksOneButtonAndIsThenUsedUp()
    {
        var dialog = Widgets.Dialog("Dialog", "Pause");
        Button(screen, "enter", Key.Enter, x: 300);
        Button(screen, "open", Key.Escape).OnClick += dialog.Open;
        Button(dialog.Root, "close", Key.Escape).OnClick += dialog.Close;
        // The first Escape opens the dialog without also closing it, and Enter is not heard behind
        // the open dialog. The second Escape closes it without opening it again, and only then
        // does Enter get through.
        foreach (var key in new[] { Key.Escape, Key.Enter, Key.Escape, Key.Enter })
        {
            devices.Press(key);
            devices.Release(key);
            world.Advance();
            Assert.False(RawInput.Back);
        }
        Assert.Equal(["open", "close", "enter"], heard);
    }

    [Fact]
    public void AListScrollsWithinItsEndsWithoutClickingAndHidesWhatLiesOutside()
    {
        var list = screen.ScrollList("List", Spot.Sized(400, 100));
        var cards = Enumerable.Range(0, 6).Select(i => Button(list.Content, $"card {i}")).ToArray();
        world.Advance();
        var layout = world.Get<UiLayout>();
        Assert.DoesNotContain(cards[3], layout.Reachable());

        var start = UiLayout.CentreOf(cards[1].Node);
        // The pointer ends over the card it pressed, as the card moves along with it, yet the drag
        // must not count as a click.
        Drag(start, start - new Vector2(60, 0));
        Assert.InRange(list.Offset, 60, list.Range);
        // Far more than the list can scroll, to show that it stops at its end.
        devices.Scroll(-50);
        world.Advance(1);
        Assert.Equal(list.Range, list.Offset);
        Assert.DoesNotContain(cards[0], layout.Reachable());
        Drag(UiLayout.CentreOf(cards[5].Node), UiLayout.CentreOf(cards[5].Node));
        Assert.Equal(["card 5"], heard);
    }

    [Fact]
    public void ASliderFollowsThePointerBeyondItsEndsAndABarDoesNot()
    {
        var slider = screen.Slider("Slider", Spot.Sized(200, 40), 1, value => heard.Add($"{value}"));
        var bar = screen.Bar("Bar", Spot.Centre(0, 100, 200, 20));
        // The slider is 200 wide around the middle, from 540 to 740, so 590 is 50 / 200 = 0.25.
        // The pointer then leaves to the left, which gives 0.
        Drag(new(590, 360), Vector2.Zero);
        Drag(UiLayout.CentreOf(bar.Node), Vector2.Zero);
        Assert.Equal(["0.25", "0"], heard);
        Assert.Equal((0, 1), (slider.Filling!.Fill, bar.Value));
    }

    private UiButton Button(Node parent, string name, Key key = Key.None, float x = 0) =>
        parent.Ui(name, Spot.Centre(x, 0, 100, 100)).Add(new UiButton { HotKey = key, OnClick = () => heard.Add(name) });

    /// <summary>
    /// Press, move and release each get a frame of their own, so the interface sees them as
    /// separate events.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        devices.PointAt(from);
        devices.Press(Key.MouseLeft);
        world.Advance();
        devices.PointAt(to);
        world.Advance();
        devices.Release(Key.MouseLeft);
        world.Advance();
    }
}
