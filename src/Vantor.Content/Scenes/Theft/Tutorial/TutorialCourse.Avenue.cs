/*
 * Builds the lessons from the first jump to the corner. Lift and Swing only wire up nodes, signals
 * and cues; the steps run later, as cards are hidden, films end and conditions come true. Hiding
 * the jump card sends the pad up, and the swing is then watched by two cues: one fetches a
 * stranded hero back to the pad, the other ends the lesson at the corner and starts the turn.
 */
using Vantor.Game;

namespace Vantor.Content;

// The first half, in which the stick is locked: the lift, the film, the swing and the corner.
public sealed partial class TutorialCourse
{
    // The avenue runs west from the start to the corner. Each fetching back brings the hero a little further along it.
    private const float Avenue = -100, CornerX = -96, West = 270, Headway = 30, Astray = 40;

    private static readonly Vector3 Start = new(313, 0.6f, Avenue);

    private static readonly Shot Docks = new("The Rustjaws have the docks",
        (0, new(-150, 14, 480), new(-70, 10, 420)), (3.5f, new(-128, 30, 330), new(-55, 14, 370)),
        (Tutorial_Handler.FilmHalf, new(-86, 26, 200), new(-48, 5, 250)));

    /// <summary>
    /// The last view is from (308.5, 43.4, -98.8) towards the start at height 42.7, just above the
    /// raised pad on which the hero stands.
    /// </summary>
    private static readonly Shot Flyover = new("Your training",
        (0, new(-20, 14, Avenue), new(150, 30, Avenue)), (4.5f, new(270, LiftPad.Height, Avenue + 3), Start with { Y = LiftPad.Height }),
        (Tutorial_Handler.FilmHalf, Start + new Vector3(-4.5f, LiftPad.Height + 0.8f, 1.2f), Start with { Y = LiftPad.Height + 0.7f }));

    private void Lift()
    {
        var jump = tutor.arrows[Tutorial_Handler.JumpArrow]!;
        jump.Add(new SceneSignal
        {
            Hidden = () =>
            {
                prompts.Lines.Hush();
                prompts.Task("Good jump! Hold tight, up you go");
                pad.Run(pad.Rise());
            },
        });

        var film = root.Child("Cut-scene").Hidden();
        var (docks, avenue) = (Docks.Film(film, []), Flyover.Film(film, []));
        // Active already, but under a hidden film, so it shows only when the film does. When it
        // goes off itself, its signal brings on the avenue shot.
        docks.Active = true;
        docks.Add(new OffThis { time = Tutorial_Handler.FilmHalf });
        docks.Add(new SceneSignal { Hidden = () => avenue.Active = true });
        film.Add(new OffOnObjects { objects = scene.Hud.HiddenInShots });
        film.Add(new SceneSignal
        {
            Shown = () => prompts.Task(null),
            Hidden = () => prompts.Task("Hold the right mouse button to swing down the avenue"),
        });
        tutor.Timelines = [film];
    }

    private void Swing()
    {
        var lesson = root.Child("Swing");
        lesson.Child("Corner", new Vector3(CornerX, 16, Avenue)).Add(new Waymark { Icon = Icons.Swing });
        var net = lesson.Add(new SceneCue { When = () => tutor.swing_start && !pad.Holding && HasStranded() });
        net.Then = () =>
        {
            hero.Web.Swing_Animator.Node.GetInChildren<weboff>()!.weboffcall();
            // A hero stranded at X 200 comes back at 170. One who went the wrong way, to 330,
            // counts as at the start, 313, and comes back at 283.
            pad.Fetch(new(MathF.Min(HeroAt.X, Start.X) - Headway, LiftPad.Height, Avenue, West));
            // A cue switches itself off before it calls Then, so the net must be enabled again
            // here to catch a second fall.
            tutor.arrows[Tutorial_Handler.WebArrow]!.Active = blink.Active = net.Enabled = true;
            tutor.webbing1 = false;
        };
        lesson.Add(new SceneCue
        {
            When = () => HeroAt.X < CornerX,
            Then = () =>
            {
                // The net hangs on the lesson and goes with it, so it cannot fetch back a hero who
                // has passed the corner.
                lesson.Active = pad.Node.Active = tutor.arrows[Tutorial_Handler.WebArrow]!.Active = tutor.black_panel.Active = false;
                HoldAtCorner();
                prompts.Task(null);
                tutor.button_arrowright.Add(new SceneSignal { Hidden = prompts.Lines.Hush });
                tutor.rotation_tutorial_start();
            },
        });
    }

    private bool HasStranded()
    {
        // Standing on the pad is also being grounded, so a stop counts only once a web is out or
        // the hero is below 40.
        var offThePad = hero.Web.Started_Web || HeroAt.Y < LiftPad.Height - 2;
        var body = hero.Controller;
        var stopped = body.grounded.currentlyGrounded || body.currentlyClimbingWall || body.currentlyOnWall;
        return (offThePad && stopped) || HeroAt.Y < 1 || MathF.Abs(HeroAt.Z - Avenue) > Astray;
    }

    // In the open middle of the crossing, and at a walker's speed, the turn cannot end on a wall.
    private void HoldAtCorner()
    {
        hero.Web.Swing_Animator.Node.GetInChildren<weboff>()!.weboffcall();
        hero.Web.Started_Web = hero.Controller.currentlyClimbingWall = false;
        hero.Controller.moveDirection = default;
        // The place is 8 beyond the corner line. Height is kept between 10 and 20, so a hero at 42
        // is set at 20 and one at 4 is set at 10.
        hero.Player.Place = new(Quay.Origin + new Vector3(-104, Math.Clamp(HeroAt.Y, 10, 20), Avenue - 4), West);
        hero.Lens.SnapBehind();
    }
}
