namespace Vantor.Game;

// The short words in which every probe is written.
public sealed partial class PlayerController_QN
{
    private int noWaterCollisionLayers = Layers.ProbedMask & ~Layers.Mask(Layers.Water);

    /// <summary>The result of the latest cast. A miss clears it.</summary>
    private Hit hit;

    /// <summary>The hero's position.</summary>
    private Vector3 P { get => Node.Position; set => Node.Position = value; }

    // The hero's own up, right and forward.
    private Vector3 U => Node.Up;
    private Vector3 R => Node.Right;
    private Vector3 F => Node.Forward;

    // The stick, eased and raw.
    private static float H => Controls.Axis(Controls.Horizontal);
    private static float V => Controls.Axis(Controls.Vertical);
    private static float RawH => Controls.RawAxis(Controls.Horizontal);
    private static float RawV => Controls.RawAxis(Controls.Vertical);
    private static bool StickPushed => RawH != 0 || RawV != 0;

    private static float Dt => Time.Delta;

    /// <summary>Degrees from level ground. A miss has no normal and reads 90.</summary>
    private static float SlopeOf(in Hit surface) => MathF.Acos(Math.Clamp(surface.Normal.Y, -1, 1)) * 57.2958f;

    private bool Line(Vector3 from, Vector3 to) => Line(from, to, out hit);

    private bool Line(Vector3 from, Vector3 to, out Hit found) => Physics.Linecast(from, to, out found, noWaterCollisionLayers);

    private bool RayDown(Vector3 from, float length) => RayDown(from, length, out hit);

    private bool RayDown(Vector3 from, float length, out Hit found) =>
        Physics.Raycast(from, Vector3.Down, out found, length, noWaterCollisionLayers);

    /// <summary>A table's offset, whose X is to the right and Y ahead, in the world.</summary>
    private Vector3 Around(Vector2 offset) => R * offset.X + F * offset.Y;

    private Vector3 AtHeight(float y) => P with { Y = y };

    private float LevelDistanceToHit() => (hit.Point - P).Flat.Length();
}
