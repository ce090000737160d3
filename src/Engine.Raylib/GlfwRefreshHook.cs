using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Hears the window system ask for the window's contents again (a part of it was uncovered,
/// mapped, or its size changed): raylib does not listen for it, and a window that presents only
/// when its picture changes must present then too. Where the callback cannot be put in place
/// (<see cref="Why"/>), the host presents now and then instead.
/// </summary>
internal static class GlfwRefreshHook
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void RefreshCallback(IntPtr window);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr SetRefreshCallback(IntPtr window, IntPtr callback);

    // Kept alive while installed: the native side holds a pointer to it.
    private static RefreshCallback? _ours;
    private static RefreshCallback? _previous;
    private static IntPtr _previousPointer;
    private static IntPtr _window;
    private static SetRefreshCallback? _set;
    private static bool _asked;

    public static bool Installed => _ours != null;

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
            _set = Marshal.GetDelegateForFunctionPointer<SetRefreshCallback>(functions["glfwSetWindowRefreshCallback"]);
            _ours = OnRefresh;
            _previousPointer = _set(_window, Marshal.GetFunctionPointerForDelegate(_ours));
            _previous = _previousPointer == IntPtr.Zero ? null : Marshal.GetDelegateForFunctionPointer<RefreshCallback>(_previousPointer);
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
        _set!(_window, _previousPointer);
        _ours = null;
        _previous = null;
        _set = null;
        _window = IntPtr.Zero;
        _previousPointer = IntPtr.Zero;
        _asked = false;
    }

    // Called from inside the window system's event poll, on the window's thread.
    private static void OnRefresh(IntPtr window)
    {
        _previous?.Invoke(window);
        _asked = true;
    }
}
