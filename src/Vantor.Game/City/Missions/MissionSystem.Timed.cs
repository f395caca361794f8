namespace Vantor.Game;

// An other mission: an injured civilian must reach a hospital before the HUD's timer runs out.
public sealed partial class MissionSystem
{
    public bool Activate_Objectives, Set_Timer_Canvas_On;

    /// <summary>Held only while this area's timed mission runs, so no other area takes the timer's end for its own.</summary>
    public AbilityDisplay? InGame_Canvas;

    public bool Timed => Mission_Started && Thugs is { Other_Mission: true };

    private InjuredPickup? Carrier => Player_Found.OrNull()?.Get<InjuredPickup>();

    /// <summary>The civilian on the hero's back is the one of this mission.</summary>
    private bool Carrying => Carrier is { Picking_Up_Injured: true } carrier && (carrier.Mission == null || carrier.Mission == Thugs);

    private void RunAgainstTimer()
    {
        Carrier?.Enabled = true;
        Player_Found?.Get<ArrowTarget>()?.Enabled = true;
        Player_Found?.Get<SpineIdentfier>()?.Enabled = true;
        if (Carrying && Carrier!.Injured_Saved)
        {
            PutDown();
            Thugs!.Criminal_Amount = 0;
        }
        if (Thugs!.Won) return;
        // Another area's mission may end meanwhile and put the hospitals and the timer away, so both are kept shown.
        if (!Activate_Objectives || Carrying) ShowObjectives(true);
        Activate_Objectives = true;
        if (InGame_Canvas == null) InGame_Canvas = CityNodes.Hud;
        if (InGame_Canvas == null) return;
        InGame_Canvas.Timer_Canvas.Node.Active = Set_Timer_Canvas_On = true;
        if (!InGame_Canvas.Timer_Canvas.Timer_Ended) return;
        Objectives?.Objectives_Complete = true;
        CityNodes.PlaySound("Fail_Sound");
        End("Mission Failed");
    }

    private void EndTimed()
    {
        if (Carrying) PutDown();
        InGame_Canvas.OrNull()?.Timer_Canvas.PutAway();
        InGame_Canvas = null;
    }

    private void PutDown()
    {
        Carrier!.Picking_Up_Injured = Carrier.Injured_Saved = false;
        Player_Found?.Get<ArrowTarget>()?.Targeting = false;
    }

    private void StandDown()
    {
        (Boundary_Time, Player_Left, Set_Player_Left) = (BoundaryLength, false, false);
        if (Player_Found == null || Carrier is { Picking_Up_Injured: true }) return;
        Player_Found.Get<DisablePickup>()?.Set_Disable_Pickup_Timed = true;
        Player_Found.Get<SpineIdentfier>()?.Enabled = false;
    }

    private static ObjectiveManager? Objectives => Node.Find("Objective_Manager")?.Get<ObjectiveManager>();

    private static void ShowObjectives(bool shown) => Objectives?.Objectives.SetActive(shown);
}
