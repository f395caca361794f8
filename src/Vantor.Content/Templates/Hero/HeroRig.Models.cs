/*
 * Builds the hero's visible body as a chain of nodes, from Player through a pivot at the waist and
 * a roll node down to the mesh, with one rig for each playable character below that. BuildModels
 * makes the rigs, leaves the first one active and fits trails to both hands of each. The swing,
 * the powers and the landing use Posture or Models, so this step comes before them.
 */
using Vantor.Game;

namespace Vantor.Content;

public sealed partial class HeroRig
{
    /// <summary>The rig of each playable character, on the node that is switched on while it is worn.</summary>
    public Rig[] Models { get; private set; } = [];

    /// <summary>Holds the models, with its origin between their feet.</summary>
    public Node Mesh { get; private set; } = null!;

    /// <summary>Leans the models about the waist, and hides them in first person.</summary>
    public Node Posture { get; private set; } = null!;

    private void BuildModels(Func<int, Node, Rig> dress)
    {
        // A climber rolls about the waist.
        var waist = Vector3.Up * Human.Height / 2;
        // The pivot is raised by SoleHeight but the mesh goes back down by the waist alone, so the
        // mesh's origin ends up 0.03 above Player.
        var pivot = waist + Vector3.Up * SoleHeight;
        Posture = Player.Child("Swing_Pivot", pivot);
        var roll = Posture.Child("Climb_Roll");
        Mesh = roll.Child("Player_Mesh", -waist);
        var rolling = roll.Add(new DirectionalClimb
        {
            Player_Controller = Player,
            Climb_Rotator = Root.Child("Climb_Rotator"),
            Climb_Initial = Player.Child("Climb_Initial", pivot),
        });
        // It starts disabled. The ladder settings in HeroTuning list it under
        // scriptsToEnableOnGrab, while those for buildings do not.
        Player.Add(new UprightClimb { Rolling = rolling, Enabled = false });
        Player.Add(new ClimbPosition
        {
            Player_Controller = Player,
            Player_Mesh = Mesh,
            Initial_Transform = roll.Child("Initial_Transform", -waist),
            Climb_Transform = roll.Child("Climb_Transform", Vector3.Forward * 0.02f - waist),
        });

        // Indices count from 0 and node names from 1, so index 0 is "Playable_1". Spreading into
        // an array runs the query once; a lazy one would dress new figures each time it was read.
        Models = [.. Enumerable.Range(0, GameData.PlayableCount).Select(index => dress(index, Mesh.Child($"Playable_{index + 1}")))];
        foreach (var model in Models)
        {
            model.Node.Active = model == Models[0];
            FitHand(model.Socket(Human.LeftHand), left: true);
            FitHand(model.Socket(Human.RightHand), left: false);
        }
        Player.Add(new PlayableManager
        {
            Player_Controller = Player,
            Playable_Avatars = Models,
            Playable_Models = [.. Models.Select(model => model.Node)],
        });
    }

    private void FitHand(Node wrist, bool left)
    {
        var hand = Fx.HandTrail(wrist).Node;
        hand.LocalPosition = Vector3.Down * 0.06f;
        // One flag sets all six sides, so a hand answers for the left or for the right and never
        // for both.
        hand.Add(new PlayerComponentsAssign
        {
            Player_Controller = Player,
            Air_Trail = Fx.AirTrail(hand).Node.Add(new TimedAirTrail { On_Size = new(0.5f, 1, 0.6f, 0), Off_Size = new(0.3f, 0) }).Node,
            Air_Trail_Left = left,
            Air_Trail_Right = !left,
            Web_Mesh_Pivot_Left = left,
            Web_Mesh_Pivot_Right = !left,
            Combat_Trail_Left = left,
            Combat_Trail_Right = !left,
        });
    }
}
