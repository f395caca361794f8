/*
 * Pins down the life of nodes and components: the order of hooks, switching on and off, scene
 * loads, failing hooks, and places in the node tree. Recorders write their hooks into one shared
 * list. Expect compares that list with a line of words and then empties it, so each call covers
 * only what happened since the one before.
 */
namespace Vantor.Tests;

public class LifeTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void AFrameRunsItsHooksInOrder()
    {
        using var world = new World();
        Recorder late = null!;
        // Hooks are held back until the callback returns, so both nodes exist before either hears
        // anything. Early is built second but comes first in each round because of its lower
        // Order.
        world.Build(() =>
        {
            late = new Node("Late").Add(new Recorder(calls, "b."));
            new Node("Early").Add(new Recorder(calls, "a.") { Order = -1 });
            Expect("");
        });
        Expect("a.create b.create a.enable b.enable");

        late.After(0, () => calls.Add("call"));
        // Destruction waits for the end of the frame: the node still gets its start, step, frame
        // and after, and its pending call, before disable and destroy.
        late.Node.Destroy();
        world.Advance();
        Expect("a.start b.start a.step b.step a.frame b.frame call a.after b.after b.disable b.destroy");
    }

    [Fact]
    public void CreationWaitsForTheNodeAndStartForTheSwitch()
    {
        using var world = new World();
        // Two switches are tested apart: an inactive parent holds back even create, while a
        // disabled component is created but gets no enable or start.
        var parent = new Node("Parent") { Active = false };
        var recorder = parent.Child("Child").Add(new Recorder(calls) { Enabled = false });
        world.Advance();
        Expect("");
        Assert.Null(Node.Find("Child"));

        parent.Active = true;
        world.Advance();
        Expect("create");
        Assert.Same(recorder.Node, Node.Find("Child"));

        recorder.Enabled = true;
        world.Advance();
        Expect("enable start step frame after");

        // Off and on again between two frames gives disable and enable at once, but no second
        // create or start.
        parent.Active = false;
        parent.Active = true;
        world.Advance();
        Expect("disable enable step frame after");
    }

    [Fact]
    public void ANodeSwitchedOffByAHookGetsNoFurtherHooks()
    {
        using var world = new World();
        new Template("Shy", root =>
        {
            // Active stays as it is for other hooks and turns false on "enable". That happens
            // before the child's turn, so b.enable never comes, and with it no b.disable.
            root.Add(new Recorder(calls, "a.") { Then = hook => root.Active &= hook != "enable" });
            root.Child("Child").Add(new Recorder(calls, "b."));
        }).Spawn(Vector3.Zero);
        world.Advance();
        Expect("a.create b.create a.enable a.disable");
    }

    [Fact]
    public void ASceneLoadKeepsOnlyPersistentRootsAndEmptiesOtherReferences()
    {
        var holder = new Template("Holder", root => root.Add(new PlayerContain { Player_Controller = root.Child("Inner") }));
        using var world = new World([new(0, "First", () => holder.Spawn(Vector3.Zero)), new(3, "Second", () => { })]);
        world.Get<Log>().ErrorSink = calls.Add;
        var kept = new Node("Kept") { Persistent = true };
        world.LoadNow(world.Scenes[0]);
        world.Advance();
        var inner = PlayerContain.instance!.Player_Controller;

        // The name differs from "Second" only in its capital, and is refused with one logged error
        // while the first scene stays.
        Assert.False(Scene.Load("second"));
        world.Advance();
        Assert.Equal(("First", 1), (Scene.Current!.Name, calls.Count));

        // This is the scene's own number, not its place in the list, which has just two entries.
        Assert.True(Scene.Load(3));
        Assert.True(inner != null);
        world.Advance();
        // The variable still refers to the same object; a destroyed node compares equal to null.
        // The load takes effect in Advance, so the check before it still finds the node alive.
        Assert.True(inner == null);
        Assert.Null(PlayerContain.instance);
        Assert.Equal([kept], world.Roots);
    }

    [Fact]
    public void AFailingHookStopsAStrictWorldAndIsLoggedOnceInAnother()
    {
        using var world = new World();
        var errors = new List<string>();
        world.Get<Log>().ErrorSink = errors.Add;
        // The assertion throws inside the hook when "frame" arrives, which makes this the failing
        // component.
        new Node("Outer").Child("Inner").Add(new Recorder([]) { Then = hook => Assert.NotEqual("frame", hook) });
        new Node("Other").Add(new Recorder(calls));

        world.Strict = false;
        world.Advance(0.1f);
        Assert.Contains("Outer/Inner", Assert.Single(errors));
        // A tenth of a second is five frames of 0.02 seconds. The other recorder hears all five,
        // though the failing one is logged once.
        Assert.Equal(5, calls.Count(call => call == "frame"));

        world.Strict = true;
        Assert.Throws<HookException>(world.Advance);
    }

    [Fact]
    public void ChildrenFollowTheirParentAndReparentingKeepsTheirPlace()
    {
        using var world = new World();
        var parent = new Node("Parent") { LocalScale = new(2) };
        var child = parent.Child("Child", new(0, 0, 1));
        Assert.Equal(new(0, 0, 2), child.Position);

        // The child sits 1 ahead at scale 2, so 2 away. A yaw of 90 turns ahead into +X, giving 10
        // + 2 = 12.
        parent.Place = new(10, 0, 0, yaw: 90);
        Assert.True(child.Position.DistanceTo(new(12, 0, 0)) < 1e-4f);

        // The new parent has another place, turn and scale, so the child's local values must be
        // worked out anew for its world values to stay.
        child.SetParent(new Node("Other") { Place = new(-3, 5, 1, yaw: 200), LocalScale = new(4) });
        Assert.True(child.Position.DistanceTo(new(12, 0, 0)) < 1e-4f);
        Assert.Equal(90, child.Angles.Y, 0.01f);
        Assert.Equal(new(2), child.Scale);
    }

    [Theory]
    [InlineData(2, false, 1)]
    [InlineData(2, true, 2)]
    [InlineData(50, false, 50)]
    public void MovesAreDrawnInBetweenButNotTeleportsOrCuts(float move, bool cut, float drawn)
    {
        using var world = new World();
        var node = new Node("Mover");
        // One frame settles the node at 0, giving the drawing a place to start from. Halfway
        // through a move of 2 it is drawn at 1; a cut, or a jump as long as 50, is drawn at its
        // end.
        world.Advance();
        node.Position += new Vector3(move, 0, 0);
        if (cut) node.Cut();
        Assert.Equal(drawn, node.DrawnPlace(0.5f).Position.X);
    }

    private void Expect(string hooks)
    {
        Assert.Equal(hooks, string.Join(' ', calls));
        calls.Clear();
    }
}
