namespace Vantor.Content;

/// <summary>Cars that only stand at the kerb.</summary>
public static class ParkedCars
{
    public static readonly Prop[] All = [.. CityPalette.Accents.Append(CityPalette.Chalk).Append(CityPalette.Slate).Select(Car)];

    private static Prop Car(Colour paint) => new("Parked car", mesh =>
    {
        mesh.Paint(paint, Finish.Glossy).Block(new(0, 0.16f, 0), new(1.36f, 0.48f, 3.1f), 0.12f);
        mesh.Paint(CityPalette.Iron, Finish.Glass).Facets(new Plot(-0.62f, -1.15f, 0.62f, 0.75f).Corners(0.62f), new Plot(-0.5f, -0.8f, 0.5f, 0.3f).Corners(1));
        mesh.Paint(paint, Finish.Glossy).Block(new(0, 1, -0.25f), new(1.02f, 0.04f, 1.14f));
        foreach (var z in (float[])[-0.95f, 0.95f]) mesh.Paint(CityPalette.Iron).Rod(new(-0.7f, 0.26f, z), new(0.7f, 0.26f, z), 0.26f);
    }) { SeenFromAfar = true, Solid = new(1.4f, 1, 3.1f) };
}
