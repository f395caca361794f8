/*
 * Drives the menus, showroom and mode selection by clicking buttons by name, and checks the
 * wallet, the saved keys and the scene that follows. Each route starts in its own scene with its
 * own saved keys, and the sums it expects follow from the coins it starts with. The steps of a
 * route build on each other, so a purchase or a page left open decides what the next click or key
 * does. Settle is the shared pause before a picture.
 */
namespace Vantor.Drive;

/// <summary>The second world's menus and showroom.</summary>
public static class GarageRoutes
{
    public static IEnumerable<Route> All =>
    [
        new("menu/showroom", "AT_MainSene", Showroom) { Keys = [("Coins", 1900)] },
        new("menu/reward", "AT_MainSene", Reward),
        new("menu/volumes", "AT_MainSene", Volumes),
        new("menu/rating", "AT_MainSene", Rating) { Prepare = _ => Settings.Current.StorePage = "https://example.org/store" },
        new("menu/events", "AT_MainSene", Events) { Prepare = _ => Settings.Current.Analytics = true },
        new("menu/modes", "AT_ModeScene", Modes) { Keys = [("Coins", 2000), ("LevelLock2", 8), ("CurrentLevel2", 8), ("LevelLock3", 2)] },
    ];

    private static void Showroom(Pilot p)
    {
        p.Settle("menu");
        p.Click("Stickman_Button");
        p.UntilScene("AT_VehicleScene", 1);
        p.Settle("first stickman");
        p.Tap(Key.Right);
        p.Settle("locked stickman");
        // Browsing only changes what is shown; the saved choice must stay 0 until Select is
        // clicked.
        p.Expect(Prefs.GetInt("StickMan") == 0, "looking at a stickman does not put him on");
        p.Click("Buy_Button");
        p.Click("Select_Button");
        // The stickman costs 400 of the 1900 coins, and the 1500 left over are what the next
        // checks start from.
        p.Expect((Wallet.Coins, Prefs.GetInt("Stickman1"), Prefs.GetInt("StickMan")) == (1500, 1, 1), "the stickman is paid for and worn");

        var cars = p.Find<JX_CarSelection>();
        // One step left from the first car comes round to the last, index 7, whose price of 12,000
        // is far beyond the wallet.
        p.Tap(Key.Left);
        p.Click("Buy_Button");
        p.Settle("refused");
        p.Expect(cars is { Shown: 7, LowCashText.Active: true, cashRequired.Text: "12,000" } && Wallet.Coins == 1500,
            "the last car is refused");

        p.Tap(Key.Escape);
        p.Tap(Key.Escape);
        p.UntilScene("AT_ModeScene", 1);
        p.Click("Back_Button");
        p.Click("Cars_Button");
        p.UntilScene("AT_VehicleScene", 1);
        // Gives the reopened showroom a frame to set itself up before its state is read.
        p.Frame();
        p.Expect(p.Find<JX_CarSelection>() is { Shown: 7, selectbtn.Active: false },
            "the showroom reopens on the locked car, still locked");

        // Three steps on from index 7 go through 0 and 1 to 2, the third car, saved as Car2. It
        // costs 1200, which leaves 300.
        for (var page = 0; page < 3; page++) p.Click("Next_Button");
        p.Tap(Key.Enter);
        p.Settle("bought");
        p.Expect((Wallet.Coins, Prefs.GetInt("Car2")) == (300, 1), "the third car is paid for");
        // The first Enter bought the car; this one selects it and goes on to the game.
        p.Tap(Key.Enter);
        p.Expect(Prefs.GetInt("Car_Sleccted") == 2, "the choice is stored");
        p.UntilScene("AT_GamePlayScene", 1);
    }

    private static void Reward(Pilot p)
    {
        var ads = World.Current.Get<Ads>();
        p.Click("Reward_Button");
        p.Wait(2);
        p.Beat("trailer");
        // Two seconds in, the video is not over, so closing it must leave the wallet at 0.
        p.Tap(Key.Escape);
        p.Expect(!ads.Showing && Wallet.Coins == 0, "a video closed early pays nothing");

        for (var watched = 1; watched <= 2; watched++)
        {
            p.Click("Reward_Button");
            p.Wait(10);
            p.Tap(Key.Enter);
            p.Expect(p.Find<JX_MainManager>().coinsText.Text == $"{100 * watched}" && Wallet.Coins == 100 * watched,
                "a whole video pays 100");
            // Leaving the menu and coming back loads it again, so the next round also shows that
            // the coins survive and that the button still pays only once.
            p.Click("Title_Button");
            p.Click("Rescue_Button");
        }
        p.Wait(0.1f);
        // The first visit and two returns could each have left a caller behind; two of them would
        // answer one video twice.
        p.Expect(World.Current.Roots.Count(root => root.Get<RewardedVideoCaller>() != null) == 1, "one caller lives after three visits");
    }

    private static void Volumes(Pilot p)
    {
        p.Click("Options_Button");
        p.Click("Music_Slider");
        p.Settle("options");
        // The click lands on the slider's middle, give or take a pixel, hence the tolerance. Sound
        // has to stay at exactly 1, as its slider was not touched.
        p.Expect(MathF.Abs(Prefs.GetFloat("Music") - 0.5f) < 0.02f && Prefs.GetFloat("Sound") == 1,
            "a click on the middle halves the music");

        // After a restart the volume can only come from the save, and both the music and its
        // slider must show it.
        p.Restart();
        p.Click("Rescue_Button");
        p.Wait(0.2f);
        var volumes = p.Find<JX_Buttonsound>();
        p.Expect(MathF.Abs(volumes.music.Volume - 0.5f) < 0.02f && volumes.musiccontroller.Value == volumes.music.Volume,
            "the volume is kept");
        // Unlike the events route, this one leaves Analytics alone, so the file must not exist.
        p.Expect(!File.Exists(Path.Combine(p.DataFolder, Analytics.FileName)), "no events are written unless they are switched on");
    }

    private static void Rating(Pilot p)
    {
        p.Click("Rate_Button");
        p.Click("Star_3");
        // Three stars bring thanks and no submit button; the fourth star brings the button that
        // opens the store page.
        p.Expect(p.Find<ZR_MainMenuScript>() is { ThanksText.Active: true, submitButton.Active: false }, "three stars get thanks");
        p.Click("Star_4");
        p.Settle("four stars");
        p.Click("Submit_Button");
        p.Expect(World.Current.Get<Pages>().Last?.AbsolutePath == "/store", "submitting opens the store page");
    }

    private static void Events(Pilot p)
    {
        p.Click("Exit_Button");
        p.Settle("poster");
        p.Tap(Key.Escape);
        p.Settle("exit question");
        p.Click("No_Button");
        p.Click("Play_Button");
        p.Wait(4);
        p.Beat("loading");
        p.UntilScene("AT_ModeScene", 4.2f);
        p.Click("Jungle_Button");
        p.Tap(Key.Escape);
        p.Click("Back_Button");
        p.Click("Exit_Button");
        p.Wait(0.5f);
        p.Tap(Key.Escape);
        p.Click("Yes_Button");
        p.Expect(World.Current.Get<Quitting>().Requested, "the game quits");
        // The file holds one event a line. The whole text is compared, so an event missing, added
        // or out of order fails; MainMenu_Started comes twice because the route returns to the
        // menu.
        p.Expect(
            string.Join(' ', File.ReadLines(Path.Combine(p.DataFolder, Analytics.FileName)))
            == "MainMenu_Started Exit Exit_No Menu_Play Selected_Mode2 ModeSelection_Back MainMenu_Started Exit Exit_Yes",
            "the file holds the menu's events in order");
    }

    private static void Modes(Pilot p)
    {
        p.Settle("modes");
        p.Click("City_Button");
        p.Settle("city levels");
        p.Click("Level_0");
        p.Tap(Key.Right);
        p.Settle("ambulances");
        p.Tap(Key.Escape);

        p.Click("Jungle_Button");
        p.Settle("jungle levels");
        p.Tap(Key.Escape);
        p.Click("Stunts_Button");
        p.Settle("courses");
        // Levels count from 0 and LevelLock3 is saved as 2, so Level_2 is the last one open and
        // Level_3 the first one locked.
        p.Expect(Node.Find("Level_3")!.Need<UiButton>().Interactable == false, "the fourth course is locked");
        p.Click("Level_2");
        p.Tap(Key.Right);
        // This Enter buys the second car for 1500 of the 2000 coins, and the one after the picture
        // starts the course with it.
        p.Tap(Key.Enter);
        p.Settle("stunt car");
        p.Tap(Key.Enter);
        p.UntilScene("ZR_GamePlay", 5.2f);
        p.Frame();
        p.Expect(StuntGameManager.instance is { currentLevel: 2 } stunts && stunts.mainCar == stunts.cars[1] && Wallet.Coins == 500,
            "the third course starts with the car that was bought");
    }

    /// <summary>Lets the screen slide in, and takes its picture.</summary>
    private static void Settle(this Pilot p, string beat)
    {
        p.Wait(0.6f);
        p.Beat(beat);
    }
}
