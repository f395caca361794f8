namespace Vantor.Game;

/// <summary>Closes a loading panel when its time is up.</summary>
public sealed class JX_LoadingAds : Component
{
    public const float Seconds = 8;

    protected override void OnEnable() => After(Seconds, () => Node.Active = false);
}
