using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Makes a font's atlas as small as it can be held: raylib's own loader makes the atlas a power of
/// two high (often twice the rows the glyphs fill) with a white colour byte beside every coverage
/// byte. Here the rows below the last glyph are cut off, and where the GL lets a texture's channels
/// be routed the atlas is one byte a texel: white, its coverage read as alpha. A software rasteriser
/// keeps every texture in the process's memory, so this is most of what the fonts cost.
/// </summary>
internal static unsafe class FontAtlas
{
    private const int Padding = 4; // raylib's own padding around each glyph
    private const int GlTexture2D = 0x0DE1, GlSwizzleR = 0x8E42, GlSwizzleA = 0x8E45, GlOne = 1, GlRed = 0x1903;

    private static delegate* unmanaged<int, int, int, void> _texParameteri;
    private static delegate* unmanaged<int, int, int*, void> _getTexParameteriv;
    private static bool _looked;

    /// <summary>An atlas made in memory, not yet a texture: what can be done away from the window's thread.</summary>
    internal sealed class Made
    {
        public int Size, Count;
        public GlyphInfo* Glyphs;
        public Rectangle* Recs;
        public Raylib_cs.Image Atlas;

        /// <summary>Lets go of an atlas that was never uploaded.</summary>
        public void Free()
        {
            if (Glyphs == null) return;
            RL.UnloadImage(Atlas);
            RL.UnloadFont(new Font { GlyphCount = Count, Glyphs = Glyphs, Recs = Recs });
            Glyphs = null;
            Recs = null;
            Atlas = default;
        }
    }

    /// <summary>
    /// Reads the file and draws the glyphs into an atlas in memory, touching no GL: safe on any thread.
    /// Null when the file gives no font.
    /// </summary>
    public static Made? Make(string file, int size, int[] codepoints)
    {
        // Read into the C heap, not the managed one: the file is let go at once, and a managed copy
        // of its 700 KB would wait for a full collection.
        int length = 0;
        byte* data = RL.LoadFileData(file, ref length);
        if (data == null) return null;
        GlyphInfo* glyphs;
        try
        {
            fixed (int* c = codepoints)
                glyphs = RL.LoadFontData(data, length, size, c, codepoints.Length, FontType.Default);
        }
        finally
        {
            RL.UnloadFileData(data);
        }
        if (glyphs == null) return null;
        int count = codepoints.Length;
        Rectangle* recs;
        var atlas = RL.GenImageFontAtlas(glyphs, &recs, count, size, Padding, 0);
        // Texts are drawn from the atlas alone: the glyphs' own pictures go.
        for (int i = 0; i < count; i++)
        {
            if (glyphs[i].Image.Data != null) RL.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        if (atlas.Data == null || recs == null)
        {
            RL.UnloadImage(atlas);
            RL.UnloadFont(new Font { GlyphCount = count, Glyphs = glyphs, Recs = recs });
            return null;
        }
        float used = 0;
        for (int i = 0; i < count; i++) used = MathF.Max(used, recs[i].Y + recs[i].Height);
        int height = Math.Clamp((int)MathF.Ceiling(used) + Padding, 1, atlas.Height);
        if (height < atlas.Height) RL.ImageCrop(ref atlas, new Rectangle(0, 0, atlas.Width, height));
        return new Made { Size = size, Count = count, Glyphs = glyphs, Recs = recs, Atlas = atlas };
    }

    /// <summary>The atlas as a texture, on the window's thread; the atlas in memory is let go.</summary>
    public static Font Upload(Made made)
    {
        var texture = UploadAsAlpha(made.Atlas) ?? RL.LoadTextureFromImage(made.Atlas);
        RL.UnloadImage(made.Atlas);
        var font = new Font
        {
            BaseSize = made.Size,
            GlyphCount = made.Count,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = made.Recs,
            Glyphs = made.Glyphs,
        };
        made.Glyphs = null;
        made.Recs = null;
        made.Atlas = default;
        return font;
    }

    /// <summary>The grey-and-alpha atlas as one byte of coverage a texel, read as white with that alpha; null where the GL cannot route the channels so.</summary>
    private static Raylib_cs.Texture2D? UploadAsAlpha(Raylib_cs.Image atlas)
    {
        if (atlas.Format != PixelFormat.UncompressedGrayAlpha || !FindGl()) return null;
        int texels = atlas.Width * atlas.Height;
        byte* coverage = (byte*)NativeMemory.Alloc((nuint)texels);
        try
        {
            var pairs = (byte*)atlas.Data;
            for (int i = 0; i < texels; i++) coverage[i] = pairs[2 * i + 1];
            var image = new Raylib_cs.Image { Data = coverage, Width = atlas.Width, Height = atlas.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
            var texture = RL.LoadTextureFromImage(image);
            if (texture.Id == 0) return null;
            Rlgl.EnableTexture(texture.Id);
            for (int channel = 0; channel < 3; channel++) _texParameteri(GlTexture2D, GlSwizzleR + channel, GlOne);
            _texParameteri(GlTexture2D, GlSwizzleA, GlRed);
            int alpha = 0;
            _getTexParameteriv(GlTexture2D, GlSwizzleA, &alpha);
            Rlgl.DisableTexture();
            if (alpha == GlRed) return texture;
            // The call reached no context that took it: such a texture would draw as grey boxes.
            RL.UnloadTexture(texture);
            _texParameteri = null;
            return null;
        }
        finally
        {
            NativeMemory.Free(coverage);
        }
    }

    private static bool FindGl()
    {
        if (!_looked)
        {
            _looked = true;
            string library = OperatingSystem.IsWindows() ? "opengl32.dll" : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
            if (NativeLibrary.TryLoad(library, out var gl) &&
                NativeLibrary.TryGetExport(gl, "glTexParameteri", out var set) &&
                NativeLibrary.TryGetExport(gl, "glGetTexParameteriv", out var get))
            {
                _texParameteri = (delegate* unmanaged<int, int, int, void>)set;
                _getTexParameteriv = (delegate* unmanaged<int, int, int*, void>)get;
            }
        }
        return _texParameteri != null;
    }
}
