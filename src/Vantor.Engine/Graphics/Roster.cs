namespace Vantor.Engine;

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
