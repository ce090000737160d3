using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Hears the window system ask for the window's contents again (a part of it was uncovered,
/// mapped, or its size changed): raylib does not listen for it, and a window that presents only
/// when its picture changes must present then too. Where the callback cannot be put in place
/// (<see cref="Why"/>), the host presents now and then instead.
/// </summary>
internal static unsafe class GlfwRefreshHook
{
    // Function pointers, not delegates: a delegate handed to or taken from native code needs a
    // marshalling stub the JIT compiles while the window opens.
    private static delegate* unmanaged[Cdecl]<IntPtr, void> _previous;
    private static delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr> _set;
    private static IntPtr _window;
    private static bool _asked, _installed;

    public static bool Installed => _installed;

    /// <summary>Where the callback could not be put in place, why; empty once installed.</summary>
    public static string Why { get; private set; } = "";

    /// <summary>Puts the callback in place for the current window; call after the window opened.</summary>
    public static bool TryInstall()
    {
        if (Installed) return true;
        try
        {
            if (!GlfwFunctions.TryFind(out var functions, out _window, out var why, "glfwSetWindowRefreshCallback"))
            {
                Why = why;
                return false;
            }
            _set = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)functions["glfwSetWindowRefreshCallback"];
            _previous = (delegate* unmanaged[Cdecl]<IntPtr, void>)_set(_window, (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, void>)&OnRefresh);
            _installed = true;
            Why = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or
                                      EntryPointNotFoundException or FormatException or OverflowException or ArgumentException)
        {
            Why = e.Message;
            return false;
        }
    }

    /// <summary>True once after the window system asked for the contents since the last call.</summary>
    public static bool TakeAsked()
    {
        bool asked = _asked;
        _asked = false;
        return asked;
    }

    public static void Uninstall()
    {
        if (!Installed) return;
        _set(_window, (IntPtr)_previous);
        _installed = false;
        _previous = null;
        _set = null;
        _window = IntPtr.Zero;
        _asked = false;
    }

    // Called from inside the window system's event poll, on the window's thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRefresh(IntPtr window)
    {
        if (_previous != null) _previous(window);
        _asked = true;
    }
}
