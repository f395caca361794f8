/*
 * Lays out the city's signs on one shared sheet and paints them into a single material. Each
 * static field reserves a rectangle through Board, Poster, Blade or Emblem, which pass it to Add
 * along with a drawing callback; Add lists the sign, and the material's painter later walks that
 * list. Static fields initialise from top to bottom, so the list must come before the signs. Slots
 * are numbered by hand within each kind, and two signs in one slot would paint over each other.
 */
using SkiaSharp;
using static Vantor.Content.CityPalette;

namespace Vantor.Content;

/// <summary>One picture of the sheet that all the city's signs share.</summary>
/// <param name="Paint">Its ground colour, which the shop front takes too.</param>
/// <param name="Draw">Draws it over its ground, with the origin at its top left corner.</param>
public sealed record CitySign(SKRect Area, Colour Paint, Action<SKCanvas> Draw)
{
    // Keeps the neighbours on the sheet from bleeding in.
    private const float Margin = 3;

    /// <summary>
    /// Taken from the whole Area, without the margin. A shop board is 448 by 64, so its aspect is 7
    /// and a sign 0.5 high becomes 3.5 wide.
    /// </summary>
    public float Aspect => Area.Width / Area.Height;

    /// <summary>
    /// Sheet pixels divided by the sheet's size give texture coordinates. The board in slot 5
    /// starts at (448, 64), so this is (451 / 2048, 67 / 1536).
    /// </summary>
    public Vector2 UvMin => new Vector2(Area.Left + Margin, Area.Top + Margin) / CitySigns.SheetSize;

    public Vector2 UvMax => new Vector2(Area.Right - Margin, Area.Bottom - Margin) / CitySigns.SheetSize;
}

/// <summary>Shop names, posters and emblems.</summary>
public static class CitySigns
{
    /// <summary>
    /// The layout fills this size: boards from the top down to 640, posters below them, emblems
    /// from 1280 to the bottom, and blades in the column right of 1792.
    /// </summary>
    public static readonly Vector2 SheetSize = new(2048, 1536);

    /// <summary>
    /// Four boards or posters side by side take 1792 pixels. Boards have ten rows above PosterTop,
    /// so slots 0 to 39; posters have two full rows above the emblems, so slots 0 to 7.
    /// </summary>
    private const int BoardWidth = 448, BoardHeight = 64, PosterWidth = 448, PosterHeight = 224, PosterTop = 640;
    private static readonly List<CitySign> All = [];

    /// <summary>
    /// The position in the list is both the slot and the accent, which repeats after six: slot 3 is
    /// Gold, and so is slot 9. A 25th name would take slot 24, which Firms already uses.
    /// </summary>
    public static readonly CitySign[] Shops =
    [
        .. ((string[])
        [
            "PIZZA CORNER", "GREEN GROCER", "BLUE NOTE BOOKS", "GOLDEN CRUST", "NOODLE BAR", "VINYL VAULT", "HOT DINER", "FERN & PETAL",
            "SPIN LAUNDRY", "COMIC CAVE", "CAFE ZENITH", "TOP HAT TAILOR", "BARBER", "CORNER DELI", "FISH MARKET", "TOY TOWN",
            "CYCLE WORKS", "SWEET TOOTH", "TACO STOP", "PHARMACY", "CAMERA SHOP", "HARDWARE", "ICE CREAM", "GAME ARCADE",
        ]).Select((name, i) => Board(i, name, Accents[i % Accents.Length])),
    ];

    public static readonly CitySign[] Firms =
    [
        Board(24, "PIER 9 FREIGHT", Iron), Board(25, "COLD STORE", Harbour),
        Board(26, "ANCHOR & SONS", Pine), Board(27, "IRON WORKS", Crimson),
    ];

    public static readonly CitySign Hospital = Board(28, "HOSPITAL", Crimson), Emergency = Board(29, "EMERGENCY", Crimson);
    public static readonly CitySign Police = Board(30, "POLICE", Harbour), FirstAid = Board(31, "FIRST AID", Crimson);
    public static readonly CitySign CityHall = Board(32, "CITY HALL", Iron), Spire = Board(33, "ZENITH SPIRE", Iron);
    public static readonly CitySign Funfair = Board(34, "SUNSET FAIR", Crimson);

    public static readonly CitySign[] Posters =
    [
        Poster(0, "FIZZO", "TASTE THE SPARK", Crimson,
            "<path d='M88 24h24v40q24 22 24 50v78q0 12-12 12H76q-12 0-12-12v-78q0-28 24-50z' fill='#FFF3D8'/>"
            + "<path d='M64 120h72v48H64z' fill='#E5B04A'/><path d='M106 122l-20 26h13l-5 18 21-27h-13z' fill='#2B3A44'/>"),
        Poster(1, "FLY ALTO", "THE SUN IS WAITING", Harbour,
            "<circle cx='100' cy='112' r='70' fill='#E5B04A'/><path d='M26 124l150-66-44 116-34-36-18 28-4-36z' fill='#FFF3D8'/>"),
        Poster(2, "BIG BITE", "OPEN ALL NIGHT", Teal,
            "<path d='M32 104q4-54 68-54t68 54zM34 146h132q0 30-28 30H62q-28 0-28-30z' fill='#F0B860'/>"
            + "<rect x='28' y='120' width='144' height='22' rx='11' fill='#6A3A2C'/>"
            + "<rect x='26' y='106' width='148' height='12' rx='6' fill='#8CCB58'/>"),
        Poster(3, "MOON RUN", "IN CINEMAS NOW", Iron,
            "<circle cx='100' cy='112' r='72' fill='#7D4062'/><path d='M100 30q36 40 24 112H76q-12-72 24-112z' fill='#FFF3D8'/>"
            + "<circle cx='100' cy='88' r='12' fill='#35949A'/>"
            + "<path d='M84 146h32l-16 52zM76 112l-22 44 22-12zM124 112l22 44-22-12z' fill='#E5B04A'/>"),
        Poster(4, "WAVE 101", "THE SOUND OF THE CITY", Accents[5],
            "<path d='M40 96v32M64 72v80M88 44v136M112 80v64M136 60v104M160 98v28'"
            + " stroke='#E5B04A' stroke-width='15' stroke-linecap='round'/>"),
        Poster(5, "DAY BREW", "WAKE UP A HERO", Pine,
            "<path d='M42 92h104v40q0 48-52 48t-52-48z' fill='#FFF3D8'/>"
            + "<path d='M146 104q34 0 26 24t-34 20M76 76q-12-16 0-32M108 76q-12-16 0-32'"
            + " fill='none' stroke='#E5B04A' stroke-width='10' stroke-linecap='round'/>"),
    ];

    public static readonly CitySign[] Blades =
        [Blade(0, "HOTEL", Crimson), Blade(1, "JAZZ", Harbour), Blade(2, "CINEMA", Accents[5]), Blade(3, "DINER", Teal)];

    public static readonly CitySign Cross = Emblem(0, Crimson, "<path d='M100 40h56v60h60v56h-60v60h-56v-60H40v-56h60z' fill='#fff'/>");

    public static readonly CitySign Badge = Emblem(1, Harbour,
        "<path d='M128 24q40 26 84 24v76q0 76-84 110-84-34-84-110V48q44 2 84-24z' fill='#E5B04A'/>"
        + "<path d='M128 66l15 40 42 2-33 27 11 41-35-23-35 23 11-41-33-27 42-2z' fill='#2B3A44'/>");

    /// <summary>
    /// The dashes draw the hour marks: 7 + 40.1 is 47.1, and the ring of radius 90 is about 565.5
    /// round, which makes twelve.
    /// </summary>
    public static readonly CitySign Clock = Emblem(2, Sandstone,
        "<circle cx='128' cy='128' r='112' fill='#FFF3D8' stroke='#2B3A44' stroke-width='12'/><g fill='none' stroke='#2B3A44'>"
        + "<circle cx='128' cy='128' r='90' stroke-width='18' stroke-dasharray='7 40.1'/>"
        + "<path d='M76 98l52 30-4 56' stroke-width='11'/></g>");

    /// <summary>
    /// Stands below all the signs, so the list is complete whether the callback runs at once or
    /// later.
    /// </summary>
    public static readonly Material Material = new()
    {
        MainTexture = Painter.Draw("City signs", (int)SheetSize.X, (int)SheetSize.Y, canvas =>
        {
            canvas.DrawColor(Iron.Skia);
            foreach (var sign in All)
            {
                // Undoes the clip and the shift at the end of each turn, so the next sign starts
                // from sheet coordinates again.
                using var restore = new SKAutoCanvasRestore(canvas);
                // Clips before translating, because Area is in sheet coordinates. The clip also
                // confines the ground colour, which would otherwise flood the whole sheet.
                canvas.ClipRect(sign.Area);
                canvas.DrawColor(sign.Paint.Skia);
                canvas.Translate(sign.Area.Location);
                sign.Draw(canvas);
            }
        }),
    };

    private static CitySign Add(SKRect area, Colour paint, Action<SKCanvas> draw)
    {
        All.Add(new(area, paint, draw));
        return All[^1];
    }

    /// <summary>
    /// Slots run left to right, four to a row: slot 30 is column 2 of row 7, at (896, 448).
    /// </summary>
    private static CitySign Board(int slot, string text, Colour paint) =>
        Add(SKRect.Create(slot % 4 * BoardWidth, slot / 4 * BoardHeight, BoardWidth, BoardHeight), paint,
            canvas => canvas.Write(text, SKRect.Create(16, 13, BoardWidth - 32, 38), paint == Gold ? Iron : Chalk));

    private static CitySign Poster(int slot, string title, string line, Colour paint, string art) =>
        Add(SKRect.Create(slot % 4 * PosterWidth, PosterTop + slot / 4 * PosterHeight, PosterWidth, PosterHeight), paint, canvas =>
        {
            // The art keeps to the left, over a slanted shade that narrows from 210 pixels at the
            // top to 160 at the bottom. The lettering starts at 206.
            canvas.Svg(PosterWidth, PosterHeight, $"<path d='M0 0h210l-50 224H0z' fill='#000' opacity='.18'/>{art}");
            canvas.Write(title, SKRect.Create(206, 52, 224, 66), Chalk);
            canvas.Write(line, SKRect.Create(206, 136, 224, 22), Lamplight);
        });

    /// <summary>
    /// Four blades of 384 fill the sheet's height of 1536 exactly, so there is no room for a fifth.
    /// </summary>
    private static CitySign Blade(int slot, string text, Colour paint) =>
        Add(SKRect.Create(4 * BoardWidth, slot * 384, 96, 384), paint, canvas =>
        {
            canvas.DrawRect(9, 9, 78, 366, Lamplight.Pen(4));
            // Letters stand one below another. For HOTEL the step is 68, so their boxes start at
            // 34, 102, 170, 238 and 306, and the last ends at 350. The column is centred on 192
            // for any length of text.
            var step = 340f / text.Length;
            for (var i = 0; i < text.Length; i++) canvas.Write(text[i..(i + 1)], SKRect.Create(16, step * (i + 0.5f), 64, 44), Chalk);
        });

    /// <summary>
    /// Slots 0 to 6 fit in the bottom row; slot 7 would run into the blades.
    /// </summary>
    private static CitySign Emblem(int slot, Colour paint, string art) =>
        Add(SKRect.Create(slot * 256, 1280, 256, 256), paint, canvas => canvas.Svg(256, 256, art));
}
