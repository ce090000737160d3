using System.Globalization;

namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>
/// The boxes of the dice table, by kind: a named triple, any triple, small / big / odd / even, a named
/// double, two named dice, one named die, a total. Each kind has its limits at the level; the win rule of
/// a box goes by its name. The rule only marks the table: what a bet won is the server's.
/// </summary>
public static class TDBoxes
{
    public const int ParTrio = 0, AnyTrio = 1, Smeo = 2, ParDouble = 3, AnyDouble = 4, AnyOne = 5, Total = 6, KindCount = 7;

    /// <summary>The kinds' names as the limit messages say them.</summary>
    public static readonly string[] KindNames = ["Trio", "All Trio", "Small / Big / Even / Odd", "Double", "Two Dice", "One Dice", "Total"];

    private static readonly string[] s_faces = ["ONE", "TWO", "THREE", "FOUR", "FIVE", "SIX"];

    /// <summary>Every box of the table, kind by kind.</summary>
    public static readonly IReadOnlyList<TDBox> All = Make();

    private static List<TDBox> Make()
    {
        var boxes = new List<TDBox>();
        for (int d = 1; d <= 6; d++) boxes.Add(new TDBox($"{d}-{d}-{d}", $"{d} {d} {d}", ParTrio, d - 1));
        boxes.Add(new TDBox("123456", "ANY TRIPLE", AnyTrio, 0));
        string[] smeo = ["SMALL", "BIG", "ODD", "EVEN"];
        for (int i = 0; i < smeo.Length; i++) boxes.Add(new TDBox(smeo[i], smeo[i], Smeo, i));
        for (int d = 1; d <= 6; d++) boxes.Add(new TDBox($"{d}-{d}", $"{d} {d}", ParDouble, d - 1));
        int pair = 0;
        for (int a = 1; a <= 6; a++)
            for (int b = a + 1; b <= 6; b++)
                boxes.Add(new TDBox($"{a}-{b}", $"{a} {b}", AnyDouble, pair++));
        for (int d = 1; d <= 6; d++) boxes.Add(new TDBox(s_faces[d - 1], s_faces[d - 1], AnyOne, d - 1));
        for (int t = 4; t <= 17; t++) boxes.Add(new TDBox(t.ToString(CultureInfo.InvariantCulture), t.ToString(CultureInfo.InvariantCulture), Total, t - 4));
        return boxes;
    }

    /// <summary>How many boxes each kind has.</summary>
    public static int CountOf(int kind) => kind switch
    {
        ParTrio or ParDouble or AnyOne => 6,
        AnyTrio => 1,
        Smeo => 4,
        AnyDouble => 15,
        Total => 14,
        _ => 0,
    };

    /// <summary>The box of that name; none for a name the table has not.</summary>
    public static TDBox? Named(string? name)
    {
        foreach (var b in All)
            if (b.Name == name) return b;
        return null;
    }

    /// <summary>The level's limits of a kind, as the level screen loaded them.</summary>
    public static (float Min, float Max) Limits(int kind) => kind switch
    {
        ParTrio => (Globals.TD_MinParTrioValue, Globals.TD_MaxParTrioValue),
        AnyTrio => (Globals.TD_MinAnyTrioValue, Globals.TD_MaxAnyTrioValue),
        Smeo => (Globals.TD_MinSMEOValue, Globals.TD_MaxSMEOValue),
        ParDouble => (Globals.TD_MinParDoubleValue, Globals.TD_MaxParDoubleValue),
        AnyDouble => (Globals.TD_MinAnyDoubleValue, Globals.TD_MaxAnyDoubleValue),
        AnyOne => (Globals.TD_MinAnyOneValue, Globals.TD_MaxAnyOneValue),
        Total => (Globals.TD_MinTotalValue, Globals.TD_MaxTotalValue),
        _ => (0, 0),
    };

    /// <summary>Whether three faces are each 1 to 6: anything else is no throw of three dice.</summary>
    public static bool AreFaces(int d1, int d2, int d3) => d1 is >= 1 and <= 6 && d2 is >= 1 and <= 6 && d3 is >= 1 and <= 6;

    /// <summary>
    /// Whether the box of <paramref name="name"/> wins on the three dice. A name the table has not, or faces
    /// outside 1-6, win nothing.
    /// </summary>
    public static bool Wins(string name, int d1, int d2, int d3)
    {
        if (!AreFaces(d1, d2, d3) || Named(name) is not { } box) return false;
        int sum = d1 + d2 + d3;
        bool triple = d1 == d2 && d2 == d3;
        int Count(int face) => (d1 == face ? 1 : 0) + (d2 == face ? 1 : 0) + (d3 == face ? 1 : 0);
        int D(int at) => name[at] - '0';
        return box.Kind switch
        {
            AnyOne => Count(box.Index + 1) > 0,
            Smeo => !triple && box.Index switch
            {
                0 => sum <= 10,
                1 => sum >= 11,
                2 => sum % 2 == 1,
                _ => sum % 2 == 0,
            },
            AnyTrio => triple,
            ParTrio => triple && d1 == D(0),
            ParDouble => Count(D(0)) >= 2,
            AnyDouble => Count(D(0)) > 0 && Count(D(2)) > 0,
            Total => sum == box.Index + 4,
            _ => false,
        };
    }

    /// <summary>The chip a stack of this stake is drawn as: the largest chip that divides it, else 1; 0 for no stake.</summary>
    public static int StackChip(int stake)
    {
        if (stake <= 0) return 0;
        int[] chips = Globals.m_Chipvalue;
        for (int i = chips.Length - 1; i >= 1; i--)
            if (stake % chips[i] == 0) return chips[i];
        return 1;
    }
}
