/*
 * Runs one routine that adds a panel every three seconds, with count naming the next.
 */
namespace Vantor.Game;

/// <summary>Reveals panels one after another, clears them all, and begins again.</summary>
public sealed class MenuPanelsHandler : Component
{
    private const float Interval = 3;

    public Node[] panels = [];
    public int count;

    protected override void OnStart() => Run(Reveal());

    private IEnumerable<Wait> Reveal()
    {
        for (count = 0; panels.Length > 0;)
        {
            panels[count].Active = true;
            count = (count + 1) % panels.Length;
            yield return Interval;
            // With three panels, all are cleared at nine seconds and the first returns without a
            // pause.
            if (count == 0) panels.SetActive(false);
        }
    }
}
