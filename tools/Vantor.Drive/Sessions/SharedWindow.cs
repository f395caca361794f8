using Vantor.Desktop;

namespace Vantor.Drive;

/// <summary>The process's one window, opened on first use.</summary>
public static class SharedWindow
{
    private static GameWindow? window;
    private static WindowSize size;

    /// <summary>The window at this size. If it must be opened, <paramref name="meanwhile"/> runs while it opens.</summary>
    public static GameWindow Of(WindowSize wanted, Action? meanwhile = null)
    {
        if (window is null) window = GameWindow.Open(wanted.Width, wanted.Height, meanwhile: meanwhile);
        else
        {
            meanwhile?.Invoke();
            if (size != wanted) window.Resize(wanted.Width, wanted.Height);
        }
        size = wanted;
        return window;
    }

    public static void Close() => window?.Dispose();
}
