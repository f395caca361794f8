/*
 * Defines the game's options, then lets CommandLines.Run parse them and call Play. Play opens the
 * window, whose callback calls Start to make the world and load its first scene, and then runs the
 * world until the window is done. The exit code is 0, Failed for a display error, or BadUsage.
 */
using System.CommandLine;
using Vantor.Desktop;

var scene =
    new Option<Scene?>("--scene") { Description = "Start in this scene.", HelpName = "NAME", CustomParser = CommandLines.ParseScene };
var data = new Option<string>("--data") { Description = "The folder for the save and the settings.", HelpName = "DIR" };
var seed = new Option<int?>("--seed") { Description = "Make the random draws repeatable.", HelpName = "N" };
var size = CommandLines.SizeOption();
var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };
var log = new Option<bool>("--log") { Description = "Print the debug log." };

var game = new RootCommand("Power Vantor") { scene, data, seed, size, fullscreen, log };
game.SetAction(Play);
return CommandLines.Run(game, args);

int Play(ParseResult options)
{
    try
    {
        // Stays null until the callback has run, so Open must call it before returning.
        World? made = null;
        using var window = GameWindow.Open(options.GetValue(size).Width, options.GetValue(size).Height, options.GetValue(fullscreen),
            () => made = Start(options));
        // Declared after the window, so it is disposed first, while the window still exists.
        using var world = made!;
        window.Run(world);
        return 0;
    }
    catch (DisplayException error)
    {
        Console.Error.WriteLine(error.Message);
        return CommandLines.Failed;
    }
}

// The world and its first scene, which are made while the window opens.
World Start(ParseResult options)
{
    // An empty folder counts as none given, and without a seed a random one is drawn.
    var world = new Launch
    {
        DataFolder = Path.GetFullPath(options.GetValue(data) is { Length: > 0 } folder ? folder : UsersDataFolder()),
        Seed = options.GetValue(seed) ?? Random.Shared.Next(),
    }.CreateWorld();

    world.Strict = false;
    world.Get<Pages>().Browser = Browser.Open;
    if (options.GetValue(log)) world.Get<Log>().DebugSink = Console.WriteLine;
    // Prints the notices already waiting, then subscribes for later ones. This comes before
    // LoadNow so that notices posted while loading are printed too.
    foreach (var notice in world.Get<Notices>().Waiting) Console.Error.WriteLine(notice);
    world.Get<Notices>().Posted += Console.Error.WriteLine;

    world.LoadNow(options.GetValue(scene) ?? SceneList.All[0]);
    return world;
}

// DoNotVerify gives the path even if the folder does not exist yet; otherwise it would come back
// empty and the data would land under the current directory.
static string UsersDataFolder() =>
    Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "PowerVantor");
