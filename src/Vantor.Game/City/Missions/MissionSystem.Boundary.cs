namespace Vantor.Game;

// A fight is held to its area: a hero who leaves it has a while to come back before the mission is lost. One who comes back in time
// finds the fight as it was. An other mission is not held, as its civilian must be carried away.
public sealed partial class MissionSystem
{
    private const float BoundaryLength = 15, BackFor = 0.2f;

    public Node? Mission_Return, Boundary_Canvas;
    public UiText? Boundary_Message;
    public float Boundary_Time = BoundaryLength;

    /// <summary>The hero has left, until a moment after coming back; <see cref="Set_Player_Left"/> only while away.</summary>
    public bool Player_Left, Set_Player_Left, Set_Player_Left_Off_Timed;

    public Routine? Start_Player_Left_Off_Timed, Start_Boundary_Timed;

    private void LeaveArea()
    {
        if (!Mission_Started || Timed) return;
        Start_Player_Left_Off_Timed?.Stop();
        (Player_Left, Set_Player_Left, Set_Player_Left_Off_Timed) = (true, true, false);
        if (Start_Boundary_Timed is not { Done: false }) Start_Boundary_Timed = Run(CountDown());
    }

    private void ComeBack()
    {
        if (!Set_Player_Left) return;
        (Set_Player_Left, Set_Player_Left_Off_Timed) = (false, true);
        Start_Player_Left_Off_Timed = Run(ClearLeaving());
    }

    private IEnumerable<Wait> CountDown()
    {
        Boundary_Time = BoundaryLength;
        while (Set_Player_Left && Mission_Started)
        {
            ShowBoundary(true);
            if (Boundary_Message != null) Boundary_Message.Text = $"You have {Boundary_Time:F0} seconds to get back to your mission.";
            if (Boundary_Time <= 0)
            {
                LoseToBoundary();
                break;
            }
            yield return Wait.Frame;
            Boundary_Time -= Time.Delta;
        }
        ShowBoundary(false);
        Boundary_Time = BoundaryLength;
    }

    private IEnumerable<Wait> ClearLeaving()
    {
        yield return BackFor;
        (Player_Left, Set_Player_Left_Off_Timed) = (false, false);
    }

    private void LoseToBoundary()
    {
        (Set_Player_Left, Player_Left) = (false, false);
        if (Data is { } data && data.Fighting_Boss)
        {
            data.StoreRespect(0);
            (data.Mission_Activator, data.Fighting_Boss) = (null, false);
        }
        CityNodes.PlaySound("Fail_Sound");
        End("Mission Failed");
    }

    private void ShowBoundary(bool shown)
    {
        Boundary_Canvas?.Active = shown;
        Mission_Return?.Active = shown;
    }
}
