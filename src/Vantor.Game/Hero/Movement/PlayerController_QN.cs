namespace Vantor.Game;

public sealed partial class PlayerController_QN : Component
{
    private const float JumpingSlopeLimit = 25;

    protected override void OnStart() => Instance<PlayerController_QN>.Value = this;
}
