/*
 * Keeps Boss_Music active exactly as long as Fighting_Boss holds, checked every frame while there
 * is Data.
 */
namespace Vantor.Game;

public sealed class MiscMusic : GameDataUser
{
    public Node Boss_Music = null!;

    protected override void OnFrame()
    {
        if (Data is { } data) Boss_Music.Active = data.Fighting_Boss;
    }
}
