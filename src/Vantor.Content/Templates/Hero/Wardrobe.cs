using Vantor.Game;

namespace Vantor.Content;

public static class Wardrobe
{
    /// <summary>Puts a playable character, counted from 0, on a node. Power Vantor, the first, keeps to the worn skin.</summary>
    public static Rig Dress(int playable, Node node)
    {
        if (playable == 0) KeepToWornSkin(node);
        return Cast.Heroes[playable].Wear(node);
    }

    public static void KeepToWornSkin(Node figure) =>
        figure.Add(new SkinManager { Player_Skins = [.. Cast.VantorSkins.Select(skin => skin.Material)] });
}
