/*
 * Moves the texture offset a little each frame, at a pace set in offset units per second.
 */
namespace Vantor.Game;

/// <summary>Slides the main texture ("_MainTex") of its object's material.</summary>
public sealed class ScrollTexture : Component
{
    public float scrollSpeed = 0.05f;
    public bool scrollHorizontally = true, scrollVertically = true;
    public Vector2 value;

    private Material Material => Node.Need<MeshView>().Material;

    protected override void OnStart() => value = Material.GetTextureOffset(Material.MainTex);

    protected override void OnFrame()
    {
        // Reading the offset afresh keeps changes made elsewhere. At 0.05, an axis moves by 1 in
        // twenty seconds.
        value = Material.GetTextureOffset(Material.MainTex);
        var step = new Vector2(scrollHorizontally ? 1 : 0, scrollVertically ? 1 : 0) * scrollSpeed * Time.Delta;
        Material.SetTextureOffset(Material.MainTex, value + step);
    }
}
