namespace Vantor.Engine;

/// <summary>
/// Hangs the chain of bones that begins with "Cape". It keeps no more than the recent wind, so a cape costs almost nothing
/// until it is drawn, and cannot be upset by a teleport.
/// </summary>
internal struct CapeDrape
{
    // At this speed, in units a second, the wind pulls as hard as gravity.
    private const float LiftingSpeed = 3.2f;
    private const float StrongestWind = 14, TeleportSpeed = 200;

    // Degrees. Held low at the shoulders and curling up at the hem, a cape shows its face from behind and never hides the head.
    private const float HighestLift = 14, Curl = 13;

    // Seconds by which the top and the hem follow the wind. The difference gives the whip.
    private const float TopLag = 0.06f, HemLag = 0.22f;

    // Degrees of flutter a second, when standing and for each unit of wind.
    private const float CalmFlutter = 150, WindFlutter = 110;

    private Vector3 position, topWind, hemWind;
    private float phase, phaseStep;

    public void Move(Vector3 to, float delta)
    {
        phaseStep = 0;
        if (delta <= 0) return;
        var wind = (position - to) / delta;
        wind = wind.Length() > TeleportSpeed ? Vector3.Zero : wind.NoLongerThan(StrongestWind);
        position = to;
        topWind = topWind.LerpTo(wind, delta / TopLag);
        hemWind = hemWind.LerpTo(wind, delta / HemLag);
        phaseStep = (CalmFlutter + WindFlutter * topWind.Length()) * delta;
        phase = (phase + phaseStep) % 3600;
    }

    public readonly void Hang(Skeleton skeleton, Span<Place> places, Quaternion toModel, float blend)
    {
        var first = skeleton.Cape;
        var chest = places[skeleton[first].Parent].Rotation;
        var waist = Quaternion.Lerp(chest, places[0].Rotation, 0.7f);
        var now = phase - phaseStep * (1 - blend);
        for (var i = first; i < skeleton.Count && (i == first || skeleton[i].Parent == i - 1); i++)
        {
            var link = i - first;
            var back = link == 0 ? chest : waist;
            var joint = link == 0 ? places[i].Position : places[i - 1].Point(skeleton[i].Rest - skeleton[i - 1].Rest);
            var wind = toModel * topWind.LerpTo(hemWind, link / 2f) / LiftingSpeed;
            var pull = back.Inverted * (toModel * Vector3.Down + wind).Unit;

            // The back is in the way: cloth that is pulled into it lies along it.
            var lift = MathF.Min(Scalar.Atan2(MathF.Abs(pull.Z), 0.1f - pull.Y), HighestLift + Curl * link);
            lift *= Scalar.Smooth(0.2f - pull.Z * 8);
            var flutter = Scalar.Lerp(2, 11, wind.Length() / 2) * (1 + 0.7f * link);
            lift = MathF.Max(lift + flutter * (0.5f + Scalar.Sin(now - 110 * link)), 0);
            var sway = Math.Clamp(pull.X * 45, -30, 30) + 0.45f * flutter * Scalar.Sin(now * 0.7f - 80 * link);
            places[i] = new(joint, back * Quaternion.Euler(lift, 0, sway));
        }
    }
}
