namespace Vantor.Engine;

/// <summary>The motion of a node, worked out from where it stood in the step before.</summary>
internal readonly record struct Drift(int Step, Place Place, Vector3 Velocity, Vector3 Spin)
{
    // More than this in one step is a teleport.
    private const float FarthestMove = 1.5f;
    private const float WidestTurn = 0.3f;

    public bool Moves => Velocity != Vector3.Zero || Spin != Vector3.Zero;

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - Place.Position);

    public Drift Next(int step, Place now)
    {
        var (move, turn) = (now.Position - Place.Position, now.Rotation * Place.Rotation.Inverted);
        var angle = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2, turn.W);
        var isSmooth = Step > 0 && step == Step + 1 && now != Place && move.Length() < FarthestMove && angle.Length() < WidestTurn;
        return isSmooth ? new(step, now, move / Clock.Step, angle / Clock.Step) : new(step, now, default, default);
    }
}
