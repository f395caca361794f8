/*
 * Picks a target view, distance and height each frame from whether the hero is in the air,
 * webbing, climbing, fighting or running, and eases the Current_ values toward them. Distance and
 * height go to the CameraController on the same node, and the view goes to this node's Camera.
 * OnAfterFrame then copies that view to Raw_Camera. Values are handed over before they are eased,
 * so each frame shows the result of the frame before.
 */
namespace Vantor.Game;

/// <summary>The director of the hero's camera: it picks a field of view, a distance and a height for what the hero is doing.</summary>
public sealed class UniqueCamera : GameDataUser
{
    private const float GroundView = 38, FirstPersonView = 90, GroundNearPlane = 0.7f, AirNearPlane = 0.5f;

    /// <summary>The orbit's speeds across and up, by the sensitivity option.</summary>
    private static readonly (float X, float Y)[] Sensitivities = [(20, 27), (30, 40), (45, 60)];

    public Node Player_Controller = null!, Building_Detector = null!, Air_Detector = null!, Secondary_Ground_Detector = null!;

    /// <summary>The camera that draws. It carries the colour grades.</summary>
    public Camera Raw_Camera = null!;

    /// <summary>Shown only in first person, and only in third.</summary>
    public Node FP_Camera = null!, Swing_Pivot = null!;

    public float Web_FOV = 62, Sky_FOV = 56, Zip_FOV = 56, Cam_Distance_Climbing, Height_Climbing, Smooth = 0.1f;
    public float Camera_FOV = 43, Camera_Distance = 2.94f, Camera_Height = 1.04f;
    public float Current_Camera_FOV = GroundView, Current_Camera_Distance = 2.94f, Current_Camera_Height = 1.04f;

    /// <summary>A criminal is within reach.</summary>
    public bool Fight_Cam;

    public bool First_Person_Mode;

    /// <summary>
    /// SmoothDamp keeps its speed here between frames. Each eased value needs a field of its own,
    /// or the movements would disturb one another.
    /// </summary>
    private float Camera_FOV_V, Camera_Distance_V, Camera_Height_V;
    /// <summary>
    /// The ground contact for which the near plane was last set. Both start false, so the first
    /// frame sets it in either case.
    /// </summary>
    private bool Set_Sky_Cam, Set_Floor_Cam;

    /// <summary>The speeds of that sensitivity have been applied.</summary>
    private bool Set_Sens_1, Set_Sens_2, Set_Sens_3;

    private CameraController Orbit => field ??= Node.Need<CameraController>();

    private PlayerController_QN Hero => field ??= Player_Controller.Need<PlayerController_QN>();

    protected override void OnFrame()
    {
        ApplySensitivity();
        (Camera_FOV, (Camera_Distance, Camera_Height)) = Air_Detector.Need<Air_Detection>().Off_Ground ? InTheAir() : OnTheGround();
        ApplyViewMode();
        (Orbit.cameraDistance, Orbit.mouseOrbit.cameraHeight) = (Current_Camera_Distance, Current_Camera_Height);
        Current_Camera_FOV = Scalar.SmoothDamp(Current_Camera_FOV, Camera_FOV, ref Camera_FOV_V, Smooth, Time.Delta);
        Current_Camera_Distance = Scalar.SmoothDamp(Current_Camera_Distance, Camera_Distance, ref Camera_Distance_V, Smooth, Time.Delta);
        Current_Camera_Height = Scalar.SmoothDamp(Current_Camera_Height, Camera_Height, ref Camera_Height_V, Smooth, Time.Delta);

        var grounded = Secondary_Ground_Detector.Need<SecondaryGroundDetector>().isGrounded;
        // The near plane is written only when the hero lands or leaves the ground. A value set
        // elsewhere in between therefore stays until the next change.
        if (grounded ? !Set_Floor_Cam : !Set_Sky_Cam) Raw_Camera.Near = grounded ? GroundNearPlane : AirNearPlane;
        (Set_Floor_Cam, Set_Sky_Cam) = (grounded, !grounded);
    }

    protected override void OnAfterFrame() => Raw_Camera.FieldOfView = Node.Need<Camera>().FieldOfView;

    private void ApplySensitivity()
    {
        if (Data is not { } data) return;
        var option = data.Sensitivity;
        // Speeds are applied once per change of option. Option 1 sets (30, 40) and then raises
        // only Set_Sens_2, so the next frame has nothing due. An option outside 0 to 2 is never
        // used as an index: the speeds stay and all three flags drop.
        var due = option switch { 0 => !Set_Sens_1, 1 => !Set_Sens_2, 2 => !Set_Sens_3, _ => false };
        if (due) (Orbit.mouseOrbit.xSpeed, Orbit.mouseOrbit.ySpeed) = Sensitivities[option];
        (Set_Sens_1, Set_Sens_2, Set_Sens_3) = (option == 0, option == 1, option == 2);
    }

    private (float View, (float Distance, float Height)) InTheAir()
    {
        var web = Player_Controller.Need<WebMechanic>();
        // The view tilts only while the hero webs and Both_Off is false; otherwise both tilts are
        // cleared.
        if (Building_Detector.Need<BuildingDetection>().Both_Off || !web.Webbing) Level();
        else Node.Need<Animator>().Set(web.Left ? "Web_Left" : "Web_Right", true);
        if (web.Webbing) return (Web_FOV, (1.4f, 1));
        // A web has already returned by here, so it wins over a zip. Zipping changes only the
        // view; the distance and height still depend on climbing.
        var view = ZipMechanic.Instance is { Zip: true } ? Zip_FOV : Sky_FOV;
        return (view, Hero.Climb_Anim_Enabled ? (Cam_Distance_Climbing, Height_Climbing) : (2.1f, 0.8f));
    }

    private (float View, (float Distance, float Height)) OnTheGround()
    {
        Level();
        // The cases go by rank: a wall beats a fight, and a fight beats the stick. ClimbDetection
        // raises Climb_Anim_Enabled near "Vines", so other walls get the wide distance of 4.94.
        if (Hero.currentlyClimbingWall)
            return (GroundView, Hero.Climb_Anim_Enabled ? (Cam_Distance_Climbing, Height_Climbing) : (4.94f, 0.55f));
        if (Fight_Cam) return (GroundView, (4.4f, 0.97f));
        return (GroundView, (!HeroInput.Steers ? 2.94f : HeroInput.Sprints ? 3.8f : 3.4f, 1.04f));
    }

    private void Level()
    {
        var tilt = Node.Need<Animator>();
        tilt.Set("Web_Left", false);
        tilt.Set("Web_Right", false);
    }

    private void ApplyViewMode()
    {
        var first = First_Person_Mode;
        // First person jumps straight to 90. Current_Camera_FOV goes on easing unseen, so the
        // return to third person picks up its present value.
        Node.Need<Camera>().FieldOfView = first ? FirstPersonView : Current_Camera_FOV;
        // The camera and the hero's movement each have a first-person flag. They are set together
        // so that both stay in the same mode.
        FP_Camera.Active = Orbit.firstPerson.alwaysUseFirstPerson = Hero.movement.firstPerson.alwaysUseFirstPerson = first;
        Swing_Pivot.Active = Orbit.mouseOrbit.alwaysMouseOrbit = !first;
        foreach (var component in Raw_Camera.Node.Components)
            if (component is ColourGrade) component.Enabled = !first;
        // Read last, so the key changes nothing in this frame and the next one applies the new
        // mode as a whole.
        if (Controls.Down(Key.V)) First_Person_Mode = !first;
    }
}
