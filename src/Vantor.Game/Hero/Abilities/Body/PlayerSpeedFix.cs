namespace Vantor.Game;

/// <summary>Climbing changes the animator's playback speed and never changes it back. This does.</summary>
public sealed class PlayerSpeedFix : Component
{
    protected override void OnFrame()
    {
        if (!Node.Need<PlayerController_QN>().currentlyClimbingWall) Node.Need<Animator>().Speed = 1;
    }
}
