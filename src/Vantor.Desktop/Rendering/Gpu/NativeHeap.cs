using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>The C library's heap, in which the graphics driver keeps its things.</summary>
internal static unsafe class NativeHeap
{
    // Only the usual C library of Linux has it, and only that one keeps what was freed.
    private static readonly delegate* unmanaged<nuint, int> MallocTrim =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address)
            ? (delegate* unmanaged<nuint, int>)address
            : null;

    /// <summary>Hands freed memory back to the system.</summary>
    public static void Trim()
    {
        if (MallocTrim != null) MallocTrim(0);
    }
}
