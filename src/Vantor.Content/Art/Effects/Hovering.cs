namespace Vantor.Content;

/// <summary>Makes a marker bob, throb and spin about the place where it was put.</summary>
public sealed class Hovering : Component
{
    private Vector3 home, size;

    /// <summary>How far it rises and sinks, and by what share it grows and shrinks.</summary>
    public float Bob, Throb;

    /// <summary>Times a second.</summary>
    public float Beats = 0.8f;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    protected override void OnStart() => (home, size) = (Node.LocalPosition, Node.LocalScale);

    protected override void OnFrame()
    {
        var wave = Scalar.Sin(Time.Now * Beats % 1 * 360);
        Node.LocalPosition = home + Vector3.Up * Bob * wave;
        Node.LocalScale = size * (1 + Throb * wave);
        if (Spin != 0) Node.Turn(Vector3.Up * Spin * Time.Delta);
    }
}
