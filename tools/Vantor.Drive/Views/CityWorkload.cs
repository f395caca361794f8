/*
 * Pairs two routes over the same play, one for each city size, so the load can be compared as the
 * city grows.
 */
namespace Vantor.Drive;

/// <summary>A run through full streets, and then a swing over them.</summary>
public static class CityWorkload
{
    public static IEnumerable<Workload> All => [new("city", Of(size: 1), Of(size: 2))];

    private static Route Of(int size)
    {
        var route = HeroRoutes.InTheCity("bench", new(100, 0, -300), Play);
        return route with
        {
            Play = Play,
            Arrange = () =>
            {
                // The resized scene must load before the route's own arranging, which then acts on
                // the new scene.
                World.Current.LoadNow(Scene.Current! with { Build = () => GameScene.Build(size) });
                route.Arrange!();
            },
        };
    }

    private static void Play(Pilot p)
    {
        p.HoldFor(15, Key.W);
        p.TakeOff(0);
        p.Wait(18);
    }
}
