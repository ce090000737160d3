using System.Numerics;
using Engine;

namespace BetTerminal.Games.NumberTable.UpDown;

// The dice pictures of the Up/Down game, which the result sheet draws.
public partial class UpDownGameHolder
{
    /// <summary>The live Up/Down screen; none while no Up/Down screen is open.</summary>
    public static UpDownGameHolder? ObjUpDown => Exists(objgameparent) ? objgameparent as UpDownGameHolder : null;

    private static readonly Sprite[] s_faces = Enumerable.Range(0, 7).Select(Face).ToArray();
    private static readonly Sprite[] s_sums = Enumerable.Range(0, 13).Select(Sum).ToArray();

    /// <summary>
    /// The three pictures of a two-digit result: die 1, die 2 and their sum. A digit that is no die face
    /// (outside 1 to 6, or no digit at all) gives no picture in its place and no sum.
    /// </summary>
    public static Sprite?[] GetCardImage(string result)
    {
        string r = (result ?? "").Trim();
        int a = r.Length > 0 ? Die(r[0]) : 0, b = r.Length > 1 ? Die(r[1]) : 0;
        return [a > 0 ? s_faces[a] : null, b > 0 ? s_faces[b] : null, a > 0 && b > 0 ? s_sums[a + b] : null];
    }

    /// <summary>A die's face, 1 to 6; none for another number.</summary>
    public static Sprite? FaceSprite(int pips) => pips is >= 1 and <= 6 ? s_faces[pips] : null;

    private static int Die(char c) => c is >= '1' and <= '6' ? c - '0' : 0;

    private static Sprite Face(int pips) => Sprite.FromDrawer("die-" + pips, (r, rect, tint) =>
    {
        r.FillRoundedRect(rect, rect.Width * 0.18f, Theme.NumberTable.DieFace * tint);
        r.StrokeRoundedRect(rect, rect.Width * 0.18f, 1.5f, Theme.NumberTable.DieEdge * tint);
        float d = rect.Width / 4, rad = rect.Width * 0.09f;
        Vector2 P(int x, int y) => new(rect.X + d * x, rect.Y + rect.Height / 4 * y);
        var pipsAt = pips switch
        {
            1 => new[] { P(2, 2) },
            2 => [P(1, 1), P(3, 3)],
            3 => [P(1, 1), P(2, 2), P(3, 3)],
            4 => [P(1, 1), P(3, 1), P(1, 3), P(3, 3)],
            5 => [P(1, 1), P(3, 1), P(2, 2), P(1, 3), P(3, 3)],
            6 => [P(1, 1), P(3, 1), P(1, 2), P(3, 2), P(1, 3), P(3, 3)],
            _ => [],
        };
        foreach (var p in pipsAt) r.FillCircle(p, rad, Theme.NumberTable.Pip * tint);
    }, new Vector2(48, 48));

    private static Sprite Sum(int total) => Sprite.FromDrawer("sum-" + total, (r, rect, tint) =>
    {
        var colour = total > 7 ? Theme.NumberTable.TotalUp : total < 7 ? Theme.NumberTable.TotalDown : Theme.NumberTable.TotalSeven;
        r.FillCircle(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2), Math.Min(rect.Width, rect.Height) / 2, colour * tint);
        string text = total.ToString(System.Globalization.CultureInfo.InvariantCulture);
        float size = rect.Height * 0.5f;
        Vector2 m = r.MeasureText(text, size, FontStyle.Bold);
        r.Text(text, new Vector2(rect.X + (rect.Width - m.X) / 2, rect.Y + (rect.Height - m.Y) / 2), size, Theme.NumberTable.TotalText * tint, FontStyle.Bold);
    }, new Vector2(48, 48));
}
