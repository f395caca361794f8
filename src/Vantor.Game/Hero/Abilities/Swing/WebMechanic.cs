namespace Vantor.Game;

/// <summary>
/// The web swing. While a web is on, the controller is held still and the body is drawn after the swing rig's hand point.
/// The swing's effects and the zip line have files of their own.
/// </summary>
public sealed partial class WebMechanic : Component
{
    /// <summary>A web needs a building farther away than this.</summary>
    public const float ShortestWeb = 70;

    public const float FallCap = 90;
    private const float TurnSpeed = 8, SlowestLetGo = 10, FastestLetGo = 25, SwingView = 88, SkyView = 56;
    private const float TakeOffDelay = 0.2f, HalfChainDelay = 0.7f;

    public Animator Swing_Animator = null!;
    public Node Web_Follow = null!, Player_Connect = null!, Player_Web_Pivot = null!;
    [AtLeast(1)] public Node[] Player_Web_Pivots = [];
    public Node Building_Detector = null!, Player_Camera = null!, Web_Stop_Detector = null!;
    public AudioSource Web_Sound = null!;
    [AtLeast(1)] public Sound[] Web_Clips = [];

    /// <summary>Left and right, handed over by the worn model.</summary>
    public readonly Node?[] Air_Trails_Sent = new Node?[2], Web_Mesh_Pivots_Sent = new Node?[2];

    /// <summary>A web is on.</summary>
    public bool Webbing;

    /// <summary>The last web has run its course, so a new one may start.</summary>
    public bool Webcompleted = true;

    /// <summary>The player has asked for a web.</summary>
    public bool WebStart;

    /// <summary>A web needs all three. The second is cleared for good by the hero's death.</summary>
    public bool Allow_Web, Allow_Web_2 = true, Allow_Web_Input = true;

    /// <summary>A web has been on since the hero last stood on the ground.</summary>
    public bool Started_Web;

    public bool Left = true, ContinueWeb, Allow_Rotation_Speed = true, Allow_Fall_Speed = true;
    public float Let_Go_Speed = FastestLetGo;

    // Each of these notes that something has been done once for this web, or for this time in the air.
    public bool Set_Web_Anim, Set_LetGo_Anim, Set_Web_On, Set_Web_Off, Set_Start_Allow_Web_Time, Add_Let_Go_Speed, Play_Web_Sound;

    private Routine? Start_Allow_Web_Time;

    private PlayerController_QN Hero => field ??= Node.Need<PlayerController_QN>();

    private PlayerLand Landing => field ??= Node.Need<PlayerLand>();

    private bool Grounded => Hero.grounded.currentlyGrounded;

    private static bool WantsWeb => Controls.Held("Web") && BuildingDetection.distance > ShortestWeb;

    public void PlayWebSound() => Web_Sound.Play(Dice.Cosmetic.Pick(Web_Clips));

    protected override void OnStep()
    {
        ZipSteps();
        Webcompleted |= Grounded;
        LatchAvailability();
        TakeOver(Web_Mesh_Pivots_Sent, Web_Mesh_Pivots);
        TakeOver(Air_Trails_Sent, Air_Trails);
        if (Grounded || Web_Stop_Detector.Need<WebStop>().Touching_Surface) ResetMomentum();
        Let_Go_Speed = Math.Clamp(Let_Go_Speed, SlowestLetGo, FastestLetGo);
        MarkEachWeb();
        if (Grounded) StandOnGround();
        else DecideInTheAir();
        if (Webbing) Swing();
        else MoveFreely();
        LetGo();
    }

    private static void TakeOver(Node?[] sent, Node?[] used)
    {
        if (sent[0] != null && sent[1] != null) (used[0], used[1]) = (sent[0], sent[1]);
    }

    // It acts on the change alone, so what others write into Allow_Web holds until the next one.
    private void LatchAvailability()
    {
        var none = Building_Detector.Need<BuildingDetection>() is { Left_Off: true, Right_Off: true };
        if (none ? !Set_Web_Off : !Set_Web_On) Allow_Web = !none;
        (Set_Web_Off, Set_Web_On) = (none, !none);
    }

    private void ResetMomentum()
    {
        Let_Go_Speed = FastestLetGo;
        if (Player_Camera.Get<UniqueCamera>() is { } director) (director.Web_FOV, director.Sky_FOV) = (SwingView, SkyView);
    }

    private void MarkEachWeb()
    {
        if (Webbing && !Add_Let_Go_Speed) Let_Go_Speed += Dice.Game.Range(1, 3);
        if (Webbing && !Play_Web_Sound) PlayWebSound();
        Add_Let_Go_Speed = Play_Web_Sound = Webbing;
        if (!Webbing) Player_Web_Pivot.Rotation = Player_Web_Pivots[0].Rotation;
    }

    private void StandOnGround()
    {
        Start_Land_Time?.Stop();
        Allow_NoWind_Blow = true;
        Start_Allow_Web_Time?.Stop();
        Set_Start_Allow_Web_Time = Allow_Web = Webbing = Started_Web = false;
    }

    private void DecideInTheAir()
    {
        if (Allow_Web_2) HeedTheButton();
        else Webbing = false;
        if (!Set_Start_Allow_Web_Time) Start_Allow_Web_Time = Run(Allow_Web_Time());
        Set_Start_Allow_Web_Time = true;
    }

    private void HeedTheButton()
    {
        // Holding the button through a swing does not end it, but leaves the next web to the chaining routine.
        if (WantsWeb && Webbing) Allow_Web_Input = Allow_Web = WebStart = false;
        else if (WantsWeb) WebStart = true;
        if (!Allow_Web) return;
        if (!Allow_Web_Input || !WebStart)
        {
            Webbing = false;
        }
        else if (Webcompleted)
        {
            Log.Debug("Webcompleted true web11");
            if (!Webbing) (Webbing, Webcompleted) = (true, false);
        }
    }

    private void Swing()
    {
        Started_Web = true;
        Swing_Animator.Set("Swing", true);
        Landing.AllowSpeed = false;
        Hero.SetSpeeds(0);
        Hero.movement.rotationSpeed = Hero.jumping.maxFallingSpeed = 0;
        Node.Position = Node.Position.LerpTo(Player_Connect.Position, Time.Delta);
        if (!Set_Web_Anim) Player_Animator.CrossFade("Web_5_Right", 0.25f);
        Set_Web_Anim = true;
    }

    private void MoveFreely()
    {
        Set_Web_Anim = false;
        Swing_Animator.Set("Swing", false);
        if (Started_Web) Hero.SetSpeeds(Let_Go_Speed);
        if (Allow_Rotation_Speed) Hero.movement.rotationSpeed = TurnSpeed;
        if (Allow_Fall_Speed) Hero.jumping.maxFallingSpeed = FallCap;
        Web_Follow.Place = Node.Place;
    }

    private void LetGo()
    {
        var released = Started_Web && !Webbing;
        if (released && !Set_LetGo_Anim)
        {
            Player_Animator.CrossFade("Let_Go_5_Right", 0.2f);
            Run(contnuebool());
        }
        Set_LetGo_Anim = released;
        if (!Started_Web) Landing.AllowSpeed = true;
    }

    private IEnumerable<Wait> Allow_Web_Time()
    {
        yield return TakeOffDelay;
        Allow_Web = true;
    }

    /// <summary>Chains the next web for a player who keeps the button held.</summary>
    private IEnumerable<Wait> contnuebool()
    {
        yield return HalfChainDelay;
        ContinueWeb = true;
        yield return HalfChainDelay;
        if (WantsWeb && ContinueWeb && Webcompleted)
        {
            Allow_Web = WebStart = Allow_Web_Input = true;
            Log.Debug("____button down2");
        }
        if (!Allow_Web) Log.Debug("____Allow_Web down2");
        Allow_Web = true;
    }
}
