namespace Vantor.Game;

/// <summary>Hands back the last controls when its object is switched off.</summary>
public sealed class tutorial_end : Component
{
    protected override void OnDisable()
    {
        if (!Gamplay_Manager.TutorialDone) Tutorial_Handler.instance?.Fight_End();
    }
}
