using System.Globalization;
using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// The acknowledgement slip of a previous ticket: one line per bet line in the notation of its game, then the
/// slip's common texts. Built from recorded bet lines alone, so every game's layout works whether or not its
/// screen exists. The draw comes as a date and time, never as culture text read back.
/// </summary>
public sealed class TicketSlip
{
    public const string NoResultText = "No Result Found!";
    public const string TitleText = "Game Acknowledgement SlipFantasy         Spot the Ball";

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
        var game = Games.GameReports.Of(key.Letter);
        if (!game.HasSlip) return null;
        var shown = new List<SlipLine>(lines.Count);
        double total = 0;
        foreach (var line in lines)
        {
            string q = ReportText.NulFree(line.sqty).TrimStart();
            shown.Add(game.SlipLine(ReportText.NulFree(line.slno), q, key.GameCode, scene));
            // A quantity that is not a number counts as none, rather than stopping the slip.
            if (double.TryParse(q.Trim(), NumberStyles.Float, s_inv, out double v) && double.IsFinite(v)) total += v;
        }
        string name = game.SlipName(key.GameName, scene);
        double p = key.Rate / 100, s = p / 10;
        string time = key.Draw.ToString("hh:mm", s_inv);
        // The ticket is confirmed when it was sold; the draw time stands in only where that is unknown.
        string confirmed = key.Issued is { } issued ? issued.ToString("hh:mm", s_inv) : time;
        var common = new Dictionary<int, string>
        {
            [1] = TitleText,
            [2] = "VEXO. " + name,
            [3] = "GameDate. " + key.Draw.ToString("dd/MM/yyyy", s_inv),
            [4] = "GameTime. " + time,
            [5] = "Confirm Time. " + confirmed,
            [6] = "Channel Service Operator id. " + operatorId,
            [8] = "Total selected Spots: " + ReportText.Plain(total),
            [9] = "Prize Pool Contribution: " + ReportText.Plain(p * total - s * total),
            [10] = "Game Service Points: " + ReportText.Plain(s * total),
            [11] = "Total Points : " + ReportText.Plain(p * total),
            [12] = "G.ID: " + (lines.Count > 0 ? lines[0].srv_trno.ToString(s_inv) : ""),
        };
        return new TicketSlip(shown, common, name, total);
    }

    /// <summary>The text of a bet line in its game's notation; a code its game has no rule for gives an empty line.</summary>
    public static SlipLine Line(char letter, string slno, string q, string gameCode, string scene) =>
        Games.GameReports.Of(letter).SlipLine(slno, q, gameCode, scene);

    /// <summary>A suit letter as the index of the picture-scene card set: clubs 3, diamonds 2, spades 1, any other 0.</summary>
    public static int LocalGetCardImage(char c) => c switch { 'C' => 3, 'D' => 2, 'S' => 1, _ => 0 };

    /// <summary>The game code a previous-tickets row hands to its slip: Pick 3's "P3 " is "A", its other codes lose two characters.</summary>
    public static string SlipGameCode(char letter, string ltCode) =>
        Games.GameReports.Of(letter).SlipGameCode(BetText.First(ReportText.NulFree(ltCode), 3));
}
