/*
 * Draws the training ground's instruction boards as textures on unlit materials. Each static field
 * calls Board once with a title, an icon and its key and text pairs, and TrainingYard hands the
 * finished materials to its signs. The materials are shared, so a change to one shows wherever
 * that board stands.
 */
using SkiaSharp;

namespace Vantor.Content;

/// <summary>The boards that say what to try at each station, and with which key.</summary>
public static class TrainingSigns
{
    public const int Width = 640, Height = 400;

    public static readonly Material
        Run = Board("RUN", Icons.Sprint, ("WASD", "Run"), ("Shift", "Hold to sprint"), ("Mouse", "Look around")),
        Jump = Board("JUMP", Icons.Jump, ("Space", "Jump"), ("Space", "On landing: higher"), ("Space", "A third time: highest")),
        DoubleJump = Board("MIND THE GAP", Icons.Jump, ("Space", "Jump"), ("Space", "Again in the air")),
        Crouch = Board("CROUCH", Icons.Crouch, ("Ctrl", "Duck under"), ("Ctrl", "Stand up again")),
        Slope = Board("SLOPES", Icons.Ramp, ("W", "Run up the ramp"), ("Let go", "Slide down")),
        WallJump = Board("WALL JUMP", Icons.Bolt, ("A / D", "Jump at a wall"), ("Space", "Kick off to the other")),
        Ladder = Board("LADDER", Icons.Up, ("W", "Walk in and climb"), ("S", "Climb down"), ("Space", "Jump off")),
        Climb = Board("CLIMB", Icons.Hand, ("W", "Run into the wall"), ("WASD", "Up and round"), ("Space", "Jump off")),
        Platform = Board("PLATFORMS", Icons.Next, ("W", "Step aboard"), ("Let go", "Ride along")),
        Swim = Board("SWIM", Icons.Palm, ("Space", "Hold to swim"), ("W / S", "Dive and rise"), ("S+Space", "Leap out"));

    /// <summary>
    /// Room is for three lines at most. A fourth would put the first key box at 108, over the amber
    /// strip that ends at 124, and the last would end at 416, below the board's 400.
    /// </summary>
    private static Material Board(string title, Drawing icon, params (string Key, string Text)[] lines) => new(Shading.Unlit)
    {
        MainTexture = Painter.Draw($"Sign: {title}", Width, Height, canvas =>
        {
            canvas.DrawColor(Theme.Night.Skia);
            canvas.DrawRect(0, 0, Width, 116, Theme.DeepTeal.Brush());
            canvas.DrawRect(0, 116, Width, 8, Theme.Amber.Brush());
            icon.DrawInto(canvas, SKRect.Create(26, 14, 88, 88));
            canvas.Write(title, SKRect.Create(130, 32, 470, 54), Theme.Paper, Typeface.Heavy);
            foreach (var (index, (key, text)) in lines.Index())
            {
                // Centres the rows on 262, the middle of the space between the strip at 124 and
                // the bottom at 400. Rows are 82 apart and boxes 62 high, so the 10 is half the
                // gap. Three lines start at 149, 231 and 313; two start at 190 and 272.
                var top = 262 + (index - lines.Length / 2f) * 82 + 10;
                canvas.DrawRoundRect(SKRect.Create(26, top, 170, 62), 12, 12, Theme.Paper.Brush());
                canvas.Write(key, SKRect.Create(38, top + 17, 146, 28), Theme.Ink);
                using var words = Painter.Fitted(text, SKRect.Create(220, top + 17, 396, 28), Typeface.Bold);
                // Moves the fitted text so that its left edge is at 220, which lines up the rows
                // whatever their length.
                words.Offset(220 - words.Bounds.Left, 0);
                canvas.DrawPath(words, Theme.Paper.Brush());
            }
        }),
    };
}
