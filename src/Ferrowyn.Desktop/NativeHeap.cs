using System.Runtime.InteropServices;

namespace Ferrowyn.Desktop;

/// <summary>
/// The C heap under the renderer and the rasteriser. On Linux it keeps the pages of freed blocks for itself, and freed
/// textures and rasters leave many such pages in the middle of it; from time to time they are handed back.
/// </summary>
internal static partial class NativeHeap
{
    private const int FramesBetweenReturns = 5 * Time.FramesPerSecond;

    private static readonly WaitCallback ReturnNow = _ => Return();
    private static bool canReturn = OperatingSystem.IsLinux();
    private static int frames;

    /// <summary>Counts a frame, and now and then returns the free pages on a worker thread, where it cannot stall one.</summary>
    public static void CountFrame()
    {
        if (canReturn && ++frames % FramesBetweenReturns == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(ReturnNow, null);
        }
    }

    private static void Return()
    {
        try
        {
            _ = TrimFreePages(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc hands its free pages back by itself.
            canReturn = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimFreePages(nuint keptAtTop);
}
