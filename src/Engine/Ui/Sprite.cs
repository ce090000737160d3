using System.Numerics;

namespace Engine;

/// <summary>
/// A picture an image shows: a region of a texture (in pixels, row 0 at the top) or a drawing
/// made in code (the terminal's art is drawn, not loaded).
/// </summary>
public sealed class Sprite
{
    private Sprite(string name, Texture2D? texture, RectF region, SpriteDrawer? drawer, Vector2 size)
    {
        Name = name;
        Texture = texture;
        Region = region;
        Drawer = drawer;
        NativeSize = size;
    }

    public string Name { get; }
    public Texture2D? Texture { get; }
    public RectF Region { get; }
    public SpriteDrawer? Drawer { get; }
    /// <summary>The natural size: the texture region's, or the one given to a drawing.</summary>
    public Vector2 NativeSize { get; }

    public static Sprite FromTexture(Texture2D texture, RectF? region = null, string? name = null)
    {
        var r = region ?? new RectF(0, 0, texture.Width, texture.Height);
        return new Sprite(name ?? texture.Name, texture, r, null, r.Size);
    }

    public static Sprite FromDrawer(string name, SpriteDrawer drawer, Vector2 nativeSize = default) =>
        new(name, null, default, drawer, nativeSize);

    public override string ToString() => Name;
}
