/*
 * Pairs four ambulance chassis with the bay each one carries, and turns every pair into two
 * models, one on wheels and one on wings. Both arrays come from the same list in the same order,
 * so an index means the same ambulance in each. The list is a method, so each array gets fresh
 * designs.
 */
using static Vantor.Content.CarColours;

namespace Vantor.Content;

public static partial class Vehicles
{
    /// <summary>See <see cref="AmbulanceBay"/> for their doors, stretcher and lights.</summary>
    public static readonly VehicleModel[] Ambulances = [.. AmbulanceDesigns().Select(each => each.Bay.OnWheels(each.Chassis))];

    /// <summary>The same four, with their wheels folded flat and their fans out.</summary>
    public static readonly VehicleModel[] FlyingAmbulances = [.. AmbulanceDesigns().Select(each => each.Bay.OnWings(each.Chassis))];

    /// <summary>
    /// In each pair the bay's Floor is 0.01 above the chassis' rear deck, as 0.71 over 0.7 here,
    /// and its Top is above the cabin's height. Change them together. The last pair takes its shape
    /// from CabOver, whose deck is 0.84.
    /// </summary>
    private static (CarDesign Chassis, AmbulanceBay Bay)[] AmbulanceDesigns() =>
    [
        (new("City ambulance", White, 3.9f, 1.56f,
            [(0, 0.7f), (0.54f, 0.7f), (0.57f, 0.86f), (0.78f, 0.86f), (0.97f, 0.8f), (1, 0.74f)],
            new(0.55f, 0.56f, 0.69f, 0.79f, 1.32f) { BlindTo = 0.58f })
        {
            Accent = Colour.Hex(0xE0352B),
            Softness = 0.05f,
            Lean = 0.25f,
            Sweep = (0, 0.12f),
            Taper = (0, 0.08f),
            Clearance = 0.2f,
            Axles = (0.22f, 0.84f),
            Wheel = new(0.28f, 0.22f, 0),
            Grille = CarGrille.Upright,
            Bumpers = Chrome,
            Fit = car => car.Band(0.52f, 0.66f, 0.01f),
        }, new(Length: 2.2f, Floor: 0.71f, Top: 1.75f, Overhang: 0.04f)),
        (new("Rapid ambulance", Colour.Hex(0xF4DC2A), 3.8f, 1.52f,
            [(0, 0.68f), (0.56f, 0.68f), (0.6f, 0.86f), (0.85f, 0.84f), (1, 0.62f)],
            new(0.56f, 0.575f, 0.72f, 0.89f, 1.5f) { BlindTo = 0.6f })
        {
            // Clearance is not set here, unlike in the other three designs, so this one follows
            // the default in CarDesign.
            Accent = Colour.Hex(0x14935A),
            Softness = 0.07f,
            Lean = 0.1f,
            Sweep = (0, 0.2f),
            Taper = (0, 0.1f),
            Axles = (0.2f, 0.82f),
            Wheel = new(0.27f, 0.2f, 6),
            Lamps = CarLamps.Slit,
            Bumpers = Trim,
            Fit = car => car.Chequers(0.31f, 0.73f, 0.28f, 0.16f),
        }, new(Length: 2.25f, Floor: 0.69f, Top: 1.58f, Overhang: 0)),
        (new("Trail ambulance", Colour.Hex(0xE3D3A8), 3.8f, 1.6f,
            [(0, 0.88f), (0.53f, 0.88f), (0.56f, 1.02f), (0.97f, 1), (1, 0.96f)],
            new(0.54f, 0.55f, 0.69f, 0.745f, 1.48f) { BlindTo = 0.56f })
        {
            // The high deck, the clearance and the large wheel belong together: if the deck of
            // 0.88 moves, the bay's floor of 0.89 has to move with it.
            Accent = Colour.Hex(0xE8701A),
            Softness = 0.04f,
            Lean = 0.15f,
            Sweep = (0, 0.06f),
            Taper = (0, 0.06f),
            Clearance = 0.36f,
            Axles = (0.21f, 0.84f),
            Wheel = new(0.36f, 0.27f, 6) { Knobbly = true, Rim = 0.52f },
            Lamps = CarLamps.Round,
            Grille = CarGrille.Upright,
            Bumpers = Trim,
            Fit = car => car.BullBar().SpotLamps().Band(0.56f, 0.7f, 0.3f, 0.74f),
        }, new(Length: 2.08f, Floor: 0.89f, Top: 1.82f, Overhang: 0.01f)),
        (CabOver("Heavy ambulance", Colour.Hex(0xD42F2A), 4.1f) with { Fit = car => car.Band(0.6f, 0.72f, 0.01f) },
            new(Length: 2.95f, Floor: 0.85f, Top: 2.02f, Overhang: 0.04f)),
    ];
}
