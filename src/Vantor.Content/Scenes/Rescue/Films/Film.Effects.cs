namespace Vantor.Content;

public sealed partial class Film
{
    /// <summary>A shot that travels along a track. It is hidden until the rules switch it on, or <see cref="CutTo"/> takes it.</summary>
    /// <param name="riding">The track is then measured from this role: to its right, up and ahead.</param>
    public Node Dolly(string name, float seconds, Subject subject, Vector3[] track, float lens = Lens, Role? riding = null) =>
        Shot(name, track[0], subject.Offset, lens).Hidden()
            .Add(new FilmDolly
            {
                Timeline = timeline,
                Track = new(track),
                Seconds = seconds,
                Subject = subject,
                Riding = riding?.Node,
            }).Node;

    /// <summary>A dolly shot that is cut in between those of the rules.</summary>
    public void Insert(float from, float until, string name, Subject subject, Vector3[] track, float lens = Lens, Role? riding = null) =>
        CutTo(Dolly(name, until - from, subject, track, lens, riding), from, until);

    public void Loop(float from, float until, Sound sound, float volume = 0.6f) =>
        Prop(sound.Name, Place.Origin).From(from).Until(until).Node.Add(AudioSource.Looping(sound, volume));

    /// <summary>An effect that plays whenever its node, hidden for now, is switched on.</summary>
    public Node Effect(Func<Node, Particles> effect, Vector3 at, float scale = 1)
    {
        var node = Root.Child("Effect", at).Hidden();
        node.LocalScale = new(scale);
        effect(node).PlayOnEnable = true;
        return node;
    }

    public Action Shake(float strength = 1) => () => timeline.Shake = strength;

    /// <summary>Metal on metal: a flash, sparks, dust, breaking glass and a jolt.</summary>
    public Action Crash(Vector3 at) => Burst(Fx.HitFlash, at, 2.6f) + Burst(Fx.Sparks, at, 2.5f) + Burst(Fx.Dust, Grounded(at), 2)
        + Sound(Sounds.Glass, 0.7f) + Shake();

    /// <summary>A veil that clears each time it is switched on.</summary>
    public Node FadeIn() => Widgets.Fade("Fade in", darken: 0, hold: 0.05f, clear: 0.5f, parent: Root);
}
