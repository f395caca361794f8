/*
 * Plays a career from the main menu, so coins, locks and the bought ambulance carry over from one
 * level to the next as they would for a player. ChooseLevel ends where an ambulance can be chosen
 * or bought, and SetOff goes on from there into the level with the timer running, ready for
 * PlayRescue.
 */
using Vantor.Content;
using Vantor.Game;

namespace Vantor.Drive;

public static partial class RescueRoutes
{
    public static IEnumerable<Route> Careers => [new("rescue/progress", "Mainmenu", Progress)];

    /// <summary>A newcomer's first minutes: two wins pay for a better ambulance, in which the first level is played again.</summary>
    private static void Progress(Pilot p)
    {
        p.Click("Rescue_Button");
        ChooseLevel(p, 0);
        SetOff(p);
        p.PlayRescue();

        p.Tap(Key.Enter);
        p.Wait(3);
        p.Beat("tip");
        p.Until("the next level loads by itself", Loadingonnext.Seconds, () => p.Rescue.LevelCount == 1);
        p.StartRescue();
        p.PlayRescue();
        p.Expect((Wallet.Coins, RescueMode.City.Lock) == (2 * ZR_Ui_Handler.Reward, 2), "two levels are paid and passed");

        p.Click("SuccessHome_Button");
        ChooseLevel(p, 0);
        p.Click("Next_Button");
        p.Click("Buy_Button");
        // Taken after the purchase, so the last check holds whatever the price was.
        var left = Wallet.Coins;
        p.Expect(left < 2 * ZR_Ui_Handler.Reward, "the ambulance is paid for");
        SetOff(p);
        p.Expect(p.Rescue.LevelCount == 0 && p.Rescue.Ambulance!.Name == Vehicles.Ambulances[1].Name, "the new ambulance is driven");
        p.PlayRescue();
        p.Expect((Wallet.Coins, RescueMode.City.Lock) == (left + ZR_Ui_Handler.Reward, 2), "a replay pays, and moves no lock");
    }

    private static void ChooseLevel(Pilot p, int level)
    {
        p.Click("Play_Button");
        p.UntilScene("AT_ModeScene", 9);
        p.Click("City_Button");
        p.Click($"Level_{level}");
    }

    private static void SetOff(Pilot p)
    {
        p.Click("Select_Button");
        // The scene gets one second more than the loading is meant to take.
        p.UntilScene("ZR_GamePlay", VehicleSelection.LoadSeconds + 1);
        p.StartRescue();
    }
}
