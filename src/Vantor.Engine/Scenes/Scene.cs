namespace Vantor.Engine;

/// <summary>An entry of the scene list: its position, its name and the code that fills it with nodes.</summary>
public sealed record Scene(int Position, string Name, Action Build)
{
    public static Scene? Current => World.Current.Scene;

    /// <summary>Loads at the end of the frame. An unknown name is logged, changes nothing and gives false.</summary>
    public static bool Load(string name) => World.Current.Request(scene => scene.Name == name, name);

    public static bool Load(int position) => World.Current.Request(scene => scene.Position == position, position.ToString());
}
