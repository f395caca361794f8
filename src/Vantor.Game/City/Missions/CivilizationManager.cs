/*
 * Hides the street crowd 0.3 seconds after a mission becomes current or respect is full, and shows
 * it again once neither holds. OnFrame checks the mission first. Each cause has its own flag and
 * routine handle, so ClearOnce starts Clear once per cause until the flags are reset.
 */
namespace Vantor.Game;

/// <summary>Clears the streets during a mission, and while the police wait for the hero.</summary>
public sealed class CivilizationManager : GameDataUser
{
    private const float ClearingDelay = 0.3f;

    public Node Civilization = null!;
    public bool Set_Civilization_Off_Timed_1, Set_Civilization_Off_Timed_2;
    public Routine? Start_Civilization_Off_Timed_1, Start_Civilization_Off_Timed_2;

    protected override void OnFrame()
    {
        if (Data is not { } data) return;
        if (data.Current_Mission != null) ClearOnce(ref Set_Civilization_Off_Timed_1, ref Start_Civilization_Off_Timed_1);
        else if (data.Respect == GameData.FullRespect) ClearOnce(ref Set_Civilization_Off_Timed_2, ref Start_Civilization_Off_Timed_2);
        else
        {
            Civilization.Active = true;
            // A clearing still in its delay would otherwise switch the crowd off just after this
            // branch has shown it.
            Start_Civilization_Off_Timed_1?.Stop();
            Start_Civilization_Off_Timed_2?.Stop();
            Set_Civilization_Off_Timed_1 = Set_Civilization_Off_Timed_2 = false;
        }
    }

    private void ClearOnce(ref bool started, ref Routine? handle)
    {
        if (!started) handle = Run(Clear());
        started = true;
    }

    private IEnumerable<Wait> Clear()
    {
        yield return ClearingDelay;
        Civilization.Active = false;
    }
}
