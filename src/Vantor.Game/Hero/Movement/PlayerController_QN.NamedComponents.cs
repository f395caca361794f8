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
        if (inWater && !swimScriptsFinished)
        {
            foreach (var name in swimScriptsToDisableOnEnter ?? [])
                swimScriptWarning |= !Switch(swimScriptToDisable = Node.Get(name), false) && !currentlyEnablingAndDisablingSwimScripts;
            foreach (var name in swimScriptsToEnableOnEnter ?? [])
                swimScriptWarning |= !Switch(swimScriptToEnable = Node.Get(name), true) && !currentlyEnablingAndDisablingSwimScripts;
            (currentlyEnablingAndDisablingSwimScripts, swimScriptsFinished) = (true, true);
        }
        else if (!inWater && swimScriptsFinished)
        {
            foreach (var name in swimScriptsToDisableOnEnter ?? [])
                swimScriptWarning |= !Switch(swimScriptToDisable = Node.Get(name), true) && !currentlyEnablingAndDisablingSwimScripts;
            foreach (var name in swimScriptsToEnableOnEnter ?? [])
                swimScriptWarning |= !Switch(swimScriptToEnable = Node.Get(name), false) && !currentlyEnablingAndDisablingSwimScripts;
            swimScriptsFinished = false;
        }
        if (!inWater) currentlyEnablingAndDisablingSwimScripts = false;
        if (!swimScriptWarning) return;
        WarnOfMissing(SwimWarnings, swimScriptsToDisableOnEnter, swimScriptsToEnableOnEnter);
        swimScriptWarning = false;
    }

    private void WallScriptEnablingDisabling()
    {
        var holds = OnClimbable || pullingUp;
        if (holds && !onWallScriptsFinished)
        {
            foreach (var name in wallScriptsToDisableOnGrab ?? [])
                wallScriptWarning |= !Switch(wallScriptToDisable = Node.Get(name), false) && !currentlyEnablingAndDisablingWallScripts;
            foreach (var name in wallScriptsToEnableOnGrab ?? [])
                wallScriptWarning |= !Switch(wallScriptToEnable = Node.Get(name), true) && !currentlyEnablingAndDisablingWallScripts;
            currentlyEnablingAndDisablingWallScripts = true;
        }
        if (holds) onWallScriptsFinished = true;
        else if (onWallScriptsFinished)
        {
            // Both lists are put back whatever they were before the grab, and a missing name is passed over in silence.
            foreach (var name in wallScriptsToDisableOnGrab ?? []) Switch(wallScriptToDisable = Node.Get(name), true);
            foreach (var name in wallScriptsToEnableOnGrab ?? []) Switch(wallScriptToEnable = Node.Get(name), false);
            (currentlyEnablingAndDisablingWallScripts, onWallScriptsFinished) = (true, false);
        }
        if (!holds) currentlyEnablingAndDisablingWallScripts = false;
        if (!wallScriptWarning) return;
        WarnOfMissing(WallWarnings, wallScriptsToDisableOnGrab, wallScriptsToEnableOnGrab);
        wallScriptWarning = false;
    }

    /// <summary>False when there is no component to switch.</summary>
    private static bool Switch(Component? component, bool on)
    {
        if (component is null) return false;
        component.Enabled = on;
        return true;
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
