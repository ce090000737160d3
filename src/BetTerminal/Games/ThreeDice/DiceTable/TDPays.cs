namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>The pays of the dice table as the server's scheme lists them, into the shared pay fields.</summary>
public static class TDPays
{
    /// <summary>How many pay lines the scheme holds.</summary>
    public const int Lines = 16;

    /// <summary>Stores the scheme's pays; a line the scheme does not hold leaves its pay at 0 (none shown, none figured).</summary>
    public static void Store(float[] v)
    {
        float At(int i) => i < v.Length && float.IsFinite(v[i]) && v[i] > 0 ? v[i] : 0;
        Globals.TD_AnyOne_1Pay = At(0);
        Globals.TD_AnyOne_2Pay = At(1);
        Globals.TD_AnyOne_3Pay = At(2);
        Globals.TD_Total_10_11Pay = At(3);
        Globals.TD_Total_9_12Pay = At(4);
        Globals.TD_Total_8_13Pay = At(5);
        Globals.TD_Total_7_14Pay = At(6);
        Globals.TD_Total_6_15Pay = At(7);
        Globals.TD_Total_5_16Pay = At(8);
        Globals.TD_Total_4_17Pay = At(9);
        Globals.TD_2DicePay = At(10);
        Globals.TD_ParDoublePay = At(11);
        Globals.TD_SMEOPay = At(12);
        Globals.TD_AnyTrioPay = At(14);
        Globals.TD_ParTrioPay = At(15);
    }

    /// <summary>The pay of a total 4 to 17; 0 for any other.</summary>
    public static float OfTotal(int total) => total switch
    {
        4 or 17 => Globals.TD_Total_4_17Pay,
        5 or 16 => Globals.TD_Total_5_16Pay,
        6 or 15 => Globals.TD_Total_6_15Pay,
        7 or 14 => Globals.TD_Total_7_14Pay,
        8 or 13 => Globals.TD_Total_8_13Pay,
        9 or 12 => Globals.TD_Total_9_12Pay,
        10 or 11 => Globals.TD_Total_10_11Pay,
        _ => 0,
    };

    /// <summary>The pay of a box's kind as the box shows it ("1 : 180"; a one-die box its three pays); empty for a pay the server did not serve.</summary>
    public static string Label(TDBox box)
    {
        if (box.Kind == TDBoxes.AnyOne && (Globals.TD_AnyOne_1Pay <= 0 || Globals.TD_AnyOne_2Pay <= 0 || Globals.TD_AnyOne_3Pay <= 0)) return "";
        float pay = box.Kind switch
        {
            TDBoxes.ParTrio => Globals.TD_ParTrioPay,
            TDBoxes.AnyTrio => Globals.TD_AnyTrioPay,
            TDBoxes.Smeo => Globals.TD_SMEOPay,
            TDBoxes.ParDouble => Globals.TD_ParDoublePay,
            TDBoxes.AnyDouble => Globals.TD_2DicePay,
            TDBoxes.AnyOne => Globals.TD_AnyOne_1Pay,
            TDBoxes.Total => OfTotal(box.Index + 4),
            _ => 0,
        };
        if (pay <= 0) return "";
        return box.Kind switch
        {
            TDBoxes.ParTrio => Of(Globals.TD_ParTrioPay),
            TDBoxes.AnyTrio => Of(Globals.TD_AnyTrioPay),
            TDBoxes.Smeo => Of(Globals.TD_SMEOPay),
            TDBoxes.ParDouble => Of(Globals.TD_ParDoublePay),
            TDBoxes.AnyDouble => Of(Globals.TD_2DicePay),
            TDBoxes.AnyOne => Of(Globals.TD_AnyOne_1Pay) + " / " + Number(Globals.TD_AnyOne_2Pay) + " / " + Number(Globals.TD_AnyOne_3Pay),
            TDBoxes.Total => Of(OfTotal(box.Index + 4)),
            _ => "",
        };
    }

    /// <summary>"1 : " and the pay in its shortest text.</summary>
    public static string Of(float pay) => "1 : " + Number(pay);

    private static string Number(float pay) => pay.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
