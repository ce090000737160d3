using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// How the pixels of what the renderer draws are shaded. A software rasteriser spends most of a
/// repaint on its pixels, not on its batches (a batch drawn after every text costs no more than
/// one for the frame): raylib's own shader reads a texture for every pixel of a shape too, and
/// blends every pixel with the picture under it. Shapes are drawn here with a shader of their
/// colour alone, and opaque ones with blending off; texts and pictures with raylib's shader,
/// blended. The pixels are the same: raylib's shader multiplies a shape's colour by white, and an
/// opaque colour blended over anything leaves itself. Each change of mode draws the queued batch.
/// </summary>
internal sealed class ShadeModes : IDisposable
{
    public enum Mode : byte { Textured, Colour, Opaque }

    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec4 fragColor;
        void main() {
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;
    private const string Fragment = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main() {
            finalColor = fragColor;
        }
        """;

    private Shader _colour;
    private bool _loaded, _usable;
    private Mode _mode = Mode.Textured;

    /// <summary>Whether shapes are drawn in their own modes; off, everything draws textured and blended (to hold the two against).</summary>
    public bool Enabled { get; set; } = Environment.GetEnvironmentVariable("ENGINE_PLAIN_SHADING") != "1";

    /// <summary>How often the mode changed (each one draws what was queued before it), for measuring.</summary>
    public int Changes { get; private set; }

    /// <summary>The mode a frame starts and ends in: raylib's own, what the host draws with outside the renderer.</summary>
    public void Reset() => Use(Mode.Textured);

    /// <summary>Before a shape of this colour's alpha byte.</summary>
    public void Shape(byte alpha) => Use(alpha == 255 ? Mode.Opaque : Mode.Colour);

    public unsafe void Use(Mode mode)
    {
        if (!Enabled || mode == _mode) return;
        if (mode != Mode.Textured && !Load()) return;
        Rlgl.DrawRenderBatchActive();
        Changes++;
        if (mode == Mode.Textured) Rlgl.SetShader(Rlgl.GetShaderIdDefault(), Rlgl.GetShaderLocsDefault());
        else if (_mode == Mode.Textured) Rlgl.SetShader(_colour.Id, _colour.Locs);
        if (mode == Mode.Opaque) Rlgl.DisableColorBlend();
        else if (_mode == Mode.Opaque) Rlgl.EnableColorBlend();
        _mode = mode;
    }

    private bool Load()
    {
        if (_loaded) return _usable;
        _loaded = true;
        _colour = RL.LoadShaderFromMemory(Vertex, Fragment);
        // A GL that will not build it leaves raylib's default shader in its place: shapes then draw as before.
        _usable = RL.IsShaderValid(_colour) && _colour.Id != Rlgl.GetShaderIdDefault();
        return _usable;
    }

    public void Dispose()
    {
        Reset();
        if (_usable) RL.UnloadShader(_colour);
        _loaded = _usable = false;
    }
}
