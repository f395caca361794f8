namespace Vantor.Game;

/// <summary>Puts the worn skin on a hero's mesh.</summary>
public sealed class SkinManager : GameDataUser
{
    [AtLeast(GameData.SkinCount)] public Material[] Player_Skins = [];

    /// <summary>Paints <see cref="Player_Mesh"/> in place of its own object.</summary>
    public bool isPlayerLand;
    public Node? Player_Mesh;

    protected override void OnStep()
    {
        if (Data is { Current_Skin: >= 1 and <= GameData.SkinCount } data)
            (isPlayerLand ? Player_Mesh! : Node).Need<MeshView>().Material = Player_Skins[data.Current_Skin - 1];
    }
}
