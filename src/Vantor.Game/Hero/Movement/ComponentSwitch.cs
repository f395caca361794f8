namespace Vantor.Game;

/// <summary>Switches components, by class name, for the length of a stay in water or on a wall, and back afterwards.</summary>
/// <param name="moment">What the warning about a missing name calls the start of a stay.</param>
internal sealed class ComponentSwitch(string moment)
{
    private const string NotFound = "<color=red> was not found on the player</color>";

    private bool switched;

    public void Follow(bool staying, Node hero, string[]? toDisable, string[]? toEnable)
    {
        if (staying == switched) return;
        switched = staying;
        Switch(hero, toDisable, !staying, "disable");
        Switch(hero, toEnable, staying, "enable");
    }

    private void Switch(Node hero, string[]? names, bool on, string verb)
    {
        foreach (var name in names ?? [])
        {
            if (hero.Get(name) is { } component) component.Enabled = on;
            else if (switched) Log.Debug($"<color=red>The script to {verb} on {moment} named: </color>\"{name}\"{NotFound}");
        }
    }
}
