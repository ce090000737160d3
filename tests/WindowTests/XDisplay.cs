using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using Engine;
using Engine.Raylib;

namespace WindowTests;

/// <summary>Pointer events sent through the display's test extension, together where a test needs them in one batch.</summary>
public sealed class XDisplay : IDisposable
{
    public readonly record struct Point(int X, int Y);

    private readonly IntPtr _display;

    public XDisplay()
    {
        _display = XOpenDisplay(null);
        if (_display == IntPtr.Zero) throw new InvalidOperationException("the display cannot be opened for input");
    }

    public void Move(Point p)
    {
        XTestFakeMotionEvent(_display, -1, p.X, p.Y, UIntPtr.Zero);
        XSync(_display, 0);
    }

    /// <summary>Presses and releases the left button and moves the pointer away, all sent before the window polls again.</summary>
    public void ButtonInOneBatch(Point then)
    {
        XTestFakeButtonEvent(_display, 1, 1, UIntPtr.Zero);
        XTestFakeButtonEvent(_display, 1, 0, UIntPtr.Zero);
        XTestFakeMotionEvent(_display, -1, then.X, then.Y, UIntPtr.Zero);
        // Wait until the server has handled all three, so they reach the window together.
        XSync(_display, 0);
    }

    /// <summary>Maps a plain window of one colour over the given part of the screen, on top, and waits until it is shown.</summary>
    public IntPtr Cover(int x, int y, int width, int height, uint colour)
    {
        var root = XDefaultRootWindow(_display);
        var w = XCreateSimpleWindow(_display, root, x, y, (uint)width, (uint)height, 0, 0, colour);
        XMapRaised(_display, w);
        XSync(_display, 0);
        return w;
    }

    /// <summary>Takes the covering window away: what lay under it is exposed.</summary>
    public void Uncover(IntPtr window)
    {
        XDestroyWindow(_display, window);
        XSync(_display, 0);
    }

    /// <summary>The pixels shown on the screen in a rectangle (what a person sees), as (R, G, B) by x, y.</summary>
    public unsafe (byte R, byte G, byte B)[,] Grab(int x, int y, int width, int height)
    {
        var image = XGetImage(_display, XDefaultRootWindow(_display), x, y, (uint)width, (uint)height, ~0UL, 2);
        if (image == IntPtr.Zero) throw new InvalidOperationException("the screen could not be read");
        try
        {
            // XImage: the data at 16, bytes per line at 44, bits per pixel at 48; the colours of a
            // 24-bit screen lie as blue, green, red in each 32-bit pixel.
            var data = *(byte**)(image + 16);
            int stride = *(int*)(image + 44), bits = *(int*)(image + 48);
            if (bits != 32) throw new InvalidOperationException($"a screen of {bits} bits per pixel is not read here");
            var pixels = new (byte, byte, byte)[width, height];
            for (int row = 0; row < height; row++)
            {
                var line = data + row * stride;
                for (int col = 0; col < width; col++) pixels[col, row] = (line[col * 4 + 2], line[col * 4 + 1], line[col * 4]);
            }
            return pixels;
        }
        finally
        {
            XFree(*(IntPtr*)(image + 16));
            XFree(image);
        }
    }

    public void Dispose() => XCloseDisplay(_display);

    [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(string? name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] private static extern int XSync(IntPtr display, int discard);
    [DllImport("libX11.so.6")] private static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport("libX11.so.6")] private static extern IntPtr XCreateSimpleWindow(IntPtr display, IntPtr parent, int x, int y, uint width, uint height, uint border, ulong borderColour, ulong background);
    [DllImport("libX11.so.6")] private static extern int XMapRaised(IntPtr display, IntPtr window);
    [DllImport("libX11.so.6")] private static extern int XDestroyWindow(IntPtr display, IntPtr window);
    [DllImport("libX11.so.6")] private static extern IntPtr XGetImage(IntPtr display, IntPtr drawable, int x, int y, uint width, uint height, ulong planes, int format);
    [DllImport("libX11.so.6")] private static extern int XFree(IntPtr data);
    [DllImport("libXtst.so.6")] private static extern int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, UIntPtr delay);
    [DllImport("libXtst.so.6")] private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, UIntPtr delay);
}
