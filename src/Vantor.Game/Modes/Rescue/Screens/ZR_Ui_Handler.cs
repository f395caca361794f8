namespace Vantor.Game;

/// <summary>The result and pause panels of the rescue and stunt levels. A level ends once, and its first result holds.</summary>
public sealed class ZR_Ui_Handler : Component
{
    public const int Reward = 1800;

    public Node Complete_Pannel = null!, Fail_Pannel = null!, Pause_Pannel = null!;

    /// <summary>Shown during play, and hidden while a panel is up.</summary>
    public Node Banner = null!;

    private bool? won;
    private bool ended, timerWasRunning;

    public static ZR_Ui_Handler? instance => Instance<ZR_Ui_Handler>.Value;

    private static ZR_GameManager Director => ZR_GameManager.instance!;

    private static RescueMode Mode => RescueMode.Current;

    /// <summary>Settles the result and stops the timer, ahead of the panel. False if it was settled the other way before.</summary>
    public bool Decide(bool won)
    {
        Director.TimeCount = timerWasRunning = false;
        return (this.won ??= won) == won;
    }

    public void GameCompleted()
    {
        if (!End(won: true, Complete_Pannel)) return;
        if (Mode.Level == Mode.Lock && Mode.Lock < Mode.LastLevel)
        {
            Log.Debug($"'Enter{Mode.Lock}");
            Mode.Lock++;
            Log.Debug($"'Exit{Mode.Lock}");
        }
        Wallet.Add(Reward);
        Report("Success_");
    }

    public void GameFail()
    {
        if (End(won: false, Fail_Pannel)) Report("Fail_");
    }

    /// <summary>Only a stunt level freezes. In a rescue the timer stops, and all else goes on behind the panel.</summary>
    public void GamePause()
    {
        if (ended || Pause_Pannel.Active) return;
        if (RescueMode.InStunts)
        {
            Time.Scale = 0;
            StuntGameManager.instance?.HoldCar(true);
        }
        Report("Pause_");
        timerWasRunning = Director.TimeCount;
        Director.TimeCount = Director.VehicleMinimap.Active = Banner.Active = false;
        Pause_Pannel.Active = true;
    }

    public void Resume()
    {
        if (!Pause_Pannel.Active) return;
        (Banner.Active, Pause_Pannel.Active) = (true, false);
        Director.TimeCount = timerWasRunning;
        Report("Resume_");
        Time.Scale = 1;

        if (RescueMode.InStunts)
        {
            StuntGameManager.instance?.HoldCar(false);
        }
        else if (timerWasRunning)
        {
            Director.VehicleMinimap.Active = true;
            if (!Director.Player.Active && !Director.flyController.MianFlyingAmbulance.Active) Director.VehicleCanvas.Active = true;
        }
    }

    public void GameRestart() => Leave("Restart_", "ZR_GamePlay");

    public void MainMenu() => Leave("Home_", "AT_MainSene");

    public void Next()
    {
        var last = Mode.Level == Mode.LastLevel;
        if (!last) Mode.Level++;
        Scene.Load(last ? RescueMode.SelectionScene : RescueMode.PlayScene);
        Report("Next_");
        Time.Scale = 1;
    }

    // Each panel's buttons call one of these beside the step that does the work. They change nothing.
    public void PauseRestart() { }

    public void FailRestart() { }

    public void SuccessRestart() { }

    public void PauseHome() { }

    public void FailHome() { }

    public void SuccessHome() { }

    protected override void OnCreate() => Instance<ZR_Ui_Handler>.Value = this;

    private static void Report(string prefix) => Mode.Report(prefix, Mode.Level);

    private static void Leave(string prefix, string scene)
    {
        Report(prefix);
        Scene.Load(scene);
        Time.Scale = 1;
    }

    private bool End(bool won, Node panel)
    {
        if (ended || !Decide(won)) return false;
        ended = true;
        Director.VehicleMinimap.Active = Director.PlayerCanvas.Active = Director.VehicleCanvas.Active = false;
        Pause_Pannel.Active = Banner.Active = false;
        panel.Active = true;
        return true;
    }
}
