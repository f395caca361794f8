/*
 * Checks the rules around a level: ending a portion, winning or failing, the opening sequence,
 * pickups, the stored car and typed instructions. xUnit makes a new instance of the class for each
 * case, so each gets its own World, disposed afterwards. Manager builds a level manager whose
 * canvases and objects start inactive, so one found active was switched on by the code under test.
 * Timed rules are checked by playing frames through Wait, with checks just before and after the
 * expected moment.
 */
using Vantor.Game;

namespace Vantor.Tests;

public sealed class LevelRulesTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, 2, false)]
    [InlineData(false, 3, true)]
    [InlineData(false, 4, true)]
    [InlineData(true, 2, false)]
    [InlineData(true, 4, true)]
    public void A_portion_ends_at_or_above_its_target_and_only_hostages_win_the_level(bool hostage, int count, bool ends)
    {
        var (level, next) = (Manager(), Hidden());
        // In the hostage cases 9 kills are reported, well over the target of 3. With 2 hostages
        // free the portion must still stay open, which shows that kills do not count there.
        var group = new Node("Group").Add(new ThugManager { Criminal_Killed_Amount = hostage ? 9 : count, Enabled = false });
        var portion = new Node("Portion").Add(new Level_Parts_On
        {
            hostage = hostage,
            Win_call = true,
            Next_Obj_On = next,
            instance = group,
            killsneeded = 3,
            Total_Hostage_Free = 3,
            Hostage_Free = count,
        });
        group.checkpoint_on();
        // Win_call is set in both kinds of portion, yet the complete canvas may appear only for
        // hostages.
        Assert.Equal((!ends, ends, ends && hostage), (portion.Node.Active, next.Active, level.Complete_Canvas.Active));

        // A late report must not open again what has been played since.
        next.Active = false;
        group.checkpoint_on();
        Assert.False(next.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_ends_once(bool won)
    {
        var level = Manager();
        // Whichever end comes first must stand: a win ignores the later failure, and a failure
        // ignores the later win.
        if (won) level.Level_Completed();
        level.Level_Fail();
        level.Level_Completed();
        Assert.Equal((won, !won), (level.Complete_Canvas.Active, level.Fail_Canvas.Active));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Only_a_first_run_plays_the_tutorial_and_its_key_waits_for_the_end(int done)
    {
        Prefs.SetInt(Gamplay_Manager.TutorialKey, done);
        Prefs.SetInt(Gamplay_Manager.HostageKey, 5);
        Prefs.SetFloat("Music", 0.3f);
        var level = Manager();
        // At 1.9 s loading must still be showing with sound paused; by 3.2 s it must have given
        // way to play.
        Wait(1.9f);
        Assert.Equal((true, false, true), (level.Loading_Canvas.Active, level.Player.Active, Listener.Paused));
        Wait(1.3f);
        Assert.Equal((done == 0, done == 1, done),
            (level.Tutorial.Active, level.Statement_Canvas.Active, Prefs.GetInt(Gamplay_Manager.TutorialKey)));
        Assert.Equal((false, true, false), (level.Black_Canvas.Active, level.TC2_Canvas.Active, Listener.Paused));
        // The stored hostage count of 5 is reset. The music takes its stored 0.3, while the sound,
        // with nothing stored here, plays at 1.
        Assert.Equal((0, 0.3f, 1), (Prefs.GetInt(Gamplay_Manager.HostageKey), level.music.Volume, level.sound.Volume));
    }

    [Fact]
    public void Pickups_taken_together_each_pay_and_each_come_back_even_if_the_taker_is_switched_off()
    {
        var taker = new Node("Hero");
        taker.Add<Mover>();
        var purse = taker.Add(new DisablePickup { images = [.. DisablePickup.Kinds.Select(_ => Hidden())] });
        // No positions are given, so the pickups lie together at the taker's place and are touched
        // at the same time.
        var pickups = DisablePickup.Kinds.Select(kind =>
            new Node("Pickup") { Tag = kind.Tag }.Add(new SphereCollider { IsTrigger = true }).Node).ToArray();
        Wait(0.1f);
        Assert.Equal(50 + 80 + 70 + 100 + 200, Wallet.Coins);
        Assert.All(purse.images, image => Assert.True(image.Active));
        // Switching the taker off must not stop the timing: after 2.4 s pickups and images are
        // still hidden, and by 2.6 s the pickups are back.
        taker.Active = false;
        Wait(2.3f);
        Assert.DoesNotContain(pickups.Concat(purse.images), node => node.Active);
        Wait(0.2f);
        Assert.All(pickups, pickup => Assert.True(pickup.Active));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(7, 7)]
    [InlineData(8, 0)]
    public void A_stored_car_that_does_not_exist_reads_as_the_first(int stored, int chosen)
    {
        Prefs.SetInt("Car_Sleccted", stored);
        Assert.Equal(chosen, Manger_AutoTheft.ChosenCar);
    }

    [Fact]
    public void A_side_instruction_is_typed_out_and_its_panel_goes_two_seconds_after_the_last_letter()
    {
        var level = Manager();
        var line = level.Ins_Objective = level.Ins_Objec.Child("Line").Add<UiText>();
        line.Node.Add(new typing_text { Main = new Node("Canvas").Add<UiCanvas>(), side = true, speed = 0.1f });
        new Node("Instruction").Add(new Level_Instruction { Main_Instr = "Run home", side = true });
        // Three letters at 2.28 s, with 0.1 s between letters, put the eighth between 2.68 and
        // 2.78. Two seconds later is 4.68 to 4.78, so the panel is still up at the check at 4.68
        // and gone at the one at 5.08.
        Wait(2.28f);
        Assert.Equal("Run", line.Text);
        Wait(2.4f);
        Assert.Equal(("Run home", true), (line.Text, level.Ins_Objec.Active));
        Wait(0.4f);
        Assert.False(level.Ins_Objec.Active);
    }

    private static Node Hidden() => new("Object") { Active = false };

    private static Gamplay_Manager Manager() => new Node("Manager").Add(new Gamplay_Manager
    {
        DrvCanvas = Hidden(),
        Complete_Canvas = Hidden(),
        Fail_Canvas = Hidden(),
        TC2_Canvas = Hidden(),
        Loading_Canvas = Hidden(),
        Statement_Canvas = Hidden(),
        Black_Canvas = Hidden(),
        Player = Hidden(),
        player_cam = Hidden(),
        Tutorial = Hidden(),
        Tutorial_obejct = Hidden(),
        Ins_Objec = Hidden(),
        music = Hidden().Add<AudioSource>(),
        sound = Hidden().Add<AudioSource>(),
    });

    private void Wait(float seconds)
    {
        // Rounding to whole frames keeps a small float error in the product from adding or
        // dropping a frame.
        for (var frame = 0; frame < MathF.Round(seconds * Clock.FramesPerSecond); frame++) world.Advance();
    }
}
