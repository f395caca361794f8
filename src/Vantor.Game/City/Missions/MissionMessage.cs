namespace Vantor.Game;

/// <summary>The pop-up that opens and closes a mission.</summary>
public sealed class MissionMessage : Component
{
    public UiText Mission_Text = null!;
}
