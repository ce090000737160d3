using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>One raylib font atlas at one pixel size, with the advances of its glyphs for measuring.</summary>
public sealed class SizedFont
{
    // The glyphs by codepoint, in order, for a binary search: arrays, not a dictionary of them,
    // whose code the JIT would compile on the first frame (the framework's own is for its types).
    private int[] _codes = [];
    private int[] _glyphOf = [];
    private float[] _advanceOf = [];
    private float _fallbackAdvance;
    private readonly bool _owned;

    private SizedFont(Font font, bool owned, bool builtIn)
    {
        Font = font;
        _owned = owned;
        IsBuiltIn = builtIn;
    }

    public Font Font { get; }
    public int BaseSize => Font.BaseSize;
    public bool IsBuiltIn { get; }

    /// <summary>Space between glyphs at a size: none for TTF faces; raylib's own rule for the built-in font.</summary>
    public float Spacing(float size) => IsBuiltIn ? MathF.Max(1, size / 10) : 0;

    internal static SizedFont? Load(string file, int size, int[] codepoints)
    {
        FontAtlas.Made? made;
        using (Quietly()) made = FontAtlas.Make(file, size, codepoints);
        return made == null ? null : FromMade(made);
    }

    private static int _quiet;

    /// <summary>
    /// Box-drawing glyphs are taller than the em and raylib warns once for each: while any atlas is
    /// made (here or on a worker), only errors are logged.
    /// </summary>
    internal static Quiet Quietly()
    {
        if (Interlocked.Increment(ref _quiet) == 1) RL.SetTraceLogLevel(TraceLogLevel.Error);
        return new Quiet();
    }

    internal readonly struct Quiet : IDisposable
    {
        public void Dispose()
        {
            if (Interlocked.Decrement(ref _quiet) == 0) RL.SetTraceLogLevel(FontLibrary.LogLevel);
        }
    }

    /// <summary>An atlas made in memory (here or on a worker) as a texture and its advances.</summary>
    internal static SizedFont? FromMade(FontAtlas.Made made)
    {
        var font = FontAtlas.Upload(made);
        if (!RL.IsFontValid(font) || font.Texture.Id == 0)
        {
            RL.UnloadFont(font);
            return null;
        }
        RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        var f = new SizedFont(font, owned: true, builtIn: false);
        f.ReadAdvances();
        return f;
    }

    internal static SizedFont BuiltIn()
    {
        var f = new SizedFont(RL.GetFontDefault(), owned: false, builtIn: true);
        f.ReadAdvances();
        return f;
    }

    private unsafe void ReadAdvances()
    {
        int n = Font.GlyphCount;
        var codes = new int[n];
        var glyphs = new int[n];
        var advances = new float[n];
        int count = 0;
        for (int i = 0; i < n; i++)
        {
            var g = Font.Glyphs[i];
            float adv = g.AdvanceX != 0 ? g.AdvanceX : Font.Recs[i].Width;
            // In codepoint order (the list may end with a '?' added out of it); a codepoint held twice keeps its first glyph.
            int at = count;
            while (at > 0 && codes[at - 1] > g.Value) at--;
            if (at > 0 && codes[at - 1] == g.Value) continue;
            Array.Copy(codes, at, codes, at + 1, count - at);
            Array.Copy(glyphs, at, glyphs, at + 1, count - at);
            Array.Copy(advances, at, advances, at + 1, count - at);
            codes[at] = g.Value;
            glyphs[at] = i;
            advances[at] = adv;
            count++;
        }
        _codes = codes.AsSpan(0, count).ToArray();
        _glyphOf = glyphs.AsSpan(0, count).ToArray();
        _advanceOf = advances.AsSpan(0, count).ToArray();
        int q = Find('?');
        _fallbackAdvance = q >= 0 ? _advanceOf[q] : 0;
        _fallbackIndex = q >= 0 ? _glyphOf[q] : 0;
    }

    private int _fallbackIndex;

    /// <summary>Where the codepoint lies in <see cref="_codes"/>; -1 when the atlas has no glyph for it.</summary>
    private int Find(int codepoint)
    {
        int lo = 0, hi = _codes.Length - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >>> 1;
            int c = _codes[mid];
            if (c == codepoint) return mid;
            if (c < codepoint) lo = mid + 1;
            else hi = mid - 1;
        }
        return -1;
    }

    /// <summary>
    /// Where a line of codepoints drawn from <paramref name="at"/> can change a pixel: each glyph's box
    /// as raylib places it, and a texel more around it. Raylib's quads reach further, over the
    /// atlas's padding, but a pixel read from the padding alone has no coverage and is left as it was.
    /// </summary>
    public unsafe RectF Bounds(ReadOnlySpan<int> codepoints, System.Numerics.Vector2 at, float size)
    {
        float scale = size / BaseSize, spacing = Spacing(size);
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue, pen = 0;
        foreach (var c in codepoints)
        {
            int k = Find(c);
            int i = k >= 0 ? _glyphOf[k] : _fallbackIndex;
            var g = Font.Glyphs[i];
            var rec = Font.Recs[i];
            if (c != ' ' && c != '\t')
            {
                float gx = at.X + pen + g.OffsetX * scale, gy = at.Y + g.OffsetY * scale;
                x0 = MathF.Min(x0, gx);
                y0 = MathF.Min(y0, gy);
                x1 = MathF.Max(x1, gx + rec.Width * scale);
                y1 = MathF.Max(y1, gy + rec.Height * scale);
            }
            pen += (g.AdvanceX != 0 ? g.AdvanceX : rec.Width) * scale + spacing;
        }
        if (x0 > x1) return new RectF(at.X, at.Y, 0, 0);
        // The texel the filter reads beside the box, and a pixel for the GL's sums rounding otherwise than ours.
        float m = scale + 1;
        return new RectF(x0 - m, y0 - m, x1 - x0 + 2 * m, y1 - y0 + 2 * m);
    }

    internal unsafe int UsedHeight()
    {
        float h = 0;
        for (int i = 0; i < Font.GlyphCount; i++) h = MathF.Max(h, Font.Recs[i].Y + Font.Recs[i].Height);
        return (int)h;
    }

    /// <summary>Whether the atlas holds this character (others draw as '?').</summary>
    public bool Has(int codepoint) => Find(codepoint) >= 0;

    /// <summary>Whether the atlas holds every one of these characters (spaces and the like count as held).</summary>
    public bool HasAll(ReadOnlySpan<int> codepoints)
    {
        foreach (var c in codepoints) if (c > 0x20 && Find(c) < 0) return false;
        return true;
    }

    /// <summary>Width of a line of codepoints at a size, as raylib lays it out.</summary>
    public float Measure(ReadOnlySpan<int> codepoints, float size)
    {
        if (codepoints.Length == 0) return 0;
        float scale = size / BaseSize;
        float w = 0;
        foreach (var c in codepoints)
        {
            int k = Find(c);
            w += k >= 0 ? _advanceOf[k] : _fallbackAdvance;
        }
        return w * scale + Spacing(size) * (codepoints.Length - 1);
    }

    internal void Unload()
    {
        if (!_owned) return;
        // Texts queued with this atlas are drawn before it goes.
        Rlgl.DrawRenderBatchActive();
        RL.UnloadFont(Font);
    }
}
