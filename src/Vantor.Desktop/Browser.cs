using System.ComponentModel;
using System.Diagnostics;

namespace Vantor.Desktop;

/// <summary>Hands a page to the system's browser, as one argument and without a shell.</summary>
internal static class Browser
{
    public static bool Open(Uri page)
    {
        var opener = OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler"])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open");
        opener.ArgumentList.Add(page.AbsoluteUri);
        try
        {
            using var process = Process.Start(opener);
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
