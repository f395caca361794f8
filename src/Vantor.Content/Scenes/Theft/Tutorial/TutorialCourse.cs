using Vantor.Game;

namespace Vantor.Content;

/// <summary>
/// The tutorial's course through the quay: a lift, a swing down the avenue of towers, a corner, the clock tower, a flight and a fight.
/// It starts each lesson as the hero gets there, and fetches back a hero who has nowhere left to go.
/// </summary>
public sealed partial class TutorialCourse
{
    private readonly TheftScene scene;
    private readonly HeroRig hero;
    private readonly Node root, blink;
    private readonly Tutorial_Handler tutor;
    private readonly TutorialPrompts prompts;
    private readonly LiftPad pad;

    private TutorialCourse(TheftScene scene)
    {
        (this.scene, hero) = (scene, scene.Hero);
        var level = scene.Level;
        root = level.Tutorial_obejct = scene.Quay.Root.Child("Tutorial course").Hidden();
        tutor = (level.Tutorial = new Node("Tutorial").Hidden()).Add(new Tutorial_Handler
        {
            jump = level.jump!,
            attack = level.attack!,
            defend = level.defend!,
            sprint = level.sprint!,
            web_swing = level.web_swing,
            web_thow = level.web_thow!,
            fly_control = level.fly_control!,
            fly_up = level.fly_up!,
            fly_down = level.fly_down!,
            joystick = level.joystick!,
            lookpad = level.lookpad!,
            pause = scene.Hud.Pause,
            Player_Cam = hero.Camera,
            minimap = scene.Hud.Map.Node,
            webinstance = hero.Web,
        });
        (prompts, pad) = (new(tutor, tutor.Node), LiftPad.Build(root, hero));
        blink = root.Child("Blink").Hidden().Add(new OffThis { time = 0.6f }).Node;
        Widgets.Fade("Fade", 0.01f, 0.1f, 0.4f, blink).Active = true;
        root.Add(new OffOnObjects { objects = [level.zip.Node] });
        root.Add(new SceneSignal { Shown = () => pad.Fetch(new(Start, West)) });
        root.Add(new SceneSignal { Shown = () => scene.Quay.Air.Sky = Quay.Sunset, Hidden = () => scene.Quay.Air.Sky = Quay.Sunrise });
    }

    private Vector3 HeroAt => hero.Player.Position - Quay.Origin;

    private bool Flying => hero.Player.Need<FlyMechanic>().Flying;

    public static void Build(TheftScene scene)
    {
        var course = new TutorialCourse(scene);
        course.Lift();
        course.Swing();
        course.Climb(course.Flight(course.Fight()));
    }
}
