using System.Runtime.InteropServices;

namespace Tarnvale.Desktop.Rendering;

/// <summary>The memory that the driver allocates from.</summary>
internal static partial class NativeHeap
{
    /// <summary>On Linux, freed buffers leave holes that the next, slightly larger ones do not fit, and the process keeps them.</summary>
    public static void ReturnFreePages()
    {
        if (OperatingSystem.IsLinux())
            _ = Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);
}
