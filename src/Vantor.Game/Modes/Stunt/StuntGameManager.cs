namespace Vantor.Game;

/// <summary>The stunt director: sets a course up, starts it in one of three ways, and turns the robot into the car.</summary>
public sealed class StuntGameManager : Component
{
    public const int Levels = 15;

    /// <summary>The entry of <see cref="carPos"/> at which the second car is offered.</summary>
    public const int SecondCarPlace = Levels;

    [AtLeast(12)] public Node[] cars = [];
    [AtLeast(Levels)] public Template[] courses = [];
    public Node robot = null!, endPoint = null!, landing = null!, diving = null!;
    public Node dummyCar1 = null!, dummyCar2 = null!, dummyCar3 = null!, pickCarText = null!, blockCollider = null!;
    public Node[] roboControlles = [], otherBts = [];

    /// <summary>The first entry carries the car's camera.</summary>
    [AtLeast(1)] public Node[] carControlles = [];

    [AtLeast(1)] public Node[] roboPos = [];
    [AtLeast(Levels + 1)] public Node[] carPos = [];
    [AtLeast(Levels)] public Node[] endPointPos = [], sounds = [];
    [AtLeast(Levels)] public float[] time = [];

    public Node? mainCar, drivingCar2, drivingCar3, car2Pos, car3Pos, respawnPosition, lvl;
    public int currentLevel, soundCounter;

    public static StuntGameManager? instance => Instance<StuntGameManager>.Value;

    private Body CarBody => mainCar!.Need<Body>();

    public static bool StartsWithDive(int level) => level is 0 or 3 or 6 or 7;

    /// <summary>
    /// The other two cars that a level offers, each with a stand-in for when it is the player's own, and the third one's place.
    /// </summary>
    public static ((int Car, int Or) Second, (int Car, int Or) Third, int ThirdPlace)? OfferIn(int level) => level switch
    {
        1 => ((1, 0), (2, 3), 4),
        4 => ((3, 0), (4, 5), 1),
        8 => ((5, 0), (6, 7), 4),
        _ => null,
    };

    public void StartGame()
    {
        landing.Active = false;
        robot.Place = roboPos[0].Place;
        mainCar!.Place = carPos[currentLevel].Place;
        endPoint.Place = endPointPos[currentLevel].Place;

        if (OfferIn(currentLevel) is var (second, third, thirdPlace))
        {
            dummyCar1.Active = dummyCar2.Active = dummyCar3.Active = false;
            drivingCar2 = Offer(second, car2Pos = carPos[SecondCarPlace]);
            drivingCar3 = Offer(third, car3Pos = carPos[thirdPlace]);
            blockCollider.Active = pickCarText.Active = mainCar.Active = true;
        }
        else if (!StartsWithDive(currentLevel))
        {
            TransformIntoCar();
            return;
        }
        robot.Active = true;
        OnRoboControlles();
    }

    public void TransformIntoCar()
    {
        lvl!.Get<OffParticles>()?.OffThem();
        blockCollider.Active = pickCarText.Active = false;
        mainCar!.Need<CarController>().RegisterAsPlayer();
        if (mainCar == drivingCar2) respawnPosition = car2Pos;
        else if (mainCar == drivingCar3) respawnPosition = car3Pos;
        (robot.Active, mainCar.Active) = (false, true);
        OnCarControlles();
    }

    public void HideControlles()
    {
        foreach (var group in (Node[][])[otherBts, roboControlles, carControlles]) group.SetActive(false);
    }

    public void ShowControlles() => otherBts.SetActive(true);

    public void OnRoboControlles()
    {
        roboControlles.SetActive(true);
        carControlles.SetActive(false);
        ShowControlles();
    }

    public void OnCarControlles()
    {
        carControlles.SetActive(true);
        roboControlles.SetActive(false);
        ShowControlles();
        carControlles[0].Need<CarCamera>().Target = mainCar;
    }

    /// <summary>Back to the last checkpoint, at rest.</summary>
    public void RespawnVehicle()
    {
        mainCar!.Place = respawnPosition!.Place;
        CarBody.Velocity = CarBody.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Holds the car still for a pause. Afterwards it goes on as it was, even in mid-jump.</summary>
    public void HoldCar(bool held) => CarBody.IsKinematic = held;

    public void ShuffleSound()
    {
        sounds[soundCounter].Active = false;
        soundCounter = (soundCounter + 1) % sounds.Length;
        sounds[soundCounter].Active = true;
    }

    /// <summary>A step for a button to call. The camera has no reverse view, so it does nothing.</summary>
    public void ReverseCamera() { }

    protected override void OnCreate() => Instance<StuntGameManager>.Value = this;

    protected override void OnStart()
    {
        HideControlles();
        Time.Scale = 1;
        soundCounter = currentLevel = RescueMode.Stunts.Level;
        mainCar = cars[RescueMode.Stored("CurrentStuntCar", cars.Length)];
        respawnPosition = carPos[currentLevel];
        lvl = courses[currentLevel].SpawnIn(null);
        sounds[soundCounter].Active = true;

        if (StartsWithDive(currentLevel)) diving.Active = true;
        else StartGame();
        RescueMode.Stunts.Report("Start_", currentLevel);
    }

    private Node Offer((int Car, int Or) choice, Node place)
    {
        var car = cars[cars[choice.Car] == mainCar ? choice.Or : choice.Car];
        car.Place = place.Place;
        car.Active = true;
        return car;
    }
}
