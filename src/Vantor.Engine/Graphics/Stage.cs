namespace Vantor.Engine;

/// <summary>Everything in a world that is switched on and has a bearing on its picture. The renderer reads nothing else.</summary>
public sealed class Stage
{
    public Roster<MeshView> Views { get; } = new();

    public Roster<Camera> Cameras { get; } = new();

    public Roster<Light> Lights { get; } = new();

    public Roster<Atmosphere> Atmospheres { get; } = new();

    public Roster<Effect> Effects { get; } = new();

    /// <summary>The size of the picture in pixels. The window keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);
}

/// <summary>A component that is listed on the <see cref="Stage"/> while it runs.</summary>
public abstract class Staged : Component
{
    internal int Slot { get; set; } = -1;

    private protected Stage Stage => World.Get<Stage>();
}

/// <summary>A list in no particular order, to join or leave which takes constant time.</summary>
public sealed class Roster<T> where T : Staged
{
    private readonly List<T> members = [];

    public int Count => members.Count;

    public T this[int index] => members[index];

    public List<T>.Enumerator GetEnumerator() => members.GetEnumerator();

    internal void Add(T member)
    {
        member.Slot = members.Count;
        members.Add(member);
    }

    internal void Remove(T member)
    {
        if (member.Slot < 0) return;
        var last = members[^1];
        members[last.Slot = member.Slot] = last;
        members.RemoveAt(members.Count - 1);
        member.Slot = -1;
    }
}
