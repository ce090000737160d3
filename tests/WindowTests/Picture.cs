/*
 * Loads a screenshot into a plain byte array so that tests can compare colours without keeping a
 * native image alive. Load is the way to get an instance, and the indexer does the reading for
 * both scanning methods. Coordinates are whole pixels from the top left, and callers keep them
 * inside Width and Height.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Engine;
using Engine.Raylib;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace WindowTests;

/// <summary>A PNG read back into memory, with colour checks that report where they failed.</summary>
public sealed unsafe class Picture
{
    private readonly byte[] _rgba;
    public int Width { get; }
    public int Height { get; }

    private Picture(byte[] rgba, int width, int height)
    {
        _rgba = rgba;
        Width = width;
        Height = height;
    }

    public static Picture Load(string path)
    {
        var image = RL.LoadImage(path);
        try
        {
            // A failed load leaves an image of zero width. The check sits inside the try, so the
            // image is unloaded in that case too.
            Assert.True(image.Width > 0, "the screenshot could not be read back: " + path);
            // The copy below counts four bytes a pixel, which holds only after this conversion.
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[image.Width * image.Height * 4];
            Marshal.Copy((IntPtr)image.Data, bytes, 0, bytes.Length);
            return new Picture(bytes, image.Width, image.Height);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    public (byte R, byte G, byte B) this[int x, int y]
    {
        get
        {
            // Rows follow each other without padding: in a picture 1280 wide, pixel (2, 1) starts
            // at (1280 + 2) * 4 = 5128. Alpha is left out of the result.
            int i = (y * Width + x) * 4;
            return (_rgba[i], _rgba[i + 1], _rgba[i + 2]);
        }
    }

    public static bool Near((byte R, byte G, byte B) a, Engine.Color expected, int tolerance = 4)
    {
        var (r, g, b, _) = expected.ToBytes();
        return Math.Abs(a.R - r) <= tolerance && Math.Abs(a.G - g) <= tolerance && Math.Abs(a.B - b) <= tolerance;
    }

    /// <summary>Pixels in a rectangle that stand out from a background colour.</summary>
    public int CountDiffering(Engine.RectF area, Engine.Color background, int threshold = 60)
    {
        // The three channel differences are summed and must exceed the threshold: 20 off in each
        // channel gives 60 and is not counted, 21 in each gives 63 and is.
        var (br, bg, bb, _) = background.ToBytes();
        int n = 0;
        for (int y = (int)area.Y; y < (int)area.YMax; y++)
            for (int x = (int)area.X; x < (int)area.XMax; x++)
            {
                var p = this[x, y];
                if (Math.Abs(p.R - br) + Math.Abs(p.G - bg) + Math.Abs(p.B - bb) > threshold) n++;
            }
        return n;
    }

    /// <summary>The rightmost column in the rows that holds a pixel standing out from the background, or -1.</summary>
    public int RightmostDiffering(Engine.RectF area, Engine.Color background, int threshold = 60)
    {
        // Columns are tested one pixel wide from the right edge inwards, so the first hit is the
        // answer.
        for (int x = (int)area.XMax - 1; x >= (int)area.X; x--)
            if (CountDiffering(new Engine.RectF(x, area.Y, 1, area.Height), background, threshold) > 0) return x;
        return -1;
    }
}
