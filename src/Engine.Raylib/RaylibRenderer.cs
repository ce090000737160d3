using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlMesh = Raylib_cs.Mesh;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.Raylib;

/// <summary>
/// Draws the engine's commands with raylib into the host's picture (a render texture as large as
/// the reference space, so reference coordinates are its pixels). Strokes lie inside the shape's
/// bounds, like the rectangle outline. Texture source rectangles are in texels; an empty one means
/// the whole texture. Must be used on the thread that opened the window.
/// </summary>
public sealed unsafe class RaylibRenderer : IRenderer, IDisposable
{
    private const int PruneEveryFrames = 60;
    private const int KeepUnusedTextureFrames = 600;

    // The clips pushed, innermost last: an array, not a stack of them, whose code the JIT would
    // compile for this struct on the first frame (the framework's own compiled code is for its types).
    private RectF[] _clips = new RectF[16];
    private int _clipCount;
    private readonly Dictionary<Engine.Texture2D, Uploaded> _textures = new(ReferenceEqualityComparer.Instance);
    private int[] _codepoints = new int[256];
    private int _frame;
    private Meshes? _meshes;
    private readonly ShadeModes _shading = new();

    public RaylibRenderer(FontLibrary fonts, int width, int height)
    {
        Fonts = fonts;
        Width = width;
        Height = height;
    }

    public FontLibrary Fonts { get; }
    /// <summary>Size of the picture drawn into, in pixels.</summary>
    public int Width { get; }
    public int Height { get; }
    public int UploadedTextureCount => _textures.Count;
    /// <summary>How often the GL's scissor was set or lifted (each one draws what was queued before it), for measuring.</summary>
    public int ScissorChanges { get; private set; }
    /// <summary>How often the shading changed between shapes and texts (each one draws what was queued before it), for measuring.</summary>
    public int ShadingChanges => _shading.Changes;
    /// <summary>Shapes shaded by their colour alone, opaque ones unblended (the default); off, as raylib shades everything.</summary>
    public bool ShapeShading { get => _shading.Enabled; set { _shading.Reset(); _shading.Enabled = value; } }

    /// <summary>
    /// The texels around a glyph its quad is drawn with when the text is drawn at its atlas's own
    /// size (at most the atlas's padding). One is enough: a pixel whose centre lies more than a
    /// texel outside a glyph's box reads only the empty texels between glyphs, so it is left as it
    /// was, and raylib's own four shade several times a small glyph's area for nothing. At the
    /// atlas's size every pixel reads one texel's centre, so the quad's other corners move no
    /// sample; a scaled text keeps the atlas's padding, where they would move a few by a step.
    /// </summary>
    public int GlyphQuadPadding { get; set; } = 1;
    /// <summary>Bytes of the uploaded textures (four a texel), for measuring.</summary>
    public long UploadedTextureBytes => _textures.Values.Sum(u => 4L * u.Texture.Width * u.Texture.Height);

    private sealed class Uploaded
    {
        public RlTexture Texture;
        public int Version;
        public int LastUsed;
    }

    private RectF? _region;

    /// <summary>Called by the host with the picture bound, before the world draws.</summary>
    public void BeginFrame() => BeginFrame(null);

    /// <summary>Starts a frame that draws only inside <paramref name="region"/> (the rest of the picture is kept).</summary>
    public void BeginFrame(RectF? region)
    {
        _frame++;
        _clipCount = 0;
        _region = region;
        _scissorOn = false;
        _wanted = region is RectF r ? PixelBox.Of(r) : null;
        _shading.Reset();
        // At once, not when the first shape asks: the picture's clear and its kept layer keep to the region too.
        if (_wanted is PixelBox box) SetScissor(box);
    }

    /// <summary>Closes whatever a drawer left open and frees textures nobody drew for a while.</summary>
    public void EndFrame()
    {
        _clipCount = 0;
        _region = null;
        _wanted = null;
        // What the host draws after the frame (the picture on the window, the overlay) is shaded as raylib shades it.
        _shading.Reset();
        if (_scissorOn)
        {
            _scissorOn = false;
            RL.EndScissorMode();
        }
        if (_frame % PruneEveryFrames == 0) PruneTextures();
    }

    private static RlColor C(Engine.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RlColor(r, g, b, a);
    }

    /// <summary>
    /// Shapes of at least this many pixels are shaded by their colour alone; smaller ones as texts
    /// are, from the white texel of the atlas the last text used. Every change between the two draws
    /// the queued batch, and the software GL keeps working memory for each: a grid of small cells
    /// between their texts would change it hundreds of times for little shading spared.
    /// </summary>
    private const float OwnShadingFrom = 4096;

    private void Shade(Engine.Color color, float pixels)
    {
        if (pixels < OwnShadingFrom) _shading.Use(ShadeModes.Mode.Textured);
        else _shading.Shape(C(color).A);
    }

    private static Rectangle R(RectF r) => new(r.X, r.Y, r.Width, r.Height);

    private static float Roundness(RectF r, float radius)
    {
        float m = MathF.Min(r.Width, r.Height);
        return m <= 0 ? 0 : Math.Clamp(2 * radius / m, 0, 1);
    }

    // ---------------------------------------------------------------- shapes

    public void FillRect(RectF rect, Engine.Color color)
    {
        if (color.A <= 0 || rect.Width <= 0 || rect.Height <= 0 || !Admit(rect)) return;
        Shade(color, rect.Width * rect.Height);
        RL.DrawRectangleRec(R(rect), C(color));
    }

    public void FillRoundedRect(RectF rect, float radius, Engine.Color color)
    {
        if (color.A <= 0 || rect.Width <= 0 || rect.Height <= 0 || !Admit(rect)) return;
        Shade(color, rect.Width * rect.Height);
        if (radius <= 0) { RL.DrawRectangleRec(R(rect), C(color)); return; }
        if (_shading.DrawsOutlines) { OutlinedQuad(rect, radius, color); return; }
        RL.DrawRectangleRounded(R(rect), Roundness(rect, radius), 0, C(color));
    }

    /// <summary>
    /// A rounded rectangle as one quad that carries its outline (see <see cref="ShadeModes"/>): the
    /// pixels whose centres lie inside it, where raylib's corners are a dozen quads of triangles. A
    /// tall one is three: the bands of its corners carry the outline, the band between them is plain,
    /// so the outline is worked out only for the pixels near a corner.
    /// </summary>
    private void OutlinedQuad(RectF rect, float radius, Engine.Color color)
    {
        float hw = rect.Width / 2, hh = rect.Height / 2;
        radius = MathF.Min(radius, MathF.Min(hw, hh));
        var (r, g, b, a) = color.ToBytes();
        // The texture the shapes use: the quads join the batch the texts and shapes around them are in.
        var shapes = RL.GetShapesTexture();
        Rlgl.SetTexture(shapes.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(r, g, b, a);
        float band = MathF.Ceiling(radius);
        if (rect.Height * rect.Width >= OwnShadingFrom && rect.Height > 4 * band)
        {
            OutlinedBand(rect, hw, hh, radius, rect.Y, rect.Y + band);
            OutlinedBand(rect, hw, hh, radius, rect.YMax - band, rect.YMax);
            // A depth below zero, as raylib's own: the plain band is no outlined quad. Its texture
            // coordinate is the shapes' white texel, as raylib's shapes have.
            var white = RL.GetShapesTextureRectangle();
            float u = (white.X + white.Width / 2) / shapes.Width, v = (white.Y + white.Height / 2) / shapes.Height;
            const float depth = -0.5f;
            Rlgl.Normal3f(0, 0, 1);
            Rlgl.TexCoord2f(u, v); Rlgl.Vertex3f(rect.X, rect.Y + band, depth);
            Rlgl.TexCoord2f(u, v); Rlgl.Vertex3f(rect.X, rect.YMax - band, depth);
            Rlgl.TexCoord2f(u, v); Rlgl.Vertex3f(rect.XMax, rect.YMax - band, depth);
            Rlgl.TexCoord2f(u, v); Rlgl.Vertex3f(rect.XMax, rect.Y + band, depth);
        }
        else OutlinedBand(rect, hw, hh, radius, rect.Y, rect.YMax);
        Rlgl.End();
        Rlgl.Normal3f(0, 0, 1);
        Rlgl.SetTexture(0);
    }

    /// <summary>The rows from <paramref name="y0"/> to <paramref name="y1"/> of a rounded rectangle, as a quad carrying its outline.</summary>
    private static void OutlinedBand(RectF rect, float hw, float hh, float radius, float y0, float y1)
    {
        float z = 1 + hw, cy = rect.Y + hh;
        Rlgl.Normal3f(hw, hh, radius);
        Rlgl.TexCoord2f(-hw, y0 - cy); Rlgl.Vertex3f(rect.X, y0, z);
        Rlgl.TexCoord2f(-hw, y1 - cy); Rlgl.Vertex3f(rect.X, y1, z);
        Rlgl.TexCoord2f(hw, y1 - cy); Rlgl.Vertex3f(rect.XMax, y1, z);
        Rlgl.TexCoord2f(hw, y0 - cy); Rlgl.Vertex3f(rect.XMax, y0, z);
    }

    public void StrokeRect(RectF rect, float thickness, Engine.Color color)
    {
        if (color.A <= 0 || thickness <= 0 || rect.Width <= 0 || rect.Height <= 0 || !Admit(rect)) return;
        Shade(color, 2 * (rect.Width + rect.Height) * thickness);
        RL.DrawRectangleLinesEx(R(rect), MathF.Min(thickness, MathF.Min(rect.Width, rect.Height) / 2), C(color));
    }

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Engine.Color color)
    {
        // A pixel more each way: raylib's rounded outline can light a row beyond the rectangle it
        // is given (the tab bar's tabs at the foot of their strip showed it).
        if (color.A <= 0 || thickness <= 0 || rect.Width <= 0 || rect.Height <= 0 || !Admit(Grown(rect, 1))) return;
        if (radius <= 0) { StrokeRect(rect, thickness, color); return; }
        // Raylib strokes outward from the rectangle it is given: hand it the inner edge.
        thickness = MathF.Min(thickness, MathF.Min(rect.Width, rect.Height) / 2);
        var inner = rect.Inset(thickness);
        if (inner.Width <= 0 || inner.Height <= 0) { FillRoundedRect(rect, radius, color); return; }
        Shade(color, 2 * (rect.Width + rect.Height) * thickness);
        RL.DrawRectangleRoundedLinesEx(R(inner), Roundness(inner, MathF.Max(0, radius - thickness)), 0, thickness, C(color));
    }

    public void FillCircle(Vector2 center, float radius, Engine.Color color)
    {
        if (color.A <= 0 || radius <= 0 || !Admit(Around(center, radius))) return;
        Shade(color, 4 * radius * radius);
        if (_shading.DrawsOutlines) { OutlinedQuad(Around(center, radius), radius, color); return; }
        RL.DrawCircleSector(center, radius, 0, 360, 0, C(color));
    }

    public void StrokeCircle(Vector2 center, float radius, float thickness, Engine.Color color)
    {
        if (color.A <= 0 || radius <= 0 || thickness <= 0 || !Admit(Around(center, radius))) return;
        Shade(color, 2 * MathF.PI * radius * thickness);
        RL.DrawRing(center, MathF.Max(0, radius - thickness), radius, 0, 360, 0, C(color));
    }

    public void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startDeg, float endDeg, Engine.Color color)
    {
        if (color.A <= 0 || outerRadius <= 0 || startDeg == endDeg || !Admit(SectorBounds(center, MathF.Max(0, innerRadius), outerRadius, startDeg, endDeg))) return;
        // Raylib measures angles clockwise from +x on a y-down screen, as the engine does.
        Shade(color, (outerRadius * outerRadius - innerRadius * innerRadius) * MathF.PI * MathF.Min(360, MathF.Abs(endDeg - startDeg)) / 360);
        RL.DrawRing(center, MathF.Max(0, innerRadius), outerRadius, startDeg, endDeg, 0, C(color));
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Engine.Color color)
    {
        if (color.A <= 0 || points.Length < 3) return;
        float x0 = points[0].X, y0 = points[0].Y, x1 = x0, y1 = y0;
        foreach (var q in points)
        {
            x0 = MathF.Min(x0, q.X); y0 = MathF.Min(y0, q.Y);
            x1 = MathF.Max(x1, q.X); y1 = MathF.Max(y1, q.Y);
        }
        if (!Admit(new RectF(x0, y0, x1 - x0, y1 - y0))) return;
        // Raylib culls triangles wound the other way: give it counter-clockwise (as seen on screen).
        float area2 = 0;
        for (int i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            area2 += a.X * b.Y - b.X * a.Y;
        }
        if (area2 == 0) return;
        Span<Vector2> fan = points.Length <= 64 ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        if (area2 < 0) points.CopyTo(fan);
        else for (int i = 0; i < points.Length; i++) fan[i] = points[points.Length - 1 - i];
        Shade(color, MathF.Abs(area2) / 2);
        fixed (Vector2* p = fan) RL.DrawTriangleFan(p, fan.Length, C(color));
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Engine.Color color)
    {
        if (color.A <= 0 || thickness <= 0) return;
        // The quad lies half the thickness either side of the line; its ends are square.
        var lo = Vector2.Min(from, to) - new Vector2(thickness);
        var hi = Vector2.Max(from, to) + new Vector2(thickness);
        if (!Admit(new RectF(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y))) return;
        Shade(color, Vector2.Distance(from, to) * thickness);
        RL.DrawLineEx(from, to, thickness, C(color));
    }

    // ---------------------------------------------------------------- text

    private int ToCodepoints(ReadOnlySpan<char> text)
    {
        if (_codepoints.Length < text.Length) _codepoints = new int[Math.Max(text.Length, _codepoints.Length * 2)];
        int n = 0;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                _codepoints[n++] = char.ConvertToUtf32(c, text[i + 1]);
                i++;
            }
            else if (c == '\r' || c == '\n' || c == '\t')
            {
                _codepoints[n++] = ' ';
            }
            else
            {
                _codepoints[n++] = c;
            }
        }
        return n;
    }

    public void Text(ReadOnlySpan<char> text, Vector2 position, float size, Engine.Color color, FontStyle style = FontStyle.Normal)
    {
        if (text.IsEmpty || size <= 0 || color.A <= 0) return;
        int n = ToCodepoints(text);
        var font = Fonts.Get(style, size, _codepoints.AsSpan(0, n));
        // Whole pixels keep the glyph edges sharp.
        var at = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        if (!Admit(font.Bounds(_codepoints.AsSpan(0, n), at, size))) return;
        _shading.Use(ShadeModes.Mode.Textured);
        var drawn = font.Font;
        if (size == drawn.BaseSize) drawn.GlyphPadding = Math.Min(drawn.GlyphPadding, GlyphQuadPadding);
        fixed (int* p = _codepoints) RL.DrawTextCodepoints(drawn, p, n, at, size, font.Spacing(size), C(color));
        // Small shapes that follow take their white from this atlas: no change of texture, so no new batch, between them.
        if (font.White.Width > 0 && RL.GetShapesTexture().Id != font.Font.Texture.Id) RL.SetShapesTexture(font.Font.Texture, font.White);
    }

    public Vector2 MeasureText(ReadOnlySpan<char> text, float size, FontStyle style = FontStyle.Normal)
    {
        if (text.IsEmpty || size <= 0) return new Vector2(0, MathF.Max(0, size));
        int n = ToCodepoints(text);
        var font = Fonts.Get(style, size, _codepoints.AsSpan(0, n));
        return new Vector2(font.Measure(_codepoints.AsSpan(0, n), size), size);
    }

    // ---------------------------------------------------------------- textures

    public void Texture(Engine.Texture2D texture, RectF source, RectF destination, Engine.Color tint, float rotationDeg = 0)
    {
        if (tint.A <= 0 || destination.Width == 0 || destination.Height == 0) return;
        var bounds = destination;
        if (rotationDeg != 0)
        {
            float half = 0.5f * MathF.Sqrt(destination.Width * destination.Width + destination.Height * destination.Height);
            bounds = Around(destination.Center, half);
        }
        if (!Admit(bounds)) return;
        var tex = Upload(texture);
        _shading.Use(ShadeModes.Mode.Textured);
        if (source.Width == 0 || source.Height == 0) source = new RectF(0, 0, texture.Width, texture.Height);
        var c = destination.Center;
        var dest = new Rectangle(c.X, c.Y, destination.Width, destination.Height);
        RL.DrawTexturePro(tex, R(source), dest, new Vector2(destination.Width / 2, destination.Height / 2), rotationDeg, C(tint));
    }

    private RlTexture Upload(Engine.Texture2D texture)
    {
        if (_textures.TryGetValue(texture, out var u))
        {
            if (u.Version != texture.Version)
            {
                fixed (byte* p = texture.Pixels) RL.UpdateTexture(u.Texture, p);
                u.Version = texture.Version;
            }
            u.LastUsed = _frame;
            return u.Texture;
        }
        RlTexture tex;
        fixed (byte* p = texture.Pixels)
        {
            var image = new Raylib_cs.Image { Data = p, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = RL.LoadTextureFromImage(image);
        }
        RL.SetTextureFilter(tex, TextureFilter.Bilinear);
        RL.SetTextureWrap(tex, TextureWrap.Clamp);
        _textures[texture] = new Uploaded { Texture = tex, Version = texture.Version, LastUsed = _frame };
        return tex;
    }

    /// <summary>Frees at once the textures the last drawn frame did not use (a scene was left: its pictures go with it).</summary>
    public void FreeTexturesNotInLastFrame() => PruneTextures(0);

    private void PruneTextures(int keepFrames = KeepUnusedTextureFrames)
    {
        List<Engine.Texture2D>? stale = null;
        foreach (var (t, u) in _textures)
            if (_frame - u.LastUsed > keepFrames) (stale ??= new()).Add(t);
        if (stale == null) return;
        foreach (var t in stale)
        {
            RL.UnloadTexture(_textures[t].Texture);
            _textures.Remove(t);
        }
    }

    // ---------------------------------------------------------------- clipping

    // The clip a drawer asks for, and the GL's scissor as it stands. Every change of the scissor
    // draws what raylib queued before it, one batch more: so the scissor is set only for a shape that
    // reaches out of the clip, and a shape that lies within both the clip and the scissor standing
    // is drawn under it as it is. Shapes wholly outside the clip are not drawn. The pixels are the
    // same as with the scissor set at every clip: it only ever keeps back what lies outside the clip.
    private PixelBox? _wanted;
    private PixelBox _scissor;
    private bool _scissorOn;

    public void PushClip(RectF rect)
    {
        var clip = _clipCount == 0 ? rect : rect.Intersect(_clips[_clipCount - 1]);
        if (_clipCount == _clips.Length) Array.Resize(ref _clips, _clips.Length * 2);
        _clips[_clipCount++] = clip;
        _wanted = PixelBox.Of(_region is RectF r ? clip.Intersect(r) : clip);
    }

    public void PopClip()
    {
        if (_clipCount == 0) return;
        _clipCount--;
        if (_clipCount > 0) _wanted = PixelBox.Of(_region is RectF r ? _clips[_clipCount - 1].Intersect(r) : _clips[_clipCount - 1]);
        else _wanted = _region is RectF r ? PixelBox.Of(r) : null;
    }

    /// <summary>Whether a shape within <paramref name="bounds"/> is to be drawn; sets or lifts the scissor it needs first.</summary>
    private bool Admit(RectF bounds)
    {
        if (_wanted is not PixelBox clip)
        {
            if (_scissorOn && !_scissor.Holds(bounds))
            {
                _scissorOn = false;
                ScissorChanges++;
                RL.EndScissorMode();
            }
            return true;
        }
        if (!clip.Meets(bounds)) return false;
        if (clip.Holds(bounds) && (!_scissorOn || _scissor.Holds(bounds))) return true;
        if (!_scissorOn || _scissor != clip) SetScissor(clip);
        return true;
    }

    private void SetScissor(PixelBox box)
    {
        _scissor = box;
        _scissorOn = true;
        ScissorChanges++;
        // Raylib's scissor flushes what was drawn before it and flips y for the bound picture.
        RL.BeginScissorMode(box.X0, box.Y0, box.X1 - box.X0, box.Y1 - box.Y0);
    }

    /// <summary>
    /// The box of a ring's sector: its corners on both circles and the outer circle's extremes
    /// within its angles. Every point raylib places lies on one of the circles within the angles,
    /// so its triangles lie in the box too: a piece of a large ring mostly off the picture is passed by.
    /// </summary>
    private static RectF SectorBounds(Vector2 c, float inner, float outer, float startDeg, float endDeg)
    {
        float lo = MathF.Min(startDeg, endDeg), hi = MathF.Max(startDeg, endDeg);
        if (hi - lo >= 360 || !float.IsFinite(lo) || !float.IsFinite(hi)) return Around(c, outer);
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        void Take(float deg, float radius)
        {
            float rad = deg * (MathF.PI / 180);
            float x = c.X + MathF.Cos(rad) * radius, y = c.Y + MathF.Sin(rad) * radius;
            x0 = MathF.Min(x0, x); y0 = MathF.Min(y0, y);
            x1 = MathF.Max(x1, x); y1 = MathF.Max(y1, y);
        }
        Take(lo, inner); Take(hi, inner); Take(lo, outer); Take(hi, outer);
        for (float k = MathF.Ceiling(lo / 90); k * 90 <= hi; k++) Take(k * 90, outer);
        // A pixel more each way: raylib's sines need not round as ours do.
        return new RectF(x0 - 1, y0 - 1, x1 - x0 + 2, y1 - y0 + 2);
    }

    private static RectF Grown(RectF r, float d) => new(r.X - d, r.Y - d, r.Width + 2 * d, r.Height + 2 * d);

    private static RectF Around(Vector2 center, float radius) => new(center.X - radius, center.Y - radius, 2 * radius, 2 * radius);

    // ---------------------------------------------------------------- 3D

    public void View3D(RectF viewport, Engine.Camera3D camera, IReadOnlyList<MeshDraw> meshes)
    {
        int x = (int)MathF.Round(viewport.X), y = (int)MathF.Round(viewport.Y);
        int w = (int)MathF.Round(viewport.Width), h = (int)MathF.Round(viewport.Height);
        if (w <= 0 || h <= 0 || !Admit(new RectF(x, y, w, h))) return;
        _meshes ??= new Meshes();
        _shading.Reset();

        Rlgl.DrawRenderBatchActive();
        // The viewport counts from the bottom of the bound picture; ours from its top.
        Rlgl.Viewport(x, Height - (y + h), w, h);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        const double near = 0.05, far = 1000;
        double top = near * Math.Tan(Math.Clamp(camera.FieldOfView, 1, 179) * 0.5 * Math.PI / 180);
        double right = top * w / h;
        Rlgl.Frustum(-right, right, -top, top, near, far);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Raymath.MatrixLookAt(camera.Position, camera.Target, camera.Up));
        Rlgl.EnableDepthTest();
        _meshes.Light(camera);

        for (int i = 0; i < meshes.Count; i++) _meshes.Draw(meshes[i], _frame);
        if (_frame % PruneEveryFrames == 0) _meshes.Prune(_frame, KeepUnusedTextureFrames);

        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>
    /// Unit meshes (centred on the origin, size 1), meshes built in code (uploaded once per version),
    /// and one material lit by a fixed key light with a soft highlight, brightest where the camera looks.
    /// </summary>
    private sealed class Meshes : IDisposable
    {
        private const string Vertex = """
            #version 330
            in vec3 vertexPosition;
            in vec2 vertexTexCoord;
            in vec3 vertexNormal;
            in vec4 vertexColor;
            uniform mat4 mvp;
            uniform mat4 matModel;
            uniform mat4 matNormal;
            out vec3 fragNormal;
            out vec3 fragPos;
            out vec2 fragTexCoord;
            out vec4 fragColor;
            void main() {
                fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
                fragPos = vec3(matModel * vec4(vertexPosition, 1.0));
                fragTexCoord = vertexTexCoord;
                fragColor = vertexColor;
                gl_Position = mvp * vec4(vertexPosition, 1.0);
            }
            """;
        private const string Fragment = """
            #version 330
            in vec3 fragNormal;
            in vec3 fragPos;
            in vec2 fragTexCoord;
            in vec4 fragColor;
            uniform sampler2D texture0;
            uniform vec4 colDiffuse;
            uniform vec3 lightDir;
            uniform vec3 viewPos;
            uniform vec3 spotCentre;
            uniform float spotRadius;
            out vec4 finalColor;
            void main() {
                vec3 n = normalize(fragNormal);
                float d = max(dot(n, -lightDir), 0.0);
                vec3 v = normalize(viewPos - fragPos);
                vec3 h = normalize(v - lightDir);
                float s = pow(max(dot(n, h), 0.0), 40.0) * step(0.0, d);
                float spot = 1.0;
                if (spotRadius > 0.0) {
                    float r = length(fragPos.xz - spotCentre.xz) / spotRadius;
                    spot = mix(1.0, 0.45, smoothstep(0.55, 1.25, r));
                }
                vec4 t = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
                vec3 lit = t.rgb * (0.32 + 0.68 * d) * spot + vec3(0.55) * s * spot;
                finalColor = vec4(lit, t.a);
            }
            """;

        private sealed class Uploaded
        {
            public RlMesh Mesh;
            public int Version;
            public int LastUsed;
        }

        private readonly RlMesh _cube, _sphere, _cylinder, _plane;
        private readonly Dictionary<Engine.Mesh, Uploaded> _custom = new(ReferenceEqualityComparer.Instance);
        private readonly List<Engine.Mesh> _stale = new();
        private Material _material;
        private readonly int _viewPos = -1, _spotCentre = -1, _spotRadius = -1;
        private static readonly Matrix4x4 CylinderToCentre = Matrix4x4.CreateTranslation(0, -0.5f, 0);

        public Meshes()
        {
            _cube = RL.GenMeshCube(1, 1, 1);
            _sphere = RL.GenMeshSphere(0.5f, 16, 24);
            _cylinder = RL.GenMeshCylinder(0.5f, 1, 32);
            _plane = RL.GenMeshPlane(1, 1, 1, 1);
            _material = RL.LoadMaterialDefault();
            var shader = RL.LoadShaderFromMemory(Vertex, Fragment);
            if (RL.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault())
            {
                var light = Vector3.Normalize(new Vector3(-0.35f, -1f, -0.55f));
                RL.SetShaderValue(shader, RL.GetShaderLocation(shader, "lightDir"), light, ShaderUniformDataType.Vec3);
                _viewPos = RL.GetShaderLocation(shader, "viewPos");
                _spotCentre = RL.GetShaderLocation(shader, "spotCentre");
                _spotRadius = RL.GetShaderLocation(shader, "spotRadius");
                _material.Shader = shader;
            }
        }

        /// <summary>Lights the view for a camera: the highlight follows the eye, the light pools where it looks.</summary>
        public void Light(Engine.Camera3D camera)
        {
            if (_viewPos < 0) return;
            var shader = _material.Shader;
            RL.SetShaderValue(shader, _viewPos, camera.Position, ShaderUniformDataType.Vec3);
            RL.SetShaderValue(shader, _spotCentre, camera.Target, ShaderUniformDataType.Vec3);
            float radius = Vector3.Distance(camera.Position, camera.Target) * MathF.Tan(camera.FieldOfView * MathF.PI / 360f) * 1.6f;
            RL.SetShaderValue(shader, _spotRadius, radius, ShaderUniformDataType.Float);
        }

        public void Draw(in MeshDraw m, int frame)
        {
            if (m.Color.A <= 0) return;
            RlMesh mesh;
            var world = m.World;
            switch (m.Kind)
            {
                case MeshKind.Cube: mesh = _cube; break;
                case MeshKind.Sphere: mesh = _sphere; break;
                case MeshKind.Cylinder: mesh = _cylinder; world = CylinderToCentre * m.World; break;
                case MeshKind.Custom when m.Mesh is { } built:
                    if (built.VertexCount == 0) return;
                    mesh = Upload(built, frame);
                    break;
                case MeshKind.Custom: return;
                default: mesh = _plane; break;
            }
            _material.Maps[(int)MaterialMapIndex.Albedo].Color = C(m.Color);
            // The engine's matrices act on row vectors; raylib's on column vectors.
            RL.DrawMesh(mesh, _material, Matrix4x4.Transpose(world));
        }

        private RlMesh Upload(Engine.Mesh built, int frame)
        {
            if (_custom.TryGetValue(built, out var u) && u.Version == built.Version)
            {
                u.LastUsed = frame;
                return u.Mesh;
            }
            if (u is not null) RL.UnloadMesh(u.Mesh);
            var mesh = new RlMesh(built.VertexCount, built.TriangleCount);
            mesh.AllocVertices();
            mesh.AllocNormals();
            mesh.AllocColors();
            var p = built.Positions;
            var n = built.Normals;
            var c = built.Colors;
            for (int i = 0; i < p.Length; i++)
            {
                mesh.Vertices[3 * i] = p[i].X; mesh.Vertices[3 * i + 1] = p[i].Y; mesh.Vertices[3 * i + 2] = p[i].Z;
                mesh.Normals[3 * i] = n[i].X; mesh.Normals[3 * i + 1] = n[i].Y; mesh.Normals[3 * i + 2] = n[i].Z;
                var (r, g, b, a) = c[i].Clamped.ToBytes();
                mesh.Colors[4 * i] = r; mesh.Colors[4 * i + 1] = g; mesh.Colors[4 * i + 2] = b; mesh.Colors[4 * i + 3] = a;
            }
            RL.UploadMesh(ref mesh, false);
            _custom[built] = new Uploaded { Mesh = mesh, Version = built.Version, LastUsed = frame };
            return mesh;
        }

        /// <summary>Lets go of meshes no view has drawn for a while (a scene that went away).</summary>
        public void Prune(int frame, int keepFrames)
        {
            foreach (var (key, u) in _custom)
                if (frame - u.LastUsed > keepFrames) _stale.Add(key);
            foreach (var key in _stale)
            {
                RL.UnloadMesh(_custom[key].Mesh);
                _custom.Remove(key);
            }
            _stale.Clear();
        }

        public void Dispose()
        {
            RL.UnloadMesh(_cube);
            RL.UnloadMesh(_sphere);
            RL.UnloadMesh(_cylinder);
            RL.UnloadMesh(_plane);
            foreach (var u in _custom.Values) RL.UnloadMesh(u.Mesh);
            _custom.Clear();
            // The material owns the shader when it is ours; the default shader stays with raylib.
            RL.UnloadMaterial(_material);
        }
    }

    public void Dispose()
    {
        _shading.Dispose();
        foreach (var u in _textures.Values) RL.UnloadTexture(u.Texture);
        _textures.Clear();
        _meshes?.Dispose();
        _meshes = null;
    }
}
