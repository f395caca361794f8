namespace Vantor.Game;

/// <summary>The arrow that leads to a police station, and from there to the boss.</summary>
public sealed class BossTarget : GameDataUser
{
    public AbilityDisplay InGame_Canvas = null!;
    public Node Boss_Arrow_Target = null!, Arrow_Camera = null!;
    [AtLeast(2)] public Node[] Police_Station_Targets = [];
    public int Which_Target;
    public bool Set_Target;

    protected override void OnFrame()
    {
        if (Data is not { } data) return;
        if (data.Fighting_Boss)
        {
            if (data.Mission_Activator == null) return;
            // The boss appears in whichever area the hero enters, so any running mission puts the arrow away.
            if (data.Current_Mission != null) Boss_Arrow_Target.Active = false;
            else PointAt(data.Mission_Activator);
        }
        else if (InGame_Canvas.Using_Dialog || data.Respect != GameData.FullRespect)
            Boss_Arrow_Target.Active = Arrow_Camera.Active = Set_Target = false;
        else
        {
            if (!Set_Target) Which_Target = Dice.Game.Range(0, 2);
            Set_Target = true;
            PointAt(Police_Station_Targets[Which_Target]);
        }
    }

    private void PointAt(Node goal)
    {
        Boss_Arrow_Target.Active = Arrow_Camera.Active = true;
        Boss_Arrow_Target.LookAt(goal.Position);
    }
}
