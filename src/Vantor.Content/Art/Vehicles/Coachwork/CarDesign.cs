namespace Vantor.Content;

/// <summary>The drawing that a vehicle is built from. Places along it are fractions of its length: 0 is the tail, 1 the nose.</summary>
/// <param name="Deck">The side profile below the windows, as (place, height) from tail to nose.</param>
internal sealed record CarDesign(string Name, Colour Paint, float Length, float Width, (float At, float Height)[] Deck, CarCabin Cabin)
{
    public Colour Accent { get; init; } = CarColours.White;
    public Colour? Roof { get; init; }
    public float Clearance { get; init; } = 0.15f;
    public (float Rear, float Front) Axles { get; init; } = (0.2f, 0.81f);
    public CarWheel Wheel { get; init; } = new(0.255f);

    /// <summary>From the middle to a tyre's outer wall, for wheels that stand clear of the body.</summary>
    public float? Track { get; init; }

    /// <summary>Over what distance the profile's corners are rounded.</summary>
    public float Softness { get; init; } = 0.12f;

    /// <summary>How far the corners are swept back, seen from above.</summary>
    public (float Tail, float Nose) Sweep { get; init; } = (0.1f, 0.17f);

    /// <summary>What fraction of the width is lost at each end.</summary>
    public (float Tail, float Nose) Taper { get; init; } = (0.07f, 0.1f);

    /// <summary>How fast the sides lean in above the waist.</summary>
    public float Lean { get; init; } = 0.42f;

    /// <summary>How far the wings swell round the wheels, as a fraction of the width.</summary>
    public float Flare { get; init; } = 0.03f;

    public CarLamps Lamps { get; init; } = CarLamps.Block;
    public CarGrille Grille { get; init; } = CarGrille.Bars;
    public Colour? Bumpers { get; init; }

    /// <summary>Fittings, which are bent with the body.</summary>
    public Action<Coachwork>? Fit { get; init; }

    /// <summary>What it carries, which keeps its square shape.</summary>
    public Action<Coachwork>? Load { get; init; }

    public bool Wrecked { get; init; }

    /// <summary>Its wheels are folded flat.</summary>
    public bool Hovers { get; init; }

    public float Z(float at) => (at - 0.5f) * Length;
}

/// <summary>The places of the rear window's foot, the roof's ends, the windscreen's foot and the side pillars.</summary>
internal sealed record CarCabin(float Back, float RoofBack, float RoofFront, float Front, float Height, params float[] Pillars)
{
    /// <summary>Only a windscreen, and seats in the open.</summary>
    public bool Open { get; init; }

    /// <summary>There are no side windows behind this place.</summary>
    public float BlindTo { get; init; }
}

internal enum CarLamps
{
    None,
    Block,
    Round,
    Twin,
    Slit,

    /// <summary>Lying on the wings of a low nose.</summary>
    Swept,
}

internal enum CarGrille
{
    None,
    Bars,
    Upright,
    Mouth,
}

internal static class CarColours
{
    public static readonly Colour White = Colour.Hex(0xF4F1EA);
    public static readonly Colour Black = Colour.Hex(0x1B1D24);
    public static readonly Colour Trim = Colour.Hex(0x30333C);
    public static readonly Colour Chrome = Colour.Hex(0xD3DAE2);
    public static readonly Colour Gold = Colour.Hex(0xE2B04A);
    public static readonly Colour Window = Colour.Hex(0x16283A);
    public static readonly Colour Headlamp = Colour.Hex(0xFFF6D8);
    public static readonly Colour Red = Colour.Hex(0xE8262B);
    public static readonly Colour Amber = Colour.Hex(0xFFA21F);
    public static readonly Colour Blue = Colour.Hex(0x2B7BFF);
    public static readonly Colour Flame = Colour.Hex(0x7FE9FF);
    public static readonly Colour Leather = Colour.Hex(0xB5713C);
}
