using Vantor.Game;

namespace Vantor.Content;

public sealed partial class HeroRig
{
    /// <summary>The layer of the first-person arms, which have a camera of their own so that they never sink into a wall.</summary>
    private const int ArmsLayer = 12;

    public UniqueCamera Director { get; private set; } = null!;

    /// <summary>The camera that draws, below <see cref="Camera"/>. Its forward axis runs through the crosshair.</summary>
    public HeroLens Lens { get; private set; } = null!;

    /// <summary>A point ahead of the lens, in view in first and third person, for an arrow that shows the way.</summary>
    public Node ArrowPoint { get; private set; } = null!;

    // The director's field of view is handed down the chain: director, tilt, bob, lens.
    private void BuildCamera()
    {
        var view = Camera.Add(new Camera { Enabled = false });
        Camera.Add(new Animator { Machine = HeroCameraStates.Tilt });
        var orbit = Camera.Add(HeroTuning.NewOrbit(Player));
        var bob = Camera.Child("Tilt").Child("Bobbing");
        var raw = bob.Child("Bob").Child("Raw_Camera").Add(new Camera { LayerMask = ~Layers.Mask(ArmsLayer) });
        bob.Add(new Camera { Enabled = false });
        bob.Add(new Animator { Machine = HeroCameraStates.Bob });
        bob.Add(new FOVMimic { Raw_Camera = view });
        bob.Add(new CameraBobbing { Player_Controller = Animator, Raw_Camera = raw });
        raw.Node.Add(new ColourGrade { Saturation = 1.06f });
        raw.Node.Add(new ColourGrade { Contrast = 1.03f });
        Lens = raw.Node.Add(new HeroLens { Orbit = orbit, Order = -1 });
        Director = Camera.Add(new UniqueCamera
        {
            Player_Controller = Player,
            Secondary_Ground_Detector = GroundDetector.Node,
            Raw_Camera = raw,
            FP_Camera = BuildArms(raw.Node),
            Swing_Pivot = Posture,
            Zip_FOV = 80,
            Cam_Distance_Climbing = 3.4f,
            Height_Climbing = 0.9f,
            Smooth = 0.22f,
        });
        Camera.Add(new FPArrowCam
        {
            Arrow_Camera = ArrowPoint = raw.Node.Child("Arrow_Camera"),
            Arrow_Camera_Initial = raw.Node.Child("Arrow_Camera_Initial", new Vector3(0, 0.65f, 3)),
            Arrow_Camera_FP = raw.Node.Child("Arrow_Camera_FP", new Vector3(0, 0.65f, 1.1f)),
        });
    }

    private void BuildDeathShot()
    {
        var camera = new Node("Death_Camera", Root) { Active = false };
        camera.Add(new Camera { FieldOfView = 50, LayerMask = ~Layers.Mask(ArmsLayer) });
        var crane = new Node("Death_Crane", Player) { Active = false };
        crane.Add(new CameraAnimation { ThisCamera = camera });
        crane.Add(new ClipPlayer(HeroCameraStates.Crane) { Opening = HeroCameraStates.Crane.Name });
        Player.Add(new DeathShot { Health = Health, Shown = [crane, camera, Posture], Hidden = Camera });
    }

    private Node BuildArms(Node lens)
    {
        var camera = new Node("FP_Camera", lens) { Active = false };
        camera.Add(new Camera { Overlay = true, Depth = 1, FieldOfView = 62, Near = 0.05f, LayerMask = Layers.Mask(ArmsLayer) });
        var model = camera.Child("FP_Model", -FirstPersonClips.Eye);
        var arms = Cast.Heroes.Select((hero, index) =>
            Cast.ArmsOf(hero).Wear(new(hero.Name, model) { Layer = ArmsLayer, Active = index == 0 }).Node).ToArray();
        Wardrobe.KeepToWornSkin(arms[0]);
        model.Add(new Animator { Machine = HeroCameraStates.Arms });
        model.Add(new FP_Playable { FP_Playable_Meshes = arms });
        model.Add(new FirstPersonAnimations { Player_Controller = Player, Secondary_Ground_Detector = GroundDetector.Node });
        return camera;
    }
}
