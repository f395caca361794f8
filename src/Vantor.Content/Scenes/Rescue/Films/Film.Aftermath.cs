namespace Vantor.Content;

// The film shows the site's aftermath piece by piece, so that what it leaves is exactly what play begins with.
public sealed partial class Film
{
    private Node[] Withheld
    {
        get
        {
            if (Site.Aftermath.Active) return timeline.Withheld;
            timeline.Withheld = [.. Site.Aftermath.Children.Where(piece => piece.Active)];
            timeline.Withheld.SetActive(false);
            Site.Aftermath.Active = true;
            return timeline.Withheld;
        }
    }

    public Place PatientPlace => Local(Site.PatientPlace);

    /// <summary>Where somebody must stand who is to sink back into a place.</summary>
    public static Place Before(Place lying) => lying.Then(Vector3.Forward * HumanClips.SinksBack);

    /// <summary>Wrecks, fires and litter: all but the people, and what the police bring.</summary>
    public void ShowWreckage(float at) =>
        Show(at, piece => !IsPerson(piece) && piece != Site.Patient && piece.Name != AccidentProps.Cone.Near.Name
            && piece.Name != "Police car");

    public void ShowPatient(float at) => Show(at, piece => piece == Site.Patient);

    /// <summary>Shows the whole aftermath. Do it on a cut.</summary>
    public void Settle(float at) => Show(at, _ => true);

    public void Show(float at, Func<Node, bool> which)
    {
        Node[] pieces = [.. Withheld.Where(which)];
        At(at, () => pieces.SetActive(true));
    }

    /// <summary>Doubles for the site's onlookers, a way off from where they will stand, who give way to them at a time.</summary>
    public IEnumerable<(Role Role, Place Goal)> Onlookers(Vector3 away, float until)
    {
        foreach (var real in Withheld.Where(piece => IsPerson(piece) && piece != Site.Patient))
        {
            if (Cast.Pedestrians.Append(Cast.Worker).FirstOrDefault(figure => figure.Name == real.Name) is not { } figure) continue;
            var goal = Local(real.Place);
            Show(until, piece => piece == real);
            yield return (Actor(figure, new(goal.Position + away, (-away).Heading)).Until(until), goal);
        }
    }

    /// <summary>The onlookers hurry to their places.</summary>
    public void Gather(float from, float until, Vector3 away)
    {
        const float Turning = 0.5f;
        foreach (var (role, goal) in Onlookers(away, until))
            role.Walk(from, until - Turning, HumanClips.Jog, [goal.Position]).Glide(until - Turning, until, goal);
    }

    private static bool IsPerson(Node piece) => piece.Get<Rig>() is not null;
}
