/*
 * Dresses the street sides of a building with shops, an entrance, a fire escape and a hanging
 * sign. Places come from the plot and top at the moment of the call, so order matters: shops and
 * entrance belong before the walls rise, the fire escape after them. Shops raises the top by one
 * storey, while the others add detail and leave it alone. ShopFront and Awning draw in a local
 * frame, with the wall near z = 0 and the street towards positive z.
 */
namespace Vantor.Content;

public sealed partial class Building
{
    private const float ShopHeight = 3.4f, ShopWidth = 5.6f, FasciaFoot = 2.42f, FasciaHeight = 0.68f;

    /// <summary>A ground floor of shops, each with its paint and sign, and many with an awning.</summary>
    public Building Shops(Colour stone, float awnings = 0.55f)
    {
        foreach (var side in fronts)
        {
            var front = Plot.Side(side, Top);
            // The length is shared out evenly, so the shops fill the front: 23 split into 4 parts
            // gives shops 5.75 wide.
            var width = front.Length / Frontage.Parts(front.Length, ShopWidth);
            var sign = dice.Range(0, CitySigns.Shops.Length);
            foreach (var along in front.Spaced(ShopWidth))
            {
                var (at, board, shaded) = (front.At(along, 0), CitySigns.Shops[sign++ % CitySigns.Shops.Length], dice.Chance(awnings));
                scenery.Fine(at, width, mesh => ShopFront(mesh, width, stone, board.Paint, shaded));
                // The board is 0.58 high and starts 0.05 above the foot of the 0.68 fascia, which
                // leaves 0.05 free above it too.
                scenery.Sign(board, at.Then(new(0, FasciaFoot + 0.05f, 0.17f)), FasciaHeight - 0.1f);
            }
        }
        // This comes after the loop because it moves the top, from which the shop fronts take
        // their ground height.
        return Storeys(1, new(stone, CityPattern.ShopWindows, ShopWidth), ShopHeight).Course(stone.Shade(1.08f), 0.2f);
    }

    /// <summary>A door under a canopy in the middle of the main front, with a sign above it.</summary>
    public Building Entrance(Colour paint, CitySign? sign = null, float width = 5)
    {
        var at = Front.Place;
        scenery.Detail(at, width + 3, mesh =>
        {
            mesh.Paint(CityPalette.Chalk).Block(default, new(width * 0.8f, 2.7f, 0.24f));
            mesh.Cover(new(CityPalette.Iron, CityPattern.ShopWindows))
                .Panel(new(0, 0, 0.14f), width * 0.7f, 2.4f, new(0.07f, 0.7f), new(0.93f, 0));
            // The canopy spans 2.65 to 2.95 in height, so the posts run 0.05 into it and the sign
            // below stands on its upper face.
            mesh.Paint(paint, Finish.Satin).Box(new(0, 2.8f, 1.2f), new(width, 0.3f, 2.4f), 0.05f);
            mesh.Mirror(_ => mesh.Paint(CityPalette.Chalk).Bar(new(width / 2 - 0.3f, 0, 2.1f), new(width / 2 - 0.3f, 2.7f, 2.1f), 0.12f));
        });
        if (sign is not null) scenery.Sign(sign, at.Then(new(0, 2.95f, 2.3f)), width / sign.Aspect);
        return this;
    }

    /// <summary>Iron landings and ladders up one front, between a height and the present top.</summary>
    public Building FireEscape(float from, float bay)
    {
        // With no street side there is nothing to pick from, so the building stays as it is.
        if (fronts.Length == 0) return this;
        var front = Plot.Side(dice.Pick(fronts));
        var bays = Frontage.Parts(front.Length, bay);
        // Steps a whole number of bays from one end, to land on a line between bays: step 2 of 8
        // on a front of 20 gives -5. The Max keeps the range from running empty on narrow fronts.
        var along = front.Length * (dice.Range(2, Math.Max(bays - 1, 3)) / (float)bays - 0.5f);
        // The ladder test asks whether another landing follows. From 3.6 to a top of 10.8,
        // landings come at 4, 6.4 and 8.8, and the last has no ladder.
        for (var height = from + 0.4f; height < Top - 1; height += Storey)
            scenery.Put(height + Storey < Top - 1 ? WallProps.LandingWithLadder : WallProps.Landing, front.At(along, 0, up: height));
        return this;
    }

    /// <summary>A lit sign that sticks out over the pavement, to be read from both ways along the street.</summary>
    public Building BladeSign()
    {
        if (fronts.Length == 0) return this;
        // The height is counted from the kerb and not from the top, so the walls should reach
        // about 8.7 above the kerb to back the whole sign.
        var front = Plot.Side(dice.Pick(fronts), StreetGrid.KerbHeight + ShopHeight + 0.8f);
        var (at, sign) = (front.At(front.Length / 2 - 0.35f, 0.75f, 90), dice.Pick(CitySigns.Blades));
        scenery.Detail(at, 6, mesh => mesh.Paint(CityPalette.Iron).Block(new(0.1f, -0.08f, 0), new(1.36f, 4.56f, 0.2f)));
        // Each face is turned first and then moved 0.12 along its own forward axis, just clear of
        // the 0.2 thick board.
        foreach (var side in (int[])[0, 180]) scenery.Sign(sign, at.Then(new(Vector3.Zero, side)).Then(new(0, 0, 0.12f)), 4.4f);
        return this;
    }

    private static void ShopFront(MeshBuilder mesh, float width, Colour stone, Colour paint, bool shaded)
    {
        // The mark limits the later darkening to the stone piers. Fascia and awning are added
        // after it and keep their full colour.
        var mark = mesh.Mark;
        mesh.Cover(new(stone, CityPattern.Stone));
        // Twice 0.455 is the fascia's 0.91, so the fascia fits exactly between the piers.
        var (outer, inner) = (width / 2, width * 0.455f);
        mesh.Mirror(_ => mesh.Panel(new((outer + inner) / 2, 0, 0.12f), outer - inner, ShopHeight)
            .Face(new(inner, ShopHeight, 0.12f), new(inner, ShopHeight, 0), new(inner, 0, 0), new(inner, 0, 0.12f)));
        mesh.Darken(mark, 0.72f, 0, ShopHeight);
        mesh.Paint(paint).Block(new(0, FasciaFoot, 0.07f), new(width * 0.91f, FasciaHeight, 0.16f));
        if (shaded) Awning(mesh, width * 0.88f, paint);
    }

    private static void Awning(MeshBuilder mesh, float width, Colour paint)
    {
        // An odd count gives both outer stripes the shop's own paint.
        const int Stripes = 9;
        const float Top = FasciaFoot, Lip = 1.98f, Hem = 1.8f, Out = 1.15f;
        for (var i = 0; i < Stripes; i++)
        {
            var (a, b) = (width * (i / (float)Stripes - 0.5f), width * ((i + 1f) / Stripes - 0.5f));
            mesh.Paint(i % 2 == 0 ? paint : CityPalette.Cream)
                .Face(new(b, Top, 0.1f), new(a, Top, 0.1f), new(a, Lip, Out), new(b, Lip, Out));
            mesh.Face(new(b, Lip, Out), new(a, Lip, Out), new(a, Hem + 0.06f, Out), new((a + b) / 2, Hem, Out), new(b, Hem + 0.06f, Out));
        }
        // The underside uses the same slope with its corners in the opposite order, so that it
        // faces down.
        mesh.Paint(paint.Shade(0.8f))
            .Face(new(-width / 2, Top, 0.1f), new(width / 2, Top, 0.1f), new(width / 2, Lip, Out), new(-width / 2, Lip, Out));
        mesh.Mirror(_ => mesh.Sheet(new(width / 2, Top, 0.1f), new(width / 2, Lip, Out), new(width / 2, Lip, 0.1f)));
    }
}
