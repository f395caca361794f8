namespace Vantor.Game;

/// <summary>
/// Pulls against sliding, and presses the car onto the track ever harder with speed, which holds it in loops and on walls.
/// </summary>
public sealed class HandleTyreGrip : Component
{
    private const float SideGripFactor = -140;

    public float xVel, tireGrip = 1000, downforce = 55000, zVel;

    protected override void OnStart() => xVel = zVel = 0;

    protected override void OnStep()
    {
        var body = Node.Need<Body>();
        var own = Node.Rotation.Inverted * body.Velocity;
        (xVel, zVel) = (own.X, own.Z);
        body.AddForce(Node.Right * xVel * tireGrip * SideGripFactor * Time.Delta);
        body.AddForce(Node.Up * -downforce * MathF.Abs(zVel) * Time.Delta);
    }
}
