/*
 * Runs Play as a coroutine from OnEnable, showing one page and its actor at a time, then swaps the
 * progress area for the Done button and calls Finish.
 */
namespace Vantor.Content;

/// <summary>Cuts from shot to shot in real time, and tells the ad service when the last one has ended.</summary>
public sealed class TrailerPlayer : Component
{
    private const float ShotSeconds = 2, OrbitDegrees = 44;

    [AtLeast(1)]
    public (Node Page, Node Actor)[] Shots = [];
    public Node Dolly = null!, Done = null!;
    public UiSlider Progress = null!;

    protected override void OnEnable() => Run(Play());

    private IEnumerable<Wait> Play()
    {
        for (var i = 0; i < Shots.Length; i++)
        {
            for (var j = 0; j < Shots.Length; j++) Shots[j].Page.Active = Shots[j].Actor.Active = i == j;
            Listener.Play(Sounds.Slide);
            Dolly.Cut();
            for (var through = 0f; through < 1; through += Time.RealDelta / ShotSeconds)
            {
                // Swings from -0.6 * 44 = -26.4 degrees to nearly 0.4 * 44 = 17.6 over a shot.
                Dolly.LocalAngles = new(0, (through - 0.6f) * OrbitDegrees, 0);
                // Halfway through the third of four shots this is (2 + 0.5) / 4 = 0.625.
                Progress.Value = (i + through) / Shots.Length;
                yield return Wait.Real(Time.RealDelta);
            }
        }
        (Progress.Node.Parent!.Active, Done.Active) = (false, true);
        Listener.Play(Sounds.Coins);
        World.Get<Ads>().Finish();
    }
}
