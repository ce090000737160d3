using System.Globalization;
using BetTerminal.Data;
using BetTerminal.Games;

namespace BetTerminal.Connectivity;

// Payout schemes: the rate per bet and the prize lines of the open game, stored by the game's seam.
public partial class ZOLT
{
    internal const int PrizeLineSize = 24;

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
        var seam = GameSeams.Of(lttype);
        var payouts = seam.PayoutSteps;
        if (payouts?.ReadsAnnouncedLines ?? true) reply.Need((long)n * PrizeLineSize, $"{n} prize lines");
        payouts?.StorePayouts(ref reply, mrp, n);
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
        if (GameSeams.Of(type).PayoutSteps?.HasCardCodes != true) return lines;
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
        var seam = GameSeams.Of(lttype);
        if (seam.PayoutSteps is { HasSkill: true } skill) skill.StoreSkill(Percentage(head));
    }

    private static float Percentage(in Globals.zolt_win_struct_hdr2 head)
    {
        string text = WireText.Ascii(head.per).TrimEnd('\0').Trim();
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float per) || !float.IsFinite(per))
            throw new WireFormatException($"The skill percentage \"{text}\" is not a number");
        return per / 100;
    }

    /// <summary>The winning amounts of the next <paramref name="n"/> prize lines, as float32.</summary>
    internal static float[] ReadLines(ref ZoltReply reply, int n)
    {
        var amounts = new float[n];
        for (int k = 0; k < n; k++) amounts[k] = (float)reply.Record<Globals.zolt_win_struct_detail>().win_amt;
        return amounts;
    }

    /// <summary>Line <paramref name="k"/> into <paramref name="field"/> when the scheme has that many lines.</summary>
    internal static void Store(float[] lines, int k, ref float field)
    {
        if (k < lines.Length) field = lines[k];
    }
}
