/*
 * Steps through the texture sets in a ring and saves each choice. Choose only changes the index
 * and the key; OnFrame puts that set on the materials.
 */
namespace Vantor.Game;

/// <summary>Dresses the stickman in the chosen texture set.</summary>
public sealed class JX_STICKMAN_SEL_Tex : Component
{
    private const string Key = "StickMan";

    [AtLeast(4)] public Texture[] BodyTextures = [], Headtextures = [];
    public Material head = null!, body = null!;
    public int stickman_no;

    public void next() => Choose((stickman_no + 1) % BodyTextures.Length);

    /// <summary>
    /// Adding the length first keeps the index from going below 0: with 4 sets, 0 gives (0 + 4 - 1)
    /// % 4 = 3.
    /// </summary>
    public void prev() => Choose((stickman_no + BodyTextures.Length - 1) % BodyTextures.Length);

    protected override void OnStart()
    {
        var stored = Prefs.GetInt(Key);
        Choose(stored >= 0 && stored < BodyTextures.Length ? stored : 0);
    }

    protected override void OnFrame() => (head.MainTexture, body.MainTexture) = (Headtextures[stickman_no], BodyTextures[stickman_no]);

    private void Choose(int set)
    {
        Prefs.SetInt(Key, stickman_no = set);
        Log.Debug($"{stickman_no}");
    }
}
