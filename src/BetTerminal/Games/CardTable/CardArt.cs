/*
 * Turns a card index into a picture painted from shapes and text, with no image files. Face and
 * Back hand out sprites that are created on first request and then kept in static fields, both
 * under one lock. Each sprite wraps a drawing callback, DrawFace or DrawBack, that paints the card
 * into whatever rectangle it is given. Both callbacks pass their colours through Tinted and build
 * their suits and pattern from circles, Diamond and Triangle. Positions assume that y grows
 * downwards.
 */
using System.Numerics;
using Engine;
using C = BetTerminal.Ui.Theme.CardTable;

namespace BetTerminal.Games.CardTable;

/// <summary>
/// Playing cards drawn in code: a white face with the rank in two corners and the suit drawn as a shape
/// (never a font glyph) beside it and large in the middle; a red patterned back. One sprite per card,
/// made once and shared by every table.
/// </summary>
public static class CardArt
{
    public const int Deck = 52;
    /// <summary>
    /// A slot stays null until its card is first asked for. The array is also the lock object that
    /// guards s_back.
    /// </summary>
    private static readonly Sprite?[] Faces = new Sprite?[Deck];
    private static Sprite? s_back;
    private static readonly Vector2 Size = new(70, 100);

    /// <summary>The rank as a card writes it: A, 2 to 10, J, Q, K.</summary>
    public static string Rank(int index) => (index % 13) switch
    {
        0 => "A",
        9 => "10",
        10 => "J",
        11 => "Q",
        12 => "K",
        var r => ((char)('1' + r)).ToString(),
    };

    /// <summary>The suit of a card index: 0 clubs, 1 diamonds, 2 hearts, 3 spades.</summary>
    public static int Suit(int index) => index / 13;

    /// <summary>
    /// True for indexes 13 to 38.
    /// </summary>
    public static bool Red(int index) => Suit(index) is 1 or 2;

    /// <summary>The face of a card (0 to 51); the back for anything else.</summary>
    public static Sprite Face(int index)
    {
        // The cast turns a negative index into a huge number, so one comparison rejects both ends:
        // the -1 that CardDeck gives for a card not dealt becomes 4294967295 and shows the back.
        if ((uint)index >= Deck) return Back;
        lock (Faces)
        {
            // The lambda captures the index, so each sprite keeps drawing its own card. Without
            // the lock, two threads could each create a sprite for the same slot.
            return Faces[index] ??= Sprite.FromDrawer("card" + index, (r, rect, tint) => DrawFace(r, rect, tint, index), Size);
        }
    }

    public static Sprite Back
    {
        get
        {
            lock (Faces)
            {
                return s_back ??= Sprite.FromDrawer("cardBack", DrawBack, Size);
            }
        }
    }

    /// <summary>
    /// Multiplies channel by channel, alpha included: a white opaque tint changes nothing, and an
    /// alpha of 0.5 fades shadow, edge and ink alike.
    /// </summary>
    private static Color Tinted(Color x, Color tint) => new(x.R * tint.R, x.G * tint.G, x.B * tint.B, x.A * tint.A);

    private static void DrawFace(IRenderer r, RectF rect, Color tint, int index)
    {
        float radius = MathF.Min(rect.Width, rect.Height) * 0.09f;
        // Painted back to front. The shadow reaches 2 units right and 3 below the rectangle, and
        // the face, inset by 1.5, leaves the edge colour showing as a thin outline.
        r.FillRoundedRect(new RectF(rect.X + 2, rect.Y + 3, rect.Width, rect.Height), radius, Tinted(C.CardShadow, tint));
        r.FillRoundedRect(rect, radius, Tinted(C.CardEdge, tint));
        r.FillRoundedRect(new RectF(rect.X + 1.5f, rect.Y + 1.5f, rect.Width - 3, rect.Height - 3), radius, Tinted(C.CardFace, tint));
        var ink = Tinted(Red(index) ? C.SuitRed : C.SuitBlack, tint);
        string rank = Rank(index);
        float size = rect.Height * 0.2f;
        var m = r.MeasureText(rank, size, FontStyle.Bold);
        float left = rect.X + rect.Width * 0.1f, top = rect.Y + rect.Height * 0.05f;
        // Centres the rank in a column 0.75 of the text size wide. On a 70 by 100 card that is x 7
        // to 22; a wider text such as "10" overhangs equally on both sides.
        r.Text(rank, new Vector2(left + (size * 0.75f - m.X) / 2, top), size, ink, FontStyle.Bold);
        float pip = rect.Height * 0.12f;
        // Half of that column is 0.375 of the size, so the pip sits centred under the rank, at
        // (14.5, 34) on a 70 by 100 card.
        SuitShape(r, Suit(index), new Vector2(left + size * 0.375f, top + size * 1.15f + pip * 0.5f), pip, ink);
        var right = new Vector2(rect.XMax - rect.Width * 0.1f - size * 0.375f, rect.YMax - rect.Height * 0.07f - pip * 0.5f);
        SuitShape(r, Suit(index), right, pip, ink);
        // Off centre to the right and down, which keeps the large suit away from the rank column:
        // (39.2, 54) on a 70 by 100 card.
        SuitShape(r, Suit(index), new Vector2(rect.Center.X + rect.Width * 0.06f, rect.Center.Y + rect.Height * 0.04f), rect.Height * 0.36f, ink);
    }

    private static void DrawBack(IRenderer r, RectF rect, Color tint)
    {
        float radius = MathF.Min(rect.Width, rect.Height) * 0.09f;
        r.FillRoundedRect(new RectF(rect.X + 2, rect.Y + 3, rect.Width, rect.Height), radius, Tinted(C.CardShadow, tint));
        r.FillRoundedRect(rect, radius, Tinted(C.CardFace, tint));
        float inset = rect.Width * 0.08f;
        var inner = new RectF(rect.X + inset, rect.Y + inset, rect.Width - 2 * inset, rect.Height - 2 * inset);
        r.FillRoundedRect(inner, radius * 0.6f, Tinted(C.CardBack, tint));
        var pattern = Tinted(C.CardBackPattern, tint);
        float step = inner.Width / 4;
        // Adds rows while a diamond's centre still falls inside the panel. At 70 by 100 the panel
        // is 88.8 high and the step 14.7, giving six rows.
        for (int row = 0; row * step < inner.Height - step / 2; row++)
            for (int col = 0; col < 4; col++)
                Diamond(r, new Vector2(inner.X + step * (col + 0.5f), inner.Y + step * (row + 0.5f)), step * 0.7f, pattern);
        r.StrokeRoundedRect(inner, radius * 0.6f, 1.5f, pattern);
    }

    /// <summary>A suit as a shape of <paramref name="s"/> units high around its centre.</summary>
    public static void SuitShape(IRenderer r, int suit, Vector2 c, float s, Color ink)
    {
        switch (suit)
        {
            case 1:
                Diamond(r, c, s, ink);
                break;
            case 2:
                r.FillCircle(c + new Vector2(-0.24f * s, -0.14f * s), 0.27f * s, ink);
                r.FillCircle(c + new Vector2(0.24f * s, -0.14f * s), 0.27f * s, ink);
                // The top edge lies inside the lower half of both circles, so the three pieces
                // join into one heart.
                Triangle(r, c + new Vector2(-0.5f * s, -0.04f * s), c + new Vector2(0.5f * s, -0.04f * s), c + new Vector2(0, 0.5f * s), ink);
                break;
            case 3:
                r.FillCircle(c + new Vector2(-0.24f * s, 0.06f * s), 0.26f * s, ink);
                r.FillCircle(c + new Vector2(0.24f * s, 0.06f * s), 0.26f * s, ink);
                Triangle(r, c + new Vector2(-0.49f * s, 0.0f), c + new Vector2(0.49f * s, 0.0f), c + new Vector2(0, -0.5f * s), ink);
                Triangle(r, c + new Vector2(0, 0.05f * s), c + new Vector2(-0.2f * s, 0.5f * s), c + new Vector2(0.2f * s, 0.5f * s), ink);
                break;
            // Clubs, and also any suit number outside 1 to 3.
            default:
                r.FillCircle(c + new Vector2(0, -0.24f * s), 0.22f * s, ink);
                r.FillCircle(c + new Vector2(-0.25f * s, 0.08f * s), 0.22f * s, ink);
                r.FillCircle(c + new Vector2(0.25f * s, 0.08f * s), 0.22f * s, ink);
                // Fills the gap left between the three leaves.
                r.FillCircle(c + new Vector2(0, 0.02f * s), 0.14f * s, ink);
                Triangle(r, c + new Vector2(0, 0.0f), c + new Vector2(-0.2f * s, 0.5f * s), c + new Vector2(0.2f * s, 0.5f * s), ink);
                break;
        }
    }

    private static void Diamond(IRenderer r, Vector2 c, float s, Color ink)
    {
        Span<Vector2> p = stackalloc Vector2[4];
        p[0] = c + new Vector2(0, -0.5f * s);
        p[1] = c + new Vector2(0.36f * s, 0);
        p[2] = c + new Vector2(0, 0.5f * s);
        p[3] = c + new Vector2(-0.36f * s, 0);
        r.FillPolygon(p, ink);
    }

    private static void Triangle(IRenderer r, Vector2 a, Vector2 b, Vector2 c, Color ink)
    {
        // The points live on the stack only for this call, so a renderer that draws later must
        // copy them. Callers pass corners in both winding directions (heart and spade differ), so
        // the fill must accept either.
        Span<Vector2> p = stackalloc Vector2[3];
        p[0] = a;
        p[1] = b;
        p[2] = c;
        r.FillPolygon(p, ink);
    }
}
