/*
 * Gives the hero his fighting parts: health, melee, blocking, sensors and the on-screen buttons.
 * BuildCombat wires them to parts of the rig that have to exist already, among them Controller,
 * Aim, Models, GroundDetector and the Lens and Director that BuildCamera makes. In turn it sets
 * Health, which BuildDeathShot reads, so it belongs between those two.
 */
using Vantor.Game;

namespace Vantor.Content;

public sealed partial class HeroRig
{
    private const float ChestHeight = 0.85f, WebLifetime = 1;

    /// <summary>
    /// The web flies without gravity and is a trigger, so it passes through things instead of
    /// bouncing off. Its timer gets the body and a lifetime of one second.
    /// </summary>
    private static readonly Template ThrownWeb = new("Web_Projectile", root =>
    {
        root.Layer = Layers.Unprobed;
        root.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        root.Add(new DeleteTimer { Delete_Time = WebLifetime, webthrow = true, rb = root.Add(new Body { Mass = 1, UseGravity = false }) });
        Fx.WebShot(root);
    })
    { Tag = CityTags.WebShot };

    /// <summary>
    /// Null until BuildCombat has run, as are the other properties here.
    /// </summary>
    public PlayerHealth Health { get; private set; } = null!;

    public MeleeMechanic Melee { get; private set; } = null!;

    /// <summary>The on-screen controls of a fight.</summary>
    public Node PunchButton { get; private set; } = null!;

    public Node WebShotButton { get; private set; } = null!;

    public Node BlockButton { get; private set; } = null!;

    private void BuildCombat()
    {
        // Or the hero would take a criminal's hit box for a wall.
        Controller.collisionLayers &= ~Layers.Mask(Criminals.HitBoxLayer);
        // Comes first because HeroFlinch takes it on the next line.
        Health = Player.Add<PlayerHealth>();
        Player.Add(new HeroFlinch { Health = Health, Voice = Player.Child("Hurt_Sound").Add(new AudioSource { Clip = Sounds.Hurt }) });
        // Ray and web both start at chest height, 0.85 above the hero's feet, with the web
        // slightly ahead of the body. The danger effect sits above the head and starts hidden.
        Melee = Player.Add(new MeleeMechanic
        {
            zipinstance = Aim,
            Player_Camera = Camera,
            Ground_Detector = GroundDetector,
            Attack_Raycast = Player.Child("Attack_Raycast", Vector3.Up * ChestHeight),
            Web_Spawn = Player.Child("Web_Spawn", new(0, ChestHeight, 0.15f)),
            Web_Projectile_Prefab = ThrownWeb,
            Fight_Sound = Player.Child("Fight_Sound").Add<AudioSource>(),
            Fight_Clips = Sounds.Whooshes,
            VantorSense_FX = Fx.DangerSense(new("Head", Player) { LocalPosition = Vector3.Up * 1.25f, LocalScale = new(1.35f) }).Hidden(),
        });
        Player.Add(new CombatAim { Melee = Melee, Order = -1 });
        Lens.Node.Add(new FightFraming { Director = Director });
        // Each model has its own skeleton, so each needs a trail on its own left hand to keep the
        // effect when the worn model changes.
        foreach (var model in Models)
            Fx.HandTrail(model.Socket(Human.LeftHand)).Node.Add(new LeftHandTrailTrack { Player_Controller = Player });

        // Hangs from Root instead of Player, so the hero's own movement does not carry it along.
        // Defend_Point keeps a fixed 0.06 behind it.
        var anchor = Root.Child("Defend_Follow");
        Player.Add(new DefendMechanic
        {
            Defend_Follow = anchor,
            Defend_Point = anchor.Child("Defend_Point", Vector3.Back * 0.06f),
            Secondary_Ground_Detector = GroundDetector,
            Wall_Detector = Sensor("Wall_Detector", new SphereCollider { Radius = 0.22f, Centre = new(0, 0.8f, -0.14f) })
                .Add<WallDetection>(),
        });

        // A zip switches the other sensors off, and whoever they touched would never learn that the hero has left.
        Sensor("Player_Detect", new CapsuleCollider { Radius = 0.3f, Height = 1.4f, Centre = new(0, 0.65f, 0) }, CityTags.HeroSensor)
            .SetParent(Player);
        // Reaches 3.5, far beyond a criminal's attack range of about 0.74, so targets are known
        // before they can strike.
        Sensor("Enemy_Target_Detector", new SphereCollider { Radius = 3.5f })
            .Add(new EnemyTargetDetection { Player_Controller = Player }).Node.SetParent(Player);

        // The three buttons take neighbouring slots, 2 to 4, of the same row. Punch alone answers
        // to two inputs, F and the left mouse button.
        PunchButton = ControlScreen.ActionButton("Punch_Button", "Punch", Icons.Punch, Widgets.ActionSlot(2, 1), Key.F, Key.MouseLeft)
            .Node;
        WebShotButton = ControlScreen.ActionButton("Web_Shot_Button", "Web shot", Icons.Web, Widgets.ActionSlot(3, 1), Key.G).Node;
        BlockButton = ControlScreen.ActionButton("Block_Button", "Block", Icons.Shield, Widgets.ActionSlot(4, 1), Key.Q).Node;
    }
}
