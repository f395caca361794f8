/*
 * Assembles the player's robot on a single node: its look, movement, animation, tools and guide
 * arrow. The constructor does what every mode needs, and leaves the node inactive for its user to
 * switch on. Equip adds what a rescue needs, a patient to carry and the RobotManner that poses the
 * robot to suit.
 */
namespace Vantor.Content;

/// <summary>The robot that the player walks and flies, in every mode. It starts switched off.</summary>
public sealed class RescueRobot
{
    public RescueRobot()
    {
        Node = new("Robot") { Active = false, Tag = "Player", Layer = Layers.Unprobed };
        (Body, Head) = (Robot.NewMaterial(Robot.BodyTextures[0]), Robot.NewMaterial(Robot.HeadTextures[0]));
        Cape = Robot.NewMaterial(Robot.CapeTextures[0]);
        // The rig wears the same three materials that AssignTexture gets below, which is how a
        // change of texture reaches the robot.
        var rig = Robot.Wear(Node, Body, Head, Cape);
        Node.Add<Mover>();
        Node.Add<CharacterRig>();
        Node.Add(new Animator { Machine = RobotStates.Machine });
        Controller = Node.Add(new RobotController
        {
            Instruments = RescueTools.PutInHand(rig),
            Arrow = GuideArrow.Over(Node, height: 1.75f, size: 0.42f).Hidden(),
        });
        Node.Add(new AssignTexture
        {
            bodyMat = Body,
            headMat = Head,
            capeMat = Cape,
            cape = true,
            bodyTextures = Robot.BodyTextures,
            headTextures = Robot.HeadTextures,
            capeTextures = Robot.CapeTextures,
        });
        Node.Add<AssignMapTarget>();
        Node.Add<FailCheck>();
        Node.Add<WaterSplash>();
    }

    public Node Node { get; }

    public RobotController Controller { get; }

    public Material Body { get; }

    public Material Head { get; }

    public Material Cape { get; }

    /// <summary>Makes it ready for a rescue.</summary>
    public void Equip(RescueLevel level)
    {
        // One node serves twice: the controller finds it under the level's number, and RobotManner
        // reads whether it is active to set "Carrying", and moves it during the lift.
        var load = Controller.patient[level.Number] = Node.Child("Carried patient").Hidden();
        level.Patient.Carried(load.Child("Patient"));
        Node.Add(new RobotManner { Load = load });
    }
}
