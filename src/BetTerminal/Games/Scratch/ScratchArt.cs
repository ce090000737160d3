using Engine;
using C = BetTerminal.Ui.Theme.ScratchCard;

namespace BetTerminal.Games.Scratch;

/// <summary>The card's two pictures, drawn in code texel by texel: the silver cover and the gold card under it.</summary>
public static class ScratchArt
{
    /// <summary>The cover's size in texels; the scene shows it at twice that.</summary>
    public const int Width = 200, Height = 100;

    /// <summary>Silver foil with diagonal stripes and a row of diamonds.</summary>
    public static Texture2D Cover()
    {
        var t = new Texture2D(Width, Height) { Name = "ScratchCover" };
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                var c = ((x + y) / 8) % 2 == 0 ? C.Cover : C.CoverStripe;
                int dx = Math.Abs(x % 40 - 20), dy = Math.Abs(y - Height / 2);
                if (dx + dy < 9) c = C.CoverMark;
                t.SetPixel(x, y, c);
            }
        }
        Edge(t, C.CoverMark);
        return t;
    }

    /// <summary>The picture under the cover: a gold card with a band of red stars.</summary>
    public static Texture2D Scratched()
    {
        var t = new Texture2D(Width, Height) { Name = "ScratchPicture" };
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float shade = MathF.Abs(y - Height / 2f) / (Height / 2f);
                var c = Color.Lerp(C.PrizeCard, C.PrizeCardDeep, shade);
                if (InStar(x % 40 - 20, y - Height / 2, 12)) c = C.PrizeStar;
                t.SetPixel(x, y, c);
            }
        }
        Edge(t, C.PrizeCardDeep);
        return t;
    }

    /// <summary>A five-pointed star of outer radius <paramref name="r"/> about the origin.</summary>
    private static bool InStar(int x, int y, float r)
    {
        float d = MathF.Sqrt(x * x + y * y);
        if (d > r) return false;
        float a = MathF.Atan2(y, x) + MathF.PI / 2;
        float sector = MathF.PI * 2 / 5;
        float f = MathF.Abs(((a % sector) + sector) % sector - sector / 2) / (sector / 2);
        return d <= r * (0.45f + 0.55f * f);
    }

    private static void Edge(Texture2D t, Color c)
    {
        for (int x = 0; x < t.Width; x++)
        {
            t.SetPixel(x, 0, c);
            t.SetPixel(x, t.Height - 1, c);
        }
        for (int y = 0; y < t.Height; y++)
        {
            t.SetPixel(0, y, c);
            t.SetPixel(t.Width - 1, y, c);
        }
    }
}
