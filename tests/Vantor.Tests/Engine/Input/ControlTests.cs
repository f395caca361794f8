/*
 * Checks the way from raw devices through on-screen controls to the values a game reads from
 * Controls. The constructor builds a small hud with a stick, a look pad and a punch button. Tests
 * press keys or move the pointer on Devices and then advance the world, since input takes effect
 * only with a frame. Counter adds up what a component sees in OnFrame and in OnStep separately.
 */
namespace Vantor.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly World world = new();
    private readonly Devices devices;
    private readonly Node hud = new("Hud");
    private readonly ButtonControl punch;
    private readonly Counter counter = new Node("Counter").Add<Counter>();

    public ControlTests()
    {
        devices = world.Get<Devices>();
        hud.Add<UiCanvas>();
        hud.Ui("Stick", Spot.BottomLeft(0, 0, 100, 100)).Add<StickControl>().Node.Add<UiPointerArea>();
        hud.Add<LookPad>();
        // Publishes under both a button name and a key code, so that Controls can be asked for
        // "Fire1" as well as Key.F.
        punch = hud.Ui("Punch", Spot.Sized(100, 100))
            .Add(new ButtonControl { Keys = [Key.F, Key.MouseLeft], Button = "Fire1", Code = Key.F });
        punch.Node.Add<UiPointerArea>();
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(0.1f)]
    public void ATapAndAMovementBetweenFramesReachTheFrameAndTheStepsOnceEach(float timeScale)
    {
        Time.Scale = timeScale;
        // Press and release both come before the first frame, so reading only the current key
        // state would miss the tap.
        devices.Press(Key.F);
        devices.Release(Key.F);
        devices.Look(new(50, 0));
        // The time scale changes how many steps fall into a frame, down to none in many frames at
        // 0.1. Frames and steps must still each see one press, one release and the full look
        // movement, which for 50 units adds up to 10.
        world.Advance(1);
        Assert.Equal((1, 1, 10f), counter.InFrames);
        Assert.Equal((1, 1, 10f), counter.InSteps);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("switched off")]
    [InlineData("mute")]
    [InlineData("canvas off")]
    [InlineData("under a panel")]
    public void AControlThatIsLockedLetsGoAndGivesNoNewPressWhenItReturns(string way)
    {
        var panel = new Node("Panel") { Active = false }.Add<UiModal>();
        // Each way takes a bool that says whether the control is on offer. The panel is the
        // reverse: showing it is what locks the button beneath.
        Action<bool> offer = way switch
        {
            "hidden" => on => punch.Node.Active = on,
            "switched off" => on => punch.Enabled = on,
            "mute" => on => punch.Publishes = on,
            "canvas off" => on => hud.Need<UiCanvas>().Enabled = on,
            _ => on => panel.Node.Active = !on,
        };
        devices.Press(Key.F);
        world.Advance();
        // The key stays down from here to the end. Locking must release the button once, and
        // unlocking may show it as held but must not count as a second press.
        offer(false);
        world.Advance();
        Assert.False(Controls.Held("Fire1") || Controls.Held(Key.F));
        Assert.True(Controls.Up("Fire1"));
        offer(true);
        world.Advance();
        Assert.True(Controls.Held(Key.F));
        Assert.Equal(1, counter.InFrames.Downs);
    }

    [Fact]
    public void TheStickEasesSnapsThroughZeroAndIsReleasedWithTheFocus()
    {
        devices.Press(Key.D);
        world.Advance();
        Assert.Equal(1, Controls.RawAxis("Horizontal"));
        // The raw axis jumps to 1 at once, while the eased one has only set off after a single
        // frame.
        Assert.InRange(Controls.Axis("Horizontal"), 0.01f, 0.5f);
        world.Advance(0.2f);
        Assert.Equal(1, Controls.Axis("Horizontal"));

        devices.Release(Key.D);
        devices.Press(Key.Left);
        world.Advance();
        // Turning round starts from zero, so one frame is enough to be on the other side instead
        // of still slowing down from 1.
        Assert.InRange(Controls.Axis("Horizontal"), -0.5f, -0.01f);

        // Left is never released by the test, so only the loss of focus can bring the axis back to
        // zero.
        devices.LoseFocus();
        world.Advance(0.2f);
        Assert.Equal(0, Controls.Axis("Horizontal"));
        Assert.False(devices.MouseCaptured);
    }

    [Fact]
    public void AFreePointerWorksWhatItIsOnAndNeverPunchesOrLooksByAccident()
    {
        Assert.True(devices.MouseCaptured);
        // Frees the captured pointer. From then on the left mouse button, also a key of the punch,
        // works whatever lies under the pointer.
        devices.Press(Key.LeftAlt);
        // This point is on the stick close to its upper edge, which makes Vertical nearly 1.
        devices.PointAt(new(50, 621));
        devices.Press(Key.MouseLeft);
        world.Advance(0.1f);
        devices.Look(new(5, 0));
        world.Advance();
        Assert.InRange(Controls.RawAxis("Vertical"), 0.9f, 1);
        Assert.Equal((0, 0, 0f), counter.InFrames);

        devices.Release(Key.MouseLeft);
        world.Advance();
        devices.PointAt(UiLayout.CentreOf(punch.Node));
        devices.Press(Key.MouseLeft);
        devices.Release(Key.MouseLeft);
        world.Advance(0.1f);
        Assert.Equal((1, 1, 0f), counter.InFrames);
    }

    private sealed class Counter : Component
    {
        /// <summary>
        /// OnFrame and OnStep keep separate totals, because either one could miss or repeat an
        /// input that the other sees correctly.
        /// </summary>
        public (int Downs, int Ups, float Look) InFrames, InSteps;

        protected override void OnFrame() => Count(ref InFrames);

        protected override void OnStep() => Count(ref InSteps);

        private static void Count(ref (int Downs, int Ups, float Look) seen)
        {
            if (Controls.Down("Fire1")) seen.Downs++;
            if (Controls.Up("Fire1")) seen.Ups++;
            seen.Look += Controls.Axis("Mouse X");
        }
    }
}
