using System.Numerics;
using Engine;

namespace BetTerminal.Games.Scratch;

/// <summary>The scratch card's texture work: the cover copied whole, and the round brush that rubs it off.</summary>
public static class GraphicsExtensions
{
    public const string CopySizeMismatchText = "Error while copy the texture(source & destination texture size mismatch).";

    /// <summary>The brush walks 360 whole-radian angles: they lie irregularly round the circle, about a degree apart on average.</summary>
    private static readonly (float Cos, float Sin)[] s_angles = Enumerable.Range(0, 360).Select(a => (MathF.Cos(a), MathF.Sin(a))).ToArray();

    /// <summary>
    /// Copies every texel of <paramref name="src"/> into <paramref name="dst"/> and uploads it; textures of
    /// different texel counts are refused with the error, and <paramref name="dst"/> keeps what it shows.
    /// </summary>
    public static bool CopyTexture(Texture2D src, Texture2D dst)
    {
        if (dst.CopyFrom(src)) return true;
        Globals.MOBILE_DEBUG(CopySizeMismatchText);
        return false;
    }

    /// <summary>
    /// Paints a disc of radius <paramref name="brushSize"/> texels at <paramref name="texureCord"/> (0-1 over
    /// the texture, row 0 at the top) in <paramref name="color"/>, and adds to
    /// <paramref name="completedPercentage"/> every texel it changed: a texel already of the brush's colour
    /// is not counted again. Column 0 and row 0 are never painted. Uploads once.
    /// </summary>
    public static void PainTexture(Texture2D texture, Vector2 texureCord, int brushSize, Color color, ref int completedPercentage)
    {
        PaintDisc(texture, texureCord, brushSize, color, ref completedPercentage);
        texture.Apply();
    }

    /// <summary>
    /// A stroke from one point to another as discs along it, no further apart than half the brush (a fast
    /// drag leaves no gaps between two frames' points), counted as <see cref="PainTexture"/> counts; uploads once.
    /// </summary>
    public static void PaintStroke(Texture2D texture, Vector2 from, Vector2 to, int brushSize, Color color, ref int completedPercentage)
    {
        var span = (to - from) * new Vector2(texture.Width, texture.Height);
        int steps = Math.Max(1, (int)MathF.Ceiling(span.Length() / Math.Max(1, brushSize / 2f)));
        if (!float.IsFinite(span.X) || !float.IsFinite(span.Y)) steps = 1;
        for (int i = 1; i <= steps; i++)
            PaintDisc(texture, Vector2.Lerp(from, to, i / (float)steps), brushSize, color, ref completedPercentage);
        texture.Apply();
    }

    private static void PaintDisc(Texture2D texture, Vector2 uv, int brushSize, Color color, ref int count)
    {
        if (!float.IsFinite(uv.X) || !float.IsFinite(uv.Y)) return;
        var (r, g, b, a) = color.ToBytes();
        int w = texture.Width, h = texture.Height;
        float cx = uv.X * w, cy = uv.Y * h;
        var pixels = texture.Pixels;
        foreach (var (cos, sin) in s_angles)
        {
            for (int radius = Math.Max(0, brushSize); radius >= 0; radius--)
            {
                int x = (int)(cos * radius + cx), y = (int)(sin * radius + cy);
                if (x < 1 || x >= w || y < 1 || y >= h) continue;
                int i = (y * w + x) * 4;
                if (pixels[i] == r && pixels[i + 1] == g && pixels[i + 2] == b && pixels[i + 3] == a) continue;
                pixels[i] = r;
                pixels[i + 1] = g;
                pixels[i + 2] = b;
                pixels[i + 3] = a;
                count++;
            }
        }
    }

    /// <summary>The share of the texture's texels that hold <paramref name="color"/>: how much of a cover has come off.</summary>
    public static double ShareOf(Texture2D texture, Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        var pixels = texture.Pixels;
        int n = 0;
        for (int i = 0; i < pixels.Length; i += 4)
            if (pixels[i] == r && pixels[i + 1] == g && pixels[i + 2] == b && pixels[i + 3] == a) n++;
        return n / (double)(texture.Width * texture.Height);
    }
}
