namespace Vantor.Content;

/// <summary>The films that open the town's levels.</summary>
public static class TownIntros
{
    public static Action<RescueSite> Of(int level) => site =>
    {
        site.CutScene.Child("Shot", site.Overview).Add(new Camera());
        site.Aftermath.Active = true;
    };
}
