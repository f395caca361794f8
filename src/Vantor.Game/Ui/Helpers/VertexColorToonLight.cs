/*
 * Writes the offset from this object to the light into three shader floats each frame.
 */
namespace Vantor.Game;

/// <summary>Tells a material in which direction a light stands.</summary>
public sealed class VertexColorToonLight : Component
{
    public Node lig = null!;
    public MeshView ren = null!;
    public float distanceMultiplier = 3;
    public Material? mat;

    protected override void OnStart() => mat = ren.Material;

    protected override void OnFrame()
    {
        // The vector is not normalised, so distance counts: a light 2 units above gives Y = 6.
        var toLight = (lig.Position - Node.Position) * distanceMultiplier;
        mat!.SetFloat("_LightTweakX", toLight.X);
        mat.SetFloat("_LightTweakY", toLight.Y);
        mat.SetFloat("_LightTweakZ", toLight.Z);
    }
}
