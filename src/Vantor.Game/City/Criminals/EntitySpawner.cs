namespace Vantor.Game;

/// <summary>Places one criminal, prop, hostage or injured civilian of a mission, drawn from a list.</summary>
public sealed class EntitySpawner : Component, IChecked
{
    private const int MostTypes = 11;

    [AtLeast(1)] public Template[] Entity_Types = [];
    public int Max_Entity_Type = 7, Which_Entity;
    public Node? Entity_Clone;
    public ThugManager Mission_Manager = null!;
    public MissionSystem? Mission_System;
    public bool isProp, isInjured, isHostage;

    // Nothing is taken away when the hero leaves the area, so these two stay as they are.
    public bool Respawn_Entity;
    public float Entity_Health = 100;

    public void ReportKill()
    {
        Entity_Clone = null;
        Mission_Manager.Criminal_Killed();
    }

    public IEnumerable<string> Faults() =>
        Max_Entity_Type <= Math.Min(Entity_Types.Length, MostTypes) ? [] : ["it may draw an entry that its list lacks"];

    protected override void OnStart()
    {
        Get<MeshView>()?.Enabled = false;
        Mission_System = Mission_Manager.Mission_System;
        Which_Entity = Dice.Game.Range(0, Max_Entity_Type);
        if (Which_Entity >= Math.Min(Entity_Types.Length, MostTypes)) return;
        Entity_Clone = Entity_Types[Which_Entity].Spawn(Node.Place, Mission_Manager.Node);
        Entity_Clone.Get<CriminalAI>()?.Entity_Spawner = this;
        if (isHostage) Entity_Clone.Get<HostageSystem>()?.Mission_Manager = Mission_Manager;
        if (!isProp || isInjured) return;
        Entity_Clone.SetParent(null);
        if (Entity_Clone.Get<MissionProp>() is { } prop) (prop.Mission_System, prop.Mission_Manager) = (Mission_System, Mission_Manager);
    }
}
