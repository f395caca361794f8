using Vantor.Game;

namespace Vantor.Content;

public static class SavedState
{
    /// <summary>Every scene with a hero or a shop spawns one, as a root. The first of a run renames itself and stays.</summary>
    public static readonly Template Template = new("Game_Data", root => root.Add(new GameData { Order = -100 }));
}
