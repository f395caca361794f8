namespace Vantor.Game;

/// <summary>Shows one of its first two panels, drawn afresh each time it appears.</summary>
public sealed class OnRandomPanel : Component
{
    [AtLeast(2)] public Node[] panels = [];

    protected override void OnEnable()
    {
        panels.SetActive(false);
        panels[Dice.Cosmetic.Range(0, 2)].Active = true;
    }

    protected override void OnDisable() => panels.SetActive(false);
}
