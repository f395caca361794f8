namespace Vantor.Game;

/// <summary>The rating panel. Four or five stars offer to submit; fewer get thanks.</summary>
public sealed class ZR_MainMenuScript : Component
{
    [AtLeast(5)] public Node[] EmptyStars = [], FilledStars = [];
    public Node submitButton = null!, ThanksText = null!;

    public void OnReset()
    {
        EmptyStars.SetActive(true);
        FilledStars.SetActive(false);
        submitButton.Active = ThanksText.Active = false;
    }

    public void ActivateStars(int i)
    {
        for (var star = 0; star < FilledStars.Length; star++) FilledStars[star].Active = star <= i;
        (submitButton.Active, ThanksText.Active) = (i > 2, i <= 2);
    }
}
