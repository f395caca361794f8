using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>No window can be opened here. The message is one line for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>Keeps the window library from crashing where it cannot open a window, and keeps it quiet.</summary>
internal static unsafe class Display
{
    private const string NoDisplay = "Power Vantor needs a display to open its window on, and found none.";
    private const string NoOpenGl = "Power Vantor needs OpenGL 3.3, which this display's graphics driver does not offer.";

    public static void Prepare()
    {
        if (OperatingSystem.IsLinux() && !CanReachX11()) throw new DisplayException(NoDisplay);
        if (OperatingSystem.IsLinux()) ThreadTheDriver();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    private static bool CanReachX11()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return false;
        var connection = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        // It stays open: a bare X server restarts when its last client leaves, and would turn the window away meanwhile.
        return connection != 0;
    }

    // Mesa's drivers then do their share of each call on a thread of their own, while this one goes on with the picture.
    // Without a graphics card that share is most of a frame: shading every vertex. A setting made by the player stays.
    private static void ThreadTheDriver()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out var setenv)) return;
        fixed (byte* name = "mesa_glthread\0"u8, value = "true\0"u8)
            ((delegate* unmanaged<byte*, byte*, int, int>)setenv)(name, value, 0);
    }

    // The error numbers for no OpenGL at all, too old a version, and no usable pixel format.
    private static bool IsAboutOpenGl(string error) => error.Split(' ')[2] is "65542" or "65543" or "65545";

    // The library carries on after failing to open its window, and crashes. No exception can pass back through it, so this ends here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var refusal = new string(format) switch
        {
            "GLFW: Failed to initialize Window" => NoOpenGl,
            "GLFW: Error: %i Description: %s" when IsAboutOpenGl(Logging.GetLogMessage((nint)format, (nint)arguments)) => NoOpenGl,
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => NoDisplay,
            _ => null,
        };
        if (refusal is null) return;
        Console.Error.WriteLine(refusal);
        Environment.Exit(1);
    }
}
