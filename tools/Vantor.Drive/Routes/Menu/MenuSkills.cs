/*
 * Gives the Pilot the steps that the menu routes share: looking for a node, opening a card, and
 * passing between menu, city and a fresh start. The larger steps build on Sees and UntilSeen.
 * Those that change scene wait for the new one, so the caller can go on at once.
 */
using Vantor.Game;

namespace Vantor.Drive;

/// <summary>Getting about the hero world's menus.</summary>
public static class MenuSkills
{
    extension(Pilot pilot)
    {
        // Asks only whether the node is found: a card beyond the edge of the screen counts as
        // seen, which is why OpenCard has to page.
        public bool Sees(string name) => Node.Find(name) != null;

        public void UntilSeen(string name) => pilot.Until($"{name} is shown", 1, () => pilot.Sees(name));

        /// <summary>Pages along the open strip until a card is well in view, and opens it.</summary>
        public void OpenCard(string item)
        {
            pilot.UntilSeen($"{item}_Card");
            var width = World.Current.Get<Devices>().ScreenSize.X;
            // x is the card's centre as a share of the screen's width. On a screen 1000 wide, a
            // card at 1200 gives 1.2, so Right is tapped until x is at most 0.95. The limit on
            // pages makes a stuck strip fail instead of looping forever.
            for (var pages = 0; UiLayout.CentreOf(Node.Find($"{item}_Card")!).X / width is var x and (< 0.05f or > 0.95f); pages++)
            {
                pilot.Expect(pages < GameData.PlayableCount, $"the strip reaches {item}");
                pilot.Tap(x < 0.5f ? Key.Left : Key.Right);
                pilot.Wait(0.5f);
            }
            pilot.Click($"{item}_Card");
            pilot.UntilSeen($"{item}_Canvas");
            pilot.Wait(0.3f);
        }

        public void BackToMainMenu()
        {
            // Presses nothing if the menu is already shown, and fails if three presses do not
            // reach it.
            for (var presses = 0; !pilot.Sees("MainMenu_Canvas"); presses++)
            {
                pilot.Expect(presses < 3, "Escape leads to the main menu");
                pilot.Tap(Key.Escape);
            }
        }

        public void EnterCity()
        {
            pilot.BackToMainMenu();
            pilot.Click("Play_Button");
            pilot.UntilScene("Game", 1);
            pilot.Wait(1);
        }

        public void LeaveCity()
        {
            pilot.Tap(Key.Escape);
            pilot.Click("Menu_Button");
            pilot.UntilScene("MainMenu", 1);
            pilot.UntilSeen("MainMenu_Canvas");
        }

        /// <summary>Quits, starts again, and comes back through the title and the intro.</summary>
        public void RestartIntoMenu()
        {
            pilot.Restart();
            pilot.Click("Hero_Button");
            pilot.UntilScene("Intro", 1);
            pilot.Wait(0.2f);
            // The skip button may be missing, so it is clicked only when seen.
            if (pilot.Sees("Skip_Button")) pilot.Click("Skip_Button");
            pilot.UntilScene("MainMenu", 4);
            pilot.UntilSeen("MainMenu_Canvas");
        }
    }
}
