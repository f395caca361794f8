namespace Vantor.Content;

/// <summary>One of the two worlds that rescues are played in.</summary>
/// <param name="Ground">The height of the ground under a point.</param>
/// <param name="Build">Builds the world under a node, leaving room for a site, and gives its picture for the radar.</param>
public sealed record RescueTheme(string Name, Sky Sky, Func<Vector3, float> Ground, Func<Node, RescueSite, MapBackdrop> Build)
{
    /// <summary>How far before and after a corner a way for the ambulance starts and ends its bend.</summary>
    public float CornerCut { get; init; } = MarkedWay.CornerCut;

    public Vector3 Grounded(Vector3 point) => point with { Y = Ground(point) };
}

/// <summary>
/// The description of a rescue. Its number decides its steps, and with them how its site lies: see <see cref="SiteBearings"/>.
/// </summary>
public sealed record RescueLevel(int Number, string Name, RescueTheme Theme)
{
    public required string Instruction { get; init; }

    public required Casualty Patient { get; init; }

    /// <summary>The time limit.</summary>
    public required float Seconds { get; init; }

    /// <summary>The corners from the start to the site. It ends where the ambulance parks, or on foot where the robot kneels.</summary>
    public required Vector3[] WayThere { get; init; }

    /// <summary>The corners from the site to the hospital, without the site itself.</summary>
    public required Vector3[] WayBack { get; init; }

    /// <summary>
    /// What the working panel says when the step of that number is done, which is what to do next. The last is the way back.
    /// </summary>
    public required Dictionary<int, string> Texts { get; init; }

    /// <summary>Puts the props on the site.</summary>
    public Action<RescueSite> Dress { get; init; } = _ => { };

    /// <summary>Builds the film under the site's <see cref="RescueSite.CutScene"/>.</summary>
    public Action<RescueSite> Intro { get; init; } = _ => { };

    /// <summary>The texts of a level in which the robot examines the patient and loads the stretcher.</summary>
    public static Dictionary<int, string> Stretchered(string who, string finding, string hospital = "hospital") => new()
    {
        [0] = $"Go to {who} and kneel down.",
        [1] = $"{finding} Lift {who} gently.",
        [2] = $"Carry {who} to the back of the ambulance.",
        [4] = "The doors are open. Roll out the stretcher.",
        [5] = "Safely aboard. Go round to the cab and get in.",
        [6] = $"Drive to the {hospital}!",
    };
}
