using Vantor.Game;

namespace Vantor.Content;

public sealed partial class HeroRig
{
    public SecondaryGroundDetector GroundDetector { get; private set; } = null!;

    /// <summary>Adds a trigger to the hero's "Detectors", hidden from casts and from the ground sensor.</summary>
    public Node Sensor(string name, Collider shape, string tag = Node.Untagged)
    {
        var node = new Node(name, Controller.Detectors) { Layer = Layers.Unprobed, Tag = tag };
        node.Add(shape).IsTrigger = true;
        if (GroundDetector != null) GroundDetector.Other_Detectors = [.. GroundDetector.Other_Detectors, shape];
        return node;
    }

    private void BuildSensors()
    {
        Controller.Detectors = Player.Child("Detectors");
        // Narrower than the body, so that a wall beside the feet is not taken for ground.
        GroundDetector = Sensor("Ground_Detector", new BoxCollider { Size = new(0.3f, 0.5f, 0.3f), Centre = new(0, -0.05f, 0) })
            .Add(new SecondaryGroundDetector { Player_Controller = Player });
        Sensor("Traffic_Detector", new SphereCollider { Radius = 0.6f, Centre = new(0, 0.7f, 0), SensesScenery = false }, "Player");
        Sensor("Climb_Detector", new BoxCollider { Size = new(0.4f, 0.8f, 0.8f), Centre = new(0, 0.7f, 0.45f) })
            .Add(new ClimbDetection { Player_Controller = Player });
    }
}
