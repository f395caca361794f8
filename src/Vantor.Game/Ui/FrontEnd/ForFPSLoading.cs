namespace Vantor.Game;

/// <summary>Holds a loading panel before the menu, unless the save says that there is no need.</summary>
public sealed class ForFPSLoading : Component
{
    public const string SkipKey = "GM_FPS_D";
    public const float Seconds = 10.1f;

    public Node loading = null!, menuPanel = null!;

    public void OffLoading() => (loading.Active, menuPanel.Active) = (false, true);

    protected override void OnStart()
    {
        if (Prefs.GetInt(SkipKey) != 0) OffLoading();
        else After(Seconds, OffLoading);
    }
}
