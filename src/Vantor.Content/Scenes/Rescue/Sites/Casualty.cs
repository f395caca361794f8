namespace Vantor.Content;

/// <summary>The three ways in which a patient is seen. Each puts a figure on the node that it is given.</summary>
/// <param name="Lying">On the ground. The node's +Z runs along the body, across the front of the kneeling robot.</param>
/// <param name="Carried">The node stands at the robot's feet and faces its way. The arms are 0.75 up and 0.3 ahead.</param>
/// <param name="Stretchered">The node is the top of the mattress, with the pillow toward +Z.</param>
public sealed record Casualty(Action<Node> Lying, Action<Node> Carried, Action<Node> Stretchered)
{
    /// <summary>Who it is, for a film to cast.</summary>
    public Figure? Figure { get; init; }

    public static Casualty Person(Figure figure, Clip? lying = null) => new(
        node => Pose(node, figure, lying ?? HumanClips.LieInjured),
        node => Pose(node, figure, HumanClips.CarriedInArms),
        node => Pose(node.Child("Lying", new(0, 0, 0.05f, 180)), figure, HumanClips.Lie))
    { Figure = figure };

    /// <summary>Dresses a node as a figure that plays one clip.</summary>
    public static Node Pose(Node node, Figure figure, Clip clip)
    {
        figure.Wear(node);
        return node.Add(new Animator { Machine = StateMachine.Of(clip) }).Node;
    }
}
