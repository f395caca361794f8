/*
 * Supplies the stunt cars as a table of values, built once when the static class is initialised.
 * Each entry nests three objects: a small group of shape numbers is the last argument of the car's
 * own description, and that description is the argument of a VehicleModel. The braces that set
 * Wheel, Lamps, Fit and the rest belong to the description, so they are all applied before the
 * VehicleModel is constructed. Plain properties shape the body, while Fit and Load hold functions
 * that add parts to a car passed to them.
 */
using static Vantor.Content.CarColours;

namespace Vantor.Content;

public static partial class Vehicles
{
    /// <summary>
    /// In each entry the pairs are listed by their first number, which rises from 0 to 1. The first
    /// four numbers of the group after them rise within that range, as Spark's 0.3, 0.35, 0.57 and
    /// 0.68 do, and the fifth stands above the second numbers of the pairs across that span. Dart
    /// shows why the span matters: its 0.72 is under the peak of 0.74, but that peak is at 0.28 and
    /// the group starts at 0.37. Keep these relations when reshaping a car.
    /// </summary>
    public static readonly VehicleModel[] Stunt =
    [
        new(new("Spark", Colour.Hex(0xF7C51E), 3, 1.5f,
            [(0, 0.64f), (0.25f, 0.68f), (0.65f, 0.62f), (1, 0.38f)], new(0.3f, 0.35f, 0.57f, 0.68f, 0.86f) { Open = true })
        {
            // Open, in the braces above, is set on the group of five numbers and not on the car.
            // What an entry leaves out, here Softness, Clearance and Axles among others, keeps its
            // default, so a changed default reaches this car but not those that write the value
            // out. Creating the Fit function adds nothing yet; when it is invoked, its chain runs
            // from left to right.
            Accent = Black,
            Flare = 0.06f,
            Sweep = (0.12f, 0.28f),
            Wheel = new(0.26f, 0.22f) { Rim = 0.75f },
            Lamps = CarLamps.Swept,
            Grille = CarGrille.Mouth,
            Fit = car => car.Stripes().Wing(0.14f).Intakes(0.33f, 0.52f, 0.28f, 0.48f),
        }),
        new(new("Dune", Colour.Hex(0xF0552B), 2.5f, 1.06f,
            [(0, 0.72f), (0.3f, 0.7f), (0.7f, 0.72f), (1, 0.52f)], new(0.3f, 0.35f, 0.62f, 0.7f, 0.92f) { Open = true })
        {
            // RollCage and SpotLamps are both given 1.28, so change the two together; Gravel,
            // Stomper and Mule call SpotLamps without a number and take its default. The axles
            // mirror each other, as 0.12 + 0.88 = 1. The third number of Wheel may be left out, as
            // Spark does, but don't take that to mean 0, which Ember and Marlin write out.
            Accent = Black,
            Clearance = 0.32f,
            Track = 0.84f,
            Taper = (0.1f, 0.3f),
            Axles = (0.12f, 0.88f),
            Wheel = new(0.36f, 0.28f, 6) { Knobbly = true, Rim = 0.52f, Metal = White },
            Lamps = CarLamps.Round,
            Grille = CarGrille.None,
            Fit = car => car.RollCage(1.28f).SpotLamps(1.28f).BareEngine(0.14f),
        }),
        new(new("Gravel", Colour.Hex(0x1F6FE0), 2.85f, 1.5f,
            [(0, 0.76f), (0.68f, 0.72f), (0.93f, 0.64f), (1, 0.58f)], new(0.08f, 0.24f, 0.54f, 0.72f, 1.1f, 0.37f))
        {
            Accent = Colour.Hex(0xFFD93B),
            Softness = 0.07f,
            Flare = 0.09f,
            Clearance = 0.19f,
            Wheel = new(0.27f, 0.22f, 8) { Metal = Gold },
            Lamps = CarLamps.Twin,
            Grille = CarGrille.Mouth,
            Fit = car => car.Wing(0.32f).Scoop(0.82f).SpotLamps().Chequers(0.33f, 0.7f, 0.32f, 0.12f),
        }),
        new(new("Ember", Colour.Hex(0x8B1E9E), 3, 1.04f,
            [(0, 0.55f), (0.12f, 0.76f), (0.5f, 0.76f), (1, 0.68f)], new(0.15f, 0.2f, 0.46f, 0.52f, 1.08f))
        {
            Accent = Amber,
            Softness = 0.07f,
            Lean = 0.2f,
            Track = 0.78f,
            Taper = (0.05f, 0.38f),
            Sweep = (0.1f, 0.04f),
            Clearance = 0.2f,
            Axles = (0.17f, 0.9f),
            Wheel = new(0.32f, 0.25f, 0) { Rim = 0.58f },
            Lamps = CarLamps.Round,
            Grille = CarGrille.Upright,
            Fit = car => car.BareEngine(0.72f).Band(0.56f, 0.63f),
        }),
        new(new("Stomper", Colour.Hex(0x2FAE4A), 3, 1.4f,
            [(0, 1.28f), (0.7f, 1.3f), (0.95f, 1.25f), (1, 1.2f)], new(0.37f, 0.4f, 0.6f, 0.71f, 1.68f))
        {
            Accent = Colour.Hex(0x7A2BC4),
            Softness = 0.06f,
            Sweep = (0.03f, 0.1f),
            Clearance = 0.8f,
            Track = 1.12f,
            Axles = (0.17f, 0.83f),
            Wheel = new(0.54f, 0.42f, 6) { Knobbly = true, Rim = 0.48f },
            Grille = CarGrille.Upright,
            Bumpers = Chrome,
            Fit = car => car.Bed().SpotLamps().Scoop(0.83f).Band(0.98f, 1.12f),
        }),
        new(new("Dart", Colour.Hex(0xE02338), 3.4f, 0.76f,
            [(0, 0.5f), (0.28f, 0.74f), (0.36f, 0.58f), (0.62f, 0.56f), (1, 0.27f)], new(0.37f, 0.4f, 0.56f, 0.62f, 0.72f) { Open = true })
        {
            // The pairs above drop from 0.74 to 0.58 between 0.28 and 0.36, a steep step that ends
            // just before the group starts at 0.37; move one and the other must follow. Flare = 0
            // replaces the default, which leaving it out would not. The kind of part doesn't
            // decide between Fit and Load: Wing is under Fit in Spark and under Load here. Either
            // may be missing, as Fit is in Bubble and Load in Marlin.
            Track = 0.8f,
            Taper = (0.3f, 0.62f),
            Flare = 0,
            Clearance = 0.12f,
            Axles = (0.15f, 0.8f),
            Wheel = new(0.28f, 0.28f, 10) { Rim = 0.55f, Metal = Gold },
            Lamps = CarLamps.None,
            Grille = CarGrille.None,
            Fit = car => car.Stripes(0, 0.1f),
            Load = car => car.Wing(0.42f, 0.34f, 0.56f).RacingPods(),
        }),
        new(new("Outlaw", Colour.Hex(0x24262E), 3.4f, 1.54f,
            [(0, 0.82f), (0.2f, 0.77f), (0.6f, 0.7f), (1, 0.6f)], new(0.17f, 0.32f, 0.5f, 0.62f, 1.02f))
        {
            Accent = Colour.Hex(0xFF5A1F),
            Softness = 0.05f,
            Sweep = (0.03f, 0.05f),
            Flare = 0.06f,
            Wheel = new(0.28f, 0.26f),
            Lamps = CarLamps.Twin,
            Bumpers = Chrome,
            Fit = car => car.BareEngine(0.74f).Band(0.42f, 0.52f).Wing(0.1f, 0.2f),
        }),
        new(new("Marlin", Colour.Hex(0xF48FB1), 3.7f, 1.5f,
            [(0, 0.62f), (0.2f, 0.69f), (0.9f, 0.68f), (1, 0.62f)], new(0.3f, 0.35f, 0.58f, 0.64f, 0.98f) { Open = true })
        {
            // The pairs above stay almost level, from 0.69 at 0.2 to 0.68 at 0.9, and begin and
            // end at 0.62. The first two numbers of Band, 0.42 and 0.54, fall inside the group's
            // span of 0.3 to 0.64. Further down, Jets takes a position in plain units and not in
            // shares, so it does not follow when a car is resized: Meteor's -2.05 lies just beyond
            // half of its 3.9.
            Sweep = (0.04f, 0.1f),
            Axles = (0.24f, 0.82f),
            Wheel = new(0.26f, 0.2f, 0) { Metal = White, Rim = 0.78f },
            Lamps = CarLamps.Twin,
            Bumpers = Chrome,
            Fit = car => car.Fins(0.66f, 0.3f, 0.34f).Band(0.42f, 0.54f, 0.03f, 0.66f),
        }),
        new(new("Mule", Colour.Hex(0xE9E2CF), 3.4f, 1.62f,
            [(0, 0.9f), (0.7f, 0.98f), (0.94f, 0.9f), (1, 0.78f)], new(0.36f, 0.41f, 0.58f, 0.72f, 1.34f))
        {
            Accent = Colour.Hex(0xD9342B),
            Softness = 0.07f,
            Flare = 0.1f,
            Clearance = 0.36f,
            Wheel = new(0.35f, 0.28f, 8) { Knobbly = true, Rim = 0.55f, Metal = Red },
            Lamps = CarLamps.Slit,
            Bumpers = Trim,
            Fit = car => car.Bed().SpotLamps().BullBar().Band(0.52f, 0.72f, 0.33f, 0.68f).Scoop(0.83f),
        }),
        new(new("Bubble", Colour.Hex(0x35C9A5), 2.2f, 1.36f,
            [(0, 0.55f), (0.2f, 0.74f), (0.75f, 0.74f), (1, 0.55f)], new(0.06f, 0.3f, 0.58f, 0.82f, 1.26f))
        {
            Roof = White,
            Softness = 0.24f,
            Sweep = (0.2f, 0.22f),
            Flare = 0.08f,
            Axles = (0.2f, 0.8f),
            Wheel = new(0.25f, 0.22f, 3) { Metal = White },
            Lamps = CarLamps.Round,
            Grille = CarGrille.None,
            Bumpers = Chrome,
            Load = car => car.Jets(new(0, 1.33f, -0.6f), 0.15f, 0.7f),
        }),
        new(new("Nightjar", Colour.Hex(0x3A2FA8), 3.7f, 1.62f,
            [(0, 0.56f), (0.3f, 0.58f), (0.72f, 0.5f), (1, 0.28f)], new(0.2f, 0.5f, 0.62f, 0.8f, 0.86f))
        {
            Accent = Colour.Hex(0xFF3FA4),
            Softness = 0.18f,
            Lean = 0.95f,
            Sweep = (0.02f, 0.2f),
            Clearance = 0.1f,
            Axles = (0.24f, 0.79f),
            Wheel = new(0.26f, 0.26f, 0) { Metal = Colour.Hex(0xFF3FA4), Rim = 0.8f },
            Lamps = CarLamps.Swept,
            Grille = CarGrille.Mouth,
            Fit = car => car.Fins(0.68f, 0.24f, 0.36f).Stripes(0, 0.2f).Intakes(0.35f, 0.6f, 0.2f, 0.4f),
            Load = car => car.Wing(0.3f, 0.3f, 0.62f),
        }),
        new(new("Meteor", Colour.Hex(0xC9D2DC), 3.9f, 1.1f,
            [(0, 0.62f), (0.35f, 0.7f), (0.65f, 0.64f), (1, 0.3f)], new(0.3f, 0.46f, 0.56f, 0.73f, 0.98f))
        {
            Accent = Colour.Hex(0xF0481F),
            Softness = 0.22f,
            Lean = 0.8f,
            Track = 0.82f,
            Taper = (0.1f, 0.72f),
            Sweep = (0.05f, 0.2f),
            Flare = 0,
            Axles = (0.2f, 0.78f),
            Wheel = new(0.29f, 0.24f, 0) { Metal = Colour.Hex(0xF0481F), Rim = 0.78f },
            Lamps = CarLamps.Swept,
            Grille = CarGrille.None,
            Fit = car => car.Stripes(0, 0.18f).Band(0.34f, 0.42f),
            Load = car => car.Fins(0, 0.28f, 0.7f).Jets(new(0.36f, 0.8f, -2.05f), 0.2f, 1.05f),
        }),
    ];
}
