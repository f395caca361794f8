using Vantor.Desktop;

namespace Vantor.Drive;

/// <summary>One page of the gallery: a grid of pictures, each of the same size.</summary>
public sealed record Sheet(string Name, int Columns, WindowSize CellSize, IEnumerable<Cell> Cells) : INamed;

/// <summary>
/// A picture of a world of its own, which <paramref name="Build"/> fills as it would a scene. Several pictures make a strip.
/// </summary>
public sealed record Cell(string Label, Action Build)
{
    /// <summary>Seconds that pass before the first picture.</summary>
    public float Delay { get; init; } = Clock.Step;

    public int Pictures { get; init; } = 1;

    /// <summary>Seconds between the pictures of a strip.</summary>
    public float Interval { get; init; }

    /// <summary>Runs once the world is awake, and may play on before the first picture.</summary>
    public Action<Session>? Then { get; init; }

    /// <summary>A picture of one of the game's scenes.</summary>
    public static Cell OfScene(string label, string scene, Action<Session>? then = null) => new(label, () => { })
    {
        Then = session =>
        {
            session.Load(scene);
            session.Wait(1);
            then?.Invoke(session);
        },
    };
}
