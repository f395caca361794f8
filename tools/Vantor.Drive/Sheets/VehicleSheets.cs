/*
 * Lays out picture sheets of the vehicle models, each sheet a set of cells that spawn one model
 * and view it from a given angle. Cells go through Of, which frames the model by its size. Views
 * repeats three angles for a list of models, while Unload and Ride pose a model beyond its plain
 * spawn.
 */
namespace Vantor.Drive;

public static class VehicleSheets
{
    private const float RearQuarter = 145;

    public static IEnumerable<Sheet> All =>
    [
        Views("street", [.. Vehicles.Traffic, Vehicles.Bus, Vehicles.Police, Vehicles.Saloon.Wrecked()]),
        Views("showroom", Vehicles.Showroom),
        Views("stunt", Vehicles.Stunt),
        Views("ambulances", [.. Vehicles.Ambulances, .. Vehicles.FlyingAmbulances]),
        new("vehicles/middle", 6, new(330, 200), Vehicles.Traffic.Concat([Vehicles.Bus, Vehicles.Police]).Concat(Vehicles.Showroom)
            .Concat(Vehicles.Stunt).Concat(Vehicles.Ambulances).Concat(Vehicles.FlyingAmbulances).SelectMany(model =>
                new[] { Studio.ThreeQuarter, Studio.Side }.Select(from => Of(model, from, Studio.Middle(node => model.Spawn(node)))))),
        new("vehicles/details", 4, new(495, 300),
        [
            .. Vehicles.Ambulances[..2].Select(model => Of(model, RearQuarter, node => Unload(model.Spawn(node))) with { Delay = 2.5f }),
            Of(Vehicles.Taxi, Studio.ThreeQuarter, node => Vehicles.Taxi.Spawn(node, new() { MainTexture = VehicleTextures.Broken })),
            .. Vehicles.Showroom.Concat(Vehicles.Stunt).Where(model => model.IsOpen).Select(model =>
                Of(model, 60, node => Ride(model, node)) with { Delay = 0.3f }),
            .. Vehicles.Everyday[..2].SelectMany(model => new[] { 1, 0.5f }.Select(detail =>
                Of(model, 50, node => node.Add(new MeshView { Mesh = MeshBuilder.Mesh("Parked", model.DrawParked, detail) })))),
        ]),
    ];

    /// <summary>
    /// Works on the nodes of an ambulance already spawned; the cells that call it carry a delay of
    /// 2.5, against 0.3 for the ridden vehicles.
    /// </summary>
    private static void Unload(VehicleNodes ambulance)
    {
        foreach (var door in ambulance.Doors) door.Set("Open", true);
        ambulance.Stretcher.Need<Animator>().Set("Straticher", true);
    }

    /// <summary>
    /// Seats the driver as a child of the body, so the figure keeps its place relative to the
    /// vehicle. The caller passes only models with IsOpen set.
    /// </summary>
    private static void Ride(VehicleModel model, Node root)
    {
        var driver = model.Spawn(root).Body.Child("Driver", model.Seat);
        Cast.Vantor.Wear(driver);
        driver.Add(new Animator { Machine = StateMachine.Of(HumanClips.Drive) });
    }

    private static Sheet Views(string name, VehicleModel[] models) => new($"vehicles/{name}", 6, new(330, 200),
        models.SelectMany(model =>
            new[] { Studio.ThreeQuarter, Studio.Side, RearQuarter }.Select(from => Of(model, from, node => model.Spawn(node)))));

    /// <summary>
    /// Framing grows with length and twice the height; width is not counted. A model 4 long and 1.5
    /// high gives (4 + 3) * 0.46 = 3.22, with the aim at 0.6.
    /// </summary>
    private static Cell Of(VehicleModel model, float from, Action<Node> spawn) =>
        Studio.Of(model.Name, spawn, (model.Size.Z + model.Size.Y * 2) * 0.46f, from, pitch: from == Studio.Side
            ? 3 : 14, aim: model.Size.Y * 0.4f);
}
