/*
 * Builds the car-theft showroom: one stage holding the cars and the stickmen, and a screen with a
 * sales desk for each. JX_CarSelection and JX_StickManSelecction share both screens and both model
 * roots, so each can reach the other's side. The constructor makes the managers and this shared
 * wiring first, because CarPanel and StickmanPanel read it as they fill the screens. Desk does the
 * wiring common to both, and Wear brings the worn textures into line with the stickman on show
 * before he is selected.
 */
namespace Vantor.Content;

/// <summary>The showroom: a stickman and a car for the car-theft level.</summary>
public sealed class ShowroomScene
{
    private const float StickmanSize = 1.9f;

    /// <summary>
    /// Matched by index with Vehicles.Showroom in CarPanel. A car added there without a price here
    /// makes the build fail with an index out of range.
    /// </summary>
    private static readonly int[] CarPrices = [0, 500, 1200, 2500, 4000, 6000, 9000, 12000];

    /// <summary>
    /// Handed to the stickman manager as it stands, beside figures built in the order of
    /// Stickman.Names, so keep the two in the same order.
    /// </summary>
    private static readonly StickmanComponents[] Stickmen =
    [
        new() { stickmansPrice = 0, attributes = [60, 60, 60] },
        new() { stickmansPrice = 400, attributes = [85, 60, 65] },
        new() { stickmansPrice = 1500, attributes = [75, 85, 70] },
        new() { stickmansPrice = 3500, attributes = [90, 90, 95] },
    ];

    /// <summary>
    /// The disk and the caliper are modelled for a wheel of radius 1, and Brakes scales them by the
    /// real radius. On a wheel of radius 0.4 the disk's 0.5 becomes 0.2.
    /// </summary>
    private static readonly Mesh Disk = MeshBuilder.Mesh("Brake disk", mesh =>
        mesh.Paint(CarColours.Chrome, Finish.Satin).Rod(new(-0.004f, 0, 0), new(0.004f, 0, 0), 0.5f, sides: 16));

    private static readonly Mesh Caliper = MeshBuilder.Mesh("Brake caliper", mesh =>
        mesh.Paint(Theme.Red, Finish.Glossy).Box(new(0, 0.14f, -0.38f), new(0.07f, 0.42f, 0.2f), 0.03f));

    /// <summary>
    /// Field initialisers run before the constructor body, so the stage and the click source exist
    /// by the time the panels use them.
    /// </summary>
    private readonly Node stage = DisplayStage.Build();
    private readonly AudioSource click = new Node("Click_Sound").Add(new AudioSource { Clip = Sounds.Click });
    private readonly JX_CarSelection cars;
    private readonly JX_StickManSelecction stickmen;
    private readonly JX_STICKMAN_SEL_Tex textures;

    private ShowroomScene()
    {
        DisplayStage.Play(Music.Showroom);
        DisplayStage.CameraOn(stage, 5.2f, aim: 0.95f).Add(new CameraRotator { vehicleRoot = stage });
        // Set before the panels are built, because Desk copies this volume to the purchase sound.
        click.Volume = JX_Buttonsound.SavedVolume("Sound");

        var managers = new Node("Showroom");
        (cars, stickmen, textures) = (managers.Add<JX_CarSelection>(), managers.Add<JX_StickManSelecction>(),
            managers.Add(Stickman.Wardrobe()));
        cars.Carselectionpanel = stickmen.Carselectionpanel = Widgets.Screen("Car_Canvas");
        cars.stickmanselectionpanael = stickmen.stickmanselectionpanel = Widgets.Screen("Stickman_Canvas");
        cars.carsdata = stickmen.CarsData = stage.Child("Cars");
        cars.stickmandate = stickmen.stickmandata = stage.Child("Stickmen");
        CarPanel(cars.Carselectionpanel);
        StickmanPanel(stickmen.stickmanselectionpanel);
    }

    /// <summary>
    /// The instance needs no owner: the select button's action points to its Wear method and keeps
    /// it alive.
    /// </summary>
    public static void Build() => _ = new ShowroomScene();

    private void CarPanel(Node screen)
    {
        var desk = Desk(cars, screen, "Choose your car", "Drive", cars.Previouscar, cars.Nextcar, cars.Selectcar);
        var bars = SalesDesk.Bars(screen, "Speed", "Brakes", "Handling");
        ((cars.speed, cars.speedtext), (cars.brake, cars.brakingtext), (cars.handling, cars.handlingtext)) = (bars[0], bars[1], bars[2]);
        cars.BackBtn = screen.Back("Back_Button", cars.Backbutton).Silent().Node;
        // This button sits on the car screen and calls the car manager, but it is the stickman
        // manager that holds its node.
        stickmen.Backtomain = screen.IconButton("Home_Button", Icons.Home, Spot.BottomLeft(236, Theme.Margin, 54, 54),
            cars.Backtomaninbutton, Key.H).Node;

        // The spread runs the whole query here, so the cars are spawned in showroom order. Brakes
        // needs the wheels that Spawn returns, and Announce then leaves the car hidden with its
        // name box tied to it.
        cars.vehicles = [.. Vehicles.Showroom.Select((model, i) =>
        {
            var car = cars.carsdata.Child(model.Name);
            foreach (var wheel in model.Spawn(car).Wheels) Brakes(wheel, model.Wheel);
            desk.Announce(car, model.Name);
            return new VehicleComponents { vehicleModels = car, vehiclesPrice = CarPrices[i], attributes = SalesDesk.Ratings(model) };
        })];

        // The driver is dressed from textures, which Wear moves to the chosen stickman, and not by
        // a fixed index like the figures in StickmanPanel.
        var driver = cars.carsdata.Child("Driver", new(-1.5f, 0, 1, 25));
        Stickman.Wear(driver, textures.head, textures.body);
        driver.Add(new Animator { Machine = StateMachine.Of(HumanClips.HeroIdle) });
    }

    private void StickmanPanel(Node screen)
    {
        // The desk gets Wear and not Selectstickman, so that the textures are moved before the
        // selection goes through.
        var desk = Desk(stickmen, screen, "Choose your stickman", "Select", stickmen.Previousstickman, stickmen.Nextstickman, Wear);
        var bars = SalesDesk.Bars(screen, "Speed", "Energy", "Stamina");
        ((stickmen.speed, stickmen.speedtext), (stickmen.energy, stickmen.energytext), (stickmen.stamina, stickmen.staminatext)) =
            (bars[0], bars[1], bars[2]);
        (stickmen.prebtn, stickmen.nxtbtn, stickmen.stickmans) = (desk.Previous, desk.Next, Stickmen);
        screen.Back("Back_Button", stickmen.BackButon).Silent();

        // One pose for each name, by index: a fifth name in Stickman.Names would run past the end.
        Clip[] poses = [HumanClips.FightIdle, HumanClips.Dance, HumanClips.HeroIdle, HumanClips.Flex];
        stickmen.Stickmanimage = [.. Stickman.Names.Select((name, i) =>
        {
            var figure = stickmen.stickmandata.Child(name, new(Vector3.Zero, 25));
            figure.LocalScale = new(StickmanSize);
            Stickman.Wear(figure, i);
            figure.Add(new Animator { Machine = StateMachine.Of(poses[i]) });
            desk.Announce(figure, name);
            return figure;
        })];
    }

    /// <summary>The textures follow the choice and not the arrows, so that looking at a locked stickman never puts him on.</summary>
    private void Wear()
    {
        while (textures.stickman_no < stickmen.Shown) textures.next();
        while (textures.stickman_no > stickmen.Shown) textures.prev();
        // By now the loops have brought stickman_no to Shown from either side, so the selection is
        // made with the right textures on. If the two were equal already, neither loop runs.
        stickmen.Selectstickman();
    }

    /// <summary>
    /// Wires what both panels have in common. The desk's buttons are silenced and the panel is
    /// given the shared click source, which carries the saved volume.
    /// </summary>
    private SalesDesk Desk(ShowroomPanel panel, Node screen, string heading, string choose, Action previous, Action next, Action select)
    {
        var desk = new SalesDesk(screen, heading, choose, previous, next, panel.PurchaseCharacter, select);
        foreach (var button in (UiButton[])[desk.Previous, desk.Next, desk.Buy, desk.Select]) button.Silent();
        (panel.clickSound, panel.totalCash, panel.cashRequired) = (click, desk.Coins, desk.Price);
        (panel.selectbtn, panel.purchaseBtn, panel.LockImage, panel.LowCashText) =
            (desk.Select.Node, desk.Buy.Node, desk.Lock, desk.LowCash);
        panel.purchasedSuccessfulyText = screen.Toast("Bought", "It's yours!", Spot.Bottom(0, 124, 280, 56), Icons.Tick).Root.Hidden();
        // Showing the toast is what plays the sound. The toast is hidden before the source is
        // added, so building the screen stays quiet.
        panel.purchasedSuccessfulyText.Add(new AudioSource { Clip = Sounds.Buy, PlayOnEnable = true, Volume = click.Volume });
        return desk;
    }

    private static void Brakes(Node wheel, CarWheel size)
    {
        // Half the width less 0.022, pushed to the outer side by the sign of the wheel's X. A
        // wheel 0.24 wide at X -0.8 gives 0.12 - 0.022 = 0.098, so -0.098.
        var behindSpokes = new Vector3(MathF.CopySign(size.Width / 2 - 0.022f, wheel.LocalPosition.X), 0, 0);
        // The rim is taken as the wheel's first child, so the wheel must have been spawned before
        // this runs.
        wheel.Add(new WheelsManager { rims = [wheel.Children[0]], disk = Part("Disk", Disk), cliper = Part("Caliper", Caliper) });

        Node Part(string name, Mesh mesh)
        {
            var part = wheel.Child(name, behindSpokes);
            part.LocalScale = new(size.Radius);
            return part.Add(new MeshView { Mesh = mesh, CastsShadow = false }).Node;
        }
    }
}
