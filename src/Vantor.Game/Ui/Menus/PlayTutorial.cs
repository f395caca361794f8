namespace Vantor.Game;

/// <summary>Arrows that lead a player who lacks them to the three starter items, and then back to the play button.</summary>
public sealed class PlayTutorial : GameDataUser
{
    public const string ObjectName = "Play_Tutorial_Object";

    private const int BackFromSkin = 4;

    public bool Play_Tutorial_Started;

    /// <summary>The way into the shop, and then the ways to its skins, powers and characters.</summary>
    [AtLeast(4)] public Node[] Play_Tutorial_Arrows = [];
    [AtLeast(7)] public Node[] Return_Tutorial_Arrows = [];
    [AtLeast(3)] public Node[] Tutorial_1_Arrows = [];
    [AtLeast(2)] public Node[] Tutorial_2_Arrows = [], Tutorial_3_Arrows = [];

    protected override void OnFrame()
    {
        if (Data is not { } data || !Play_Tutorial_Started) return;
        if (Lead(1, Tutorial_1_Arrows, data.OwnsSkin(1)))
        {
            Play_Tutorial_Arrows[0].Active = true;
            return;
        }
        Return_Tutorial_Arrows[BackFromSkin].Active = true;
        if (Lead(2, Tutorial_2_Arrows, data.OwnsPower(1)) || Lead(3, Tutorial_3_Arrows, data.OwnsPlayable(1))) return;
        Play_Tutorial_Arrows[0].Active = false;
        Return_Tutorial_Arrows.SetActive(true);
    }

    /// <summary>Points the way to an item until it is owned, and says whether it still does.</summary>
    private bool Lead(int stage, Node[] arrows, bool owned)
    {
        arrows.SetActive(!owned);
        return Play_Tutorial_Arrows[stage].Active = !owned;
    }
}
