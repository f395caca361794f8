/*
 * Lays clips out as sheets in three ways. Strip plays one clip on the hero across a row of eight
 * pictures, and Pages spreads such strips over numbered sheets for each viewing angle. OwnEyes
 * does the same for the first-person arms, with a camera at the eye instead of the studio's. Scene
 * takes a single close picture of one figure, or of two that belong together, at a chosen moment.
 * All three put their figures on through Act.
 */
using Vantor.Desktop;
using static Vantor.Content.HumanClips;

namespace Vantor.Drive;

/// <summary>Every clip of people as a strip of poses on the hero, and the hardest poses on other builds.</summary>
public static class ClipSheets
{
    private const int StripsPerSheet = 6, Poses = 8;
    private const float Interval = 0.1f, Behind = 155;

    private static readonly WindowSize Frame = new(250, 250), CloseUp = new(400, 440);

    // Shown at the speed at which the game moves the hero, so that the cape flies as it does there.
    private static readonly Dictionary<Clip, Vector3> Flights = new()
    {
        [Fall] = new(0, -10, 3),
        [Swing] = new(0, 0, 12),
        [LetGo] = new(0, 0, 12),
        [Zip] = new(0, 4, 12),
        [Fly] = new(0, 0, 20),
        [Dive] = new(0, -20, 0),
    };

    private static readonly Clip[] Played =
        [HeroIdle, Run, Sprint, Jump, Fall, HeroLanding, ClimbIdle, ClimbUp, ClimbDown, Swing, LetGo, Fly];

    public static IEnumerable<Sheet> All =>
    [
        .. Pages("side", HumanClips.All, Studio.Side - 10),
        .. Pages("front", HumanClips.All, -Studio.ThreeQuarter),
        .. Pages("behind", Played, Behind),
        new("clips/first-person", Poses, new(256, 144), new[]
        {
            FirstPersonClips.Idle, FirstPersonClips.Run, FirstPersonClips.Fall, FirstPersonClips.Swing,
            FirstPersonClips.Fly, FirstPersonClips.WebShot,
        }.Concat(FirstPersonClips.Attacks).Select(OwnEyes)),
        new("clips/close", 5, CloseUp,
        [
            Scene((Cast.Vantor, HeroIdle)), Scene((Cast.Vantor, HeroLanding), 0.45f), Scene((Cast.Vantor, Cross), 0.2f),
            Scene((Cast.Vantor, Kick), 0.28f), Scene((Cast.Vantor, Uppercut), 0.3f), Scene((Cast.Criminals[0], WindUp), 0.6f),
            Scene((Cast.Criminals[5], Haymaker), 0.35f), Scene((Cast.Criminals[1], Webbed)),
            Scene((Cast.Criminals[2], HumanClips.Hit), 0.1f),
            Scene((Cast.Criminals[7], Aim)), Scene((Cast.Pedestrians[0], Hostage)), Scene((Cast.Pedestrians[1], Walk)),
            Scene((Cast.Police, Phone)), Scene((Cast.Pedestrians[2], Cheer), 0.3f), Scene((Cast.Pedestrians[3], Cower)),
            Scene((Cast.Vantor, Carry), with: (Cast.Pedestrians[4], CarriedInArms, Place.Origin)),
            Scene((Cast.Vantor, Idle), with: (Cast.Pedestrians[5], CarriedOnBack, Place.Origin)),
            Scene((Cast.Doctor, Pump), with: (Cast.Pedestrians[6], Lie, PatientPlace)),
            Scene((Cast.Doctor, CheckUp), with: (Cast.Worker, LieInjured, PatientPlace)), Scene((Cast.Pedestrians[7], HeartAttack), 0.9f),
        ]),
    ];

    /// <summary>
    /// Each sheet is as many columns wide as a strip has poses, so a clip fills one row. Fourteen
    /// clips from the side would give clips/side-01 and side-02 with six rows each and side-03 with
    /// two.
    /// </summary>
    private static IEnumerable<Sheet> Pages(string view, IEnumerable<Clip> clips, float from) => clips.Chunk(StripsPerSheet)
        .Select((page, index) => new Sheet($"clips/{view}-{index + 1:00}", Poses, Frame, page.Select(clip => Strip(clip, from))));

    private static Cell Strip(Clip clip, float from)
    {
        var cell = Studio.Of(clip.Name, node =>
        {
            // Travel covers the whole clip, hence speed times length: Swing at 12 a second, if it
            // lasted 1.5 s, would travel 18. Clips without an entry in Flights keep their own
            // Travel.
            var animator = Act(node, Cast.Vantor,
                Flights.TryGetValue(clip, out var speed) ? clip with { Travel = speed * clip.Length } : clip);
            (animator.Speed, animator.RootMotion) = (clip.Length / (Interval * (clip.Loops ? Poses : Poses - 1)), true);
        }, height: 1.9f, from, aim: 0.72f);
        return cell with { Pictures = Poses, Interval = Interval, Then = TakeStudioAlong };
    }

    private static Cell OwnEyes(Clip clip) => new(clip.Name, () =>
    {
        Skies.Raise(Skies.Studio);
        // Eight pictures 0.1 apart ask for a clip of 0.8 s.
        Act(new("Arms"), Cast.ArmsOf(Cast.Vantor), clip.Lasting(Interval * Poses));
        // The arms are so close to the eye that a farther near plane could cut into them.
        new Node("Eye") { Position = FirstPersonClips.Eye }.Add(new Camera { FieldOfView = 60, Near = 0.05f });
    })
    { Pictures = Poses, Interval = Interval };

    /// <summary>
    /// Without a moment given, the picture comes one clock step in.
    /// </summary>
    private static Cell Scene((Figure Who, Clip Does) lead, float at = Clock.Step, (Figure Who, Clip Does, Place Where)? with = null) =>
        Studio.Of(lead.Does.Name, node =>
        {
            Act(node.Child("Lead"), lead.Who, lead.Does);
            // The pattern does not match null, so the second figure is made only when one was
            // passed.
            if (with is var (who, does, where)) Act(node.Child("Other", where), who, does);
        }) with
        { Delay = at };

    private static Animator Act(Node node, Figure figure, Clip clip)
    {
        figure.Wear(node);
        return node.Add(new Animator { Machine = StateMachine.Of(clip) });
    }

    /// <summary>
    /// Root motion would carry the hero out of the picture, so the floor and the camera become
    /// children of the subject. Both are found by name, and renaming either node in the studio
    /// would end in a null reference here.
    /// </summary>
    private static void TakeStudioAlong(Session session)
    {
        var subject = Node.Find("Subject")!;
        foreach (var name in new[] { "Floor", "Gallery camera" })
        {
            var part = Node.Find(name)!;
            // Makes up for the way the subject has already gone from the origin before the part is
            // tied to it.
            part.Position += subject.Position;
            part.SetParent(subject);
        }
    }
}
