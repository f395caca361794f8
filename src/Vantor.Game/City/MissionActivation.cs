/*
 * Carries a single flag and has no behaviour of its own.
 */
namespace Vantor.Game;

public sealed class MissionActivation : Component
{
    public bool Mission_Is_Finished;
}
