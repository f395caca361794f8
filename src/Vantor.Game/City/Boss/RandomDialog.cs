/*
 * Writes one line into Dialog_Speech, picked by Which_Character and Which_Dialog, with the boss's
 * name in place of {0}. OnFrame compares these two numbers and the name with the last combination
 * it handled, and builds the text only when one of them differs.
 */
namespace Vantor.Game;

/// <summary>Fills in one line of the boss dialog.</summary>
public sealed class RandomDialog : GameDataUser
{
    /// <summary>
    /// Each set in LineSets has this many lines, so Which_Dialog runs from 0 to 3. Change both
    /// together.
    /// </summary>
    public const int LineCount = 4;

    // The hero's question, the officer's briefing with {0} for the boss, and the hero's answer.
    private static readonly string[][] LineSets =
    [
        [
            "Heard that you guys are in trouble, what seems to be the problem officer?",
            "I've been fighting crime all day what could possibly go wrong this time?",
            "It looks like you guys need help, what can I do you for?",
            "Who's the maniac causing trouble in the steets this time?",
        ],
        [
            "A very dangerous criminal mastermine who goes by the name '{0}"
                + "' is currently on the loose. The thugs you've beaten and brought to us were from his operations, now he's all alone.",
            "{0} has gone rampage thoughout the city and no one can stop him. We need your help to take him down.",
            "We're having a another problem with {0}"
                + ", the criminal won't stop causing trouble and seems too over powered for us to handle.",
            "Some creep named '{0}" +
            "' is sending threats to the police, punk thinks he can mess with us when we've got the Power Vantor. Go teach him a lesson.",
        ],
        [
            "I think it's about time they learn how powerful I really am.",
            "Time to kick ass and chew gum, and I'm all out of gum.",
            "He's getting ready for a world of pain.",
            "It's time to show the true meaning of vengeance.",
        ],
    ];

    public UiText Dialog_Speech = null!;

    /// <summary>The line set, from 1, and the line in it, from 0.</summary>
    public int Which_Character = 1, Which_Dialog;

    /// <summary>
    /// Null until the first line is handled, so the first frame with Data gets past the comparison.
    /// </summary>
    private (int, int, string)? shown;

    protected override void OnFrame()
    {
        if (Data is not { } data || shown == (Which_Character, Which_Dialog, data.Current_Boss_Name)) return;
        // Stored before the lookup, so a combination without a line is tried once and not again in
        // each frame.
        shown = (Which_Character, Which_Dialog, data.Current_Boss_Name);
        if (LineSets.ElementAtOrDefault(Which_Character - 1)?.ElementAtOrDefault(Which_Dialog) is { } line)
            Dialog_Speech.Text = line.Replace("{0}", data.Current_Boss_Name);
    }
}
