namespace Vantor.Content;

/// <summary>
/// The place of an accident. It needs no director, so a film can be shown on it anywhere. A level's description dresses it, and may move
/// the patient; left alone, the patient lies where the step script's cameras look.
/// </summary>
public sealed partial class RescueSite
{
    private const float WalkToPatient = 10;

    public RescueSite(RescueLevel level, Node? parent = null)
    {
        Level = level;
        Root = new("Site", parent);
        Scenery = Root.Child("Scenery");
        Aftermath = Root.Child("Aftermath").Hidden();
        CutScene = Root.Child("CutScene").Hidden();
        Parking = new(level.Theme.Grounded(level.WayThere[^1]), Bearings.Parked);
        Work = Toward(Bearings.ToPatient, ZR_GameManager.IsOnFoot(level.Number) ? 0 : WalkToPatient,
            Bearings.AtPatient + SiteBearings.SideOn);
        level.Dress(this);

        Patient = Aftermath.Child("Patient");
        Patient.Add(new SetRoboPos { roboPos = Root.Child("Patient place", Patient.Place = PatientPlace) });
        Patient.Child("LookTarget");
        level.Patient.Lying(Patient);
    }

    public RescueLevel Level { get; }

    public SiteBearings Bearings => SiteBearings.OfLevel[Level.Number];

    /// <summary>At the origin, like its three children, so that places under them are places in the world.</summary>
    public Node Root { get; }

    /// <summary>What stands there before the accident and after it.</summary>
    public Node Scenery { get; }

    /// <summary>Wrecks, fires, onlookers and the patient. It appears when the film ends, unless the film shows it sooner.</summary>
    public Node Aftermath { get; }

    /// <summary>The film: on from the level's start until it is skipped or play begins.</summary>
    public Node CutScene { get; }

    /// <summary>The film's, if it ends in a call.</summary>
    public Node? CallButton { get; set; }

    public Node Patient { get; }

    /// <summary>Where the way there ends. All offsets are measured from here.</summary>
    public Place Parking { get; }

    /// <summary>Where the robot kneels.</summary>
    public Place Work { get; set; }

    /// <summary>Under the robot's hands, unless set.</summary>
    public Place PatientPlace { get => field == default ? Work.Then(HumanClips.PatientPlace) : field; set; }

    /// <summary>A view of the whole site.</summary>
    public Place Overview
    {
        get => field != default ? field : Place.Looking(InView(-0.8f, -5.6f).Point(Vector3.Up * 2.1f), InView(0.3f, 1).Position);
        set;
    }

    /// <summary>The record's props. Fires add themselves.</summary>
    public List<Node> Objects { get; } = [];

    /// <summary>Places that a film needs to know, by name: where a wreck ends up, or where a man falls from.</summary>
    public Dictionary<string, Place> Marks { get; } = [];

    /// <summary>On the ground, so far east and north of the parking place.</summary>
    public Place At(float east, float north, float yaw = 0) =>
        new(Level.Theme.Grounded(Parking.Position + new Vector3(east, 0, north)), yaw);

    /// <summary>On the ground, so far along a heading from the parking place.</summary>
    public Place Toward(float heading, float distance, float yaw = 0) =>
        At(Scalar.Sin(heading) * distance, Scalar.Cos(heading) * distance, yaw);

    /// <summary>On the ground near the patient, as the camera sees it while the robot works: so far right, and so far beyond.</summary>
    public Place InView(float right, float beyond, float yaw = 0) => new(
        Level.Theme.Grounded(Work.Position + Quaternion.Yaw(Bearings.AtPatient) * new Vector3(right, 0, beyond)), Bearings.AtPatient + yaw);
}
