/*
 * Opens and closes the melee's aim from what stands in the trigger. A living criminal's hit box
 * sets Allow_Enemy_Target and stops a running countdown; a dead one starts the countdown, which
 * closes the aim after two seconds, and a hit box leaving the trigger closes it at once.
 */
namespace Vantor.Game;

/// <summary>Tells the melee that a live criminal is in range.</summary>
public sealed class EnemyTargetDetection : Component
{
    private const float LingerTime = 2;

    public EnemyDamageDetection? Enemy_Found;
    public Node Player_Controller = null!;
    public bool Set_No_Target_Time;
    public Routine? Start_No_Target_Time;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != CityTags.HitBox) return;
        Enemy_Found = other.Node.Need<EnemyDamageDetection>();
        if (!Enemy_Found.Criminal_AI.Dead)
        {
            Player_Controller.Need<MeleeMechanic>().Allow_Enemy_Target = true;
            Start_No_Target_Time?.Stop();
            // Cleared so that the next dead hit box can start a fresh countdown.
            Set_No_Target_Time = false;
        }
        else if (!Set_No_Target_Time) (Start_No_Target_Time, Set_No_Target_Time) = (Run(No_Target_Time()), true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == CityTags.HitBox) LoseTarget();
    }

    private IEnumerable<Wait> No_Target_Time()
    {
        yield return LingerTime;
        LoseTarget();
    }

    private void LoseTarget() => (Enemy_Found, Player_Controller.Need<MeleeMechanic>().Allow_Enemy_Target) = (null, false);
}
