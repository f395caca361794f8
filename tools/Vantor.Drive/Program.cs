/*
 * Builds the command line and runs the chosen subcommand. Main declares the commands and their
 * arguments, and With wraps each one's work: it gathers the shared options into a DriveOptions,
 * runs the work and turns expected failures into one line on standard error and an exit code. The
 * static option objects both declare the shared options and serve as the keys by which With reads
 * their values.
 */
using System.CommandLine;
using System.Diagnostics;
using Vantor.Desktop;

namespace Vantor.Drive;

public static class Program
{
    private static readonly Option<string> Data = new("--data") { Description = "Keep the save in this folder.", HelpName = "DIR" };
    private static readonly Option<int> Seed = new("--seed") { Description = "The seed of the random draws.", HelpName = "N" };
    private static readonly Option<bool> Window = new("--window") { Description = "Draw every frame in a window." };
    private static readonly Option<WindowSize> Size = CommandLines.SizeOption();
    /// <summary>
    /// Nullable, so that leaving it out stays distinct from level 0 and a command can choose for
    /// itself, as the gallery does with 2.
    /// </summary>
    private static readonly Option<int?> Quality =
        new Option<int?>("--quality") { Description = "Draw at this quality level." }.AcceptOnlyFromAmong("0", "1", "2");

    public static int Main(string[] args)
    {
        var file = new Argument<string>("FILE") { Description = "The script, or - for standard input." };
        var pattern = new Argument<string>("PATTERN") { Description = "Which routes, such as rescue/*." };
        // Exactly one value is demanded, so leaving the scene out is a parse error and not a null
        // scene.
        var scene = new Argument<Scene?>("SCENE") { CustomParser = CommandLines.ParseScene, Arity = ArgumentArity.ExactlyOne };
        var folder = new Argument<string>("DIR");
        // Without this option the value is null, and the routes are played without saving
        // pictures.
        var shots = new Option<string>("--shots") { Description = "Save a picture at each beat, and a contact sheet.", HelpName = "DIR" };
        var minutes = new Option<float>("--minutes") { Description = "How much game time.", DefaultValueFactory = _ => 1 };
        // One option object serves both bench and gallery, so a change to its default reaches
        // both.
        var only = new Option<string>("--only") { Description = "Only these names.", HelpName = "PATTERN", DefaultValueFactory = _ => "*" };

        var root = new RootCommand("Plays Power Vantor without a person.")
        {
            With(new("run", "Play a script.") { file }, (given, options) => RunScript(given.GetRequiredValue(file), options)),
            With(new("play", "Run routes.") { pattern, shots },
                (given, options) => PlayCommand.Run(given.GetRequiredValue(pattern), options, given.GetValue(shots), Console.Out)),
            With(new("monkey", "Press things at random.") { scene, minutes },
                (given, options) => Monkey.Run(given.GetRequiredValue(scene)!, given.GetValue(minutes), options, Console.Out)),
            With(new("lint", "Build all content and check its wiring."), (_, _) => Lint.Run(Console.Out)),
            With(new("bench", "Measure speed and memory.") { only },
                (given, options) => new BenchCommand(options, given.GetRequiredValue(only), Console.Out).Run()),
            With(new("gallery", "Render contact sheets of models, clips and screens.") { folder, only },
                (given, options) => GalleryCommand.Run(given.GetRequiredValue(folder), given.GetRequiredValue(only), options, Console.Out)),
        };
        foreach (var option in new Option[] { Data, Seed, Window, Size, Quality })
        {
            // A recursive option is accepted by the subcommands too, so --seed may follow play as
            // well as precede it.
            option.Recursive = true;
            root.Add(option);
        }
        return CommandLines.Run(root, args);
    }

    /// <summary>A failure in one line. One from the game's code also says where it was thrown.</summary>
    public static string Describe(Exception error)
    {
        // A HookException without an inner cause has no place to show and falls through to its
        // plain message.
        if (error is not HookException { InnerException: { } cause }) return error.Message;
        // Frames without a known source file are dropped, and up to three of the rest are kept,
        // innermost first, as in Door.cs:12 < City.cs:80.
        var places = new StackTrace(cause, fNeedFileInfo: true).GetFrames().Where(frame => frame.GetFileName() is not null).Take(3)
            .Select(frame => $"{Path.GetFileName(frame.GetFileName())}:{frame.GetFileLineNumber()}");
        return $"{error.Message} ({string.Join(" < ", places)})";
    }

    private static void RunScript(string file, DriveOptions options)
    {
        // The script is read whole before the session is made, so an unreadable file fails before
        // any world is built.
        var text = file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file);
        using var session = new Session(options);
        // Notices go to standard error, which keeps them out of the script's own output.
        foreach (var notice in session.World.Get<Notices>().Waiting) Console.Error.WriteLine(notice);
        new Script(session, Console.Out).Run(text.Split('\n'));
    }

    /// <summary>
    /// Work returns nothing and signals failure by throwing. Exception types outside the filter are
    /// not turned into an exit code here, so a new kind of expected failure has to be added to it.
    /// </summary>
    private static Command With(Command command, Action<ParseResult, DriveOptions> work)
    {
        command.SetAction(given =>
        {
            try
            {
                work(given, new()
                {
                    DataFolder = given.GetValue(Data),
                    Seed = given.GetValue(Seed),
                    Window = given.GetValue(Window),
                    Size = given.GetValue(Size),
                    Quality = given.GetValue(Quality),
                });
                return 0;
            }
            catch (Exception error)
                when (error is DriveException or HookException or DisplayException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"drive: {Describe(error)}");
                return CommandLines.Failed;
            }
            finally
            {
                // Sessions share the window, so it is closed here, once the whole command is done,
                // whether the work succeeded or threw.
                SharedWindow.Close();
            }
        });
        return command;
    }
}
