using System.Numerics;
using System.Runtime.CompilerServices;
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
internal static unsafe class GlfwButtonHook
{
    public readonly record struct ButtonEvent(int Button, bool Down, Vector2 WindowPosition);

    // The events not yet taken, on a ring of their own: the engine's queue of a struct of this
    // library, or the framework's, is code the JIT would compile while the window opens.
    private const int MostWaiting = 256;
    private static readonly ButtonEvent[] Events = new ButtonEvent[MostWaiting];
    private static int _first, _waiting;
    // Function pointers, not delegates: a delegate handed to or taken from native code needs a
    // marshalling stub the JIT compiles while the window opens.
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> _raylibs;
    private static delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr> _set;
    private static IntPtr _window;
    private static bool _installed;

    public static bool Installed => _installed;

    /// <summary>Where the callback could not be put in place, why; empty once installed.</summary>
    public static string Why { get; private set; } = "";

    /// <summary>Puts the callback in front of raylib's for the current window; call after the window opened.</summary>
    public static bool TryInstall()
    {
        if (Installed) return true;
        try
        {
            if (!GlfwFunctions.TryFind(out var functions, out _window, out var why, "glfwSetMouseButtonCallback")) return Fail(why);
            _set = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)functions["glfwSetMouseButtonCallback"];
            _raylibs = (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)_set(_window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)&OnButton);
            _installed = true;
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
        _set(_window, (IntPtr)_raylibs);
        _installed = false;
        _raylibs = null;
        _set = null;
        _window = IntPtr.Zero;
        _first = _waiting = 0;
    }

    public static bool TryTake(out ButtonEvent e)
    {
        if (_waiting == 0)
        {
            e = default;
            return false;
        }
        e = Events[_first];
        _first = (_first + 1) % MostWaiting;
        _waiting--;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        // Raylib's callback keeps its button state; the pointer position it holds is where this
        // event happened, since the window system delivers motion and buttons in order.
        if (_raylibs != null) _raylibs(window, button, action, mods);
        if (action is 0 or 1 && _waiting < MostWaiting)
            Events[(_first + _waiting++) % MostWaiting] = new ButtonEvent(button, action == 1, RL.GetMousePosition());
    }
}
