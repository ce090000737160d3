using System.Numerics;

namespace Engine;

/// <summary>
/// A coloured rectangle, or a sprite tinted by the colour. A filled image shows a part of itself:
/// horizontally (origin 0 left, 1 right), vertically (0 bottom, 1 top) or as a pie (origin 0
/// bottom, 1 right, 2 top, 3 left; clockwise unless told). A pie of a sprite is drawn in the
/// image's colour, since drawing cannot cut a picture along an arc.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;
    public float FillAmount { get => _fillAmount; set => _fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f); }
    public bool PreserveAspect { get; set; }
    /// <summary>Rounds the corners of a plain (sprite-less) image.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The sprite drawn now: a selectable's state sprite when it swaps sprites, else <see cref="Sprite"/>.</summary>
    public Sprite? ActiveSprite => TintSource is { } s && !s.IsDestroyed ? s.CurrentSprite(true) ?? Sprite : Sprite;

    protected internal override void OnDraw(in UiDrawContext ctx)
    {
        var color = DrawColor(ctx);
        if (color.A <= 0f) return;
        var r = ctx.Renderer;
        var rect = ctx.Rect;
        var src = TintSource;
        var sprite = src != null && !src.IsDestroyed ? src.CurrentSprite(ctx.Interactable) ?? Sprite : Sprite;

        if (Type == ImageType.Filled && _fillAmount < 1f)
        {
            if (_fillAmount <= 0f) return;
            if (FillMethod == FillMethod.Radial360)
            {
                DrawPie(r, rect, color);
                return;
            }
            DrawPartial(r, rect, sprite, color);
            return;
        }
        DrawWhole(r, rect, sprite, color, ctx.Rotation);
    }

    private void DrawWhole(IRenderer r, RectF rect, Sprite? sprite, Color color, float rotation)
    {
        if (sprite == null)
        {
            if (rotation != 0f) { DrawRotatedRect(r, rect, rotation, color); return; }
            if (CornerRadius > 0) r.FillRoundedRect(rect, CornerRadius, color);
            else r.FillRect(rect, color);
            return;
        }
        if (sprite.Texture != null)
        {
            r.Texture(sprite.Texture, sprite.Region, PreserveAspect ? Fit(rect, sprite.NativeSize) : rect, color, -rotation);
            return;
        }
        sprite.Drawer?.Invoke(r, PreserveAspect ? Fit(rect, sprite.NativeSize) : rect, color);
    }

    private void DrawPartial(IRenderer r, RectF rect, Sprite? sprite, Color color)
    {
        float f = _fillAmount;
        RectF part;
        if (FillMethod == FillMethod.Horizontal)
        {
            float w = rect.Width * f;
            part = FillOrigin == 1 ? new RectF(rect.XMax - w, rect.Y, w, rect.Height) : new RectF(rect.X, rect.Y, w, rect.Height);
        }
        else
        {
            float h = rect.Height * f;
            part = FillOrigin == 1 ? new RectF(rect.X, rect.Y, rect.Width, h) : new RectF(rect.X, rect.YMax - h, rect.Width, h);
        }
        if (sprite == null)
        {
            r.FillRect(part, color);
            return;
        }
        if (sprite.Texture != null)
        {
            // The same share of the picture as of the rect.
            var reg = sprite.Region;
            float u0 = (part.X - rect.X) / rect.Width, v0 = (part.Y - rect.Y) / rect.Height;
            var srcPart = new RectF(reg.X + reg.Width * u0, reg.Y + reg.Height * v0, reg.Width * part.Width / rect.Width, reg.Height * part.Height / rect.Height);
            r.Texture(sprite.Texture, srcPart, part, color);
            return;
        }
        r.PushClip(part);
        sprite.Drawer?.Invoke(r, rect, color);
        r.PopClip();
    }

    private void DrawPie(IRenderer r, RectF rect, Color color)
    {
        // Angles clockwise from +x in drawing space (y down): right 0, bottom 90, left 180, top 270.
        float start = (FillOrigin & 3) switch { 0 => 90f, 1 => 0f, 2 => 270f, _ => 180f };
        float sweep = 360f * _fillAmount;
        float a0 = FillClockwise ? start : start - sweep;
        var c = rect.Center;
        float radius = 0.5f * MathF.Sqrt(rect.Width * rect.Width + rect.Height * rect.Height);
        r.PushClip(rect);
        r.FillRingSector(c, 0, radius, a0, a0 + sweep, color);
        r.PopClip();
    }

    private static void DrawRotatedRect(IRenderer r, RectF rect, float degrees, Color color)
    {
        float rad = degrees * MathF.PI / 180f, cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        var c = rect.Center;
        float hw = rect.Width / 2, hh = rect.Height / 2;
        Span<Vector2> pts = stackalloc Vector2[4];
        pts[0] = Rotate(-hw, -hh);
        pts[1] = Rotate(hw, -hh);
        pts[2] = Rotate(hw, hh);
        pts[3] = Rotate(-hw, hh);
        r.FillPolygon(pts, color);

        // Counter-clockwise on screen, where y grows downwards.
        Vector2 Rotate(float dx, float dy) => new(c.X + dx * cos + dy * sin, c.Y - dx * sin + dy * cos);
    }

    private static RectF Fit(RectF rect, Vector2 size)
    {
        if (size.X <= 0 || size.Y <= 0 || rect.Width <= 0 || rect.Height <= 0) return rect;
        float s = MathF.Min(rect.Width / size.X, rect.Height / size.Y);
        float w = size.X * s, h = size.Y * s;
        return new RectF(rect.X + (rect.Width - w) / 2, rect.Y + (rect.Height - h) / 2, w, h);
    }
}
