namespace Vantor.Game;

/// <summary>Shows the coin balance in the label on its object.</summary>
public sealed class VantorCoinsDisplay : Component
{
    public Node? Game_Data;

    private int? shown;

    // A label that appears in a pause gets no step.
    protected override void OnEnable() => OnStep();

    protected override void OnStep()
    {
        if (Game_Data == null) Game_Data = Node.Find(GameData.ObjectName);
        if (Game_Data?.Need<GameData>().VantorCoins is not { } coins || coins == shown) return;
        shown = coins;
        Node.Need<UiText>().Text = coins.ToString("n0");
    }
}
