namespace Vantor.Game;

/// <summary>A loading panel that goes on to the next level by itself.</summary>
public sealed class Loadingonnext : Component
{
    public const float Seconds = 8;

    protected override void OnEnable() => After(Seconds, () => ZR_Ui_Handler.instance?.Next());
}
