/*
 * Holds the street's vehicles as static models, built once from their designs, and gathers some of
 * them into lists for traffic and parked cars. Static fields are set in the order they are
 * written, so the lists must stay below the models they name, or they would hold nulls. CabOver is
 * a method, so it can be used from any initialiser.
 */
using static Vantor.Content.CarColours;

namespace Vantor.Content;

/// <summary>Every vehicle in the game.</summary>
public static partial class Vehicles
{
    /// <summary>
    /// Sets no options, so it shows CarDesign's defaults. Everyday repaints it four times, and a
    /// change of shape here reaches those copies too.
    /// </summary>
    public static readonly VehicleModel Saloon = new(new("Saloon", Colour.Hex(0x4F7FA8), 3.2f, 1.38f,
        [(0, 0.66f), (0.12f, 0.71f), (0.7f, 0.69f), (0.92f, 0.61f), (1, 0.53f)], new(0.13f, 0.29f, 0.56f, 0.73f, 1.07f, 0.43f)));

    public static readonly VehicleModel Hatchback = new(new("Hatchback", Colour.Hex(0xB8583F), 2.6f, 1.3f,
        [(0, 0.72f), (0.7f, 0.69f), (0.92f, 0.62f), (1, 0.53f)], new(0.025f, 0.15f, 0.56f, 0.77f, 1.12f, 0.36f))
    {
        Axles = (0.18f, 0.8f),
        Wheel = new(0.24f, Spokes: 4),
        Lamps = CarLamps.Slit,
    });

    /// <summary>
    /// The sign adds nothing to Size, which takes the cabin's 1.1 because no Height is set.
    /// </summary>
    public static readonly VehicleModel Taxi = new(new("Taxi", Colour.Hex(0xF5B921), 3.3f, 1.4f,
        [(0, 0.66f), (0.1f, 0.7f), (0.7f, 0.7f), (0.95f, 0.66f), (1, 0.61f)], new(0.17f, 0.27f, 0.58f, 0.7f, 1.1f, 0.43f))
    {
        Accent = Black,
        Softness = 0.08f,
        Wheel = new(0.255f, Spokes: 0),
        Lamps = CarLamps.Twin,
        Bumpers = Chrome,
        Fit = car => car.Chequers(0.31f, 0.71f, 0.43f, 0.07f).RoofSign(),
    });

    public static readonly VehicleModel Van = new(new("Van", Colour.Hex(0xDDD8CA), 3.4f, 1.46f,
        [(0, 0.86f), (0.8f, 0.86f), (0.95f, 0.77f), (1, 0.68f)], new(0.012f, 0.03f, 0.71f, 0.86f, 1.48f) { BlindTo = 0.6f })
    {
        Accent = Colour.Hex(0x2F8C86),
        Softness = 0.06f,
        Lean = 0.15f,
        Sweep = (0.03f, 0.15f),
        Taper = (0.01f, 0.07f),
        Wheel = new(0.27f, Spokes: 0),
        Bumpers = Trim,
        Fit = car => car.Band(0.64f, 0.76f).RoofRack(),
    });

    /// <summary>
    /// The box's top and Height are both 2.15 and must change together, or Size would be wrong. The
    /// box rests at CabOver's deck of 0.84 and ends at 0.71, just behind the cab at 0.73.
    /// </summary>
    public static readonly VehicleModel Lorry = new(CabOver("Lorry", Colour.Hex(0x3E7D5A), 4.8f) with
    {
        Accent = Colour.Hex(0xD9812E),
        Load = car => car.CargoBox(0.71f, 0.84f, 2.15f),
    })
    { Height = 2.15f };

    /// <summary>
    /// BusFittings has its doors at fixed places that suit this cabin: 0.44 to 0.545 lies between
    /// 0.43 and 0.57, and 0.865 to 0.96 lies ahead of 0.85. Move one and the other must follow.
    /// </summary>
    public static readonly VehicleModel Bus = new(new("Bus", Colour.Hex(0xD2452F), 6.6f, 1.8f,
        [(0, 1.05f), (0.9f, 1.05f), (1, 0.92f)], new(0.006f, 0.018f, 0.968f, 0.994f, 1.92f, 0.15f, 0.29f, 0.43f, 0.57f, 0.71f, 0.85f))
    {
        Roof = White,
        Softness = 0.04f,
        Lean = 0.07f,
        Flare = 0,
        Sweep = (0.08f, 0.12f),
        Taper = (0.01f, 0.01f),
        Clearance = 0.22f,
        Axles = (0.24f, 0.77f),
        Wheel = new(0.35f, 0.24f, 0),
        Lamps = CarLamps.Twin,
        Bumpers = Trim,
        Fit = car => car.Band(0.8f, 0.9f).BusFittings(),
    });

    /// <summary>
    /// The beacons' place is written by hand to match LightBar, whose foot is at 1.05 - 0.03, so a
    /// new cabin height needs a new 1.11. Repainted keeps Equip but Wrecked drops it, so asking a
    /// wreck for its Lights throws.
    /// </summary>
    public static readonly VehicleModel Police = new(new("Police car", Colour.Hex(0x1D2A4D), 3.35f, 1.44f,
        [(0, 0.68f), (0.1f, 0.72f), (0.7f, 0.69f), (0.94f, 0.63f), (1, 0.57f)], new(0.14f, 0.3f, 0.55f, 0.71f, 1.05f, 0.43f))
    {
        Roof = White,
        Wheel = new(0.265f, 0.2f, 0) { Metal = Trim },
        Lamps = CarLamps.Slit,
        Fit = car => car.Band(0.2f, 0.8f, 0.31f, 0.69f).Badge(0.56f, 0.43f).BullBar().LightBar(),
    })
    { Equip = body => Beacons.Add(body, new(0, 1.11f, -0.25f)) };

    /// <summary>The five kinds of everyday traffic.</summary>
    public static readonly VehicleModel[] Traffic = [Saloon, Hatchback, Taxi, Van, Lorry];

    /// <summary>Cars of kerbside size in quiet colours, to fill a street with.</summary>
    public static readonly VehicleModel[] Everyday =
    [
        Saloon, Hatchback, Taxi, Van,
        .. new[] { 0xD9D4C7, 0x7A2E35, 0x3B4350, 0x5E8570 }.Select(paint => Saloon.Repainted(Colour.Hex(paint))),
        .. new[] { 0x6FA9B0, 0xD8B15C, 0x9AA3AD }.Select(paint => Hatchback.Repainted(Colour.Hex(paint))),
    ];

    /// <summary>A flat-fronted cab over the front wheels, with a low chassis behind it.</summary>
    private static CarDesign CabOver(string name, Colour paint, float length) => new(name, paint, length, 1.66f,
        [(0, 0.84f), (0.7f, 0.84f), (0.73f, 1.08f), (0.96f, 1.08f), (1, 1.02f)],
        new(0.73f, 0.745f, 0.935f, 0.985f, 1.7f) { BlindTo = 0.79f })
    {
        // Places scale with the length but heights do not: the axles are 0.61 of it apart, about
        // 2.93 on the lorry and 2.5 on the heavy ambulance. Both set their load on the 0.84 deck.
        Softness = 0.04f,
        Lean = 0.12f,
        Flare = 0,
        Sweep = (0, 0.1f),
        Taper = (0, 0.03f),
        Clearance = 0.28f,
        Axles = (0.22f, 0.83f),
        Wheel = new(0.33f, 0.24f, 0),
        Grille = CarGrille.Upright,
        Bumpers = Trim,
    };
}
