/*
 * Renders each catalogue sheet that matches a pattern into one PNG in the given folder and prints
 * its path. Run picks the drawing size and passes each cell to Shoot, which plays it in a session
 * of its own and adds its pictures to the page.
 */
using Vantor.Desktop;

namespace Vantor.Drive;

public static class GalleryCommand
{
    // Cells up to this size are drawn twice as large and scaled down, which smooths their edges.
    private const int SmallCell = 512;

    public static void Run(string folder, string pattern, DriveOptions options, TextWriter output)
    {
        foreach (var sheet in Catalogue.Matching<Sheet>(pattern))
        {
            var (width, height) = sheet.CellSize;
            // A 320 by 400 cell is drawn at 640 by 800, while one 600 wide is drawn as it is. The
            // page scales either to the cell's width.
            var drawn = Math.Max(width, height) <= SmallCell ? new WindowSize(width * 2, height * 2) : sheet.CellSize;
            using var page = new ContactSheet(sheet.Columns, width);
            foreach (var cell in sheet.Cells)
                Shoot(cell, options with { Size = drawn, Quality = options.Quality ?? 2, Window = false }, page);

            var path = Path.Combine(folder, sheet.Name.Replace('/', '-') + ".png");
            page.Save(path);
            output.WriteLine(path);
        }
    }

    private static void Shoot(Cell cell, DriveOptions options, ContactSheet page)
    {
        using var session = new Session(options);
        session.World.Build(cell.Build);
        cell.Then?.Invoke(session);
        // Counting starts after Then, so its playing does not use up Delay. Each picture is timed
        // from this one start, not from the picture before.
        var start = session.Frames;
        for (var i = 0; i < cell.Pictures; i++)
        {
            while (session.Frames - start < Session.FramesIn(cell.Delay + i * cell.Interval)) session.Step();
            page.Add(session.Capture(), i == 0 ? cell.Label : "");
        }
    }
}
