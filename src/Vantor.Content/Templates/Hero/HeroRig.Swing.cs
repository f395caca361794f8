/*
 * Builds the web swing: the WebMechanic on Player, a rig with an animator of its own, the sensors
 * for buildings, the visible web and the wind. BuildSwing creates Web first, and its three helpers
 * then fill in fields it left open, such as Building_Detector and Wind_Sound. The posture, the
 * building detector and the strand share one anchor node, "Web_Target". Director and Lens must be
 * set beforehand, and webHand is left for the zip to use.
 */
using Vantor.Game;

namespace Vantor.Content;

public sealed partial class HeroRig
{
    public WebMechanic Web { get; private set; } = null!;

    /// <summary>The point where a web or a rope leaves the hand.</summary>
    private Node webHand = null!;

    private void BuildSwing()
    {
        var follow = Root.Child("Web_Follow");
        var rig = follow.Child("Swing_Rig");
        var anchor = Root.Child("Web_Target");
        Web = Player.Add(new WebMechanic
        {
            Player_Animator = Animator,
            Player_Main = Player,
            Player_Camera = Camera,
            Swing_Animator = rig.Add(new Animator { Machine = SwingStates.Rig }),
            Web_Follow = follow,
            Player_Connect = rig.Child("Player_Connect"),
            Player_Web_Pivot = Player.Child("Player_Web_Pivot"),
            Player_Web_Pivots = [Player],
            Web_Sound = Player.Child("Web_Sound").Add<AudioSource>(),
            Web_Clips = Sounds.Webs,
            Web_Mesh_Pivot = new("Web_Mesh_Pivot", Root) { Active = false },
        });
        // The let-go clip in HeroStates calls weboffcall by an event, so Player, whose animator
        // plays that clip, carries this component. The swing rig gets another beside its own
        // animator, and both act on the same Web.
        Player.Add(new weboff { instance = Web });
        Player.Add(new HeroPosture { Body = Posture, Anchor = anchor });
        rig.Add(new weboff { instance = Web });
        rig.Add(new SwingPolish { Player_Controller = Player });
        rig.Add(new SwingMovement { Player_Controller = Player, Swing_Movement_Initial = follow.Child("Swing_Movement_Initial") });
        // A lower Order runs sooner: this guide and WebAim have -1, the zip's aim -2, the web
        // strand 1 and the orbit camera 10.
        rig.Add(new SwingGuide { Web = Web, Pull = rig.Child("Pull"), Order = -1 });
        BuildSwingSensors(anchor);
        BuildWeb(anchor);
        BuildWind();
    }

    /// <summary>
    /// Sets up the search for buildings from a node at head height, then the two triggers for the
    /// air and for stopping a web. Web has to exist already, since its pivot is passed on and its
    /// detector fields are filled here.
    /// </summary>
    private void BuildSwingSensors(Node anchor)
    {
        var node = Player.Child("Building_Detector", Vector3.Up * Human.Height);
        var detector = node.Add(new BuildingDetection
        {
            Player_Controller = Player,
            Raycast_Left = node.Child("Raycast_Left"),
            Raycast_Right = node.Child("Raycast_Right"),
            Raycast_Up = node.Child("Raycast_Up"),
            Web_Target = anchor,
            Web_Look = anchor,
            Web_Mesh_Pivot = Web.Web_Mesh_Pivot,
        });
        node.Add(new WebAim { Detector = detector, Order = -1 });
        Web.Building_Detector = Director.Building_Detector = node;

        // Sensor also adds the shape to the ground detector's Other_Detectors, and that still
        // holds after the node changes parent below.
        Director.Air_Detector = Sensor("Air_Detector", new BoxCollider { Size = new(0.75f, 1.4f, 0.75f), Centre = new(0, 0.35f, 0) });
        Director.Air_Detector.Add(new Air_Detection { Building_Detector = node });
        Web.Web_Stop_Detector = Sensor("Web_Stop_Detector", new SphereCollider { Radius = 0.36f, Centre = new(0, 0.65f, 0) });
        Web.Web_Stop_Detector.Add(new WebStop { Player_Controller = Player });
        // A zip switches the other sensors off, and these two would then never see the ground go.
        Director.Air_Detector.SetParent(Player, keepWorldPlace: false);
        // The local place is kept, and "Detectors" has no offset from Player, so the sensor stays
        // where it was.
        Web.Web_Stop_Detector.SetParent(Player, keepWorldPlace: false);
    }

    private void BuildWeb(Node anchor)
    {
        webHand = Player.Child("Web_Hand");
        webHand.Add(new WebHand { Web = Web, Lens = Lens });
        var line = Fx.WebLine(Web.Web_Mesh_Pivot);
        // The web widens along its length, from 1.2 at its start to 27 at its end.
        line.WidthAlong = new(1.2f, 3.6f, 9, 17, 27);
        Web.Web_Mesh_Pivot.Add(new WebStrand { Line = line, Hand = webHand, Anchor = anchor, Order = 1 });
        Web.Web_Mesh_Pivot.Add(new Animator { Machine = SwingStates.Web });
    }

    private void BuildWind()
    {
        // The wind loops from the start at volume 0, so it is heard as soon as the volume is
        // raised, with no need to start it.
        Web.Wind_Sound = Player.Child("Wind_Sound")
            .Add(new AudioSource { Clip = Sounds.Wind, Loop = true, PlayOnEnable = true, Volume = 0 });
        // BuildPowers makes streaks of the same two kinds behind a SpeedGate. These are separate
        // ones, driven by two animators that play the same machine.
        var (rush, slipstream) = (Fx.SpeedStreaks(Lens.Node), Fx.SprintStreaks(Posture));
        (slipstream.Colour, slipstream.Rate, slipstream.Size) = (Colour.White.Alpha(0.5f), 30, 0.012f);
        slipstream.Node.LocalPosition = Vector3.Zero;
        Web.Wind_Animator = rush.Node.Add(new Animator { Machine = SwingStates.Wind });
        Web.Wind_FX_Animator = slipstream.Node.Add(new Animator { Machine = SwingStates.Wind });

        // The clip player goes on this parent and the gust below it starts inactive, so the player
        // stays active while the gust is off.
        var letGo = Posture.Child("Wind_Let_Go");
        var gust = new Node("Gust", letGo) { Active = false };
        gust.Add(new AudioSource { Clip = Sounds.Whooshes[0], PlayOnEnable = true, Volume = 0.7f, Pitch = 0.7f });
        // A single particle without speed: the ring stays in place and grows from 0.2 of its size,
        // or 0.64, to the full 3.2 as it fades.
        gust.Add(new Particles
        {
            Blot = Blot.Ring,
            Colour = ColourRamp.Fading(Colour.White.Alpha(0.5f)),
            Burst = 1,
            Size = 3.2f,
            SizeOverLife = new(0.2f, 0.7f, 0.9f, 1),
            Lifetime = 0.3f,
            Speed = 0,
            Local = true,
        });
        Web.Wind_Let_Go = letGo.Add(new ClipPlayer(SwingStates.LetGoGust));
    }
}
