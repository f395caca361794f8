/*
 * Runs an endless routine from enabling to disabling, so that showing the object again does not
 * leave two loops at work.
 */
namespace Vantor.Game;

/// <summary>Alternates an image between two pictures.</summary>
public sealed class ShowSwap : Component
{
    private const float Interval = 0.5f;

    public UiImage img = null!;
    [AtLeast(2)] public Texture[] sprites = [];

    protected override void OnEnable() => Run(SwapIt());

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> SwapIt()
    {
        for (var index = 0; ; index = 1 - index)
        {
            // Waiting first keeps the image's present picture for half a second before sprites[0].
            yield return Interval;
            img.Texture = sprites[index];
        }
    }
}
