/*
 * Starts the programs as separate processes and checks that bad input or a missing display gives a
 * single line on standard error, the right exit code and nothing on standard output.
 */
namespace Vantor.Tests;

public class CommandLineTests
{
    /// <summary>
    /// Arguments are split at spaces, so "--size 12x" arrives as two and no single argument can
    /// contain a space.
    /// </summary>
    [Theory]
    [InlineData("Vantor.Desktop", "--loud", 2, "--fullscreen")]
    [InlineData("Vantor.Desktop", "--scene mainmenu", 2, "Mainmenu")]
    [InlineData("Vantor.Desktop", "--size 12x", 2, "WIDTHxHEIGHT")]
    [InlineData("Vantor.Drive", "fly", 2, "monkey")]
    [InlineData("Vantor.Drive", "play nothing/*", 1, "no route")]
    public void BadInputGetsOneLine(string program, string arguments, int exitCode, string says) =>
        ExpectOneLine(program, arguments.Split(' '), exitCode, says);

    [Fact]
    public void AMissingDisplayGetsOneLine()
    {
        // Elsewhere a display cannot be taken away from a process.
        if (OperatingSystem.IsLinux()) ExpectOneLine("Vantor.Desktop", [], 1, "display");
    }

    private static void ExpectOneLine(string program, string[] arguments, int exitCode, string says)
    {
        using var process = Programs.Start(program, arguments);
        // Reading to the end before waiting keeps the child from blocking on a full error pipe.
        var lines = process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        Assert.Contains(says, Assert.Single(lines));
        Assert.Equal((exitCode, ""), (process.ExitCode, process.StandardOutput.ReadToEnd()));
    }
}
