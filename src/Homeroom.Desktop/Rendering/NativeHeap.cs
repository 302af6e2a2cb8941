using System.Runtime.InteropServices;

namespace Homeroom.Desktop;

/// <summary>
/// The heap in which pictures are painted and a software renderer works. Only the GNU C library takes this advice;
/// elsewhere nothing happens.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Keeps the memory that a software renderer frees after each frame, instead of paying the system for it anew in
    /// the next, and gives large textures pages of their own, which go when they do.
    /// </summary>
    public static void Tune()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThresholdOption, 64 * Megabyte);
        setOption(MapThresholdOption, Megabyte / 2);
    }

    /// <summary>Hands freed pages back to the system, on another thread.</summary>
    public static void Trim()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            Task.Run(() => ((delegate* unmanaged<nuint, int>)trim)(0));
    }
}
