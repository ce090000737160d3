using Engine;

namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>
/// The payout panel: each box kind with the pay the server's scheme gives it, written each time the panel
/// opens so that it shows the pays as last served. A pay the server did not serve shows as "—", never as a
/// pay of nothing.
/// </summary>
public static class TDPayoutInformation
{
    /// <summary>The panel's rows: what a box pays, kind by kind, and its pays.</summary>
    public static IReadOnlyList<(string Bet, string Pay)> Rows() =>
    [
        ("ONE ON ONE DIE / TWO DICE / THREE DICE", Pays(Globals.TD_AnyOne_1Pay, Globals.TD_AnyOne_2Pay, Globals.TD_AnyOne_3Pay)),
        ("TWO NAMED DICE", Pays(Globals.TD_2DicePay)),
        ("A NAMED DOUBLE", Pays(Globals.TD_ParDoublePay)),
        ("A NAMED TRIPLE", Pays(Globals.TD_ParTrioPay)),
        ("ANY TRIPLE", Pays(Globals.TD_AnyTrioPay)),
        ("SMALL / BIG / ODD / EVEN (lost on a triple)", Pays(Globals.TD_SMEOPay)),
        ("TOTAL 4 OR 17", Pays(Globals.TD_Total_4_17Pay)),
        ("TOTAL 5 OR 16", Pays(Globals.TD_Total_5_16Pay)),
        ("TOTAL 6 OR 15", Pays(Globals.TD_Total_6_15Pay)),
        ("TOTAL 7 OR 14", Pays(Globals.TD_Total_7_14Pay)),
        ("TOTAL 8 OR 13", Pays(Globals.TD_Total_8_13Pay)),
        ("TOTAL 9 OR 12", Pays(Globals.TD_Total_9_12Pay)),
        ("TOTAL 10 OR 11", Pays(Globals.TD_Total_10_11Pay)),
    ];

    private static string Pays(params float[] pays) => string.Join("  /  ", pays.Select(p => p > 0 ? TDPays.Of(p) : "—"));

    /// <summary>Writes the rows into the panel's "Bet" and "Pay" cells, row by row.</summary>
    public static void Write(SceneObject panel)
    {
        var rows = Rows();
        for (int i = 0; i < rows.Count; i++)
        {
            string n = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (panel.Find("Bet" + n)?.GetComponent<Text>() is { } bet) bet.Content = rows[i].Bet;
            if (panel.Find("Pay" + n)?.GetComponent<Text>() is { } pay) pay.Content = rows[i].Pay;
        }
    }
}
