using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// How the pixels of what the renderer draws are shaded. A software rasteriser spends most of a
/// repaint on its pixels and on every triangle it sets up: raylib's own shader reads a texture for
/// every pixel of a shape too, and blends every pixel with the picture under it, and its rounded
/// rectangles and circles are a dozen quads each. Shapes are drawn here with a shader of their colour
/// alone, and opaque ones with blending off; texts and pictures with a shader that shades as raylib's
/// does, blended. Both also draw a rounded rectangle (a circle is one whose corners meet) as one
/// quad: the quad carries the shape's outline, and a pixel whose centre lies outside it is left as
/// it was. The pixels are raylib's elsewhere: its shader multiplies a shape's colour by white, and
/// an opaque colour blended over anything leaves itself. The colour is flat (every corner of a shape
/// has the same), so it is not interpolated across the pixels either. Each change of mode draws the
/// queued batch.
/// </summary>
internal sealed class ShadeModes : IDisposable
{
    /// <summary>Raylib's own shader: what a frame starts and ends in, and all there is with the modes off.</summary>
    public enum Mode : byte { Raylib, Textured, Colour, Opaque }

    // An outlined quad's vertices carry its half width plus one as their depth (every other vertex
    // has raylib's depth, below zero), its half sizes and corner radius as a direction (raylib
    // normalises the normal it is given: the width's part scales it back), and each corner's place
    // from the centre as its texture coordinate.
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec3 fragOutline;
        out float fragHalfWidth;
        COLOUR_OUT vec4 fragColor;
        void main() {
            fragTexCoord = vertexTexCoord;
            fragOutline = vertexNormal;
            fragHalfWidth = vertexPosition.z - 1.0;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition.xy, vertexPosition.z > 0.0 ? -0.5 : vertexPosition.z, 1.0);
        }
        """;

    private const string Outline = """
        bool Outside() {
            if (fragHalfWidth <= 0.0) return false;
            vec2 halfSize = vec2(fragHalfWidth, fragHalfWidth * fragOutline.y / fragOutline.x);
            float radius = fragHalfWidth * fragOutline.z / fragOutline.x;
            vec2 q = abs(fragTexCoord) - halfSize + vec2(radius);
            return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) > radius;
        }
        """;

    private const string ColourFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragOutline;
        in float fragHalfWidth;
        flat in vec4 fragColor;
        out vec4 finalColor;
        OUTLINE
        void main() {
            if (Outside()) discard;
            finalColor = fragColor;
        }
        """;

    private const string TexturedFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragOutline;
        in float fragHalfWidth;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        OUTLINE
        void main() {
            if (Outside()) discard;
            // An outlined quad is its flat colour; everything else is shaded as raylib shades it.
            finalColor = fragHalfWidth > 0.0 ? fragColor : texture(texture0, fragTexCoord) * fragColor;
        }
        """;

    private Shader _colour, _textured;
    private bool _loaded, _usable;
    private Mode _mode = Mode.Raylib;

    /// <summary>Whether shapes are drawn in their own modes; off, everything draws as raylib draws it (to hold the two against).</summary>
    public bool Enabled { get; set; } = Environment.GetEnvironmentVariable("ENGINE_PLAIN_SHADING") != "1";

    /// <summary>Whether outlined quads can be drawn now: the modes are on and their shaders were built.</summary>
    public bool DrawsOutlines => Enabled && Load();

    /// <summary>How often the mode changed (each one draws what was queued before it), for measuring.</summary>
    public int Changes { get; private set; }

    /// <summary>The mode a frame starts and ends in: raylib's own, what the host draws with outside the renderer.</summary>
    public void Reset() => Use(Mode.Raylib);

    /// <summary>Before a shape of this colour's alpha byte.</summary>
    public void Shape(byte alpha) => Use(alpha == 255 ? Mode.Opaque : Mode.Colour);

    public unsafe void Use(Mode mode)
    {
        if (!Enabled && mode != Mode.Raylib) mode = Mode.Raylib;
        if (mode == _mode) return;
        if (mode != Mode.Raylib && !Load()) return;
        Rlgl.DrawRenderBatchActive();
        Changes++;
        bool wasColour = _mode is Mode.Colour or Mode.Opaque;
        if (mode == Mode.Raylib) Rlgl.SetShader(Rlgl.GetShaderIdDefault(), Rlgl.GetShaderLocsDefault());
        else if (mode == Mode.Textured) Rlgl.SetShader(_textured.Id, _textured.Locs);
        else if (!wasColour) Rlgl.SetShader(_colour.Id, _colour.Locs);
        if (mode == Mode.Opaque) Rlgl.DisableColorBlend();
        else if (_mode == Mode.Opaque) Rlgl.EnableColorBlend();
        _mode = mode;
    }

    private bool Load()
    {
        if (_loaded) return _usable;
        _loaded = true;
        _colour = RL.LoadShaderFromMemory(Vertex.Replace("COLOUR_OUT", "flat out"), ColourFragment.Replace("OUTLINE", Outline));
        _textured = RL.LoadShaderFromMemory(Vertex.Replace("COLOUR_OUT", "out"), TexturedFragment.Replace("OUTLINE", Outline));
        // A GL that will not build them leaves raylib's default shader in their place: shapes then draw as raylib draws them.
        _usable = Usable(_colour) && Usable(_textured);
        return _usable;
    }

    private static bool Usable(Shader s) => RL.IsShaderValid(s) && s.Id != Rlgl.GetShaderIdDefault();

    public void Dispose()
    {
        Reset();
        if (Usable(_colour)) RL.UnloadShader(_colour);
        if (Usable(_textured)) RL.UnloadShader(_textured);
        _loaded = _usable = false;
    }
}
