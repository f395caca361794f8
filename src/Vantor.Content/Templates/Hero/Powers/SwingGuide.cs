using Vantor.Game;

namespace Vantor.Content;

/// <summary>
/// Places the swing rig's hand point: the rig's arc, turned to where the player looks and bent clear of the street and the walls.
/// After the let-go it carries the swing's speed over into the fall. It runs before the controller.
/// </summary>
public sealed class SwingGuide : Component
{
    private const float Grip = 8, TurnRate = 12, StickShare = 1.2f;

    /// <summary>Chained webs settle on starting at this height over the ground, and never dip below the floor.</summary>
    private const float CruisingHeight = 18, Floor = 5.5f;

    /// <summary>Looking up climbs and looking down dives: units a second for each degree away from the resting view.</summary>
    private const float LiftPerDegree = 0.35f;

    /// <summary>Shares lost each second after the let-go. A player who has let go of the button too wants to come down.</summary>
    private const float ChainFade = 0.3f, DropFade = 1.6f, RiseFade = 1.5f;

    private Vector3 velocity;
    private float heading, lift, unmirrored;
    private bool swinging;

    public WebMechanic Web = null!;
    public Node Pull = null!;

    private PlayerController_QN Hero => field ??= Web.Node.Need<PlayerController_QN>();

    private Vector3 Waist => Web.Node.Position + Vector3.Up * Human.Height / 2;

    private float Height => Physics.Raycast(Waist, Vector3.Down, out var below, 100) ? below.Distance : 100;

    protected override void OnStep()
    {
        var taken = !Hero.Enabled || Hero.currentlyClimbingWall || Hero.inWater || Web.Node.Need<FlyMechanic>().Flying;
        if (taken && Web.Webbing) Node.Need<weboff>().weboffcall();
        Web.Player_Connect.Position = Web.Node.Position;
        if (Web.Webbing) Swing();
        else if (Web.Started_Web && !taken && !Hero.currentlyOnWall) Coast();
        else velocity = Vector3.Zero;
        swinging = Web.Webbing;
    }

    private void Swing()
    {
        var (view, height) = (Hero.playerCamera.Angles, Height);
        if (!swinging) Begin(height);
        var stick = (Scalar.DeltaAngle(0, Node.LocalAngles.Y) + UnmirrorSideways()) * StickShare;
        heading = Scalar.LerpAngle(heading, view.Y + stick, TurnRate * Time.Delta);

        var wanted = Quaternion.Yaw(heading) * (Pull.LocalPosition * new Vector3(Web.Left ? -1 : 1, 1, 1));
        wanted.Y += lift + Math.Clamp(Scalar.DeltaAngle(view.X, HeroLens.RestingPitch) * LiftPerDegree, -10, 12);
        velocity = velocity.LerpTo(WallCushion.Bend(Waist, wanted, climbs: true), Grip * Time.Delta);
        velocity.Y = MathF.Max(velocity.Y, (Floor - height) * 3.5f);
        velocity = WallCushion.Brake(Waist, velocity);

        // The controller's own speed takes a moment to die away.
        var pull = velocity - Hero.moveDirection.Flat * 0.84f;
        Web.Player_Connect.Position += WallCushion.StopShort(Waist, pull);
        var facing = velocity.Flat.Length() > 8 ? velocity.Heading : heading;
        Web.Node.Rotation = Web.Node.Rotation.SlerpTo(Quaternion.Yaw(facing), Grip * Time.Delta);
    }

    // The rig mirrors a stick that is pulled back, and counts dead sideways as that too. Keys are dead sideways all the time,
    // and D must not swing left: this turns at the rig's own rate by the half turn that is missing then.
    private float UnmirrorSideways()
    {
        var stick = HeroInput.Stick;
        if (stick != Vector3.Zero) unmirrored = Scalar.Lerp(unmirrored, stick.Z == 0 ? 180 * MathF.Sign(stick.X) : 0, Time.Delta);
        return unmirrored;
    }

    private void Begin(float height)
    {
        // The fall's speed is gone from the controller by now, but the arc begins with it.
        velocity = Hero.moveDirection.Flat + Vector3.Up * MathF.Min(0, Hero.moveDirection.Y);
        (heading, unmirrored) = (Web.Node.Angles.Y, 0);
        lift = Math.Clamp((CruisingHeight - height) * 0.3f, -3, 4);
    }

    private void Coast()
    {
        var (own, chains) = (Hero.moveDirection.Flat, Controls.Held("Web"));
        var speed = velocity.Flat.Length() * (1 - (chains ? ChainFade : DropFade) * Time.Delta);
        velocity = Web.Node.Forward.Flat.Unit * speed + Vector3.Up * MathF.Max(0, velocity.Y) * (1 - RiseFade * Time.Delta);
        var wanted = own.Length() > speed ? own : velocity.Flat;
        if (chains) wanted = WallCushion.Bend(Waist, wanted, climbs: false);
        Web.Get<Mover>()?.Move((wanted - own + Vector3.Up * velocity.Y) * Time.Delta);
    }
}
