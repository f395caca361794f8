namespace Vantor.Game;

/// <summary>A task point. A new one removes the last, and turns the guide arrows to itself.</summary>
public sealed class WorkingCheck : Component
{
    public bool once;

    protected override void OnEnable()
    {
        if (ZR_GameManager.instance is not { } director) return;
        director.RemoveTaskPoint();
        director.Player.Need<RobotController>().Arrow.Need<AmbulanceArrow>().target = Node;
        director.Ambulance.OrNull()?.Need<AmbulanceController>().Arrow.Need<AmbulanceArrow>().target = Node;
    }
}
