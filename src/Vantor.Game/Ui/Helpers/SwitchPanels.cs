namespace Vantor.Game;

/// <summary>Lets the toggle on its object choose between two panels.</summary>
public sealed class SwitchPanels : Component
{
    public Node Menu = null!, Panel = null!;

    public void OnToggleClick(bool isActive) => (Menu.Active, Panel.Active) = (isActive, !isActive);

    protected override void OnCreate() => Node.Need<UiToggle>().OnChange += OnToggleClick;
}
