/*
 * Polls the notices in the Ui phase and keeps at most one on screen, with the current node and its
 * end time held in variables captured by the callback.
 */
namespace Vantor.Content;

/// <summary>Shows the waiting notices one after another, over every scene.</summary>
public static class NoticeToast
{
    /// <summary>
    /// A text of 48 letters stays for 3 + 48 / 16 = 6 seconds.
    /// </summary>
    private const float BaseSeconds = 3, LettersPerSecond = 16;

    public static void Install(World world)
    {
        var notices = world.Get<Notices>();
        Node? shown = null;
        var until = 0f;
        world.On(Phase.Ui, () =>
        {
            if (shown != null)
            {
                // Nothing here clears shown, so the next notice relies on a destroyed node
                // comparing equal to null.
                if (Time.RealNow > until) shown.Destroy();
            }
            else if (notices.TryTake(out var text))
            {
                (shown, until) = (Show(text), Time.RealNow + BaseSeconds + text.Length / LettersPerSecond);
            }
        });
    }

    private static Node Show(string text)
    {
        var screen = Widgets.Screen("Notice", CanvasOrder.Notice, active: false);
        var toast = screen.Toast("Notice_Toast", text, Spot.TopRight(20, 20, 600, text.Length > 90 ? 100 : 70), Icons.Info);
        // The screen is still inactive while it is dressed, so the search has to include inactive
        // nodes.
        toast.Root.GetInChildren<UiPanel>(includeInactive: true)!.Colour = Theme.Night;
        screen.Persistent = screen.Active = true;
        return screen;
    }
}
