namespace Vantor.Game;

/// <summary>The objects that the city's rules reach without a reference. Each is null while it is absent.</summary>
public static class CityNodes
{
    public static Node? Hero => PlayerContain.instance?.Player_Controller.OrNull();

    public static AbilityDisplay? Hud => Node.Find(AbilityDisplay.ObjectName)?.Get<AbilityDisplay>();

    /// <summary>Plays a pop-up's clip from its start.</summary>
    public static Node? PopUp(string name, string clip)
    {
        var popUp = Node.Find(name);
        popUp?.Get<ClipPlayer>()?.Stop();
        popUp?.Get<ClipPlayer>()?.Play(clip);
        return popUp;
    }

    public static void PlaySound(string name) => Node.Find(name)?.Get<AudioSource>()?.Play();

    /// <summary>Turns toward a point and stays upright.</summary>
    public static void TurnToward(this Node node, Vector3 point)
    {
        var way = (point - node.Position).Flat;
        if (way.LengthSquared() > 1e-6f) node.Rotation = Quaternion.Yaw(way.Heading);
    }
}
