namespace Vantor.Game;

/// <summary>Dresses the robot for the stunt level.</summary>
public sealed class StuntRoboTextures : RobotLivery
{
    [AtLeast(StuntGameManager.Levels)] public int[] textureIndex = [];

    protected override void OnStart() => Dress(textureIndex[RescueMode.Stunts.Level]);
}
