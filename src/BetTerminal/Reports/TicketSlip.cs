using System.Globalization;
using BetTerminal.Games.NumberTable;
using Engine;

namespace BetTerminal.Reports;

/// <summary>One line of a previous ticket's slip: the bet in its game's notation, and the picture some games show beside it.</summary>
public sealed record SlipLine(string Text, Sprite? Picture = null);

/// <summary>What the previous-tickets list hands to the slip: the ticket and its draw.</summary>
public sealed record TicketKey(uint Tran, char Letter, DateTime Draw, double Rate, string GameCode, string GameName);

/// <summary>
/// The acknowledgement slip of a previous ticket: one line per bet line in the notation of its game, then the
/// slip's common texts. Built from recorded bet lines alone, so every game's layout works whether or not its
/// screen exists. The draw comes as a date and time, never as culture text read back.
/// </summary>
public sealed class TicketSlip
{
    public const string NoResultText = "No Result Found!";
    public const string TitleText = "Game Acknowledgement SlipFantasy         Spot the Ball";

    /// <summary>The game letters that have a slip layout.</summary>
    public const string Letters = "4EFGJMOPW";

    private static readonly CultureInfo s_inv = CultureInfo.InvariantCulture;

    public IReadOnlyList<SlipLine> Lines { get; }

    /// <summary>The common texts by their place on the slip (1 to 12; 7 is not written).</summary>
    public IReadOnlyDictionary<int, string> Common { get; }

    public string GameName { get; }
    public double Total { get; }

    private TicketSlip(IReadOnlyList<SlipLine> lines, IReadOnlyDictionary<int, string> common, string name, double total)
    {
        Lines = lines;
        Common = common;
        GameName = name;
        Total = total;
    }

    /// <summary>The slip of a ticket; none for a letter without a layout.</summary>
    public static TicketSlip? Build(TicketKey key, IReadOnlyList<Globals.lsbdetl2> lines, string scene, string operatorId)
    {
        if (Letters.IndexOf(key.Letter) < 0) return null;
        var shown = new List<SlipLine>(lines.Count);
        double total = 0;
        foreach (var line in lines)
        {
            string q = ReportText.NulFree(line.sqty).TrimStart();
            shown.Add(Line(key.Letter, ReportText.NulFree(line.slno), q, key.GameCode, scene));
            // A quantity that is not a number counts as none, rather than stopping the slip.
            if (double.TryParse(q.Trim(), NumberStyles.Float, s_inv, out double v) && double.IsFinite(v)) total += v;
        }
        string name = key.Letter switch
        {
            'J' => scene == "12SORAT" ? "12 CARD SORAT" : "12 CARD JOKER",
            'O' => scene == "SoratJP" ? "SORAT JACKPOT" : "DIDIZI VAVUZOV",
            'F' => key.GameName.StartsWith("1000-1999", StringComparison.Ordinal) ? "4D" : key.GameName,
            _ => key.GameName,
        };
        double p = key.Rate / 100, s = p / 10;
        string time = key.Draw.ToString("hh:mm", s_inv);
        var common = new Dictionary<int, string>
        {
            [1] = TitleText,
            [2] = "VEXO. " + name,
            [3] = "GameDate. " + key.Draw.ToString("dd/MM/yyyy", s_inv),
            [4] = "GameTime. " + time,
            [5] = "Confirm Time. " + time,
            [6] = "Channel Service Operator id. " + operatorId,
            [8] = "Total selected Spots: " + ReportText.Plain(total),
            [9] = "Prize Pool Contribution: " + ReportText.Plain(p * total - s * total),
            [10] = "Game Service Points: " + ReportText.Plain(s * total),
            [11] = "Total Points : " + ReportText.Plain(p * total),
            [12] = "G.ID: " + (lines.Count > 0 ? lines[0].srv_trno.ToString(s_inv) : ""),
        };
        return new TicketSlip(shown, common, name, total);
    }

    /// <summary>The text of a bet line; a code its game has no rule for gives an empty line (still counted).</summary>
    public static SlipLine Line(char letter, string slno, string q, string gameCode, string scene)
    {
        bool isNumber = int.TryParse(slno.Trim(), NumberStyles.None, s_inv, out int n);
        char c1 = slno.Length > 0 ? slno[0] : '\0', c2 = slno.Length > 1 ? slno[1] : '\0';
        string D(int v, int width) => v.ToString("D" + width.ToString(s_inv), s_inv);
        switch (letter)
        {
            case '4' when isNumber:
                return new SlipLine((n / 1000) switch
                {
                    1 => gameCode + " Stright   " + D(n - 1000, 3) + "-" + q,
                    2 => gameCode + " Box   " + D(n % 1000, 3) + "-" + q,
                    3 => gameCode + " FP   " + D(n % 1000 / 10, 2) + "*" + "   " + q,
                    4 => gameCode + " BP   " + "*" + D(n % 100, 2) + "   " + q,
                    5 => gameCode + " SP   " + D(n / 100 % 10, 1) + "*" + D(n % 10, 1) + "   " + q,
                    6 => gameCode + " AP   " + D(n % 1000 / 10, 2) + "  - " + q,
                    _ => "",
                });
            case 'E':
                if (c1 == '1' && int.TryParse(Part(slno, 1, 3).Trim(), NumberStyles.None, s_inv, out int pair))
                    return new SlipLine("Pair " + pair.ToString(s_inv) + "-" + q);
                if (c1 == '2' && isNumber) return new SlipLine("Open " + D(n / 10 % 10, 1) + "- " + q);
                if (c1 == '3' && isNumber) return new SlipLine("Close " + D(n % 10, 1) + "- " + q);
                return new SlipLine("");
            case 'F' when isNumber:
                return new SlipLine(D(n, 4) + "-" + q);
            case 'G' when char.IsAsciiDigit(c1):
                return new SlipLine(DDTable.Table_IPArray[c1 - '0'] + " " + Part(slno, 0, 2) + "-" + q);
            case 'J' when scene == "12SORAT":
                return new SlipLine("        - " + q, JOKER.GetCardImage(c1.ToString(), LocalGetCardImage(c2)));
            case 'J':
                return new SlipLine(c1 + "     - " + q, JOKER.CardImages[Globals.GetCardImage(c2)]);
            case 'M':
                if (c1 is '0' or '1' or '2') return new SlipLine(Part(slno, 1, 3) + " - " + q);
                if (c1 == '3') return new SlipLine(c2 + " - " + q);
                return new SlipLine(slno + " - " + q);
            case 'O' when char.IsAsciiDigit(c1):
                // The picture scene shows the digit's picture where the other scenes write the digit.
                return scene == "SoratJP" ? new SlipLine("        - " + q, ReportPictures.SoratDigit(c1 - '0')) : new SlipLine(D(c1 - '0', 1) + "-" + q);
            case 'P' when isNumber:
                return new SlipLine((n / 1000) switch
                {
                    1 => "T " + D(n % 1000, 3) + "-" + q,
                    2 => "D " + D(n % 100, 2) + "- " + q,
                    3 => "S " + D(n % 10, 1) + "- " + q,
                    _ => "",
                });
            case 'W':
                return new SlipLine(Globals.ResultModification(slno.TrimEnd()) + " - " + q);
            default:
                return new SlipLine("");
        }
    }

    /// <summary>A suit letter as the index of the picture-scene card set: clubs 3, diamonds 2, spades 1, any other 0.</summary>
    public static int LocalGetCardImage(char c) => c switch { 'C' => 3, 'D' => 2, 'S' => 1, _ => 0 };

    private static string Part(string s, int from, int count) =>
        s.Length <= from ? "" : s.Length >= from + count ? s.Substring(from, count) : s[from..];

    /// <summary>The game code a previous-tickets row hands to its slip: Pick 3's "P3 " is "A", its other codes lose two characters.</summary>
    public static string SlipGameCode(char letter, string ltCode)
    {
        string code = ReportText.NulFree(ltCode);
        code = code.Length > 3 ? code[..3] : code;
        if (letter != '4') return code;
        return code == "P3 " ? "A" : code.Length > 2 ? code[2..] : "";
    }
}
