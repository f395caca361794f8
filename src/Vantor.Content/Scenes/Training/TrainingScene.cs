namespace Vantor.Content;

/// <summary>A sports ground in the middle of a small town, with a station for each of the hero's moves.</summary>
public static class TrainingScene
{
    // The sun stands in the south-west, so what is tall stands in the north-east.
    private static readonly string[] Town =
    [
        "bdgg",
        "oTTd",
        "oTTm",
        "ssoo",
    ];

    public static void Build()
    {
        Skies.Raise(Skies.City);
        var town = new StreetGrid("Town", Town, pitch: 52, seed: 3);
        Outskirts.Surround(town.Build(('t', block => TrainingYard.Lay(new(block)))));
        SavedState.Template.SpawnIn(null);
        var hero = new HeroRig(new(TrainingYard.Start + Vector3.Up * StreetGrid.KerbHeight));
        _ = new HeroHud(hero);
        Workshop.Build(hero);
        Spectator.Build(hero);
    }
}
