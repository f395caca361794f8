namespace Vantor.Game;

/// <summary>A point of a pedestrians' walk. It may put one on the street while the hero's spawn range covers it.</summary>
public sealed class WaypointSystem : Component
{
    public const string Tag = "Waypoint", SpawnRangeTag = "EntityDisplay";

    private const int Kinds = 10;

    public Node Next_Waypoint = null!;
    public Node Pedestrian_Pool = null!;
    [AtLeast(Kinds)] public Template[] Ped_Prefabs = [];
    public int Which_Ped, Spawn_Chance;
    public Node? Ped_Clone;
    public bool Allow_Spawn = true, Delete_Ped;
    public GameData? Game_Data_Save;

    protected override void OnFrame()
    {
        if ((Game_Data_Save = Game_Data_Save.OrNull() ?? GameData.Find()) is not { } data) return;
        Allow_Spawn = data.Current_Mission == null && !data.Fighting_Boss;
        if (!Allow_Spawn && !Delete_Ped) Ped_Clone.OrNull()?.Destroy();
        Delete_Ped = !Allow_Spawn;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Allow_Spawn) return;
        Spawn_Chance = Dice.Game.Range(0, 2);
        if (Spawn_Chance == 1 && other.Tag == SpawnRangeTag) World.Build(Spawn);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == SpawnRangeTag) Ped_Clone.OrNull()?.Destroy();
    }

    /// <summary>The pedestrian's hooks are held back meanwhile, so that it knows its target when it first turns.</summary>
    private void Spawn()
    {
        Which_Ped = Dice.Game.Range(0, Kinds);
        Ped_Clone = Ped_Prefabs[Which_Ped].Spawn(Node.Place, Pedestrian_Pool);
        Ped_Clone.Need<PedestrianAI>().Target_Waypoint = Next_Waypoint;
    }
}
