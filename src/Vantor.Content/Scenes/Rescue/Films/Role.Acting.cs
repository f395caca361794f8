namespace Vantor.Content;

public sealed partial class Role
{
    private const float ChestHeight = 0.8f, FadeSeconds = 0.25f;

    private static readonly Mesh Stain = MeshBuilder.Mesh("Stain", mesh => mesh.Paint(CityPalette.Crimson)
        .Ball(new(0.2f, 0, 0.1f), new Vector3(0.1f, 0.015f, 0.07f)).Ball(new(0.33f, 0, 0.18f), new Vector3(0.04f, 0.015f, 0.04f)));

    private int takes;
    private string state = "";

    public Animator Animator => node.Need<Animator>();

    public Role Wears(Figure figure, Clip? opening = null)
    {
        figure.Wear(node);
        return Acts(opening ?? HumanClips.Idle);
    }

    /// <summary>For a node that has a figure already.</summary>
    public Role Acts(Clip opening)
    {
        node.Add(new Animator { Machine = StateMachine.Of(opening), Speed = 1 / film.Pace });
        (state, Middle) = (opening.Name, ChestHeight);
        return this;
    }

    public Role Holds(Mesh prop)
    {
        node.Need<Rig>().Hold(prop);
        return this;
    }

    /// <summary>Gives it the small hidden stain "blood", which lies under it once it has fallen.</summary>
    public Role Bleeds()
    {
        node.Child("blood").Hidden().Add(new MeshView { Mesh = Stain, CastsShadow = false });
        return this;
    }

    public Role Play(float at, Clip clip, float fade = FadeSeconds)
    {
        var next = AddState(clip);
        return Cue(at, () => Animator.FadeTo(next, fade));
    }

    /// <summary>Goes on from its last clip to another when a timetable sets a parameter.</summary>
    public Role On(string parameter, int value, Clip clip)
    {
        var (last, next) = (state, AddState(clip));
        Animator.Machine = Animator.Machine.Parameters(parameter).Go(last, next, FadeSeconds, When.Is(parameter, value));
        return this;
    }

    /// <summary>Travels in a gait, timed so that the feet do not skate, and then stands.</summary>
    public Role Walk(float from, float until, Clip gait, Vector3[] way, Clip? then = null) =>
        Play(from, gait.AtSpeed(CurveThrough(way).Length / (until - from) * film.Pace)).Travel(from, until, way)
            .Play(until, then ?? HumanClips.Idle);

    /// <summary>Is flung through the air, and lands on its back with a thud.</summary>
    public Role Thrown(float from, float until, Place to, float arc, Ease ease = Ease.Linear)
    {
        film.At(until, film.Burst(Fx.Dust, to.Position) + film.Sound(Sounds.Thud));
        return Play(from, HumanClips.Tumble).Glide(from, until, to, ease, arc).Play(until - FadeSeconds, HumanClips.LieInjured);
    }

    private string AddState(Clip clip)
    {
        Animator.Machine = Animator.Machine.State(state = $"{clip.Name} {++takes}", clip);
        return state;
    }
}
