/*
 * Plays each route that matches a pattern in a session of its own, and throws at the end if some
 * were lost. Play reports one route and hands its local Shoot to the route as the beat callback,
 * which saves pictures when a folder was given. A lost route does not stop the ones after it.
 */
namespace Vantor.Drive;

/// <summary>Runs routes, and says of each whether it won.</summary>
public static class PlayCommand
{
    public static void Run(string pattern, DriveOptions options, string? shots, TextWriter output)
    {
        var routes = Catalogue.Matching<Route>(pattern);
        var lost = routes.Count(route => !Play(route, options, shots, output));
        if (lost > 0) throw new DriveException($"{lost} of {routes.Count} routes lost");
    }

    private static bool Play(Route route, DriveOptions options, string? shots, TextWriter output)
    {
        using var session = new Session(options);
        using var sheet = new ContactSheet(columns: 3, cellWidth: 640);
        var stem = shots is null ? null : Path.Combine(shots, route.Name.Replace('/', '-'));
        try
        {
            route.Run(session, Shoot);
            output.WriteLine($"{route.Name}: won in {session.Seconds:0.0} s");
            return true;
        }
        catch (Exception error) when (error is DriveException or HookException)
        {
            output.WriteLine($"{route.Name}: lost: {Program.Describe(error)}");
            Shoot("lost");
            return false;
        }
        finally
        {
            // Only Shoot adds cells, and only when stem is set, so stem is not null here.
            if (sheet.Count > 0) sheet.Save(stem + ".png");
        }

        void Shoot(string beat)
        {
            if (stem is null) return;
            var picture = session.Capture();
            // The count numbers the file and so must be read before Add: a first beat "first goal"
            // becomes 01-first-goal.png.
            Png.Save(picture, Path.Combine(stem, $"{sheet.Count + 1:00}-{beat.Replace(' ', '-').Replace('/', '-')}.png"));
            sheet.Add(picture, $"{beat} ({session.Seconds:0.0} s)");
        }
    }
}
