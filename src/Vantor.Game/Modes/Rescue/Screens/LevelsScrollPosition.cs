namespace Vantor.Game;

/// <summary>Opens a level list at the part that holds the current level.</summary>
public sealed class LevelsScrollPosition : Component
{
    public Node content = null!, content2 = null!;

    protected override void OnStart()
    {
        var (mode, list) = RescueMode.Current == RescueMode.City ? (RescueMode.City, content) : (RescueMode.Jungle, content2);
        list.LocalPosition += Vector3.Left * (mode.Level >= 8 ? 1000 : mode.Level >= 4 ? 185 : 0);
    }
}
