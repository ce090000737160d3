using System.Numerics;
using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Hears every mouse button press and release as the window system delivers it, beside raylib.
/// Raylib keeps only the state of each button, so a press and its release that arrive in one
/// batch of events (a remote desktop sends a click so) leave no trace in it. The window library
/// inside raylib's native library does report each one to a callback; raylib does not export it,
/// so on Linux its address is read from the library's symbol table, checked against an exported
/// function, and our callback is put in front of raylib's own, which it still calls. Where any of
/// that is not possible (another system, a stripped library) <see cref="TryInstall"/> says why and
/// the host falls back to polling the button state often.
/// </summary>
internal static class GlfwButtonHook
{
    public readonly record struct ButtonEvent(int Button, bool Down, Vector2 WindowPosition);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ButtonCallback(IntPtr window, int button, int action, int mods);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr SetMouseButtonCallback(IntPtr window, IntPtr callback);

    private static readonly Queue<ButtonEvent> Events = new();
    // Kept alive while installed: the native side holds a pointer to it.
    private static ButtonCallback? _ours;
    private static ButtonCallback? _raylibs;
    private static IntPtr _raylibsPointer;
    private static IntPtr _window;
    private static SetMouseButtonCallback? _set;

    public static bool Installed => _ours != null;

    /// <summary>Where the callback could not be put in place, why; empty once installed.</summary>
    public static string Why { get; private set; } = "";

    /// <summary>Puts the callback in front of raylib's for the current window; call after the window opened.</summary>
    public static bool TryInstall()
    {
        if (Installed) return true;
        try
        {
            if (!GlfwFunctions.TryFind(out var functions, out _window, out var why, "glfwSetMouseButtonCallback")) return Fail(why);
            _set = Marshal.GetDelegateForFunctionPointer<SetMouseButtonCallback>(functions["glfwSetMouseButtonCallback"]);
            _ours = OnButton;
            _raylibsPointer = _set(_window, Marshal.GetFunctionPointerForDelegate(_ours));
            _raylibs = _raylibsPointer == IntPtr.Zero ? null : Marshal.GetDelegateForFunctionPointer<ButtonCallback>(_raylibsPointer);
            Why = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or
                                      EntryPointNotFoundException or FormatException or OverflowException or ArgumentException)
        {
            return Fail(e.Message);
        }
    }

    private static bool Fail(string why)
    {
        Why = why;
        return false;
    }

    /// <summary>Gives raylib its own callback back (before the window closes).</summary>
    public static void Uninstall()
    {
        if (!Installed) return;
        _set!(_window, _raylibsPointer);
        _ours = null;
        _raylibs = null;
        _set = null;
        _window = IntPtr.Zero;
        _raylibsPointer = IntPtr.Zero;
        Events.Clear();
    }

    public static bool TryTake(out ButtonEvent e) => Events.TryDequeue(out e);

    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        // Raylib's callback keeps its button state; the pointer position it holds is where this
        // event happened, since the window system delivers motion and buttons in order.
        _raylibs?.Invoke(window, button, action, mods);
        if (action is 0 or 1 && Events.Count < 256)
            Events.Enqueue(new ButtonEvent(button, action == 1, RL.GetMousePosition()));
    }
}

/// <summary>Reads named symbols' values from a 64-bit little-endian ELF file's symbol table.</summary>
internal static class ElfSymbols
{
    private const uint SymbolTable = 2;
    private const int SymbolSize = 24;

    public static Dictionary<string, ulong>? Read(string path, params string[] names)
    {
        // The names as the table holds them (bytes ending in a zero), to be compared without
        // making a string of each of the library's thousands of symbols.
        var wanted = new byte[names.Length][];
        for (int i = 0; i < names.Length; i++) wanted[i] = System.Text.Encoding.ASCII.GetBytes(names[i] + "\0");
        int distinct = new HashSet<string>(names, StringComparer.Ordinal).Count;
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        using var file = File.OpenRead(path);
        using var r = new BinaryReader(file);
        if (r.ReadUInt32() != 0x464C457F || r.ReadByte() != 2 || r.ReadByte() != 1) return null;
        file.Position = 0x28;
        ulong sectionsAt = r.ReadUInt64();
        file.Position = 0x3A;
        int entrySize = r.ReadUInt16(), count = r.ReadUInt16();
        if (sectionsAt == 0 || entrySize < 64 || count == 0) return null;

        (uint Type, ulong Offset, ulong Size, uint Link) Section(int i)
        {
            file.Position = (long)sectionsAt + (long)i * entrySize + 4;
            uint type = r.ReadUInt32();
            file.Position += 8 + 8;
            ulong offset = r.ReadUInt64(), size = r.ReadUInt64();
            uint link = r.ReadUInt32();
            return (type, offset, size, link);
        }

        for (int i = 0; i < count; i++)
        {
            var symtab = Section(i);
            if (symtab.Type != SymbolTable || symtab.Link >= count) continue;
            var strtab = Section((int)symtab.Link);
            if (strtab.Size > 64 << 20 || symtab.Size > 256 << 20) return null;
            file.Position = (long)strtab.Offset;
            var strings = r.ReadBytes((int)strtab.Size);
            file.Position = (long)symtab.Offset;
            var symbols = r.ReadBytes((int)symtab.Size);
            for (int at = 0; at + SymbolSize <= symbols.Length && found.Count < distinct; at += SymbolSize)
            {
                uint nameAt = BitConverter.ToUInt32(symbols, at);
                ulong value = BitConverter.ToUInt64(symbols, at + 8);
                if (nameAt >= strings.Length || value == 0) continue;
                var name = strings.AsSpan((int)nameAt);
                for (int w = 0; w < wanted.Length; w++)
                    if (name.StartsWith(wanted[w])) found.TryAdd(names[w], value);
            }
            return found;
        }
        return null;
    }
}
