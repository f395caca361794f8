namespace Vantor.Game;

// Switches components, by class name, for the length of a stay in water or on a wall, and back afterwards.
public sealed partial class PlayerController_QN
{
    private static readonly (string Disable, string Enable)
        SwimWarnings = ("<color=red>The script to disable on enter named: </color>",
            "<color=red>The script to enable on enter named: </color>"),
        WallWarnings = ("<color=red>The script to disable on grab named: </color>",
            "<color=red>The script to enable on grab named: </color>");

    // The components last looked up by name.
    private Component? swimScriptToDisable, swimScriptToEnable, wallScriptToDisable, wallScriptToEnable;

    /// <summary>The switching has been done for the present stay.</summary>
    private bool swimScriptsFinished, onWallScriptsFinished;

    // A pass has switched since the hero was last away; a name missing on the way out then gives no second warning.
    private bool currentlyEnablingAndDisablingSwimScripts, currentlyEnablingAndDisablingWallScripts;

    private bool swimScriptWarning, wallScriptWarning;

    private void SwimScriptEnablingDisabling()
    {
        if (inWater != swimScriptsFinished)
        {
            // In, the first list goes off and the second on; out, the reverse.
            var missing = SwitchAll(swimScriptsToDisableOnEnter, !inWater, ref swimScriptToDisable)
                | SwitchAll(swimScriptsToEnableOnEnter, inWater, ref swimScriptToEnable);
            swimScriptWarning |= missing && !currentlyEnablingAndDisablingSwimScripts;
            if (inWater) currentlyEnablingAndDisablingSwimScripts = true;
            swimScriptsFinished = inWater;
        }
        if (!inWater) currentlyEnablingAndDisablingSwimScripts = false;
        if (!swimScriptWarning) return;
        WarnOfMissing(SwimWarnings, swimScriptsToDisableOnEnter, swimScriptsToEnableOnEnter);
        swimScriptWarning = false;
    }

    private void WallScriptEnablingDisabling()
    {
        var holds = HoldsOn;
        if (holds != onWallScriptsFinished)
        {
            var missing = SwitchAll(wallScriptsToDisableOnGrab, !holds, ref wallScriptToDisable)
                | SwitchAll(wallScriptsToEnableOnGrab, holds, ref wallScriptToEnable);
            // Both lists are put back on letting go whatever they were before the grab, and a missing name is then passed over.
            wallScriptWarning |= holds && missing && !currentlyEnablingAndDisablingWallScripts;
            (currentlyEnablingAndDisablingWallScripts, onWallScriptsFinished) = (true, holds);
        }
        if (!holds) currentlyEnablingAndDisablingWallScripts = false;
        if (!wallScriptWarning) return;
        WarnOfMissing(WallWarnings, wallScriptsToDisableOnGrab, wallScriptsToEnableOnGrab);
        wallScriptWarning = false;
    }

    /// <summary>Switches each named component, keeping the last looked up. True when a name is missing.</summary>
    private bool SwitchAll(string[]? names, bool on, ref Component? last)
    {
        var missing = false;
        foreach (var name in names ?? [])
        {
            if ((last = Node.Get(name)) is { } component) component.Enabled = on;
            else missing = true;
        }
        return missing;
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
