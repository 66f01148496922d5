using System.Runtime.InteropServices;

namespace Ferrowyn.Desktop;

/// <summary>
/// Keeps the C heap, in which the renderer keeps its textures and the art is rasterised, from holding on to what was
/// freed: left alone, it gives each busy thread a heap of its own, and after the first large block is freed it keeps
/// even blocks of megabytes in the heap, where the holes they leave are never given back.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    private const int LargeBlockBytes = 128 * 1024;
    private const int MostHeaps = 2;

    /// <summary>Must be called before the threads that use the heap are started.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            SetOption(MmapThreshold, LargeBlockBytes);
            SetOption(TrimThreshold, LargeBlockBytes);
            SetOption(ArenaMax, MostHeaps);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library; its own habits stand.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
