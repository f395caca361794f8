using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>
/// Hands back to the system what the C heap holds free. The graphics driver allocates there from many threads, and keeps what a
/// scene left behind unless asked.
/// </summary>
internal static partial class FreedMemory
{
    public static void HandBack()
    {
        if (OperatingSystem.IsLinux()) _ = Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
