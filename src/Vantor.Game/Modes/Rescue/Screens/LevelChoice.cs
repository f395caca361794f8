namespace Vantor.Game;

/// <summary>A level's button in its mode's list. It works once every level before it has been completed.</summary>
public sealed class LevelChoice : Component
{
    public RescueMode mode = null!;
    public int level;
    public Node lockedMark = null!, doneMark = null!;

    public void Choose() => mode.Level = level;

    protected override void OnEnable()
    {
        var button = Node.Need<UiButton>();
        button.Interactable = level <= Math.Max(mode.Lock, mode.Level);
        (lockedMark.Active, doneMark.Active) = (!button.Interactable, level < mode.Lock);
    }
}
