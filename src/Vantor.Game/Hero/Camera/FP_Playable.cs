namespace Vantor.Game;

/// <summary>Shows the arms of the worn character in first person.</summary>
public sealed class FP_Playable : GameDataUser
{
    [AtLeast(GameData.PlayableCount)] public Node[] FP_Playable_Meshes = [];

    protected override void OnFrame()
    {
        if (Data is not { } data) return;
        var worn = data.Current_Playable - 1;
        for (var index = 0; index < FP_Playable_Meshes.Length; index++) FP_Playable_Meshes[index].Active = index == worn;
        Get<Animator>()?.Avatar = Node.GetInChildren<Rig>();
    }
}
