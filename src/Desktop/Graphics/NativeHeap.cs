using System.Runtime.InteropServices;

namespace Islewright.Desktop.Graphics;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;

    /// <summary>
    /// A software renderer takes and frees megabytes in every frame. Left to itself glibc hands them back to the system each
    /// time, and faulting them in again was measured at 15 ms a frame with the whole map in view.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 64 << 20);
        setOption(TopPad, 8 << 20);
    }
}
