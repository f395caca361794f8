namespace Vantor.Content;

/// <summary>Rescue levels 10 to 19, and what their descriptions share.</summary>
public static partial class JungleLevels
{
    private const float ParkedAhead = 8, TurnOff = 9;

    public static RescueLevel[] All =>
        [BearCrossing, DogOnTheRoad, CrocodileCrossing, StrayDog, KingOfTheRocks, SheepOnTheFence, Poacher, TheChase, RunawayCalf,
            LiveWire];

    /// <summary>Along the tracks to a site, where the ambulance pulls up so far to the right of the middle.</summary>
    private static Vector3[] There(TrackStop[] stops, float aside = 0) => There(stops, stops[^1].Point(aside, ParkedAhead));

    private static Vector3[] There(TrackStop[] stops, Vector3 parking) =>
        [.. Valley.Way(stops).SkipLast(Steps(stops[^1], parking)), parking];

    private static Vector3[] Back(params TrackStop[] stops) =>
        [.. Valley.Way([.. stops, Valley.Clinic]).Skip(Steps(stops[0])).SkipLast(1), Valley.ClinicDoor];

    /// <summary>How many points of a way lie so near its site that the ambulance has left the track by then.</summary>
    private static int Steps(TrackStop site, Vector3? parking = null) =>
        (int)MathF.Ceiling((parking?.DistanceTo(site.Position) ?? ParkedAhead) / Valley.WaySpacing + TurnOff / Valley.WaySpacing);

    /// <summary>Lays an animal before the robot, and well across the picture.</summary>
    private static void Lay(RescueSite site, Animal animal, float scale = 1, float turn = 90)
    {
        const float SideOn = 52;
        site.Work = new(site.Work.Position, site.Bearings.AtPatient + SideOn);
        site.PatientPlace = site.Work.Then(new(0.1f, 0, 0.4f + animal.Form.Hip * scale * 0.6f, turn));
        Frame(site);
    }

    /// <summary>Puts the patient into the part of the picture that the instruction panel leaves free.</summary>
    private static void Frame(RescueSite site) => site.Overview = Place.Looking(
        site.PatientPlace.Position + Quaternion.Yaw(site.Bearings.AtPatient) * new Vector3(0.4f, 1.35f, -3.1f),
            site.PatientPlace.Position + Vector3.Up * 0.25f);

    /// <summary>A point by the patient, measured across and along a site's track.</summary>
    private static Vector3 By(this RescueSite site, TrackStop stop, float right, float ahead, float up = 0) =>
        site.PatientPlace.Position + stop.Place.Rotation * new Vector3(right, up, ahead);

    /// <summary>A point along the patient's own axes.</summary>
    private static Vector3 Own(this RescueSite site, float right, float ahead, float up = 0) =>
        site.PatientPlace.Point(new(right, up, ahead));

    /// <summary>Shows the patient on its feet again, when the robot has carried it to the clinic.</summary>
    private static void Recovers(RescueSite site, Animal animal, Sound voice)
    {
        var healed = site.Scenery.Child("Healed", new(Valley.ClinicDoor + new Vector3(-0.6f, 0, -1), 45)).Hidden();
        animal.Wear(healed, "Trot");
        healed.Add(new NavAgent { Speed = animal.Clips.Trot.Speed });
        healed.Add(new SheepSaved { destinations = [site.Scenery.Child("Way home", Valley.ClinicDoor + new Vector3(5, 0, 3.5f))] });
        healed.Add(new AudioSource { Clip = voice, PlayOnEnable = true });
        Fx.Glitter(healed).PlayOnEnable = true;
        site.Objects.Add(healed);
    }
}
