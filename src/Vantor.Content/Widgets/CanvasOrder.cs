namespace Vantor.Content;

/// <summary>The sort orders of the kinds of canvas.</summary>
public static class CanvasOrder
{
    public const int Hud = 0, Menu = 10, Dialog = 20, Fade = 30, Loading = 40, Advert = 50, Notice = 60;
}
