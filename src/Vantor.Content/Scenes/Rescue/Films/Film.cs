namespace Vantor.Content;

/// <summary>
/// Builds the film that opens a rescue: its shots, actors and captions. Places are measured from its middle along the world's axes, and
/// times are scaled seconds from its start. When the instruction panel appears, it cuts to the site as play will find it.
/// </summary>
public sealed partial class Film
{
    private const float BarHeight = 78, Lens = 42;

    private readonly FilmTimeline timeline;
    private readonly UiText caption;
    private readonly RescueSite? site;

    public Film(RescueSite site, Vector3 middle = default) : this(site.CutScene, site.Level.Name, middle)
    {
        this.site = site;
        timeline.Afterwards = [site.CutScene.Child("Closing shot", site.Overview).Hidden().Add(new Camera()).Node, site.Aftermath];
    }

    /// <summary>A film that opens no rescue. Its ground is level, at height 0.</summary>
    public Film(Node parent, string title, Vector3 middle = default)
    {
        Root = parent.Child("Film", middle.Flat);
        timeline = Root.Add(new FilmTimeline { Order = -1 });

        var screen = Widgets.Screen("Letterbox", CanvasOrder.Hud - 1, Root);
        screen.Plate("Upper bar", Spot.AlongTop(0, BarHeight, 0), Theme.Ink, slant: 0).Node
            .Title(title, Spot.Left(36, 0, 700, 44), 30, TextAlign.Left, Theme.Amber);
        caption = screen.Plate("Lower bar", Spot.AlongBottom(0, BarHeight, 0), Theme.Ink, slant: 0).Node.Label("",
            Spot.Fill(40, 10, 40, 10), 27);
    }

    public RescueSite Site => site ?? throw new InvalidOperationException("This film has no site.");

    /// <summary>The time scale that it is shown at. The clips of its roles are slowed by as much, and so look natural.</summary>
    public float Pace { get; init; } = 2;

    /// <summary>All that belongs to the film stays below this node, and so ends with it.</summary>
    public Node Root { get; }

    public void At(float seconds, Action step) => timeline.Cues.Add((seconds, step));

    /// <summary>Calls in every frame between two times, with the share that has passed, and last with 1.</summary>
    public void During(float from, float until, Action<float> show) => timeline.Movements.Add((from, until, show));

    /// <summary>Each line stays until the next.</summary>
    public void Captions(params (float Seconds, string Line)[] lines)
    {
        foreach (var (seconds, line) in lines) At(seconds, Narrate(line));
    }

    public Action Narrate(string line) => () => caption.Text = line;

    /// <summary>For a film whose rules do not show the instruction panel.</summary>
    public void EndAt(float seconds) => At(seconds, timeline.OnPanel);

    /// <summary>A camera that is on from the start. Hide it if the rules switch it on later.</summary>
    public Node Shot(string name, Vector3 from, Vector3 at, float lens = Lens) =>
        Root.Child(name, Place.Looking(from, at)).Add(new Camera { FieldOfView = lens }).Node;

    /// <summary>A camera that turns to keep a subject in the picture.</summary>
    /// <param name="follows">The share of the subject's own travel that it makes too: 0 on a tripod, 1 alongside.</param>
    public Node Shot(string name, Vector3 from, Node subject, float follows = 0, float lens = Lens) =>
        Shot(name, from, subject.Position, lens).Add(new FilmCamera { Subject = subject, Follows = follows }).Node;

    /// <summary>Shows a shot over all others for a while. Of two that overlap, the later wins.</summary>
    public void CutTo(Node shot, float from, float until = float.MaxValue)
    {
        (shot.Active, shot.Need<Camera>().Depth) = (true, 1 + from);
        shot.Need<Camera>().Enabled = from == 0;
        At(from, () => shot.Need<Camera>().Enabled = true);
        At(until, () => shot.Need<Camera>().Enabled = false);
    }

    /// <summary>A point on an actor for a camera to look at.</summary>
    public static Node Aim(Node actor, float height) => actor.Child("Aim", Vector3.Up * height);

    /// <summary>A person who plays the first of some clips, and the others when told their names.</summary>
    public ClipPlayer Person(Figure figure, Place at, params Clip[] clips) =>
        figure.Wear(Root.Child(figure.Name, at)).Node.Add(new ClipPlayer(clips) { Opening = clips[0].Name });

    /// <summary>An animal whose gait suits a pace.</summary>
    public ClipPlayer Animal(Animal animal, Node node, string gait, float pace)
    {
        var player = animal.Wear(node, gait);
        node.Add(new AnimSpeedAdjustment { animName = gait, animSpeed = pace / (animal.Clips[gait].Speed * node.Scale.Z) });
        return player;
    }

    /// <summary>A vehicle whose wheels roll as it is moved.</summary>
    public Node Vehicle(VehicleModel model, Place at, Material? material = null)
    {
        var node = Root.Child(model.Name, at);
        node.Add(new RollingWheels { Wheels = model.Spawn(node, material).Wheels, Radius = model.WheelRadius });
        return node;
    }

    /// <summary>Sends a node through points at an even pace. Its events are timed by the seconds that it has spent moving.</summary>
    public static SplineFollower Move(Node node, float seconds, Vector3[] points, params (float Seconds, Action Step)[] events)
    {
        const float Stride = 0.5f;
        var curve = new Spline(points);
        var steps = (int)MathF.Ceiling(curve.Length / Stride);
        var stops = Enumerable.Range(0, steps + 1).Select(i => (Seconds: seconds * i / steps, Step: (Action?)null));
        node.LocalPlace = Place.Looking(points[0], points[0] + curve.DirectionAt(0).Flat);
        return node.Add(new SplineFollower
        {
            Duration = seconds,
            Path =
            [
                .. stops.Where(stop => events.All(cue => MathF.Abs(cue.Seconds - stop.Seconds) > 0.01f))
                    .Concat(events.Select(cue => (cue.Seconds, (Action?)cue.Step)))
                    .OrderBy(stop => stop.Item1)
                    .Select(stop => new Waypoint(curve.PointAt(curve.Length * stop.Item1 / seconds), stop.Item2)),
            ],
        });
    }

    /// <summary>A sound that stops if the film is skipped.</summary>
    public Action Sound(Sound sound, float volume = 1) =>
        Root.Child(sound.Name).Add(new AudioSource { Clip = sound, Volume = volume, PlayOnEnable = false }).Play;

    /// <summary>An effect that is gone if the film is skipped.</summary>
    public Action Burst(Func<Node, Particles> effect, Vector3 at, float scale = 1)
    {
        var node = Root.Child("Burst", at);
        node.LocalScale = new(scale);
        return effect(node).Play;
    }
}
