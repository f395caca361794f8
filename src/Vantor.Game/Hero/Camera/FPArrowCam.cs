namespace Vantor.Game;

/// <summary>Moves the arrow's camera to the anchor for the view in use.</summary>
public sealed class FPArrowCam : Component
{
    public Node Arrow_Camera = null!, Arrow_Camera_Initial = null!, Arrow_Camera_FP = null!;

    protected override void OnAfterFrame() =>
        Arrow_Camera.Position = (Node.Need<UniqueCamera>().First_Person_Mode ? Arrow_Camera_FP : Arrow_Camera_Initial).Position;
}
