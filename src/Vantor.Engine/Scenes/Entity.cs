namespace Vantor.Engine;

/// <summary>
/// Something that can be destroyed: a node or a component. Once destroyed it equals null, so test cached references
/// with <c>== null</c>. The language's <c>?.</c>, <c>??</c> and <c>is null</c> do not ask the operator: put <c>.OrNull()</c> before them.
/// </summary>
public abstract class Entity
{
    public World World { get; } = World.Current;

    public bool Destroyed { get; private protected set; }

    /// <summary>The order of making within its world, which keeps every order of calls repeatable.</summary>
    public int Id { get; } = World.Current.NextId();

    public static bool operator ==(Entity? a, Entity? b) => ReferenceEquals(a.OrNull(), b.OrNull());

    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => Id;

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => World.Doom(this);

    /// <summary>Takes effect at the end of the frame in which the delay, in scaled seconds, has passed.</summary>
    public void Destroy(float delay) => World.Scheduler.Call(this, delay, Destroy);

    internal abstract void Remove();
}

public static class Absence
{
    public static T? OrNull<T>(this T? entity) where T : Entity => entity is { Destroyed: false } ? entity : null;
}
