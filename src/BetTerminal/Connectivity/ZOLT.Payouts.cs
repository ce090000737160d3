using System.Globalization;
using BetTerminal.Data;

namespace BetTerminal.Connectivity;

// Payout schemes: the rate per bet and the prize lines of the open game, into the per-game fields.
public partial class ZOLT
{
    private const int PrizeLineSize = 24;
    private const int KenoTableSide = 10;

    /// <summary>The scheme of the open game into the session state's fields of its letter.</summary>
    public void Get_Payout_Scheme()
    {
        var request = new ZoltRequest(7, GET_SCHEME);
        request.Bytes(CurrentGameCode()[..5], "the game code");
        var reply = new ZoltReply(Exchange(request, "payout scheme"), "payout scheme");

        var head = reply.Record<Globals.zolt_win_struct_hdr>();
        float mrp = (float)head.mrp;
        int n = Math.Max(0, (int)head.ndetail);
        lttype = CurrentGameType();
        string t = lttype;

        // Single-digit schemes read their first line whatever the count says.
        bool firstLineOnly = t.Contains('O') || t.Contains('A');
        bool readsLines = !firstLineOnly && !t.Contains('G') && !t.Contains('4') && !t.Contains('J');
        if (readsLines) reply.Need((long)n * PrizeLineSize, $"{n} prize lines");

        if (t.Contains('R'))
        {
            Globals.RouletteMrp = mrp;
            float[] lines = ReadLines(ref reply, n);
            switch (Globals.NumberOfButtons)
            {
                case 164:
                    Store(lines, 0, ref Globals.ROctoDecuplePay); Store(lines, 1, ref Globals.RDuoDecuplePay);
                    Store(lines, 2, ref Globals.RHextuplePay); Store(lines, 3, ref Globals.RQuintuple);
                    Store(lines, 4, ref Globals.RQuadruplePay); Store(lines, 5, ref Globals.RTriplePay);
                    Store(lines, 6, ref Globals.RDoublePay); Store(lines, 7, ref Globals.RSinglePay);
                    break;
                case 157:
                    Store(lines, 0, ref Globals.ROctoDecuplePay); Store(lines, 1, ref Globals.RDuoDecuplePay);
                    Store(lines, 2, ref Globals.RHextuplePay); Store(lines, 3, ref Globals.RQuadruplePay);
                    Store(lines, 4, ref Globals.RTriplePay); Store(lines, 5, ref Globals.RDoublePay);
                    Store(lines, 6, ref Globals.RSinglePay);
                    break;
            }
        }
        else if (t.Contains('C') || t.Contains('P'))
        {
            Globals.TripleMrp = mrp;
            float[] lines = ReadLines(ref reply, n);
            Store(lines, 0, ref Globals.TSinglePay); Store(lines, 1, ref Globals.TDoublePay); Store(lines, 2, ref Globals.TTriplePay);
        }
        else if (t.Contains('E'))
        {
            Globals.DoubleMrp = mrp;
            float[] lines = ReadLines(ref reply, n);
            Store(lines, 0, ref Globals.FSinglePay); Store(lines, 1, ref Globals.SSinglePay); Store(lines, 2, ref Globals.DoublePay);
        }
        else if (t.Contains('K'))
        {
            Globals.KenoMrp = mrp;
            var table = new float[KenoTableSide, KenoTableSide];
            Globals.KenoPay = table;
            for (int k = 0; k < n; k++)
            {
                var line = reply.Record<Globals.zolt_win_struct_detail>();
                int row = KenoIndex(line.nres, "nres", k), column = KenoIndex(line.nprizes, "nprizes", k);
                table[row - 1, column - 1] = (float)line.win_amt;
            }
        }
        else if (t.Contains('D'))
        {
            Globals.DerbyMrp = mrp;
            Globals.DerbyPay = ReadLines(ref reply, n);
        }
        else if (t.Contains('T'))
        {
            Globals.B_PlayerPay = 0;
            Globals.B_BankerPay = 0;
            Globals.BaccaratMrp = mrp;
            float[] v = ReadLines(ref reply, n);
            Store(v, 2, ref Globals.B_AD); Store(v, 3, ref Globals.B_PDBankerPay); Store(v, 4, ref Globals.B_PDPlayerPay);
            Store(v, 5, ref Globals.B_ADBankerPay); Store(v, 6, ref Globals.B_ADPlayerPay); Store(v, 7, ref Globals.B_TiePay);
            if (n > 8)
            {
                Globals.B_PlayerPay += v[8];
                Globals.B_BankerPay += v[8];
            }
            if (n > 9)
            {
                Globals.B_PlayerPay += v[9];
                Globals.B_BankerPay += v[9];
                Globals.B_BankerPayWintotal6 = v[9];
            }
        }
        else if (t.Contains('N'))
        {
            Globals.AB_ABPay = 0;
            Globals.ABMrp = mrp;
            float[] v = ReadLines(ref reply, n);
            Store(v, 0, ref Globals.AB_SixCardPay); Store(v, 1, ref Globals.AB_ColorPay);
            Store(v, 2, ref Globals.AB_CardTypePay); Store(v, 3, ref Globals.AB_PCardPay);
            if (n > 4) Globals.AB_ABPay += v[4];
            if (n > 5)
            {
                Globals.AB_ABPay1stCard = v[5];
                Globals.AB_ABPay += v[5];
            }
        }
        else if (t.Contains('W'))
        {
            Globals.UpDownMrp = mrp;
            float[] v = ReadLines(ref reply, n);
            Store(v, 0, ref Globals.TD_AnyOne_3Pay); Store(v, 1, ref Globals.TD_AnyOne_2Pay); Store(v, 2, ref Globals.TD_AnyOne_1Pay);
            Store(v, 3, ref Globals.TD_Total_10_11Pay); Store(v, 4, ref Globals.TD_Total_9_12Pay); Store(v, 5, ref Globals.TD_Total_8_13Pay);
            Store(v, 6, ref Globals.TD_Total_7_14Pay); Store(v, 7, ref Globals.TD_Total_6_15Pay); Store(v, 8, ref Globals.TD_Total_5_16Pay);
            Store(v, 9, ref Globals.TD_Total_4_17Pay); Store(v, 10, ref Globals.TD_2DicePay); Store(v, 11, ref Globals.TD_ParDoublePay);
            Store(v, 12, ref Globals.TD_SMEOPay); Store(v, 13, ref Globals.TD_SMEOPay);
            Store(v, 14, ref Globals.TD_AnyTrioPay); Store(v, 15, ref Globals.TD_ParTrioPay);
        }
        else if (t.Contains('M'))
        {
            Globals.MatkaMrp = mrp;
            float[] v = ReadLines(ref reply, n);
            Store(v, 0, ref Globals.MTK_AkdaPay); Store(v, 1, ref Globals.MTK_SPPay);
            Store(v, 2, ref Globals.MTK_DPPay); Store(v, 3, ref Globals.MTK_TriplePay);
        }
        else if (firstLineOnly)
        {
            Globals.SingleMrp = mrp;
            // With no line announced, a scheme that carries none leaves the multiplier alone.
            if (n > 0 || reply.Left >= PrizeLineSize)
                Globals.SinglePay = (float)reply.Record<Globals.zolt_win_struct_detail>().win_amt;
        }
        else if (t.Contains('X'))
        {
            Globals.prize.Clear();
            Globals.scratchMrp = mrp;
            for (int k = 0; k < n; k++) Globals.prize.Add(reply.Record<Globals.zolt_win_struct_detail>());
        }
        else if (t.Contains('G')) Globals.DoubleDigitMrp = mrp;
        else if (t.Contains('4')) Globals.Pick3Mrp = mrp;
        else if (t.Contains('J')) Globals.JokerMrp = mrp;
    }

    /// <summary>The prize table of one scratch-card game code; empty unless the open game is the scratch card.</summary>
    public List<Globals.zolt_win_struct_detail> Get_Payout_Scheme(string lt_code)
    {
        string type = CurrentGameType();
        var request = new ZoltRequest(7, GET_SCHEME);
        request.Ascii(lt_code.Length > 5 ? lt_code[..5] : lt_code, "the game code");
        var reply = new ZoltReply(Exchange(request, "payout scheme"), "payout scheme");

        var head = reply.Record<Globals.zolt_win_struct_hdr>();
        lttype = type;
        var lines = new List<Globals.zolt_win_struct_detail>();
        if (!type.Contains('X')) return lines;
        int n = Math.Max(0, (int)head.ndetail);
        reply.Need((long)n * PrizeLineSize, $"{n} prize lines");
        Globals.scratchMrp = (float)head.mrp;
        for (int k = 0; k < n; k++) lines.Add(reply.Record<Globals.zolt_win_struct_detail>());
        return lines;
    }

    /// <summary>The skill percentage of the open game, as a fraction, into the field of its letter.</summary>
    public void Get_Payout_Scheme2()
    {
        var request = new ZoltRequest(7, GET_SCHEME2);
        request.Bytes(CurrentGameCode()[..5], "the game code");
        var reply = new ZoltReply(Exchange(request, "skill percentage"), "skill percentage");

        var head = reply.Record<Globals.zolt_win_struct_hdr2>();
        lttype = CurrentGameType();
        string t = lttype;
        if (t.Contains('G')) Globals.Skill_S_per = Percentage(head);
        else if (t.Contains('4')) Globals.Skill_Pick3_per = Percentage(head);
        else if (t.Contains('F')) Globals.Skill_4D_per = Percentage(head);
        else if (t.Contains('J')) Globals.Skill_Joker_per = Percentage(head);
        else if (t.Contains('W')) Globals.Skill_UpDown_per = Percentage(head);
    }

    private static float Percentage(in Globals.zolt_win_struct_hdr2 head)
    {
        string text = WireText.Ascii(head.per).TrimEnd('\0').Trim();
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float per) || !float.IsFinite(per))
            throw new WireFormatException($"The skill percentage \"{text}\" is not a number");
        return per / 100;
    }

    /// <summary>The winning amounts of the next <paramref name="n"/> prize lines, as float32.</summary>
    private static float[] ReadLines(ref ZoltReply reply, int n)
    {
        var amounts = new float[n];
        for (int k = 0; k < n; k++) amounts[k] = (float)reply.Record<Globals.zolt_win_struct_detail>().win_amt;
        return amounts;
    }

    /// <summary>Line <paramref name="k"/> into <paramref name="field"/> when the scheme has that many lines.</summary>
    private static void Store(float[] lines, int k, ref float field)
    {
        if (k < lines.Length) field = lines[k];
    }

    private static int KenoIndex(ReadOnlySpan<byte> text, string field, int line)
    {
        string s = WireText.Ascii(text);
        if (!WireText.TryParseInt(s, out int v) || v < 1 || v > KenoTableSide)
            throw new WireFormatException($"Keno prize line {line} has {field} \"{s.TrimEnd('\0')}\"; a number from 1 to {KenoTableSide} is needed");
        return v;
    }
}
