using System.Numerics;
using Engine;

namespace BetTerminal.Games.NumberTable.Joker;

// The card pictures of the 12-card Joker game, which the previous-ticket slip and the result sheet draw.
public partial class JOKER
{
    /// <summary>The live Joker screen; none while no Joker screen is open.</summary>
    public static JOKER? instance => Exists(objgameparent) ? objgameparent as JOKER : null;

    /// <summary>The live Joker screen, by the name the result sheet reaches it with.</summary>
    public static JOKER? Obj_Joker => instance;

    /// <summary>The four suits in the order of the picture sets: the index of <see cref="GetCardImage"/>.</summary>
    private static readonly char[] s_setSuits = ['H', 'S', 'D', 'C'];

    /// <summary>The suit pictures, indexed by the session's suit index (clubs 0, diamonds 1, hearts 2, spades 3).</summary>
    public static readonly Sprite[] CardImages = "CDHS".Select(SuitSprite).ToArray();

    private static readonly Dictionary<string, Sprite[]> s_cards = "JQKA".ToDictionary(
        rank => rank.ToString(), rank => s_setSuits.Select(s => CardSprite(rank, s)).ToArray());

    /// <summary>
    /// The card picture of a rank ("J", "Q", "K" or "A") at a picture index 0 to 3; none for another
    /// letter or an index outside the set.
    /// </summary>
    public static Sprite? GetCardImage(string letter, int index) =>
        s_cards.TryGetValue(letter ?? "", out var set) && index >= 0 && index < set.Length ? set[index] : null;

    private static Color SuitColour(char suit) => suit is 'H' or 'D' ? Theme.NumberTable.SuitRed : Theme.NumberTable.SuitBlack;

    private static Sprite SuitSprite(char suit) => Sprite.FromDrawer("suit-" + suit, (r, rect, tint) =>
        DrawSuit(r, rect, suit, SuitColour(suit) * tint), new Vector2(48, 48));

    private static Sprite CardSprite(char rank, char suit) => Sprite.FromDrawer($"card-{rank}{suit}", (r, rect, tint) =>
    {
        r.FillRoundedRect(rect, rect.Width * 0.12f, Theme.NumberTable.CardFace * tint);
        r.StrokeRoundedRect(rect, rect.Width * 0.12f, 1.5f, Theme.NumberTable.CardEdge * tint);
        Color ink = SuitColour(suit) * tint;
        float size = rect.Height * 0.42f;
        string text = rank.ToString();
        Vector2 m = r.MeasureText(text, size, FontStyle.Bold);
        r.Text(text, new Vector2(rect.X + (rect.Width - m.X) / 2, rect.Y + rect.Height * 0.06f), size, ink, FontStyle.Bold);
        float s = rect.Width * 0.5f;
        DrawSuit(r, new RectF(rect.X + (rect.Width - s) / 2, rect.Y + rect.Height * 0.52f, s, s * 0.9f), suit, ink);
    }, new Vector2(40, 56));

    /// <summary>A suit drawn from circles and polygons, so no font needs the suit characters.</summary>
    internal static void DrawSuit(IRenderer r, RectF rect, char suit, Color c)
    {
        float cx = rect.X + rect.Width / 2, w = rect.Width, h = rect.Height, top = rect.Y;
        float rad = w * 0.24f;
        switch (suit)
        {
            case 'D':
                r.FillPolygon([new(cx, top), new(cx + w * 0.38f, top + h / 2), new(cx, top + h), new(cx - w * 0.38f, top + h / 2)], c);
                break;
            case 'H':
                r.FillCircle(new Vector2(cx - rad * 0.9f, top + rad * 1.1f), rad, c);
                r.FillCircle(new Vector2(cx + rad * 0.9f, top + rad * 1.1f), rad, c);
                r.FillPolygon([new(cx - rad * 1.85f, top + rad * 1.35f), new(cx + rad * 1.85f, top + rad * 1.35f), new(cx, top + h)], c);
                break;
            case 'S':
                r.FillPolygon([new(cx, top), new(cx + rad * 1.85f, top + h * 0.58f), new(cx - rad * 1.85f, top + h * 0.58f)], c);
                r.FillCircle(new Vector2(cx - rad * 0.9f, top + h * 0.6f), rad, c);
                r.FillCircle(new Vector2(cx + rad * 0.9f, top + h * 0.6f), rad, c);
                r.FillPolygon([new(cx, top + h * 0.6f), new(cx + w * 0.16f, top + h), new(cx - w * 0.16f, top + h)], c);
                break;
            default:
                r.FillCircle(new Vector2(cx, top + rad * 1.05f), rad, c);
                r.FillCircle(new Vector2(cx - rad * 1.05f, top + h * 0.55f), rad, c);
                r.FillCircle(new Vector2(cx + rad * 1.05f, top + h * 0.55f), rad, c);
                r.FillPolygon([new(cx, top + h * 0.5f), new(cx + w * 0.16f, top + h), new(cx - w * 0.16f, top + h)], c);
                break;
        }
    }
}
