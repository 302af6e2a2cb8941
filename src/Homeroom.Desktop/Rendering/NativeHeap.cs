using System.Runtime.InteropServices;

namespace Homeroom.Desktop;

/// <summary>The C library's heap, in which pictures are painted and a software renderer keeps its textures.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>Hands freed pages back to the system, on another thread. Only the GNU C library has to be asked to.</summary>
    public static void Trim()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            Task.Run(() => ((delegate* unmanaged<nuint, int>)trim)(0));
    }
}
