namespace Vantor.Game;

/// <summary>Shows the arms of the worn character in first person.</summary>
public sealed class FP_Playable : Component
{
    [AtLeast(GameData.PlayableCount)] public Node[] FP_Playable_Meshes = [];
    public Node? Game_Data_Save;

    protected override void OnFrame()
    {
        if (Game_Data_Save == null)
        {
            Game_Data_Save = Node.Find(GameData.ObjectName);
            return;
        }
        var worn = Game_Data_Save.Need<GameData>().Current_Playable - 1;
        for (var index = 0; index < FP_Playable_Meshes.Length; index++) FP_Playable_Meshes[index].Active = index == worn;
        Get<Animator>()?.Avatar = Node.GetInChildren<Rig>();
    }
}
