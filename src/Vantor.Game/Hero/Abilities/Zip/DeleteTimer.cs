/*
 * Starts a countdown on creation and destroys its node when that runs out; until then a node with
 * webthrow set flies to the aim's marked point. It shares flags with ZipMechanic: raising
 * Criminal_Detected_Off at creation keeps the mark alive when the aim slides off the target.
 * Lowering it on destruction lets the aim drop the mark at its next step off target.
 */
namespace Vantor.Game;

/// <summary>Removes its object after a while. On a thrown web it also steers to the point that the aim has marked.</summary>
public sealed class DeleteTimer : Component
{
    private const float HomingSpeed = 50;

    public float Delete_Time = 1;
    public bool webthrow;
    public Body? rb;

    protected override void OnCreate()
    {
        if (ZipMechanic.Instance is { } aim) aim.Criminal_Detected_Off = true;
        Run(Delete_Timed());
    }

    protected override void OnEnable()
    {
        if (ZipMechanic.Instance is { webSoot: true } && Get<Playback>() is { } animation) animation.Enabled = false;
    }

    protected override void OnStep()
    {
        // The mark is read afresh in each step, so marking another point in flight redirects the
        // web.
        if (!webthrow || ZipMechanic.Instance is not { Criminal_Detected: true } aim) return;
        if (rb != null) rb.UseGravity = false;
        Node.Position = Node.Position.MoveTowards(aim.Criminal_Detect_Pos, HomingSpeed * Time.Delta);
        Node.LookAt(aim.Criminal_Detect_Pos);
    }

    protected override void OnDestroy()
    {
        if (ZipMechanic.Instance is not { } aim) return;
        aim.webSoot = false;
        if (!webthrow || !aim.Criminal_Detected_Off) return;
        aim.Criminal_Detected_Off = false;
        Log.Debug("Criminal_Detected False");
    }

    private IEnumerable<Wait> Delete_Timed()
    {
        yield return Delete_Time;
        Node.Destroy();
    }
}
