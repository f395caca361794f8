namespace Vantor.Game;

/// <summary>Shows the police's call once the hero has full Respect.</summary>
public sealed class BossObjectiveDisplay : GameDataUser
{
    [AtLeast(3)] public Node[] Objective_Parts = [];

    protected override void OnFrame()
    {
        if (Data is { } data) Objective_Parts.SetActive(data.Respect == GameData.FullRespect && !data.Fighting_Boss);
    }
}
