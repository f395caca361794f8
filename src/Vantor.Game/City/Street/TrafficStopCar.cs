/*
 * The first matching body to enter switches the node's MySimpleWpSystem off, and the exit of a
 * body with the same tag switches it on again, with isdetected and temptag holding the state
 * between the two.
 */
namespace Vantor.Game;

/// <summary>Halts a vehicle while the hero or another car is inside the trigger ahead of it.</summary>
public sealed class TrafficStopCar : Component
{
    public const string CarTag = "TrafficCar";

    private const float BlindTime = 3;

    public bool isdetected;
    public string? temptag;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isdetected || other.Tag is not ("Player" or CarTag)) return;
        (temptag, isdetected) = (other.Tag, true);
        Node.Need<MySimpleWpSystem>().Enabled = false;
        Log.Debug("Detected");
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != temptag) return;
        Node.Need<MySimpleWpSystem>().Enabled = true;
        Run(TagOff());
    }

    private IEnumerable<Wait> TagOff()
    {
        // The vehicle already moves during this wait, but new entries are still ignored.
        yield return BlindTime;
        isdetected = false;
    }
}
