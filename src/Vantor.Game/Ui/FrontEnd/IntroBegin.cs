namespace Vantor.Game;

/// <summary>Plays the film on a first visit, then the title card, and goes on to the main menu.</summary>
public sealed class IntroBegin : Component
{
    public const string PlayedKey = "VideoPlayed";
    public const float FilmSeconds = 56, CardSeconds = 3;

    private const float LatestSeconds = 61;

    public Node VideoObj = null!;

    /// <summary>Brings in the title card. It starts switched off.</summary>
    public Animator ani = null!;

    public void Skip()
    {
        Prefs.SetInt(PlayedKey, 1);
        VideoObj.Active = false;
        ShowCard();
    }

    public void StartGame() => Scene.Load("MainMenu");

    protected override void OnStart()
    {
        if (Prefs.GetInt(PlayedKey) != 0)
        {
            ShowCard();
            return;
        }
        VideoObj.Active = true;
        After(FilmSeconds, Skip);
        After(LatestSeconds, StartGame);
    }

    private void ShowCard()
    {
        ani.Enabled = true;
        After(CardSeconds, StartGame);
    }
}
