namespace Vantor.Game;

/// <summary>Gives its own camera another's field of view.</summary>
public sealed class FOVMimic : Component
{
    public Camera Raw_Camera = null!;

    protected override void OnAfterFrame() => Node.Need<Camera>().FieldOfView = Raw_Camera.FieldOfView;
}
