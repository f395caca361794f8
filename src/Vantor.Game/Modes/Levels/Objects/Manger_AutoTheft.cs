namespace Vantor.Game;

/// <summary>Puts the stickman into the level's cars and takes it out again.</summary>
public sealed class Manger_AutoTheft : Component
{
    public const int CarCount = 8;

    private static readonly string[] CarTags = ["Car", "Car1", "Car2", "Car3", "Car4", "Car5", "Car6", "Car7"];

    /// <summary>
    /// By car number: where the stickman starts, the car, and its door's trigger, which is also where the stickman gets out.
    /// </summary>
    [AtLeast(CarCount)] public Node[] positionofstickman = [], cars = [], cars_Collider = [];

    public Node Player_Main_Stick = null!, Drvcan = null!, Drvcamera = null!, StickmanCan = null!;

    /// <summary>The car whose door the hero reached last.</summary>
    public int carnumber;

    public static Manger_AutoTheft? instance => Instance<Manger_AutoTheft>.Value;

    /// <summary>The car chosen in the showroom.</summary>
    public static int ChosenCar => Prefs.GetInt("Car_Sleccted") is >= 0 and < CarCount and var car ? car : 0;

    public bool Driving => Drvcamera.Active;

    public static string TagOf(int car) => CarTags[car];

    /// <summary>Below 0 for a tag that is no car's.</summary>
    public static int NumberOf(string tag) => Array.IndexOf(CarTags, tag);

    public void carson()
    {
        Drvcamera.Need<CarCamera>().Target = cars[carnumber];
        cars[carnumber].Need<CarController>().RegisterAsPlayer();
        Drive(true);
    }

    public void stickmanon()
    {
        Drive(false);
        Player_Main_Stick.Place = Upright(cars_Collider[carnumber].Place);
    }

    public void ToStartSpot() => Player_Main_Stick.Place = positionofstickman[ChosenCar].Place;

    protected override void OnStart()
    {
        Instance<Manger_AutoTheft>.Value = this;
        ToStartSpot();
    }

    // A car may be left on a kerb or on its roof.
    private static Place Upright(Place place) => place with { Rotation = Quaternion.Yaw(place.Rotation.Angles.Y) };

    private void Drive(bool driving)
    {
        Drvcan.Active = Drvcamera.Active = driving;
        StickmanCan.Active = Player_Main_Stick.Active = !driving;
        cars[carnumber].Need<CarController>().Enabled = driving;
        cars[carnumber].Need<Body>().IsKinematic = !driving;
        cars_Collider[carnumber].Active = !driving;
    }
}
