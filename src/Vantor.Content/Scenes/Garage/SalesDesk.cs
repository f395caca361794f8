namespace Vantor.Content;

/// <summary>The controls under something on sale: arrows, its name, the price and the buttons to buy or choose it.</summary>
public sealed class SalesDesk
{
    private const float Row = 34;

    private readonly Node screen;

    public SalesDesk(Node screen, string heading, string choose, Action previous, Action next, Action buy, Action select)
    {
        this.screen = screen;
        screen.Heading(heading, 560);
        Coins = screen.Coins().Text;
        Previous = screen.IconButton("Previous_Button", Icons.Left, Spot.Bottom(-250, Row, 64, 64), previous, Key.Left, Theme.Teal);
        Next = screen.IconButton("Next_Button", Icons.Right, Spot.Bottom(250, Row, 64, 64), next, Key.Right, Theme.Teal);
        screen.Plate("Name", Spot.Bottom(0, Row, 400, 64), Theme.Night);

        var corner = Spot.BottomRight(Theme.Margin, Theme.Margin, 270, 70);
        Buy = screen.Primary("Buy_Button", "Buy", corner, buy, Icons.Shop);
        Select = screen.Primary("Select_Button", choose, corner, select, Icons.Play);
        Lock = screen.Ui("Lock", Spot.BottomRight(Theme.Margin, 120, 270, 56));
        Lock.Picture(Icons.Lock, Spot.Left(0, 0, 56, 56));
        Price = Lock.Counter("Price", Icons.Coin, Spot.Right(0, 0, 200, 52)).Text;
        LowCash = screen.Toast("Low_Cash", "Not enough coins. Levels pay well!", Spot.Bottom(0, 124, 500, 56), Icons.Alert).Root.Hidden();
    }

    public UiButton Previous { get; }

    public UiButton Next { get; }

    public UiButton Buy { get; }

    public UiButton Select { get; }

    public UiText Coins { get; }

    public UiText Price { get; }

    public Node Lock { get; }

    public Node LowCash { get; }

    /// <summary>Speed, brakes and handling in per cent, straight from how the car drives.</summary>
    public static int[] Ratings(VehicleModel model)
    {
        var tuning = CarHandling.Of(model).Tuning;
        return [Percent(tuning.TopSpeed), Percent(tuning.Brakes), Percent(tuning.Grip)];
    }

    /// <summary>A sheet of three bars at the right.</summary>
    public static (UiSlider Bar, UiText Figure)[] Bars(Node parent, params string[] names)
    {
        var sheet = parent.Panel("Ratings", Spot.TopRight(Theme.Margin, 104, 270, 206));
        return
        [
            .. names.Select((name, row) =>
            {
                var line = sheet.Ui(name, Spot.AlongTop(14 + row * 60, 52, 20));
                line.Label(name, Spot.TopLeft(0, 0, 140, 26), 19, TextAlign.Left);
                return (line.Bar("Bar", Spot.AlongBottom(0, 22)),
                    line.Title("", Spot.TopRight(0, 0, 80, 26), 21, TextAlign.Right, Theme.Amber));
            }),
        ];
    }

    /// <summary>Shows a name between the arrows while a model is on the stage, and gives the box that holds it.</summary>
    public Node Announce(Node model, string name)
    {
        var box = screen.Ui(name, Spot.Fill()).Hidden();
        box.Title(name, Spot.Bottom(0, Row, 360, 64), 34);
        model.Hidden().Add(new OnOffObjects { objects = [box] });
        return box;
    }

    // The best car of the showroom has 40 of each.
    private static int Percent(float value) => (int)MathF.Round(value * 2.5f);
}
