/*
 * Sets a card's colours and caption each frame by whether its achievement is held. Without data,
 * or with a number outside 1 to AchievementCount, the card stays as it is.
 */
namespace Vantor.Game;

public sealed class AchievementCardActive : GameDataUser
{
    public int Which_Achievement;
    public UiImage Packet_Icon = null!;
    public UiText Display_Name = null!, Achieved_Label = null!;
    public Colour Active_Color, InActive_Color;

    protected override void OnFrame()
    {
        if (Data is not { } data || Which_Achievement is < 1 or > GameData.AchievementCount) return;
        var achieved = data.HasAchievement(Which_Achievement);
        Packet_Icon.Colour = Display_Name.Colour = achieved ? Active_Color : InActive_Color;
        Achieved_Label.Text = achieved ? "Achieved" : "Not Achieved";
    }
}
