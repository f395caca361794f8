/*
 * Paints the robot's body and head from two texture arrays that share one livery index.
 */
namespace Vantor.Game;

/// <summary>A component that can dress the robot in one of its liveries.</summary>
public abstract class RobotLivery : Component
{
    public Material bodyMat = null!, headMat = null!;
    [AtLeast(4)] public Texture[] bodyTextures = [], headTextures = [];

    public static void Paint(Material material, string map, Texture texture)
    {
        // The one string serves as both keyword and texture slot name, so a map passed in must be
        // valid as both.
        material.EnableKeyword(map);
        material.MainTexture = texture;
        material.SetTexture(map, texture);
    }

    protected void Dress(int livery)
    {
        Paint(bodyMat, Material.DetailMap, bodyTextures[livery]);
        Paint(headMat, Material.DetailMap, headTextures[livery]);
    }
}
