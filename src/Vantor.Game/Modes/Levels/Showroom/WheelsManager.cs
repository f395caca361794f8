namespace Vantor.Game;

/// <summary>Shows one of a wheel's rims, and the brake parts that can be seen through it.</summary>
public sealed class WheelsManager : Component
{
    private const int FirstWithDisk = 6, LastWithDisk = 13;

    public Node cliper = null!, disk = null!;
    [AtLeast(1)] public Node[] rims = [];

    public static int rimIndex { get => World.Current.Get<Memory>().Index; set => World.Current.Get<Memory>().Index = value; }

    public void UpdateRims()
    {
        for (var i = 0; i < rims.Length; i++) rims[i].Active = i == rimIndex;
        disk.Active = rimIndex is >= FirstWithDisk and <= LastWithDisk;
        cliper.Active = rimIndex < LastWithDisk;
    }

    protected override void OnStart() => UpdateRims();

    private sealed class Memory
    {
        public int Index;
    }
}
