namespace Vantor.Game;

/// <summary>Shows the subscribe reminder on the main menu until the player has subscribed.</summary>
public sealed class SubscribeReminderDisplay : GameDataUser
{
    [AtLeast(2)] public Node[] Reminder_Parts = [];
    public Node MainMenu_Canvas = null!;

    protected override void OnStep()
    {
        if (Data is { } data) Reminder_Parts.SetActive(data.Subscribed != 1 && MainMenu_Canvas.Active);
    }
}
