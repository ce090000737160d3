using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Functions of the window library inside raylib's native library that raylib does not export: on
/// Linux their addresses are read from the library's symbol table, checked against an exported
/// function, together with the window current on this thread.
/// </summary>
internal static unsafe class GlfwFunctions
{
    /// <summary>Every function the hooks look for: the library's symbol table is read once for all of them.</summary>
    private static readonly string[] Known = ["glfwSetMouseButtonCallback", "glfwSetWindowRefreshCallback"];

    // The symbols read from the loaded library, with its path and where it is mapped (it stays loaded).
    private static string? _readPath;
    private static ulong _readBase;
    private static ElfSymbols.Found? _read;

    private static readonly object Reading = new();
    private static Task? _ahead;

    /// <summary>
    /// Reads the library's symbol table on a worker, before the window opens: it needs the library
    /// loaded, not the window, and the reading is then not on the way to the first picture.
    /// </summary>
    public static void ReadAhead()
    {
        if (!OperatingSystem.IsLinux() || _ahead != null) return;
        _ahead = Task.Run(() =>
        {
            // Whatever fails here fails again on the window's thread, which says why.
            try { Locate([], out _, out _, out _, out _); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or
                                          EntryPointNotFoundException or FormatException or OverflowException or ArgumentException)
            {
            }
        });
    }

    /// <summary>The named functions and the current window; false with the reason where they cannot be had.</summary>
    public static bool TryFind(out Dictionary<string, IntPtr> functions, out IntPtr window, out string why, params string[] names)
    {
        functions = new Dictionary<string, IntPtr>(StringComparer.Ordinal);
        window = IntPtr.Zero;
        if (!OperatingSystem.IsLinux()) return Fail("the window library's callbacks are only reached on Linux", out why);
        // A failure on the worker is found again here, and told.
        try { _ahead?.Wait(); }
        catch (AggregateException) { }
        if (!Locate(names, out var symbols, out var exported, out ulong mapBase, out why)) return false;
        if (!symbols.TryGetValue(nameof(RL.PollInputEvents), out ulong poll) || !symbols.TryGetValue("glfwGetCurrentContext", out ulong getContext))
            return Fail("the window library's functions are not in raylib's symbol table", out why);
        // The symbol table must describe the library loaded here: its exported function must sit where the table says.
        ulong loadBase = (ulong)exported - poll;
        if (loadBase != mapBase) return Fail("raylib's symbol table does not match the loaded library", out why);
        foreach (var name in names)
        {
            if (!symbols.TryGetValue(name, out ulong at)) return Fail(name + " is not in raylib's symbol table", out why);
            functions[name] = (IntPtr)(loadBase + at);
        }
        window = ((delegate* unmanaged[Cdecl]<IntPtr>)(loadBase + getContext))();
        if (window == IntPtr.Zero) return Fail("no window is current on this thread", out why);
        return true;
    }

    /// <summary>The loaded library's symbol table (read once for every known function and the named ones), its exported poll function and where it is mapped.</summary>
    private static bool Locate(string[] names, out ElfSymbols.Found symbols, out IntPtr exported, out ulong mapBase, out string why)
    {
        symbols = null!;
        mapBase = 0;
        why = "";
        if (!NativeLibrary.TryLoad("raylib", typeof(RL).Assembly, null, out var handle) ||
            !NativeLibrary.TryGetExport(handle, nameof(RL.PollInputEvents), out exported))
        {
            exported = IntPtr.Zero;
            return Fail("raylib's native library was not found among the loaded ones", out why);
        }
        var path = LibraryOf(exported, out mapBase) ?? LoadedPath("libraylib", exported, out mapBase);
        if (path == null) return Fail("raylib's native library is not mapped from a file", out why);
        lock (Reading)
        {
            var read = _read;
            if (read == null || path != _readPath || mapBase != _readBase || !Array.TrueForAll(names, read.Has))
            {
                read = ElfSymbols.Read(path, [nameof(RL.PollInputEvents), "glfwGetCurrentContext", .. Known, .. names]);
                if (read == null) return Fail("raylib's native library carries no symbol table", out why);
                (_read, _readPath, _readBase) = (read, path, mapBase);
            }
            symbols = read;
        }
        return true;
    }

    private static bool Fail(string reason, out string why)
    {
        why = reason;
        return false;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public IntPtr FileName, FileBase, SymbolName, SymbolAddress;
    }

    /// <summary>
    /// The file a loaded library was mapped from and where it starts, as the dynamic loader tells
    /// from one of its functions; null where the C library cannot say (then the process's maps are read).
    /// </summary>
    private static string? LibraryOf(IntPtr inside, out ulong mapBase)
    {
        mapBase = 0;
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "dladdr", out var dladdr)) return null;
        DlInfo info;
        if (((delegate* unmanaged<IntPtr, DlInfo*, int>)dladdr)(inside, &info) == 0 || info.FileName == IntPtr.Zero || info.FileBase == IntPtr.Zero) return null;
        var file = Marshal.PtrToStringUTF8(info.FileName);
        if (string.IsNullOrEmpty(file) || !Path.IsPathRooted(file)) return null;
        mapBase = (ulong)info.FileBase;
        return file;
    }

    /// <summary>The file a loaded library was mapped from, found from one of its functions, and where its mapping starts.</summary>
    private static string? LoadedPath(string name, IntPtr inside, out ulong mapBase)
    {
        mapBase = 0;
        var maps = new List<(ulong Start, ulong End, ulong Offset, string File)>();
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            // start-end perms offset dev inode path
            var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 6 || !parts[5].Contains(name, StringComparison.Ordinal)) continue;
            var range = parts[0].Split('-');
            maps.Add((Convert.ToUInt64(range[0], 16), Convert.ToUInt64(range[1], 16), Convert.ToUInt64(parts[2], 16), parts[5].Trim()));
        }
        ulong at = (ulong)inside;
        var file = maps.FirstOrDefault(m => at >= m.Start && at < m.End).File;
        if (file == null) return null;
        var first = maps.Where(m => m.File == file && m.Offset == 0).Select(m => m.Start).DefaultIfEmpty(0UL).Min();
        if (first == 0) return null;
        mapBase = first;
        return file;
    }
}
