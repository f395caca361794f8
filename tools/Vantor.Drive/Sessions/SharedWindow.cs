using Vantor.Desktop;

namespace Vantor.Drive;

/// <summary>The process's one window, opened on first use.</summary>
public static class SharedWindow
{
    private static GameWindow? window;
    private static WindowSize size;

    public static GameWindow Of(WindowSize wanted)
    {
        if (window is null) window = GameWindow.Open(wanted.Width, wanted.Height);
        else if (size != wanted) window.Resize(wanted.Width, wanted.Height);
        size = wanted;
        return window;
    }

    public static void Close() => window?.Dispose();
}
