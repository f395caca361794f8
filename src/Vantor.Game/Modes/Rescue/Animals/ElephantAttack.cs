/*
 * Halts the path for an attack clip, then runs on 1.9 seconds later.
 */
namespace Vantor.Game;

public sealed class ElephantAttack : AnimalActor
{
    public void Attack()
    {
        StandAnd("Attack");
        After(1.9f, PlayRun);
    }

    private void PlayRun() => GoOn("Run");
}
