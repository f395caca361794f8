using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>The C library's heap, in which the graphics driver keeps its things. Only that of Linux needs this care.</summary>
internal static unsafe class NativeHeap
{
    // The library's numbers for its settings.
    private const int SpareTop = -1, OwnMappingFrom = -3, MostArenas = -8;

    private static readonly delegate* unmanaged<nuint, int> MallocTrim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
    private static readonly delegate* unmanaged<int, int, int> MallocSet = (delegate* unmanaged<int, int, int>)Find("mallopt");

    /// <summary>Call before the driver starts, so that what it frees can be handed back.</summary>
    public static void Prepare()
    {
        if (MallocTrim == null || MallocSet == null) return;
        MallocSet(MostArenas, 2);
        // Textures get pages of their own. The driver's scratch buffers stay below both sizes, or each picture would map them afresh.
        MallocSet(OwnMappingFrom, 2 << 20);
        MallocSet(SpareTop, 16 << 20);
    }

    /// <summary>Hands freed memory back to the system.</summary>
    public static void Trim()
    {
        if (MallocTrim != null) MallocTrim(0);
    }

    private static nint Find(string name) => NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var at) ? at : 0;
}
