using System.Globalization;

namespace BetTerminal.Games.Roulette.Scene;

/// <summary>
/// Where every spot of a roulette table lies, as data: each spot's numbers (its name), its kind's tag and
/// its rectangle on the table (x, y from the table's top-left). The European table has the 157 spots of
/// 0 to 36, the American one the 164 of 0 to 36 and 00; every set a bet can cover on the wheel has one
/// spot, the snake none. The numbers run in three rows of twelve columns, 3 at the top left.
/// </summary>
public static class RouletteTableLayout
{
    public const float ZeroWidth = 50, CellWidth = 54, CellHeight = 58, ColumnWidth = 52, BandHeight = 42;
    public const float GridWidth = 12 * CellWidth, Width = ZeroWidth + GridWidth + ColumnWidth, Height = 3 * CellHeight + 2 * BandHeight;
    private const float Edge = 16;

    public readonly record struct SpotPlace(string Name, string Tag, float X, float Y, float W, float H, string? Caption = null);

    private static string Join(params int[] n) => string.Join("-", n.Select(v => v.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The centre of number n's cell (1-36).</summary>
    public static (float X, float Y) Centre(int n)
    {
        int col = (n - 1) / 3, row = 2 - (n - 1) % 3;
        return (ZeroWidth + col * CellWidth + CellWidth / 2, row * CellHeight + CellHeight / 2);
    }

    private static SpotPlace At(string name, string tag, float cx, float cy, float w, float h, string? caption = null) =>
        new(name, tag, cx - w / 2, cy - h / 2, w, h, caption);

    /// <summary>The spots: the cells first (drawn under), then the lines and corners between them.</summary>
    public static List<SpotPlace> Spots(bool american)
    {
        var s = new List<SpotPlace>();
        for (int n = 1; n <= 36; n++)
        {
            var (x, y) = Centre(n);
            s.Add(At(Join(n), "Straight-up", x, y, CellWidth, CellHeight, n.ToString(CultureInfo.InvariantCulture)));
        }
        float h3 = 3 * CellHeight;
        if (american)
        {
            s.Add(new SpotPlace("37", "Straight-up", 0, 0, ZeroWidth, h3 / 2, "00"));
            s.Add(new SpotPlace("0", "Straight-up", 0, h3 / 2, ZeroWidth, h3 / 2, "0"));
        }
        else s.Add(new SpotPlace("0", "Straight-up", 0, 0, ZeroWidth, h3, "0"));

        // The columns ("2 to 1"), the dozens and the even-money bets.
        string[] columns = [Join(Enumerable.Range(0, 12).Select(i => 3 + 3 * i).ToArray()), Join(Enumerable.Range(0, 12).Select(i => 2 + 3 * i).ToArray()),
            Join(Enumerable.Range(0, 12).Select(i => 1 + 3 * i).ToArray())];
        for (int r = 0; r < 3; r++) s.Add(new SpotPlace(columns[r], "Dozen", ZeroWidth + GridWidth, r * CellHeight, ColumnWidth, CellHeight, "2 to 1"));
        string[] dozens = ["1st 12", "2nd 12", "3rd 12"];
        for (int d = 0; d < 3; d++)
            s.Add(new SpotPlace(Join(Enumerable.Range(12 * d + 1, 12).ToArray()), "Dozen", ZeroWidth + d * 4 * CellWidth, h3, 4 * CellWidth, BandHeight, dozens[d]));
        int[] red = RouletteManager.RedNumbers;
        (int[] Numbers, string Caption)[] even =
        [
            (Enumerable.Range(1, 18).ToArray(), "1 to 18"), (Enumerable.Range(1, 18).Select(i => 2 * i).ToArray(), "EVEN"), (red, "RED"),
            (Enumerable.Range(1, 36).Except(red).ToArray(), "BLACK"), (Enumerable.Range(0, 18).Select(i => 1 + 2 * i).ToArray(), "ODD"),
            (Enumerable.Range(19, 18).ToArray(), "19 to 36"),
        ];
        for (int e = 0; e < 6; e++)
            s.Add(new SpotPlace(Join(even[e].Numbers), "Outer", ZeroWidth + e * 2 * CellWidth, h3 + BandHeight, 2 * CellWidth, BandHeight, even[e].Caption));

        // Lines between the cells: splits, streets at the table's lower edge, corners and six lines.
        for (int n = 1; n <= 35; n++)
        {
            var (x, y) = Centre(n);
            if (n % 3 != 0) s.Add(At(Join(n, n + 1), "Split", x, y - CellHeight / 2, CellWidth - Edge, Edge));
            if (n + 3 <= 36) s.Add(At(Join(n, n + 3), "Split", x + CellWidth / 2, y, Edge, CellHeight - Edge));
        }
        for (int n = 1; n <= 34; n += 3)
        {
            var (x, _) = Centre(n);
            s.Add(At(Join(n, n + 1, n + 2), "Street", x, h3, CellWidth - Edge, Edge));
            if (n + 5 <= 36) s.Add(At(Join(Enumerable.Range(n, 6).ToArray()), "Six line", x + CellWidth / 2, h3, Edge, Edge));
        }
        for (int n = 1; n <= 32; n++)
        {
            if (n % 3 == 0) continue;
            var (x, y) = Centre(n);
            s.Add(At(Join(n, n + 1, n + 3, n + 4), "Corner", x + CellWidth / 2, y - CellHeight / 2, Edge, Edge));
        }

        // The zero's lines.
        float z = ZeroWidth;
        if (american)
        {
            s.Add(At(Join(0, 1), "Split", z, 2.5f * CellHeight, Edge, CellHeight - Edge));
            s.Add(At(Join(0, 2), "Split", z, 1.75f * CellHeight, Edge, CellHeight / 2 - 6));
            s.Add(At(Join(2, 37), "Split", z, 1.25f * CellHeight, Edge, CellHeight / 2 - 6));
            s.Add(At(Join(3, 37), "Split", z, 0.5f * CellHeight, Edge, CellHeight - Edge));
            s.Add(At(Join(0, 37), "Split", z / 2, 1.5f * CellHeight, ZeroWidth - Edge, Edge));
            s.Add(At(Join(0, 3), "Split", z - Edge, 0.5f * CellHeight, Edge - 4, Edge));
            s.Add(At(Join(0, 1, 2), "Street", z, 2 * CellHeight, Edge, Edge));
            s.Add(At(Join(0, 2, 37), "Street", z, 1.5f * CellHeight, Edge, Edge));
            s.Add(At(Join(2, 3, 37), "Street", z, CellHeight, Edge, Edge));
            s.Add(At(Join(0, 2, 3), "Street", z - Edge, CellHeight, Edge - 4, Edge));
            s.Add(At(Join(0, 1, 2, 3, 37), "Five line", z, h3, Edge, Edge));
            s.Add(At(Join(0, 1, 2, 3), "Corner", z / 2, h3, Edge, Edge));
        }
        else
        {
            s.Add(At(Join(0, 1), "Split", z, 2.5f * CellHeight, Edge, CellHeight - Edge));
            s.Add(At(Join(0, 2), "Split", z, 1.5f * CellHeight, Edge, CellHeight - Edge));
            s.Add(At(Join(0, 3), "Split", z, 0.5f * CellHeight, Edge, CellHeight - Edge));
            s.Add(At(Join(0, 1, 2), "Street", z, 2 * CellHeight, Edge, Edge));
            s.Add(At(Join(0, 2, 3), "Street", z, CellHeight, Edge, Edge));
            s.Add(At(Join(0, 1, 2, 3), "Corner", z, h3, Edge, Edge));
        }
        return s;
    }

    /// <summary>The racetrack's cells: per pocket its neighbour spot's name and rectangle, then the four named groups.</summary>
    public static List<SpotPlace> Racetrack(float w, float h)
    {
        var s = new List<SpotPlace>();
        var order = RacetrackParts.WheelOrder;
        int start = Array.IndexOf(order, 5);
        const float End = 50, Row = 34;
        float inner = w - 2 * End;
        // The top row left to right, the right end (0), the bottom row right to left, the left end (10).
        for (int i = 0; i < 18; i++)
        {
            int n = order[(start + i) % order.Length];
            s.Add(new SpotPlace(RacetrackParts.NeighbourName(n), ButtonMouseEvent.RacetrackTag, End + i * inner / 18, 0, inner / 18, Row, n.ToString(CultureInfo.InvariantCulture)));
        }
        int zero = order[(start + 18) % order.Length];
        s.Add(new SpotPlace(RacetrackParts.NeighbourName(zero), ButtonMouseEvent.RacetrackTag, w - End, 0, End, h, zero.ToString(CultureInfo.InvariantCulture)));
        for (int i = 0; i < 17; i++)
        {
            int n = order[(start + 19 + i) % order.Length];
            float cw = inner / 17;
            s.Add(new SpotPlace(RacetrackParts.NeighbourName(n), ButtonMouseEvent.RacetrackTag, w - End - (i + 1) * cw, h - Row, cw, Row, n.ToString(CultureInfo.InvariantCulture)));
        }
        int last = order[(start + 36) % order.Length];
        s.Add(new SpotPlace(RacetrackParts.NeighbourName(last), ButtonMouseEvent.RacetrackTag, 0, 0, End, h, last.ToString(CultureInfo.InvariantCulture)));

        (string Name, string Caption)[] groups =
            [(RacetrackParts.Tiers, "TIER"), (RacetrackParts.Orphelins, "ORPHELINS"), (RacetrackParts.Voisins, "VOISINS DU ZERO"), (RacetrackParts.ZeroGame, "ZERO")];
        float[] widths = [0.26f, 0.2f, 0.38f, 0.16f];
        float gx = End;
        for (int g = 0; g < groups.Length; g++)
        {
            float gw = inner * widths[g];
            s.Add(new SpotPlace(groups[g].Name, ButtonMouseEvent.RacetrackTag, gx, Row, gw, h - 2 * Row, groups[g].Caption));
            gx += gw;
        }
        return s;
    }
}
