namespace Vantor.Game;

/// <summary>A component that works on the saved state, which it looks up by name until it is there.</summary>
public abstract class GameDataUser : Component
{
    public Node? Game_Data_Save;

    protected GameData? Data
    {
        get
        {
            if (Game_Data_Save == null) Game_Data_Save = Node.Find(GameData.ObjectName);
            return Game_Data_Save?.Get<GameData>();
        }
    }
}
