namespace Vantor.Game;

/// <summary>Shows the civilian whom the hero carries.</summary>
public sealed class InjuredPickup : Component
{
    public const int ModelCount = 10;

    public bool Picking_Up_Injured, Injured_Saved;
    public int Which_Ped;
    [AtLeast(ModelCount)] public Node[] Ped_Holds = [];

    /// <summary>The mission that the civilian came from, which alone gets the credit for the delivery.</summary>
    public ThugManager? Mission;

    protected override void OnFrame()
    {
        for (var index = 0; index < Ped_Holds.Length; index++) Ped_Holds[index].Active = Picking_Up_Injured && Which_Ped == index + 1;
    }
}
