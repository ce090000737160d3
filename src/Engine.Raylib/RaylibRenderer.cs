using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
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

    private readonly Stack<RectF> _clips = new();
    private readonly Dictionary<Engine.Texture2D, Uploaded> _textures = new(ReferenceEqualityComparer.Instance);
    private int[] _codepoints = new int[256];
    private int _frame;
    private Meshes? _meshes;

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
        _clips.Clear();
        _region = region;
        if (region is RectF r) ApplyClip(r);
    }

    /// <summary>Closes whatever a drawer left open and frees textures nobody drew for a while.</summary>
    public void EndFrame()
    {
        if (_clips.Count > 0 || _region != null)
        {
            _clips.Clear();
            _region = null;
            RL.EndScissorMode();
        }
        if (_frame % PruneEveryFrames == 0) PruneTextures();
    }

    private static RlColor C(Engine.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RlColor(r, g, b, a);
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
        if (color.A <= 0 || rect.Width <= 0 || rect.Height <= 0) return;
        RL.DrawRectangleRec(R(rect), C(color));
    }

    public void FillRoundedRect(RectF rect, float radius, Engine.Color color)
    {
        if (color.A <= 0 || rect.Width <= 0 || rect.Height <= 0) return;
        if (radius <= 0) { RL.DrawRectangleRec(R(rect), C(color)); return; }
        RL.DrawRectangleRounded(R(rect), Roundness(rect, radius), 0, C(color));
    }

    public void StrokeRect(RectF rect, float thickness, Engine.Color color)
    {
        if (color.A <= 0 || thickness <= 0 || rect.Width <= 0 || rect.Height <= 0) return;
        RL.DrawRectangleLinesEx(R(rect), MathF.Min(thickness, MathF.Min(rect.Width, rect.Height) / 2), C(color));
    }

    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Engine.Color color)
    {
        if (color.A <= 0 || thickness <= 0 || rect.Width <= 0 || rect.Height <= 0) return;
        if (radius <= 0) { StrokeRect(rect, thickness, color); return; }
        // Raylib strokes outward from the rectangle it is given: hand it the inner edge.
        thickness = MathF.Min(thickness, MathF.Min(rect.Width, rect.Height) / 2);
        var inner = rect.Inset(thickness);
        if (inner.Width <= 0 || inner.Height <= 0) { FillRoundedRect(rect, radius, color); return; }
        RL.DrawRectangleRoundedLinesEx(R(inner), Roundness(inner, MathF.Max(0, radius - thickness)), 0, thickness, C(color));
    }

    public void FillCircle(Vector2 center, float radius, Engine.Color color)
    {
        if (color.A <= 0 || radius <= 0) return;
        RL.DrawCircleSector(center, radius, 0, 360, 0, C(color));
    }

    public void StrokeCircle(Vector2 center, float radius, float thickness, Engine.Color color)
    {
        if (color.A <= 0 || radius <= 0 || thickness <= 0) return;
        RL.DrawRing(center, MathF.Max(0, radius - thickness), radius, 0, 360, 0, C(color));
    }

    public void FillRingSector(Vector2 center, float innerRadius, float outerRadius, float startDeg, float endDeg, Engine.Color color)
    {
        if (color.A <= 0 || outerRadius <= 0 || startDeg == endDeg) return;
        // Raylib measures angles clockwise from +x on a y-down screen, as the engine does.
        RL.DrawRing(center, MathF.Max(0, innerRadius), outerRadius, startDeg, endDeg, 0, C(color));
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Engine.Color color)
    {
        if (color.A <= 0 || points.Length < 3) return;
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
        fixed (Vector2* p = fan) RL.DrawTriangleFan(p, fan.Length, C(color));
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Engine.Color color)
    {
        if (color.A <= 0 || thickness <= 0) return;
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
        fixed (int* p = _codepoints) RL.DrawTextCodepoints(font.Font, p, n, at, size, font.Spacing(size), C(color));
        // The shapes that follow take their white from this atlas: no change of texture, so no new batch, between them.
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
        var tex = Upload(texture);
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

    public void PushClip(RectF rect)
    {
        var clip = _clips.Count == 0 ? rect : rect.Intersect(_clips.Peek());
        _clips.Push(clip);
        ApplyClip(_region is RectF r ? clip.Intersect(r) : clip);
    }

    public void PopClip()
    {
        if (_clips.Count == 0) return;
        _clips.Pop();
        if (_clips.Count > 0) ApplyClip(_region is RectF r ? _clips.Peek().Intersect(r) : _clips.Peek());
        else if (_region is RectF r) ApplyClip(r);
        else RL.EndScissorMode();
    }

    private static void ApplyClip(RectF clip)
    {
        int x0 = (int)MathF.Floor(clip.X), y0 = (int)MathF.Floor(clip.Y);
        int x1 = (int)MathF.Ceiling(clip.XMax), y1 = (int)MathF.Ceiling(clip.YMax);
        // Raylib's scissor flushes what was drawn before it and flips y for the bound picture.
        RL.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    // ---------------------------------------------------------------- 3D

    public void View3D(RectF viewport, Engine.Camera3D camera, IReadOnlyList<MeshDraw> meshes)
    {
        int x = (int)MathF.Round(viewport.X), y = (int)MathF.Round(viewport.Y);
        int w = (int)MathF.Round(viewport.Width), h = (int)MathF.Round(viewport.Height);
        if (w <= 0 || h <= 0) return;
        _meshes ??= new Meshes();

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

        foreach (var m in meshes) _meshes.Draw(m);

        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Unit meshes (centred on the origin, size 1) and a material lit by one fixed light.</summary>
    private sealed class Meshes : IDisposable
    {
        private const string Vertex = """
            #version 330
            in vec3 vertexPosition;
            in vec2 vertexTexCoord;
            in vec3 vertexNormal;
            uniform mat4 mvp;
            uniform mat4 matNormal;
            out vec3 fragNormal;
            out vec2 fragTexCoord;
            void main() {
                fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
                fragTexCoord = vertexTexCoord;
                gl_Position = mvp * vec4(vertexPosition, 1.0);
            }
            """;
        private const string Fragment = """
            #version 330
            in vec3 fragNormal;
            in vec2 fragTexCoord;
            uniform sampler2D texture0;
            uniform vec4 colDiffuse;
            uniform vec3 lightDir;
            out vec4 finalColor;
            void main() {
                float d = max(dot(normalize(fragNormal), -lightDir), 0.0);
                vec4 t = texture(texture0, fragTexCoord);
                finalColor = vec4(t.rgb * colDiffuse.rgb * (0.4 + 0.6 * d), t.a * colDiffuse.a);
            }
            """;

        private readonly Mesh _cube, _sphere, _cylinder, _plane;
        private Material _material;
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
                var light = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.6f));
                RL.SetShaderValue(shader, RL.GetShaderLocation(shader, "lightDir"), light, ShaderUniformDataType.Vec3);
                _material.Shader = shader;
            }
        }

        public void Draw(in MeshDraw m)
        {
            if (m.Color.A <= 0) return;
            var (mesh, world) = m.Kind switch
            {
                MeshKind.Cube => (_cube, m.World),
                MeshKind.Sphere => (_sphere, m.World),
                MeshKind.Cylinder => (_cylinder, CylinderToCentre * m.World),
                _ => (_plane, m.World),
            };
            _material.Maps[(int)MaterialMapIndex.Albedo].Color = C(m.Color);
            // The engine's matrices act on row vectors; raylib's on column vectors.
            RL.DrawMesh(mesh, _material, Matrix4x4.Transpose(world));
        }

        public void Dispose()
        {
            RL.UnloadMesh(_cube);
            RL.UnloadMesh(_sphere);
            RL.UnloadMesh(_cylinder);
            RL.UnloadMesh(_plane);
            // The material owns the shader when it is ours; the default shader stays with raylib.
            RL.UnloadMaterial(_material);
        }
    }

    public void Dispose()
    {
        foreach (var u in _textures.Values) RL.UnloadTexture(u.Texture);
        _textures.Clear();
        _meshes?.Dispose();
        _meshes = null;
    }
}
