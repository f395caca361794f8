namespace Vantor.Content;

/// <summary>What sets one kind of criminal apart from the others.</summary>
public sealed record Criminal(Figure Figure)
{
    public float Speed { get; init; } = 3;

    /// <summary>1 is a person's.</summary>
    public float Size { get; init; } = 1;

    public bool Tough { get; init; }

    public Mesh? Holds { get; init; }

    /// <summary>A boss's own blow. Only a boss has one.</summary>
    public Clip? Strike { get; init; }

    /// <summary>Adds lasting effects to the figure.</summary>
    public Action<Node>? Aura { get; init; }

    public bool IsBoss => Strike is not null;
}
