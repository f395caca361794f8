using Vantor.Game;

namespace Vantor.Content;

/// <summary>The clips of the swing rig, of the web and of the wind.</summary>
public static class SwingStates
{
    public const float SwingSeconds = 1.9f;

    /// <summary>
    /// The rig's "Pull" lies where the hero should be a second later, so it reads as a velocity: down and through the bottom at full
    /// speed, then up. The arc ends some 11 units higher than it began, which is what the fall to the next web costs. X sways toward
    /// the web's side and back.
    /// </summary>
    private static readonly Clip Arc = new Clip("Arc", SwingSeconds + 0.1f, ClipTrack.Position("Pull",
            (0, new Vector3(3, -22, 29)), (0.3f, new Vector3(7, -19, 39)), (0.65f, new Vector3(4, 0, 47)),
            (1, new Vector3(-2, 18, 44)), (1.45f, new Vector3(-6, 26, 36)), (SwingSeconds, new Vector3(-1, 15, 31))))
        .With(Event.At<weboff>(SwingSeconds, end => end.weboffcall()));

    public static readonly StateMachine Rig = new StateMachine()
        .Parameters("Swing", "ZipBool").State("Idle", Clip.Still).State("Swing", Arc).Toggle("Idle", "Swing", "Swing", 0);

    public static readonly StateMachine Web = new StateMachine()
        .State("Web_Swing_NoShoot", Clip.Still)
        .State("Web_Swing_Shoot", new Clip("Shoot", 0.5f,
            ClipTrack.Float<WebStrand>("", (web, share) => web.Reach = share, (0, 0), (0.16f, 1, Ease.In)),
            ClipTrack.Float<WebStrand>("", (web, slack) => web.Slack = slack, (0, 1), (0.35f, 0))));

    public static readonly StateMachine Wind = new StateMachine()
        .Parameters("Blow").State("Calm", Emitting(0)).State("Blow", Emitting(1)).Toggle("Calm", "Blow", "Blow", 0);

    public static readonly Clip LetGoGust = new("Wind_Let_Go", 0.9f, ClipTrack.Active("Gust", (0, true), (0.8f, false)));

    private static Clip Emitting(float on) =>
        new("Wind", 0.1f, ClipTrack.Float<Particles>("", (wind, value) => wind.Emitting = value > 0, (0, on)));
}
