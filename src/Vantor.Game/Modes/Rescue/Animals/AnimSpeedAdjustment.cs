namespace Vantor.Game;

/// <summary>Sets the speed of one clip of its node's player.</summary>
public sealed class AnimSpeedAdjustment : Component
{
    public string animName = "";
    public float animSpeed = 1;

    protected override void OnStart() => Node.Need<ClipPlayer>().SetSpeed(animName, animSpeed);
}
