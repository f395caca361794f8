/*
 * Checks animation through what can be seen from outside: the state names and times an Animator
 * reports, the words its events speak, and where nodes end up. Each test adds an Animator or
 * ClipPlayer to the same node, changes parameters or asks for a state, and then advances the world
 * by a chosen time. Events made by Say append to the Ear on that node, so its text records both
 * which events fired and in what order.
 */
namespace Vantor.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Clip Second = new("Second", 1) { Loops = true };

    /// <summary>
    /// Ground lasts 2 s and the other moving states 1 s, which the expected normalised times below
    /// depend on. The number in Go and FromAny is a fade in seconds, while the one in After is the
    /// normalised time at which Land may be left.
    /// </summary>
    private static readonly StateMachine Jumper = new StateMachine().Parameters("air", "dead")
        .State("Ground", Second.Lasting(2)).State("Air", Second).State("Land", Second).State("Dead", Clip.Still)
        .FromAny("Dead", 0.1f, When.On("dead"))
        .Go("Ground", "Air", 0.2f, When.On("air")).Go("Air", "Land", 0, When.Off("air")).After("Land", 0.5f, "Ground", 0);

    private readonly World world = new();
    private readonly Node node;
    private readonly Ear ear;

    public AnimatorTests()
    {
        node = new("Actor");
        ear = node.Add<Ear>();
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true, 1, "abcabcab")]
    [InlineData(true, 60, "abcabcab")]
    [InlineData(false, 1, "abc")]
    [InlineData(false, 60, "abc")]
    public void Events_fire_once_a_pass_and_in_order_however_long_the_frame(bool loops, float speed, string heard)
    {
        // The three events sit at the start, inside and at the very end of the clip. At 2.4 passes
        // a loop has finished two and gone beyond 0.3 in the third, hence "abcabcab", while a clip
        // that doesn't loop stops after "abc".
        var clip = Second.With(Say(0, "a"), Say(0.3f, "b"), Say(1, "c")) with { Loops = loops };
        node.Add(new Animator { Machine = StateMachine.Of(clip), Speed = speed });
        // Dividing by the speed keeps the distance at 2.4 passes. At speed 60 that takes only 0.04
        // s, so a few frames must deliver all the events.
        world.Advance(2.4f / speed);
        Assert.Equal(heard, ear.Heard);
    }

    [Fact]
    public void In_a_fade_the_old_state_falls_silent_half_way_and_a_blend_speaks_with_one_voice()
    {
        var animator = Run(new StateMachine().Parameters("x")
            .State("Old", Second.With(Say(0.1f, "early "), Say(0.5f, "late ")))
            .State("New", Blend.Along("x", (0, Second.With(Say(0.2f, "light "))), (1, Second.With(Say(0.2f, "heavy "))))));
        world.Advance();
        animator.Set("x", 0.6f);
        // The fade takes 0.6 of the 1 s state, so its middle comes after 0.3 s. "early" at 0.1 s
        // is before that and "late" at 0.5 s after it. Both blended clips speak at 0.2 s, but at x
        // = 0.6 the heavy one weighs more and is the one heard.
        animator.CrossFade("New", 0.6f);
        world.Advance(0.9f);
        Assert.Equal("early heavy ", ear.Heard);
    }

    [Fact]
    public void Transitions_read_back_wait_for_their_exit_time_and_yield_to_any_state()
    {
        var animator = Run(Jumper);
        animator.Set("air", true);
        world.Advance(0.1f);
        Assert.Equal(("Ground", "Air", "Ground -> Air"), (animator.State, animator.NextState, animator.TransitionName));
        world.Advance(0.2f);
        Assert.Equal(("Air", null), (animator.State, animator.TransitionName));
        // The new state's clock starts with the fade and not at its end: 0.1 + 0.2 s of a 1 s clip
        // is 0.3.
        Assert.Equal(0.3f, animator.NormalisedTime, 0.001f);

        animator.Set("air", false);
        // Land is entered without a fade and must reach half its length first, so it still holds
        // after 0.46 s and is left by 0.56 s.
        world.Advance(0.46f);
        Assert.Equal("Land", animator.State);
        world.Advance(0.1f);
        Assert.Equal("Ground", animator.State);

        // Starts a long fade so that the transition from any state has something to interrupt.
        animator.CrossFade("Air", 1);
        animator.Set("dead", true);
        world.Advance(0.5f);
        Assert.Equal("Dead", animator.State);
        Assert.Equal(0.5f, animator.NormalisedTime, 0.001f);
    }

    [Fact]
    public void A_cross_fade_lasts_a_share_of_the_current_state_even_when_asked_for_every_frame()
    {
        var animator = Run(Jumper);
        animator.Set("air", true);
        var frames = 0;
        for (; animator.State != "Air" && frames < 100; frames++)
        {
            // Asks again in every frame on purpose, since a request that restarted the fade would
            // never let it end. A quarter of Ground's 2 s is 0.5 s, which is the 25 or 26 frames
            // expected; the limit of 100 only ends a loop that fails.
            animator.CrossFade("Air", 0.25f);
            world.Advance();
        }
        Assert.InRange(frames, 25, 26);
    }

    [Fact]
    public void Switching_off_pauses_deactivating_rewinds_and_only_real_time_outlasts_a_freeze()
    {
        var animator = Run(Jumper);
        animator.Set("air", true);
        world.Advance(0.5f);
        animator.Enabled = false;
        world.Advance(1);
        animator.Enabled = true;
        Assert.Equal(0.5f, animator.NormalisedTime, 0.001f);

        // Unlike Enabled, switching the node off and on goes back to the first state and clears
        // the parameters too.
        node.Active = false;
        node.Active = true;
        Time.Scale = 0;
        world.Advance(1);
        Assert.Equal(("Ground", false, 0), (animator.State, animator.GetBool("air"), animator.NormalisedTime));
        animator.RealTime = true;
        world.Advance(1);
        // One real second of Ground's 2 s gives 0.5, although Time.Scale is still 0.
        Assert.Equal(0.5f, animator.NormalisedTime, 0.001f);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 0.25f, 0, 0.5f)]
    [InlineData(0, 7, 0, 2)]
    [InlineData(-1, 0, -1, 0)]
    [InlineData(1, 1, 0.5f, 1)]
    public void Root_motion_follows_the_blend_along_the_nodes_own_axes(float x, float y, float right, float forward)
    {
        // Turned by 90 degrees, the node's forward is world +X and its right is world -Z, so the
        // expected position is (forward, 0, -right). Movement along the world's axes would fail
        // here.
        node.Rotation = Quaternion.Yaw(90);
        // Travel is the distance covered in one pass, here 1 s. At (0, 0.25) a quarter of the 2 m
        // clip gives 0.5, (0, 7) is held at the outermost clip, and (1, 1) mixes the right and
        // forward clips half and half into (0.5, 1).
        var animator = Run(new StateMachine().Parameters("x", "y").State("Move", Blend.Across("x", "y",
            (0, 0, Second), (0, 1, Second with { Travel = new(0, 0, 2) }),
            (1, 0, Second with { Travel = Vector3.Right }), (-1, 0, Second with { Travel = Vector3.Left }))));
        animator.RootMotion = true;
        animator.Set("x", x);
        animator.Set("y", y);
        world.Advance(1);
        Assert.Equal(0, node.Position.DistanceTo(new(forward, 0, -right)), 0.001f);
    }

    [Fact]
    public void Unknown_names_are_errors_and_lint_finds_what_dangles()
    {
        var broken = new Clip("Broken", 1, ClipTrack.Scale("Nowhere", (0, 1))).With(Event.At<Rig>(0, _ => { }));
        var animator = Run(Jumper.State("Odd", broken).Go("Odd", "Missing", 0, When.On("undeclared")));
        // Names are case-sensitive and of two kinds: "air" is a parameter but no state, and "Air"
        // is a state but no parameter.
        Assert.Throws<ArgumentException>(() => animator.Play("air"));
        Assert.Throws<ArgumentException>(() => animator.Set("Air", true));
        // Each dangling name must turn up in exactly one fault, so reporting it twice fails as
        // well.
        Assert.All(["undeclared", "Missing", "Rig", "Nowhere"], name => Assert.Single(animator.Faults(), fault => fault.Contains(name)));
    }

    [Fact]
    public void A_clip_player_moves_plain_nodes_at_the_clips_own_speed_plays_it_again_and_then_lets_go()
    {
        var lamp = node.Child("Door").Child("Lamp");
        var player = node.Add(new ClipPlayer(new Clip("Open", 1,
            ClipTrack.Position("Door", (0, Vector3.Zero), (1, Vector3.Up, Ease.Linear)),
            ClipTrack.Active("Door/Lamp", (0, false), (0.8f, true)))));
        player.SetSpeed("Open", 0.5f);
        for (var round = 0; round < 2; round++)
        {
            // In the second round this starts a finished clip from its beginning, which moves the
            // door back and hides the lamp again.
            player.Play("Open");
            world.Advance(1);
            player.Play("Open");
            // One second at half speed is 0.5 s into the clip: the door is half way up and the
            // lamp's switch at 0.8 s is still to come. Playing a clip that is already running has
            // not disturbed it.
            Assert.Equal((0.5f, false, true), (MathF.Round(lamp.Position.Y, 3), lamp.Active, player.IsPlaying("Open")));
            world.Advance(2);
            Assert.Equal((1, true, false), (lamp.Position.Y, lamp.Active, player.IsPlaying("Open")));
        }
        // Once the clip has ended the player no longer writes to the door, so a position set by
        // hand survives the next frame.
        lamp.Parent!.Position = Vector3.Down;
        world.Advance();
        Assert.Equal(Vector3.Down, lamp.Position);
    }

    private static Event Say(float seconds, string word) => Event.At<Ear>(seconds, ear => ear.Heard += word);

    private Animator Run(StateMachine machine) => node.Add(new Animator { Machine = machine });

    private sealed class Ear : Component
    {
        public string Heard = "";
    }
}
