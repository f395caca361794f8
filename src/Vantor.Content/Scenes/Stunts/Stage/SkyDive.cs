namespace Vantor.Content;

/// <summary>The robot's dive onto the start deck, seen from just above it with the course spread out below.</summary>
public sealed class SkyDive : Component
{
    private const float Height = 105, Speed = 12;

    private static readonly StateMachine States = new StateMachine().Parameters("Land")
        .State("Dive", HumanClips.Dive).State("Land", HumanClips.HeroLanding).Go("Dive", "Land", 0, When.On("Land"));

    public Node Diver = null!;

    /// <summary>The robot that is walked, which takes over from the diver on the deck.</summary>
    public Animator Walker = null!;

    public static void Build(StuntGameManager director, RescueRobot robot)
    {
        var dive = director.diving = director.Node.Child("Diving").Hidden();
        var fall = director.landing = dive.Child("Landing");
        var diver = fall.Child("Diver", StuntDeck.RobotStart + Vector3.Up * Height);
        Robot.Wear(diver, robot.Body, robot.Head, robot.Cape);
        diver.Add(new SphereCollider { Radius = 0.3f, Centre = Vector3.Up * 0.3f });
        diver.Add(new Body { Velocity = Vector3.Down * Speed, Frozen = Freeze.Rotation });
        diver.Add(new Landing { heroAnim = diver.Add(new Animator { Machine = States }) });
        diver.Add(AudioSource.Looping(Sounds.Wind));

        var eye = fall.Child("Dive camera").Add(new Camera { FieldOfView = 68 }).Node;
        Fx.SpeedStreaks(eye);
        eye.Add(new SkyDive { Diver = diver, Walker = robot.Node.Need<Animator>() });
        new Node("Destiny", dive) { Position = StuntDeck.RobotStart, Tag = "Destiny" }
            .Add(new BoxCollider { Size = new(6, 3, 6), IsTrigger = true });
    }

    protected override void OnAfterFrame()
    {
        // It looks out over the course at first, and down at the deck as that comes up.
        var pitch = Scalar.Lerp(72, 32, Scalar.Smooth(Diver.Position.Y / Height));
        var view = Quaternion.Euler(pitch, 0, 0);
        Node.Place = new(Diver.Position + Vector3.Up * 0.8f + view * new Vector3(0.5f, 0.45f, -2.6f), view);
    }

    protected override void OnDisable()
    {
        if (StuntGameManager.instance is { landing.Active: false } director) director.After(0, TouchDown);
    }

    private void TouchDown()
    {
        Walker.Play(RobotStates.Landing);
        Fx.Once(Fx.Slam, StuntDeck.RobotStart);
        Listener.Play(Sounds.HardLanding);
    }
}
