namespace Vantor.Drive;

public static class VehicleSheets
{
    private const float RearQuarter = 145;

    public static IEnumerable<Sheet> All =>
    [
        Views("street", [.. Vehicles.Traffic, Vehicles.Bus, Vehicles.Police]),
    ];

    private static Sheet Views(string name, VehicleModel[] models) => new($"vehicles/{name}", 6, new(330, 200),
        models.SelectMany(model => new[] { Studio.ThreeQuarter, Studio.Side, RearQuarter }.Select(from => Of(model, from, node => model.Spawn(node)))));

    private static Cell Of(VehicleModel model, float from, Action<Node> spawn) =>
        Studio.Of(model.Name, spawn, model.Size.Z * 0.72f, from, pitch: from == Studio.Side ? 3 : 14, aim: model.Size.Y * 0.45f);
}
