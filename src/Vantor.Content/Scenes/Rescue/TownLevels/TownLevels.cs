namespace Vantor.Content;

/// <summary>Rescue levels 0 to 9, one to a file.</summary>
public static partial class TownLevels
{
    public static RescueLevel[] All =>
    [
        .. new[] { TrappedDriver, HeartAttack, Blast, Scaffold, Crossing, BurningBus, Walker, Robbery, Quayside, MissileStrike }
            .Select(level => level with { Intro = TownFilms.OfLevel[level.Number] }),
    ];

    /// <summary>A wreck whose engine still smokes, in a litter of glass.</summary>
    private static VehicleNodes Smoking(RescueSite site, string mark, VehicleModel model, Place at)
    {
        var wreck = site.Vehicle(mark, model, at);
        Fx.Smoke(wreck.Body.Child("Bonnet", new Vector3(0, 0.7f, model.Size.Z * 0.35f)));
        site.Put(AccidentProps.Shards, at.Then(new(0, 0, model.Size.Z / 2)), site.Aftermath);
        return wreck;
    }

    /// <summary>A row of cones between two places.</summary>
    private static void Cordon(RescueSite site, Place from, Place to, int cones = 4)
    {
        for (var i = 0; i < cones; i++)
            site.Put(AccidentProps.Cone, Town.Theme.Grounded(from.Position.LerpTo(to.Position, i / (cones - 1f))), site.Aftermath);
    }
}
