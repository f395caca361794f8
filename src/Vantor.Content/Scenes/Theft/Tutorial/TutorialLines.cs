/*
 * Shows the matching caption when one of the tutorial's voice sources begins to play. Build makes
 * one source for each text, so whoever plays source 3 also picks text 3, with no call to this
 * class. The frame step compares each source with its state in the frame before, and takes the
 * caption away after the reading time unless Hush has done so already.
 */
namespace Vantor.Content;

/// <summary>What the dispatcher says in the tutorial: a caption for each line, shown when its cue sounds.</summary>
public sealed class TutorialLines : Component
{
    public const string Speaker = "Mags, on the radio";

    private const float ReadingSeconds = 7;

    /// <summary>
    /// The position of a text is the index of its source in Voices. Moving or inserting one changes
    /// which cue shows it.
    /// </summary>
    private static readonly string[] Lines =
    [
        "Welcome to Lantern Quay, rookie!",
        "Let's see what those legs can do. Press Space to jump.",
        "The Rustjaw gang has taken the docks, and their freighter sails at dawn. Somebody has to stop them.",
        "But first, your training. You will swing down this avenue on your webs, with the right mouse button.",
        "Hold the right mouse button, and keep holding it: each web leads to the next.",
        "Corner ahead! Move the mouse to the right, or press D.",
        "Walls are no obstacle. Run into the clock tower with W, and you will stick to it.",
        "Keep holding W to climb.",
        "A and D move you sideways, and S takes you down.",
        "At the top, hold W to pull yourself up.",
        "To land, fly over the amber ring in the square and press E again.",
        "The marker always shows your next goal. Move with W A S D, and look around with the mouse.",
        "Here they come! Punch with F, block with Q, and web them with G.",
        "Press F, or click the left mouse button, to punch.",
        "When a criminal winds up, hold Q to block the blow.",
        "Aim with the mouse and press G: a web ties a criminal up.",
        "That is F, Q and G. Now for the real thing: two Rustjaws are on their way.",
    ];

    public AudioSource[] Voices = [];
    public Message Caption = null!;

    /// <summary>
    /// Whether each source was playing in the frame before.
    /// </summary>
    private readonly bool[] sounding = new bool[Lines.Length];
    private float shownAt;

    public static TutorialLines Build(Node screen)
    {
        var caption = screen.Caption("Caption", "", Speaker, Spot.TopLeft(26, 140, 330, 140));
        (caption.Root.Active, caption.Text.Size) = (false, 19);
        AudioSource[] voices = [.. Lines.Select((_, line) => screen.Child($"Voice_{line}").Add(new AudioSource { Clip = Sounds.Speech }))];
        return screen.Add(new TutorialLines { Voices = voices, Caption = caption, Order = 1 });
    }

    /// <summary>Takes away a line that has been obeyed.</summary>
    public void Hush() => Caption.Root.Active = false;

    protected override void OnAfterFrame()
    {
        for (var line = 0; line < Lines.Length; line++)
        {
            // Only the change from silent to playing counts. Otherwise the reading time would
            // start again in each frame, and a hushed line would come back while its sound went
            // on. If two start in one frame, the later in the list wins.
            if (Voices[line].IsPlaying && !sounding[line])
                (Caption.Text.Text, Caption.Root.Active, shownAt) = (Lines[line], true, Time.Now);
            sounding[line] = Voices[line].IsPlaying;
        }
        // A line that starts at second 10 goes after second 17, whether or not its sound has
        // ended.
        if (Time.Now > shownAt + ReadingSeconds) Hush();
    }
}
