namespace Vantor.Drive;

public static class CityViews
{
    public static readonly Vector3 StreetEye = new(-96.5f, 2.6f, -478), StreetAim = new(-101, 4.2f, -440);

    private static readonly Vector3 RoofEye = new(-100, 170, -160), RoofAim = new(0, 120, 100);

    public static IEnumerable<View> All => [Of("street", StreetEye, StreetAim), Of("rooftop", RoofEye, RoofAim)];

    /// <summary>The island, seen from a point.</summary>
    public static void Show(Vector3 from, Vector3 at)
    {
        Island.Build();
        Studio.Look(from, at);
    }

    private static View Of(string name, Vector3 from, Vector3 at) => new(name, session =>
    {
        World.Current.Build(() => Show(from, at));
        session.Wait(1);
    });
}
