using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Hands the memory freed inside the C heap back to the system. The C library keeps a freed block
/// resident where it lies among blocks still in use, so what raylib and the GL driver free (the
/// glyph images an atlas is made from, the pictures of a scene left behind, a layer let go) stays
/// in the process's resident memory until the heap is trimmed. Only where the C library can do it
/// (glibc); elsewhere a call does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private static delegate* unmanaged<nuint, int> _trim;
    private static bool _looked;

    /// <summary>Returns the heap's free pages to the system; a few milliseconds at most.</summary>
    public static void Trim()
    {
        if (!_looked)
        {
            _looked = true;
            if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) &&
                NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
                _trim = (delegate* unmanaged<nuint, int>)trim;
        }
        if (_trim != null) _trim(0);
    }
}
