/*
 * Lists the scenes, each as a number, a name and the method that builds it.
 */
namespace Vantor.Content;

/// <summary>Every scene of the game. The first one opens at start.</summary>
public static class SceneList
{
    /// <summary>
    /// The numbers match the positions in the list. Names 0 and 7 differ only in case, so compare
    /// names with case. Build methods are stored here, not run.
    /// </summary>
    public static readonly IReadOnlyList<Scene> All =
    [
        new(0, "Mainmenu", TitleScene.Build),
        new(1, "AT_MainSene", SecondMenuScene.Build),
        new(2, "AT_ModeScene", ModeScene.Build),
        new(3, "AT_VehicleScene", ShowroomScene.Build),
        new(4, "ZR_GamePlay", RescueScene.Build),
        new(5, "AT_GamePlayScene", TheftScene.Build),
        new(6, "Intro", IntroScene.Build),
        new(7, "MainMenu", HeroMenu.Build),
        new(8, "Game", GameScene.Build),
        new(9, "CutScenes", FilmViewerScene.Build),
        new(10, "Training", TrainingScene.Build),
    ];
}
