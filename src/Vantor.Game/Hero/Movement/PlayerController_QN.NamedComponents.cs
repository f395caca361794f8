namespace Vantor.Game;

// Switches components, by class name, for the length of a stay in water or on a wall, and back afterwards.
public sealed partial class PlayerController_QN
{
    private static readonly (string Disable, string Enable)
        SwimWarnings = ("<color=red>The script to disable on enter named: </color>",
            "<color=red>The script to enable on enter named: </color>"),
        WallWarnings = ("<color=red>The script to disable on grab named: </color>",
            "<color=red>The script to enable on grab named: </color>");

    /// <summary>The switching has been done for the present stay.</summary>
    private bool swimScriptsFinished, onWallScriptsFinished;

    private void SwimScriptEnablingDisabling()
    {
        if (inWater == swimScriptsFinished) return;
        swimScriptsFinished = inWater;
        var swimScriptWarning = !SwitchNamed(inWater, swimScriptsToDisableOnEnter, swimScriptsToEnableOnEnter);
        if (swimScriptWarning && inWater) WarnOfMissing(SwimWarnings, swimScriptsToDisableOnEnter, swimScriptsToEnableOnEnter);
    }

    private void WallScriptEnablingDisabling()
    {
        var holds = OnClimbable || pullingUp;
        if (holds == onWallScriptsFinished) return;
        onWallScriptsFinished = holds;
        var wallScriptWarning = !SwitchNamed(holds, wallScriptsToDisableOnGrab, wallScriptsToEnableOnGrab);
        if (wallScriptWarning && holds) WarnOfMissing(WallWarnings, wallScriptsToDisableOnGrab, wallScriptsToEnableOnGrab);
    }

    /// <summary>False when a name is missing. The others are switched all the same.</summary>
    private bool SwitchNamed(bool staying, string[]? toDisable, string[]? toEnable) =>
        SwitchNamed(toDisable, !staying) & SwitchNamed(toEnable, staying);

    private bool SwitchNamed(string[]? names, bool on)
    {
        var allFound = true;
        foreach (var name in names ?? [])
        {
            if (Node.Get(name) is { } component) component.Enabled = on;
            else allFound = false;
        }
        return allFound;
    }

    private void WarnOfMissing((string Disable, string Enable) warnings, string[]? toDisable, string[]? toEnable)
    {
        WarnOfMissing(warnings.Disable, toDisable);
        WarnOfMissing(warnings.Enable, toEnable);
    }

    private void WarnOfMissing(string warning, string[]? names)
    {
        foreach (var name in names ?? [])
            if (Node.Get(name) == null) Log.Debug($"{warning}\"{name}\"<color=red> was not found on the player</color>");
    }
}
