namespace Vantor.Game;

/// <summary>Decides which controls the player sees, and so may use. It also holds the prompts that others show.</summary>
public sealed class AbilityDisplay : GameDataUser
{
    public const string ObjectName = "InGame_Canvas";
    private const int GroundParts = 4;

    public Node? Player_Controller;
    public Node Web_Button = null!, Fly_Button = null!;

    /// <summary>Four ground controls, and one that stays in the air.</summary>
    [AtLeast(GroundParts + 1)] public Node[] Main_Control_Parts = [];

    [AtLeast(2)] public Node[] Fly_Control_Parts = [], Fly_Icons = [], Movement_Controls = [], Canvas_Minimap_Parts = [];
    public Node Hostage_Button = null!, Heal_Canvas = null!, No_Heal_Canvas = null!;
    public TimerUI Timer_Canvas = null!;
    public RandomDialog? Dialog_Canvas_1;
    public SecondaryGroundDetector Secondary_Ground_Detector = null!;
    public bool Allow_Main_Control_Parts = true, Allow_Ground_Controls = true, Using_Dialog, Set_Dialog_On;

    protected override void OnFrame()
    {
        FollowDialog();
        if (Player_Controller == null) Player_Controller = Node.Find("Player_Controller");
        if (Data is not { } data || Player_Controller == null) return;

        var canFly = data.Super_Power_5_Owned == 1;
        var flying = canFly && Player_Controller.Get<FlyMechanic>() is { Flying: true };
        Fly_Button.Active = canFly && data.Super_Power_5_Disabled == 0;
        if (canFly) Fly_Control_Parts.SetActive(flying);
        Fly_Icons[0].Active = canFly && !flying;
        Fly_Icons[1].Active = !Fly_Icons[0].Active;

        // The ground controls go with the ground at once, and come back a frame after it.
        var main = Allow_Main_Control_Parts && !flying;
        var ground = main && Allow_Ground_Controls && Secondary_Ground_Detector.isGrounded;
        Allow_Ground_Controls = Secondary_Ground_Detector.isGrounded;
        for (var index = 0; index <= GroundParts; index++) Main_Control_Parts[index].Active = index < GroundParts ? ground : main;
        Web_Button.Active = ground && data.Super_Power_2_Owned == 1 && data.Super_Power_2_Disabled == 0;
    }

    // The dialog's own buttons hide its canvases.
    private void FollowDialog()
    {
        Allow_Main_Control_Parts = !Using_Dialog;
        Movement_Controls.SetActive(!Using_Dialog);
        Canvas_Minimap_Parts.SetActive(!Using_Dialog);
        if (Using_Dialog && !Set_Dialog_On && Dialog_Canvas_1 != null)
            (Dialog_Canvas_1.Node.Active, Dialog_Canvas_1.Which_Dialog) = (true, Dice.Cosmetic.Range(0, RandomDialog.LineCount));
        Set_Dialog_On = Using_Dialog;
    }
}
