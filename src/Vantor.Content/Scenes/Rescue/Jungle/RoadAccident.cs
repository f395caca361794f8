namespace Vantor.Content;

/// <summary>A vehicle that comes along a site's track and runs into the animal that is crossing it.</summary>
/// <param name="Previous">The stop that it comes from.</param>
/// <param name="Gap">From the middle of the animal to the bumper, at the moment of the blow.</param>
public sealed record RoadAccident(TrackStop Previous, TrackStop Stop, VehicleModel Model, Figure Driver, float Gap)
{
    private const float BacksOff = 1.9f, Lane = 0.3f;

    /// <summary>The vehicle where it has backed off to, and its driver calling for help.</summary>
    public void Dress(RescueSite site)
    {
        var rest = Short(site, BacksOff);
        site.Vehicle(Model.Name, Model, rest);
        site.Onlooker(Driver, HumanClips.Phone, rest.Then(new(Model.Size.X / 2 + 0.7f, 0, Model.Size.Z / 2)));
    }

    /// <summary>Films it, from the start until the blow at <paramref name="seconds"/>.</summary>
    public Node Drive(Film film, float seconds, float speed, Sound cry, Action? hit = null)
    {
        var (site, meeting) = (film.Site, Short(film.Site, 0));
        var lane = meeting.Position - Stop.Point(0, Vector3.Dot(meeting.Position - Stop.Position, Stop.Place.Forward));
        var road = new Spline([.. Valley.Way(Previous, Stop).SkipLast(2).Select(point => Valley.Land.On(point + lane)), meeting.Position]);
        var car = film.Vehicle(Model, meeting);
        var engine = car.Add(AudioSource.Looping(Sounds.Engine, range: 60));
        var dust = Fx.DustTrail(car.Child("Tail", Vector3.Back * Model.Size.Z / 2));
        var bumper = meeting.Point(new(0, 0.45f, Model.Size.Z / 2));
        var blow = film.Sound(Sounds.Thud) + film.Sound(cry) + film.Burst(Fx.HitFlash, bumper, 1.3f)
            + film.Burst(Fx.Dust, bumper.Flat, 1.2f) + dust.Stop + hit;

        var run =
            Film.Move(car, seconds, [.. Enumerable.Range(0, 13).Select(i => road.PointAt(road.Length - seconds * speed * (1 - i / 12f)))],
            (seconds - 2.2f, film.Sound(Sounds.Horn)), (seconds, blow));
        film.At(seconds + 1.2f, () =>
        {
            (run.Path, run.Faces, run.Duration, engine.Pitch) = ([meeting.Position, Short(site, BacksOff).Position], false, 2, 0.7f);
            run.StartMove();
        });
        return car;
    }

    /// <summary>Where the vehicle stands so far short of the blow.</summary>
    private Place Short(RescueSite site, float distance) =>
        new Place(site.PatientPlace.Position, Stop.Place.Rotation).Then(new(Lane, 0, -Gap - distance - Model.Size.Z / 2));
}
