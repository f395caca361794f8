/*
 * Holds the option parsers, exit codes and run step for command lines. A parser that rejects a
 * value records an error through Refuse, and Run then prints one line and returns BadUsage without
 * invoking the command. The command's action therefore sees only accepted values.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vantor.Desktop;

/// <summary>What the game's command line and the driver's have in common.</summary>
public static class CommandLines
{
    public const int Failed = 1, BadUsage = 2;

    public static Option<WindowSize> SizeOption() => new("--size")
    {
        Description = "The size of the window.",
        HelpName = "WxH",
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = result => WindowSize.Parse(result.Tokens[0].Value) ?? Refuse<WindowSize>(result, "size", WindowSize.Allowed),
    };

    /// <summary>
    /// The name must match exactly, case included.
    /// </summary>
    public static Scene? ParseScene(ArgumentResult result) =>
        SceneList.All.FirstOrDefault(scene => scene.Name == result.Tokens[0].Value)
        ?? Refuse<Scene>(result, "scene", string.Join(", ", SceneList.All.Select(scene => scene.Name)));

    /// <summary>Runs a command. A bad command line gets one line that says what is allowed.</summary>
    public static int Run(Command root, string[] arguments)
    {
        var parsed = root.Parse(arguments);
        // With the default handler off, an exception from the action reaches Run's caller.
        if (parsed.Errors.Count == 0) return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });

        var command = parsed.CommandResult.Command;
        // Union keeps the root's recursive options from being listed twice when the command is the
        // root itself.
        var allowed = string.Join(", ", command.Subcommands.Select(sub => sub.Name).Concat(
            command.Options.Union(root.Options.Where(option => option.Recursive)).Select(option => option.Name)));
        // An unmatched token is reported ahead of other errors.
        var fault = parsed.UnmatchedTokens is [var unknown, ..] ? $"Unknown option \"{unknown}\"." : parsed.Errors[0].Message;
        // Refuse's messages already list what is allowed, so the general list is not added to
        // them.
        Console.Error.WriteLine(fault.Contains("Allowed:") ? fault : $"{fault} Allowed: {allowed}.");
        return BadUsage;
    }

    private static T? Refuse<T>(ArgumentResult result, string kind, string allowed)
    {
        result.AddError($"\"{result.Tokens[0].Value}\" is not a {kind}. Allowed: {allowed}.");
        return default;
    }
}
