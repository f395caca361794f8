/*
 * Shows one car at a time with its ratings, and swaps between the car and stickman panels. The
 * chosen index and panel live in Memory, held by the world and not by this component, so that Open
 * can set the panel before it loads the scene and OnStart can read it afterwards. Selectcar saves
 * the index for the level.
 */
namespace Vantor.Game;

/// <summary>A car on sale.</summary>
public sealed class VehicleComponents
{
    public Node vehicleModels = null!;
    public int vehiclesPrice;

    /// <summary>Speed, brake and handling, in per cent.</summary>
    [AtLeast(3)] public int[] attributes = [];
}

/// <summary>The showroom's car panel. Choosing a car starts the car-theft level.</summary>
public sealed class JX_CarSelection() : ShowroomPanel("Car")
{
    [AtLeast(1)] public VehicleComponents[] vehicles = [];
    public UiSlider speed = null!, brake = null!, handling = null!;
    public UiText speedtext = null!, brakingtext = null!, handlingtext = null!;
    public Node Carselectionpanel = null!, carsdata = null!, stickmanselectionpanael = null!, stickmandate = null!, BackBtn = null!;

    public static int selectedIndex { get => Kept.Index; set => Kept.Index = value; }

    public static bool isStickmanPanel { get => Kept.OnStickman; set => Kept.OnStickman = value; }

    public override int Shown { get => selectedIndex; protected set => selectedIndex = value; }

    protected override int Price => vehicles[selectedIndex].vehiclesPrice;

    private static Memory Kept => World.Current.Get<Memory>();

    public static void Open(bool onStickman)
    {
        isStickmanPanel = onStickman;
        Scene.Load("AT_VehicleScene");
    }

    public void Nextcar() => Page(1, vehicles.Length);

    public void Previouscar() => Page(-1, vehicles.Length);

    public void Selectcar()
    {
        Scene.Load("AT_GamePlayScene");
        clickSound.Play();
        // Manger_AutoTheft.ChosenCar reads this key and accepts 0 to 7; any other number gives car
        // 0, so a longer list of vehicles needs a larger CarCount there.
        Prefs.SetInt("Car_Sleccted", selectedIndex);
        Log.Debug($"Car number+++ {selectedIndex}");
    }

    public void Backbutton()
    {
        ShowPanel(stickman: true);
        clickSound.Play();
    }

    public void Backtomaninbutton() => Scene.Load("AT_MainSene");

    protected override void OnStart()
    {
        ShowPanel(isStickmanPanel);
        BackBtn.Active = true;
        Show(selectedIndex);
    }

    /// <summary>
    /// Reads the ratings by position, so the order of attributes matters. Models are compared by
    /// reference with the selected entry, which leaves that one on and switches the others off.
    /// </summary>
    protected override void UpdateValue()
    {
        var car = vehicles[selectedIndex];
        Rate(speed, speedtext, car.attributes[0]);
        Rate(brake, brakingtext, car.attributes[1]);
        Rate(handling, handlingtext, car.attributes[2]);
        foreach (var vehicle in vehicles) vehicle.vehicleModels.Active = vehicle == car;
    }

    /// <summary>
    /// Sets both halves of each side from one flag, so the car and stickman panels are not on
    /// together.
    /// </summary>
    private void ShowPanel(bool stickman)
    {
        carsdata.Active = Carselectionpanel.Active = !stickman;
        stickmandate.Active = stickmanselectionpanael.Active = stickman;
    }

    private sealed class Memory
    {
        public int Index;
        public bool OnStickman;
    }
}
