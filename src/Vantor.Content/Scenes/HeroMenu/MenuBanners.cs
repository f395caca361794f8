/*
 * Draws three banner pictures and builds the button that shows them in turn. Build is called by
 * BuildMain with the corner's spot; SwapBannerImages gets the pictures and their addresses as two
 * arrays of equal length and answers the click. The pictures are drawn by Banner when the class is
 * first used.
 */
using SkiaSharp;
using Vantor.Game;

namespace Vantor.Content;

/// <summary>The banner in the main menu's corner, which shows off the game's other world.</summary>
public static class MenuBanners
{
    private static readonly Texture[] Pictures =
    [
        Banner("20 RESCUES", "in city and jungle", Icons.Ambulance, 0x2F7D48),
        Banner("15 SKY RAMPS", "above the clouds", Icons.Ramp, 0xD8661F),
        Banner("CAR THEFT", "get the keys back", Icons.CarKey, 0x5B3C9E),
    ];

    public static void Build(Node screen, Spot at)
    {
        var button = screen.IconButton("Banner_Button", Pictures[0], at, null, colour: Theme.Paper);
        // The inset of 12 turns the 290 by 100 spot into 278 by 88, exactly half of the 556 by 176
        // drawing, so the picture is not distorted although KeepAspect is off. Change the spot and
        // the drawing together.
        var image = button.Node.GetInChildren<UiImage>(includeInactive: true)!;
        (image.Node.Need<UiRect>().Size, image.KeepAspect, image.Corner) = (new(-12, -12), false, 7);
        image.Node.Add(new ShiningItem { shiningTime = 2.9f, Min = 0, Max = 3 });
        button.Node.FindChild("Face")!.Badge("Ad", Spot.TopLeft(-10, -12, 54, 26), Theme.Amber);

        // A picture without a page still gets an address, so that a click on it says what is missing.
        string[] pages = [.. Pictures.Select((_, i) => Settings.Current.PromotionPages.ElementAtOrDefault(i) ?? "")];
        button.OnClick = button.Node.Add(new SwapBannerImages { sourceImg = image, swapImges = Pictures, urls = pages }).GotoLink;
    }

    /// <summary>
    /// The dark circle ends at 188 and the words start at 204, so the two stay apart. The words end
    /// at 534, 22 short of the right edge.
    /// </summary>
    private static Drawing Banner(string headline, string line, Drawing icon, int ground) => Painter.Draw(headline, 556, 176, canvas =>
    {
        canvas.DrawColor(Colour.Hex(ground).Skia);
        canvas.DrawCircle(84, 88, 104, Theme.Ink.Alpha(0.3f).Brush());
        icon.DrawInto(canvas, SKRect.Create(24, 24, 128, 128));
        canvas.Write(headline, SKRect.Create(204, 38, 330, 46), Theme.Amber, Typeface.Heavy, Theme.Ink);
        canvas.Write(line, SKRect.Create(204, 108, 330, 26), Theme.Paper);
    });
}
