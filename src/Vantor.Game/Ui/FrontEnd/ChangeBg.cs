/*
 * Starts one endless routine that shows a picture, advances count with wrap-around and waits five
 * seconds.
 */
namespace Vantor.Game;

/// <summary>Cycles an image through background pictures.</summary>
public sealed class ChangeBg : Component
{
    private const float Interval = 5;

    public UiImage sourceImg = null!;
    public Texture[] bg = [];
    public int count;

    protected override void OnStart() => Run(Cycle());

    private IEnumerable<Wait> Cycle()
    {
        // With no pictures the routine ends at once, before any indexing.
        for (count = 0; bg.Length > 0;)
        {
            sourceImg.Texture = bg[count];
            count = (count + 1) % bg.Length;
            yield return Interval;
        }
    }
}
