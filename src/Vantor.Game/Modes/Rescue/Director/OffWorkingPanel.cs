namespace Vantor.Game;

/// <summary>Closes the working panel and advances the step script: once for each showing, by its button or by itself.</summary>
public sealed class OffWorkingPanel : Component
{
    public const float Seconds = 5;

    public void OffIt()
    {
        if (!Node.Active) return;
        Node.Active = false;
        ZR_GameManager.instance?.NextWorking();
    }

    protected override void OnEnable() => After(Seconds, OffIt);

    protected override void OnDisable() => CancelCalls();
}
