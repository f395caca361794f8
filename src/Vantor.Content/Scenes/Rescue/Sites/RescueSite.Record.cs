namespace Vantor.Content;

public sealed partial class RescueSite
{
    // The chevrons of a way on foot end so far before the patient.
    private const float KneelingRoom = 7;

    /// <summary>Where the robot kneels to leave a copy of <see cref="Patch"/>.</summary>
    public List<Place> PatchPlaces { get; } = [];

    public Template? Patch { get; set; }

    /// <summary>The site as the director knows it, with its marked ways.</summary>
    public ZR_GameManager.AmbulanceLevels ToRecord()
    {
        var (there, back) = (Level.WayThere, Level.WayBack);
        // With two fires the patient's point comes last, and else first.
        Place[] points = sprayPlaces.Count > 1 ? [.. sprayPlaces, Work] : [Work, .. sprayPlaces];
        var parking = Root.Child("Parking", Parking);
        var leaving = ZR_GameManager.LeavingYaws[Level.Number] is null ? Work : Parking;
        var onFoot = ZR_GameManager.IsOnFoot(Level.Number);
        var (chevron, cut) = onFoot ? (0.7f, MarkedWay.CornerCut) : (1.6f, Level.Theme.CornerCut);
        return new()
        {
            Name = Level.Name,
            levelInstruction = Level.Instruction,
            Timer = Level.Seconds,
            WorkingText =
                [.. Enumerable.Range(0, ZR_GameManager.MostSteps).Select(step => Level.Texts.Last(text => text.Key <= step).Value)],
            VehiclePoint = Root.Child("Start", new(Level.Theme.Grounded(there[0]), (there[1] - there[0]).Heading)),
            PatientPoint = parking,
            vehiclePickPoint = parking,
            HospitalPoint = Root.Child("Hospital", Level.Theme.Grounded(back[^1])),
            WorkingPoints = [.. points.Select(point => Root.Child("Task place", point))],
            Patient = Patient,
            Objects = [.. Objects],
            Patch = Patch,
            PatientVlc = [.. PatchPlaces.Select(place => Root.Child("Patch place", place))],
            CutScene = CutScene,
            CallButton = CallButton,
            GamePlayObject = Aftermath,
            // On foot the way leads to where the robot kneels, and stays in sight while it works there.
            WayToPick = Way("WayToPick", there, RescueTriggers.PatientColour, onFoot ? KneelingRoom : 2),
            WaytoDrop = Way("WaytoDrop", [leaving.Position, .. back], RescueTriggers.HospitalColour),
        };

        Node Way(string name, Vector3[] corners, Colour colour, float bare = 2) =>
            MarkedWay.Lay(Root.Child(name), corners, Level.Theme.Grounded, colour, chevron, bare, cut);
    }
}
