using Vantor.Game;

namespace Vantor.Content;

/// <summary>
/// The last word on the hero's view. It frames the hero below the crosshair, rides with a swing, and keeps the picture from cutting
/// into a wall that the orbit only grazes.
/// </summary>
public sealed class HeroLens : Component
{
    public const float RestingPitch = 8;
    private const float Clearance = 0.2f, CloseRange = 1.3f, CloseNearPlane = 0.05f;

    /// <summary>The lens looks up by this share of its field of view.</summary>
    private const float Lift = 0.14f;

    /// <summary>How far the lens steps aside at most, and the distance below which it begins to.</summary>
    private const float Shoulder = 0.55f, ShoulderFrom = 4.4f;

    /// <summary>Degrees by which the view tips down for each unit a second of falling, and up for rising.</summary>
    private const float DiveTip = 0.55f, RiseTip = 0.12f, SteepestTip = 16;

    /// <summary>A flyer is seen a little from above, or only the soles would show.</summary>
    private const float FlightTip = 11;

    private readonly List<Collider> nearby = [];
    private float roomyNearPlane = CloseNearPlane, aside, tip, lastHeight;

    public CameraController Orbit = null!;

    /// <summary>Cuts to the view from behind the hero, as after the hero has been put somewhere else.</summary>
    public void SnapBehind()
    {
        var turn = Quaternion.Euler(RestingPitch, Orbit.player.Angles.Y, 0);
        Orbit.Node.Place = new(Orbit.player.Position + Vector3.Up + turn * Vector3.Back * 5, turn);
        Orbit.SetMouseOrbitValues();
        Orbit.Node.Cut();
    }

    protected override void OnStart() => SnapBehind();

    protected override void OnStep()
    {
        var rise = (Orbit.player.Position.Y - lastHeight) / Time.Delta;
        lastHeight = Orbit.player.Position.Y;
        var wanted = Orbit.player.Need<WebMechanic>().Started_Web ? -rise * (rise < 0 ? DiveTip : RiseTip) : 0;
        if (Orbit.player.Need<Animator>().GetBool("Flying")) wanted = FlightTip;
        tip = Scalar.Lerp(tip, Math.Clamp(wanted, -SteepestTip, SteepestTip), 3 * Time.Delta);

        // From right behind, the hero's head would hide a rope, or the crosshair when the camera is pushed close by the ground.
        var close = Scalar.InverseLerp(ShoulderFrom, ShoulderFrom / 2, Orbit.currentDistance) * Scalar.InverseLerp(0, -10, Orbit.yDeg);
        aside = Scalar.Lerp(aside, Node.Need<ZipMechanic>().Zip ? Shoulder * 2 : Shoulder * close, 8 * Time.Delta);
    }

    protected override void OnAfterFrame()
    {
        var camera = Node.Need<Camera>();
        if (Orbit.inFirstPersonMode) Node.LocalPlace = Place.Origin;
        else Frame(camera.FieldOfView);
        if (camera.Near > CloseNearPlane) roomyNearPlane = camera.Near;
        camera.Near = KeepClear() || Orbit.inFirstPersonMode ? CloseNearPlane : roomyNearPlane;
    }

    private void Frame(float view)
    {
        var boom = Vector3.Back * Orbit.currentDistance;
        Node.LocalPlace = new(Quaternion.Euler(tip, 0, 0) * boom - boom + Vector3.Right * aside, Quaternion.Euler(tip - view * Lift, 0, 0));
        if (Physics.Linecast(Orbit.Node.Position, Node.Position, out var wall, Orbit.collisionLayers, triggers: false))
            Node.Position = wall.Point + wall.Normal * Orbit.offsetFromWall;
    }

    /// <summary>Moves the lens off what it nearly touches, and tells whether anything is close.</summary>
    private bool KeepClear()
    {
        var close = false;
        Physics.Overlap(Node.Position, CloseRange, nearby, Orbit.collisionLayers);
        foreach (var collider in nearby)
        {
            if (collider.IsTrigger) continue;
            close = true;
            var away = Node.Position - collider.ClosestPoint(Node.Position);
            if (away.Length() < Clearance) Node.Position += away.Unit * Clearance - away;
        }
        return close;
    }
}
