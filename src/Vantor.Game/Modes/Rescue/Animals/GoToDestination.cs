/*
 * Runs both sides of a chase from one class, choosing the timetable by node name. On each frame an
 * enabled agent is sent to the current destination, and the gazelle's death turns its agent off
 * and so ends its steering.
 */
namespace Vantor.Game;

/// <summary>Either animal of the chase. Its name says which steps are its own.</summary>
public sealed class GoToDestination : AnimalActor
{
    [AtLeast(1)] public Node[] destinationPoints = [];
    public int count;

    private bool IsTiger => Node.Name == "Tiger";
    private bool IsGazelle => Node.Name == "Gazelle";

    protected override void OnStart()
    {
        count = 0;
        if (IsGazelle) Schedule((2.5f, GazelleSpeed), (11.15f, GazelleDeath));
        if (IsTiger)
        {
            anim.SetSpeed("Run", 0.7f);
            Schedule((4.7f, TigerSpeed), (6.9f, TigerSpeed2), (10.4f, TigerAttack), (11.15f, () => anim.Play("Eating")));
        }
        After(12.85f, OnPanel);
    }

    protected override void OnFrame()
    {
        // The clamp keeps the last point in use once count passes the end: with 3 points, a count
        // of 3 still reads index 2.
        if (nm.Enabled) nm.Destination = destinationPoints[Math.Min(count, destinationPoints.Length - 1)].Position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsGazelle || other.Tag != "Destiny") return;
        // Clearing the tag makes each point count only once.
        other.Node.Tag = Node.Untagged;
        count++;
    }

    private void GazelleSpeed() => nm.Speed += 1.5f;

    private void TigerSpeed() => nm.Speed += 1.2f;

    private void TigerSpeed2() => nm.Speed += 1.6f;

    private void TigerAttack() => anim.Play("Attack Paw");

    private void GazelleDeath()
    {
        anim.Play("Death");
        nm.Enabled = false;
    }
}
