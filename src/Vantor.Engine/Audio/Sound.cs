namespace Vantor.Engine;

/// <summary>An effect or a piece of music. Its length is known at once; its samples are made only when a mixer asks for them.</summary>
public sealed class Sound(string name, float length, Func<Recording> render, bool seamless = false)
{
    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length;

    /// <summary>Made so that its end runs into its start.</summary>
    public bool Seamless => seamless;

    /// <summary>Makes the samples afresh. Any thread may call it.</summary>
    public Recording Render() => render();

    public override string ToString() => name;
}
