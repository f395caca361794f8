/*
 * Turns the swing's state into a visible web, wind and trails after each frame. OnAfterFrame eases
 * the wind volume, then branches on Webbing, which OnStep sets: ShowSwing draws the web and
 * re-arms the flags, and ShowNoSwing spends them on one gust, a wind countdown and putting the web
 * away. Standing on the ground stops that countdown from the other half.
 */
namespace Vantor.Game;

// What is seen and heard of a swing and of a long fall: the web, the wind and the air trails.
public sealed partial class WebMechanic
{
    private const float LoudWind = 0.9f, QuietWind = 0.2f, WindEasing = 1, WindDelay = 2;

    public Animator Wind_Animator = null!, Wind_FX_Animator = null!;
    public AudioSource Wind_Sound = null!;
    public ClipPlayer Wind_Let_Go = null!;

    /// <summary>The visible web.</summary>
    public Node Web_Mesh_Pivot = null!;

    /// <summary>Left and right, as in use.</summary>
    public readonly Node?[] Web_Mesh_Pivots = new Node?[2], Air_Trails = new Node?[2];

    public bool Wind_Blowing, Allow_NoWind_Blow = true, Allow_Air_Trail = true, Set_Allow_Air_Trail, Set_Land_Time;
    public bool Allow_First_Wind, Let_Go_Started, Play_Wind_Let_Go, Web_Started;
    public float Wind_Volume, Current_Wind_Volume, Wind_Volume_V;

    private Routine? Start_Land_Time;

    private bool Flying => Get<FlyMechanic>() is { Flying: true };

    /// <summary>Off the ground, but not falling.</summary>
    private bool OutOfTheWind => Hero.currentlyClimbingWall || Hero.inWater;

    protected override void OnAfterFrame()
    {
        // Before the first swing the web waits at the hand that Left names; later ShowSwing places
        // it by the animation.
        if (!Web_Started) HoldWebIn(Left ? 0 : 1);
        Allow_First_Wind |= Grounded;
        // Set_Allow_Air_Trail still tells whether the last frame was airborne, so this fires on
        // the frame of take-off alone.
        Allow_Air_Trail |= !Grounded && !Set_Allow_Air_Trail;
        Set_Allow_Air_Trail = !Grounded;
        if (Landing.Player_Land.Active) Allow_Air_Trail = false;

        // Wind_Blowing is last frame's value here. An ordinary swing aims at 0.9, a fresh jump
        // from the ground at 0.2, and standing at 0.
        var sheltered = OutOfTheWind || (Wind_Blowing ? Flying : Grounded);
        Wind_Volume = sheltered ? 0 : Wind_Blowing ? LoudWind : QuietWind;
        Current_Wind_Volume = Scalar.SmoothDamp(Current_Wind_Volume, Wind_Volume, ref Wind_Volume_V, WindEasing, Time.Delta);
        Wind_Sound.Volume = Current_Wind_Volume;
        if (Webbing) ShowSwing();
        else ShowNoSwing();
    }

    private void ShowSwing()
    {
        EmitTrails(false);
        Blow(true);
        Web_Mesh_Pivot.Active = true;
        Log.Debug("swing");
        Web_Mesh_Pivot.Need<Animator>().Play("Web_Swing_Shoot");
        // The state being faded to counts already, or the web would start where the last one was let go.
        var state = Player_Animator.NextState;
        if (state is "Web_1_Left" or "Web_2_Left" or "Web_3_Left" or "Web_4_Left" or "Web_5_Left") HoldWebIn(0);
        if (state is "Web_1_Right" or "Web_2_Right" or "Web_3_Right" or "Web_4_Right" or "Web_5_Right") HoldWebIn(1);
        Play_Wind_Let_Go = Set_Land_Time = false;
        Allow_Air_Trail = Wind_Blowing = Allow_NoWind_Blow = Web_Started = true;
    }

    private void ShowNoSwing()
    {
        // Spent on the first frame after a swing even when the hero is grounded and no gust plays,
        // so the gust cannot come late.
        if (Let_Go_Started && !Play_Wind_Let_Go)
        {
            if (!Grounded && Allow_First_Wind) Wind_Let_Go.Play("Wind_Let_Go");
            Play_Wind_Let_Go = true;
        }
        Let_Go_Started = true;
        EmitTrails(!Grounded && Player_Animator.State == "Falling" && Allow_Air_Trail && !Flying);
        // Allow_NoWind_Blow means calm: a swing or the ground sets it, and the countdown clears it
        // after two seconds.
        Wind_Blowing = !Allow_NoWind_Blow;
        Blow(Wind_Blowing && !OutOfTheWind && !Flying);
        if (!Set_Land_Time) Start_Land_Time = Run(Land_Time());
        Set_Land_Time = true;
        if (!Web_Mesh_Pivot.Active) return;

        var web = Web_Mesh_Pivot.Need<Animator>();
        web.Play("Web_Swing_NoShoot");
        // The web stays visible until the animator has reached the put-away state.
        if (web.State != "Web_Swing_NoShoot") return;
        Web_Mesh_Pivot.Active = false;
        Log.Debug("no swing");
    }

    private void HoldWebIn(int hand)
    {
        if (Web_Mesh_Pivots[hand].OrNull() is { } point) Web_Mesh_Pivot.Position = point.Position;
    }

    private void Blow(bool on)
    {
        Wind_Animator.Set("Blow", on);
        Wind_FX_Animator.Set("Blow", on);
    }

    private void EmitTrails(bool on)
    {
        // Both trails or neither: the worn model may not have handed them over yet.
        if (Air_Trails[0] == null || Air_Trails[1] == null) return;
        foreach (var trail in Air_Trails) trail!.Need<Trail>().Emitting = on;
    }

    private IEnumerable<Wait> Land_Time()
    {
        yield return WindDelay;
        Allow_NoWind_Blow = false;
    }
}
