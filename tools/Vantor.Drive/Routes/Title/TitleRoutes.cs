/*
 * Checks the question asked before quitting from the title screen: it is opened by Escape and then
 * by the button, declined once and accepted once.
 */
namespace Vantor.Drive;

public static class TitleRoutes
{
    public static IEnumerable<Route> All =>
    [
        new("title/exit", "Mainmenu", p =>
        {
            var quitting = World.Current.Get<Quitting>();
            p.Wait(1);
            p.Expect(Prefs.GetInt("GM_FPS_D") == 1, "the hero world's menu is told to skip its wait");
            p.Beat("title");
            p.Tap(Key.Escape);
            p.Wait(0.4f);
            p.Beat("question");
            p.Click("Stay_Button");
            // Both are checked, as the panel could close with the exit already requested.
            p.Expect(!quitting.Requested && Node.Find("Exit_Panel") == null, "staying closes the question");
            p.Click("Exit_Button");
            p.Tap(Key.Enter);
            p.Expect(quitting.Requested && Scene.Current?.Name == "Mainmenu", "Enter answers the question, and opens no door behind it");
        }),
    ];
}
