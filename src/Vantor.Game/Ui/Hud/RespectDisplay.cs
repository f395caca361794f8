/*
 * Shows Respect each frame as a rounded percentage and as a slider's share of the full amount.
 */
namespace Vantor.Game;

public sealed class RespectDisplay : GameDataUser
{
    public UiText Respect_Amount = null!;

    /// <summary>Shown at full Respect.</summary>
    public Node Police_Message = null!;

    protected override void OnFrame()
    {
        if (Data is not { } data) return;
        Respect_Amount.Show((int)MathF.Round(data.Respect), suffix: "%");
        Node.Need<UiSlider>().Value = data.Respect / GameData.FullRespect;
        // This compares the unrounded value, while the label already reads 100% at 99.6.
        Police_Message.Active = data.Respect == GameData.FullRespect;
    }
}
