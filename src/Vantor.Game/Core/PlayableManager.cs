/*
 * Each frame it reads the worn character's number from the saved state, hides the other models,
 * and gives the hero's animator the avatar at the same index as the model shown.
 */
namespace Vantor.Game;

/// <summary>Shows the model of the worn character, and has the hero's animator move it.</summary>
public sealed class PlayableManager : Component
{
    public Node Player_Controller = null!;

    [AtLeast(GameData.PlayableCount)] public Rig[] Playable_Avatars = [];
    [AtLeast(GameData.PlayableCount)] public Node[] Playable_Models = [];

    public Node? Game_Data_Save;

    /// <summary>False during the landing pose, which swaps the models itself.</summary>
    public bool Allow_Player_Activation = true;

    protected override void OnFrame()
    {
        if (Player_Controller.Get<PlayerLand>() is { } landing) Allow_Player_Activation = !landing.Player_Land.Active;
        if (Game_Data_Save == null)
        {
            // Repeated each frame until the saved state has started; the models are left alone
            // until the frame after it is found.
            Game_Data_Save = Node.Find(GameData.ObjectName);
            return;
        }
        // Characters count from 1 and the arrays from 0, so character 3 uses index 2.
        var worn = Game_Data_Save.Need<GameData>().Current_Playable - 1;
        for (var index = 0; index < Playable_Models.Length; index++)
        {
            if (index != worn)
            {
                Playable_Models[index].Active = false;
                continue;
            }
            if (Player_Controller.Get<Animator>() is { } animator) animator.Avatar = Playable_Avatars[index];
            // The landing pose holds back only the showing; the avatar is set regardless.
            if (Allow_Player_Activation) Playable_Models[index].Active = true;
        }
    }
}
