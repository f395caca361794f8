namespace Vantor.Engine;

/// <summary>The game's wish to end, which the host carries out after the frame.</summary>
public sealed class Quitting
{
    public bool Requested { get; set; }

    public static void Request() => World.Current.Get<Quitting>().Requested = true;
}
