namespace Vantor.Game;

/// <summary>The handlers of the hero world's buttons. A scene binds a button to one of them and sets the fields that it needs.</summary>
public sealed partial class UIButton_QN : GameDataUser
{
    public const string SelectSound = "Select_Sound", BuySound = "Buy_Sound", WearSound = "Wear_Sound";

    // Long enough for the loading screen to be drawn before the load holds the window still.
    private const float CoverSeconds = 0.06f;

    /// <summary>The canvas that the button leaves, and the one that it opens.</summary>
    public Node? This_Canvas, Next_Canvas;
    public bool Using_Game_Data;

    /// <summary>The back key acts like this button.</summary>
    public bool isBackButton, isContinueButton;
    public bool isSuperPowersCanvas, Disable_Character_Camera;
    public CanvasTracker? Buying_Super_Powers;
    public CharacterCamera? Character_Camera;
    public Node? InGame_Canvas;

    public void MenuSwitch()
    {
        Click();
        Leave();
        if (Disable_Character_Camera) Character_Camera?.Presenting = false;
    }

    public void MenuAdd()
    {
        Click();
        Next_Canvas?.Active = true;
    }

    public void Pause()
    {
        Click();
        SwitchAt(timeScale: 0);
    }

    public void Continue()
    {
        Click();
        SwitchAt(timeScale: 1);
    }

    public void Dialog_Switch()
    {
        Click();
        Next_Canvas!.Need<RandomDialog>().Which_Dialog = Dice.Cosmetic.Range(0, RandomDialog.LineCount);
        Switch();
    }

    public void Final_Dialog_Switch()
    {
        Data?.Fighting_Boss = true;
        Click();
        InGame_Canvas!.Need<AbilityDisplay>().Using_Dialog = false;
        This_Canvas?.Active = false;
    }

    public void PlayGame()
    {
        if (Data is { Player_Skin_1_Owned: 1, Super_Power_1_Owned: 1, Playable_1_Owned: 1 })
        {
            Load("Game");
            return;
        }
        Click();
        Node.Find(PlayTutorial.ObjectName)?.Need<PlayTutorial>().Play_Tutorial_Started = true;
        This_Canvas?.Active = true;
    }

    public void Restart() => Load("Game");

    public void MainMenu() => Load("MainMenu");

    public void Exit() => Quitting.Request();

    protected override void OnFrame()
    {
        if (RawInput.Back) TakeBackKey();
        if (isCheckbox && Using_Game_Data) ShowTick();
    }

    private static void Click() => CityNodes.PlaySound(SelectSound);

    private void TakeBackKey()
    {
        if (isContinueButton) SwitchAt(timeScale: 1);
        if (isBackButton && !(isSuperPowersCanvas && Buying_Super_Powers is { Canvas_On: true })) Leave();
    }

    private void Switch()
    {
        Next_Canvas?.Active = true;
        This_Canvas?.Active = false;
    }

    private void SwitchAt(float timeScale)
    {
        Time.Scale = timeScale;
        Switch();
    }

    private void Leave()
    {
        Switch();
        if (isBuyingCanvas) VantorCoins_Error?.Active = false;
    }

    private void Load(string scene)
    {
        Click();
        Time.Scale = 1;
        Next_Canvas?.Active = true;
        // A delayed call outlasts this button's panel: a routine would end if the back key closed it meanwhile, and leave the cover up.
        if (Next_Canvas != null) After(CoverSeconds, () => Scene.Load(scene));
        else Scene.Load(scene);
    }
}
