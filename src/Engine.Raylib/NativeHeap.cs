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
    private static delegate* unmanaged<int, int, int> _mallopt;
    private static bool _looked;
    private const int ArenaMax = -8; // glibc's M_ARENA_MAX

    /// <summary>
    /// Keeps the C heap to this many arenas: glibc gives each thread that allocates under
    /// contention an arena of its own (up to eight a core), and each keeps what was freed in it
    /// resident apart from the others. The GL driver's and the runtime's threads allocate little and
    /// seldom, so a few arenas cost them nothing measurable. Call before those threads start.
    /// </summary>
    public static void LimitArenas(int arenas)
    {
        Look();
        if (_mallopt != null) _mallopt(ArenaMax, arenas);
    }

    private const int TrimThreshold = -1; // glibc's M_TRIM_THRESHOLD

    /// <summary>
    /// Lets the C heap keep up to <paramref name="bytes"/> freed at its top instead of handing it back
    /// at every free. The GL driver allocates and frees its working memory in every frame it draws;
    /// handed back each time, every frame faults the same pages in again, which cost a drawn frame
    /// more than its drawing. What is kept is handed back by <see cref="Trim"/>, which the host calls
    /// once the frames after a change have settled.
    /// </summary>
    public static void KeepFreedTop(int bytes)
    {
        Look();
        if (_mallopt != null) _mallopt(TrimThreshold, bytes);
    }

    /// <summary>Returns the heap's free pages to the system; a few milliseconds at most.</summary>
    public static void Trim()
    {
        Look();
        if (_trim != null) _trim(0);
    }

    private static void Look()
    {
        if (_looked) return;
        _looked = true;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)) return;
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)) _trim = (delegate* unmanaged<nuint, int>)trim;
        if (NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt)) _mallopt = (delegate* unmanaged<int, int, int>)mallopt;
    }
}
