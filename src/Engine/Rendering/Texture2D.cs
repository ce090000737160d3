namespace Engine;

/// <summary>
/// A texture held as RGBA pixels in memory. Writers change pixels and bump <see cref="Version"/>
/// through <see cref="Apply"/>; a drawing backend re-uploads when the version moves.
/// </summary>
public sealed class Texture2D
{
    public int Width { get; }
    public int Height { get; }
    /// <summary>Row-major RGBA32 pixels, row 0 at the top.</summary>
    public byte[] Pixels { get; }
    public int Version { get; private set; }
    public string Name { get; set; } = "";

    public Texture2D(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        var (r, g, b, a) = c.ToBytes();
        int i = (y * Width + x) * 4;
        Pixels[i] = r; Pixels[i + 1] = g; Pixels[i + 2] = b; Pixels[i + 3] = a;
    }

    public Color GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return Color.Clear;
        int i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void Fill(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        for (int i = 0; i < Pixels.Length; i += 4)
        {
            Pixels[i] = r; Pixels[i + 1] = g; Pixels[i + 2] = b; Pixels[i + 3] = a;
        }
    }

    /// <summary>
    /// Writes every texel of <paramref name="source"/> into this texture in one block and marks it for
    /// upload; false, and nothing changed, when the two do not hold the same number of texels.
    /// </summary>
    public bool CopyFrom(Texture2D source)
    {
        if (source.Pixels.Length != Pixels.Length) return false;
        source.Pixels.CopyTo(Pixels, 0);
        Apply();
        return true;
    }

    /// <summary>A copy of this texture's size and texels, not yet uploaded anywhere.</summary>
    public Texture2D Clone(string? name = null)
    {
        var copy = new Texture2D(Width, Height) { Name = name ?? Name };
        Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    /// <summary>Marks the pixels changed so that the backend uploads them again.</summary>
    public void Apply() => Version++;
}
