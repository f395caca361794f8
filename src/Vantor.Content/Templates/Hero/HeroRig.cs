using Vantor.Game;

namespace Vantor.Content;

/// <summary>
/// The hero as every scene builds it: body, models, sensors, camera and on-screen controls. Each part is built in a file of its own,
/// and may use the parts before it.
/// </summary>
public sealed partial class HeroRig
{
    /// <summary>
    /// The soles lie this far above the hero's position. A hero who grabs back on at a roof's edge hangs lower by as much,
    /// which keeps the top detectors on the wall: without it every grab would end in a pull-up.
    /// </summary>
    public const float SoleHeight = 0.03f;

    /// <param name="at">Where the hero stands.</param>
    /// <param name="dress">Puts the figure of a playable character, counted from 0, on a node. By default the fifteen heroes.</param>
    public HeroRig(Place at, Func<int, Node, Rig>? dress = null)
    {
        // The hero and all its sensors are hidden from casts, or it would find itself with every probe.
        Player = new("Player_Controller", Root) { LocalPlace = at, Layer = Layers.Unprobed };
        Camera = new("Main Camera", Root);
        Animator = Player.Add(new Animator { Machine = HeroStates.Machine });
        Controller = Player.Add(HeroTuning.NewController());
        Player.Add(new LedgeClimbController());
        Controller.playerCamera = Camera;
        Player.Add(new Mover { Centre = new(0, Human.Height / 2 + SoleHeight, 0) });
        Player.Add(new PlayerContain { Player_Controller = Player });
        Player.Add<PlayerSpeedFix>();
        Player.Add<SlidePose>();

        dress ??= Wardrobe.Dress;
        BuildModels(dress);
        BuildSensors();
        BuildCamera();
        BuildControls();
        BuildSwing();
        BuildZip();
        BuildPowers();
        BuildLanding(dress);
        BuildCombat();
        BuildDeathShot();
    }

    /// <summary>The hero leaves it for good on a moving platform, so move and switch <see cref="Player"/> by itself.</summary>
    public Node Root { get; } = new("Hero");

    /// <summary>The object "Player_Controller".</summary>
    public Node Player { get; }

    public Node Camera { get; }

    public PlayerController_QN Controller { get; }

    public Animator Animator { get; }
}
