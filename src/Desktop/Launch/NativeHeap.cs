using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>How the C allocator of Linux, which Skia and software OpenGL use for pictures, hands memory back.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>
    /// Pictures, textures and scratch surfaces are large blocks that come and go with every scene. By default the allocator
    /// soon starts to take such blocks from its heap, where a freed one stays in the process unless it happens to lie at the
    /// top; with a fixed threshold each has its own mapping, which goes back to the system when freed. The drawing threads of
    /// software OpenGL would also each get a heap of their own, which mostly sits half empty. Elsewhere the defaults stand.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            _ = SetOption(MmapThreshold, 128 << 10);
            _ = SetOption(TrimThreshold, 1 << 20);
            _ = SetOption(ArenaMax, 2);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library; it keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
