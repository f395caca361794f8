/*
 * Writes one of two fixed texts into its label on each frame, chosen by the power's number and the
 * saved data, and leaves the label alone while there is no data or the number is out of range.
 */
namespace Vantor.Game;

/// <summary>Says in the label on its object whether a power is switched on.</summary>
public sealed class PowerEnabledDisplay : GameDataUser
{
    private const int FirstSwitchable = 2;

    private static readonly (string On, string Off)[] Texts =
    [
        ("Toxic Web is enabled", "Toxic Web is disabled"),
        ("Super Strength is enabled", "Super Strength is disabled"),
        ("Super Speed is enabled", "Super Speed is disabled"),
        ("Flight is enabled", "Flight is disabled"),
    ];

    public int Which_Super_Power;

    protected override void OnFrame()
    {
        if (Data is not { } data || Which_Super_Power is < FirstSwitchable or > GameData.PowerCount) return;
        // Power 2 reads the first pair and power 5 the last.
        var (on, off) = Texts[Which_Super_Power - FirstSwitchable];
        Node.Need<UiText>().Text = data.PowerDisabled(Which_Super_Power) ? off : on;
    }
}
