/*
 * Settles the level as lost as soon as its object touches water, and calls GameFail half a second
 * later.
 */
namespace Vantor.Game;

/// <summary>Falling into water fails the level.</summary>
public sealed class FailCheck : Component
{
    private const float SinkSeconds = 0.5f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Water" || ZR_Ui_Handler.instance is not { } panels) return;
        panels.Decide(won: false);
        After(SinkSeconds, panels.GameFail);
    }
}
