namespace Vantor.Game;

/// <summary>A portion of a level. When its target is met it switches itself off and what follows it on.</summary>
public sealed class Level_Parts_On : Component
{
    public int killsneeded;

    /// <summary>The hostages freed in the whole level so far, and how many end this portion.</summary>
    public int Hostage_Free, Total_Hostage_Free;

    /// <summary>The group whose kills count. Without one, only <see cref="Finish"/> ends a kill portion.</summary>
    public ThugManager? instance;

    public Node? Next_Obj_On;

    /// <summary>Its target is hostages and not kills; and meeting that target wins the level.</summary>
    public bool hostage, Win_call;

    /// <summary>The portion that was switched on last.</summary>
    public static Level_Parts_On? ins => Instance<Level_Parts_On>.Value;

    public void killcheck()
    {
        if (!Node.ActiveInTree) return;
        if (hostage) CheckHostages();
        else if (instance != null && instance.Criminal_Killed_Amount >= killsneeded)
        {
            Finish();
            Log.Debug("Criminal_Killed_Call_Org");
        }
    }

    public void Finish()
    {
        Node.Active = false;
        Next_Obj_On?.Active = true;
    }

    protected override void OnEnable() => Instance<Level_Parts_On>.Value = this;

    private void CheckHostages()
    {
        if (Hostage_Free < Total_Hostage_Free) return;
        Finish();
        Log.Debug("Hostage_Free_Org");
        if (Win_call)
        {
            Gamplay_Manager.instance?.Level_Completed();
            Log.Debug("Hostage_Level_Completed");
        }
        Log.Debug($"Hostage_Free__{Hostage_Free}");
        Log.Debug($"Total_Hostage_Free__{Total_Hostage_Free}");
    }
}
