/*
 * Drives two shader values from a routine that starts on enable and stops on disable, so each
 * showing begins a new sweep.
 */
namespace Vantor.Game;

/// <summary>Sweeps a shine across the image on its object, again and again.</summary>
public sealed class ShiningItem : Component
{
    private const float RestSeconds = 0.1f;

    public float shiningTime = 1, width = 0.2f, Max, Min;
    public UiShape? sr;

    protected override void OnEnable() => Run(Shine(sr = Node.Need<UiShape>()));

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Shine(UiShape image)
    {
        while (true)
        {
            image.SetFloat("_Width", width);
            for (var timer = 0f; timer <= shiningTime;)
            {
                // Time is added before use, so the last ratio passes 1: frames of 0.3 s over one
                // second give 0.3, 0.6, 0.9 and 1.2.
                timer += Time.Delta;
                image.SetFloat("_TimeController", Scalar.Lerp(Min, Max, timer / shiningTime));
                yield return Wait.Frame;
            }
            yield return RestSeconds;
            image.SetFloat("_Width", 0);
        }
    }
}
