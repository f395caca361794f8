/*
 * Describes each car for sale as data: the inner constructor makes a CarDesign, and the outer one
 * a VehicleModel that builds its meshes from it. The pairs in a profile are a place along the car,
 * from 0 at the tail to 1 at the nose, and the body's height there, so lengthening a car stretches
 * its shape without raising it. What a design leaves out falls back to CarDesign's defaults. No
 * entry sets Height or Equip, so a car's size ends at its cabin's height and it has no moving
 * parts but its wheels. The array's order carries meaning, so insert a new car by rank.
 */
using static Vantor.Content.CarColours;

namespace Vantor.Content;

public static partial class Vehicles
{
    /// <summary>The cars for sale, from the humblest to the finest.</summary>
    public static readonly VehicleModel[] Showroom =
    [
        new(new("Pepper", Colour.Hex(0xF2762E), 2.6f, 1.4f,
            [(0, 0.7f), (0.68f, 0.68f), (0.92f, 0.62f), (1, 0.55f)], new(0.03f, 0.14f, 0.56f, 0.74f, 1.06f, 0.33f))
        {
            Roof = White,
            Axles = (0.17f, 0.81f),
            Flare = 0.06f,
            Wheel = new(0.26f, 0.2f, 6) { Metal = White },
            Lamps = CarLamps.Round,
            Grille = CarGrille.Mouth,
            Fit = car => car.Stripes().RoofSpoiler(),
        }),
        new(new("Breeze", Colour.Hex(0x3CC2C0), 2.95f, 1.38f,
            [(0, 0.52f), (0.14f, 0.66f), (0.6f, 0.67f), (0.88f, 0.6f), (1, 0.5f)], new(0.24f, 0.3f, 0.53f, 0.61f, 0.94f) { Open = true })
        {
            // Open, set on the cabin above, changes how VehicleModel places the driver. A closed
            // car is seated from the front of its roof and 0.92 below the cabin's height; this one
            // is seated 0.34 ahead of the cabin's back and 0.44 below the deck at that place, so
            // reshaping the profile moves the seat too. Sideways the rule is the same for both: a
            // width of 1.38 gives 0.065 - 0.345, or 0.28 to the left of the middle. Axles and
            // Clearance are not given, so they keep the defaults, and the wheel names Spokes to
            // skip the argument before it.
            Softness = 0.2f,
            Sweep = (0.2f, 0.22f),
            Wheel = new(0.255f, Spokes: 10),
            Lamps = CarLamps.Round,
            Grille = CarGrille.Mouth,
            Bumpers = Chrome,
            Fit = car => car.Band(0.4f, 0.47f, 0.32f, 0.69f),
        }),
        new(new("Ranger", Colour.Hex(0x6F8F3C), 3.1f, 1.5f,
            [(0, 0.94f), (0.7f, 0.94f), (0.96f, 0.9f), (1, 0.86f)], new(0.015f, 0.04f, 0.58f, 0.67f, 1.38f, 0.22f, 0.42f))
        {
            Roof = White,
            Softness = 0.05f,
            Lean = 0.2f,
            Sweep = (0.03f, 0.07f),
            Taper = (0.01f, 0.05f),
            Clearance = 0.32f,
            Wheel = new(0.33f, 0.24f, 6) { Knobbly = true, Rim = 0.55f },
            Lamps = CarLamps.Round,
            Grille = CarGrille.Upright,
            Bumpers = Trim,
            Fit = car => car.RoofRack().SpotLamps().SpareWheel().BullBar(),
        }),
        new(new("Bruiser", Colour.Hex(0x2456D6), 3.4f, 1.5f,
            [(0, 0.74f), (0.1f, 0.73f), (0.6f, 0.7f), (0.95f, 0.66f), (1, 0.63f)], new(0.07f, 0.33f, 0.5f, 0.62f, 1.01f))
        {
            Softness = 0.07f,
            Sweep = (0.04f, 0.07f),
            Flare = 0.05f,
            Axles = (0.21f, 0.8f),
            Wheel = new(0.275f, 0.24f),
            Lamps = CarLamps.Twin,
            Bumpers = Chrome,
            Fit = car => car.Stripes().Scoop(0.76f).Wing(0.05f, 0.2f, 0.66f),
        }),
        new(new("Regent", Colour.Hex(0x5A1F4E), 3.8f, 1.5f,
            [(0, 0.6f), (0.16f, 0.75f), (0.62f, 0.77f), (0.96f, 0.75f), (1, 0.72f)], new(0.13f, 0.25f, 0.52f, 0.62f, 1.13f, 0.39f))
        {
            Accent = Gold,
            Roof = Colour.Hex(0xEADFC8),
            Sweep = (0.12f, 0.1f),
            Axles = (0.21f, 0.85f),
            Wheel = new(0.285f, 0.2f, 12) { Metal = Gold },
            Lamps = CarLamps.Twin,
            Grille = CarGrille.Upright,
            Bumpers = Chrome,
            Fit = car => car.Band(0.63f, 0.655f, 0.12f),
        }),
        new(new("Comet", Colour.Hex(0xD81F2E), 3.3f, 1.5f,
            [(0, 0.62f), (0.1f, 0.68f), (0.58f, 0.66f), (0.86f, 0.55f), (1, 0.4f)], new(0.06f, 0.3f, 0.45f, 0.63f, 0.97f))
        {
            Softness = 0.2f,
            Sweep = (0.16f, 0.3f),
            Flare = 0.06f,
            Clearance = 0.12f,
            Axles = (0.2f, 0.78f),
            Wheel = new(0.265f, 0.22f, 7) { Rim = 0.76f },
            Lamps = CarLamps.Swept,
            Grille = CarGrille.Mouth,
            Fit = car => car.Intakes(0.31f, 0.46f, 0.36f, 0.5f),
        }),
        new(new("Razor", Colour.Hex(0x9BD92B), 3.3f, 1.56f,
            [(0, 0.7f), (0.25f, 0.7f), (0.74f, 0.57f), (1, 0.33f)], new(0.14f, 0.4f, 0.55f, 0.8f, 0.88f))
        {
            Accent = Black,
            Softness = 0.04f,
            Lean = 0.62f,
            Sweep = (0.05f, 0.2f),
            Clearance = 0.11f,
            Wheel = new(0.25f, 0.24f) { Metal = Gold, Rim = 0.76f },
            Axles = (0.19f, 0.77f),
            Lamps = CarLamps.Swept,
            Grille = CarGrille.Mouth,
            Fit = car => car.Wing(0.2f).Intakes(0.3f, 0.52f, 0.24f, 0.5f),
        }),
        new(new("Zenith", Colour.Hex(0xEEF0F4), 3.6f, 1.62f,
            [(0, 0.62f), (0.3f, 0.62f), (0.72f, 0.52f), (1, 0.3f)], new(0.12f, 0.44f, 0.58f, 0.8f, 0.9f))
        {
            Accent = Colour.Hex(0x12A5B8),
            Roof = Black,
            Softness = 0.22f,
            Lean = 0.8f,
            Sweep = (0.1f, 0.34f),
            Flare = 0.07f,
            Clearance = 0.1f,
            Axles = (0.21f, 0.77f),
            Wheel = new(0.27f, 0.26f, 9) { Metal = Colour.Hex(0x35D0E2), Rim = 0.8f },
            Lamps = CarLamps.Swept,
            Grille = CarGrille.Mouth,
            Fit = car => car.Stripes(0, 0.16f).Wing(0.3f, 0.32f).Fins(0, 0.3f, 0.33f).Intakes(0.33f, 0.56f, 0.24f, 0.44f)
                .Band(0.16f, 0.22f, 0.3f, 0.7f),
        }),
    ];
}
