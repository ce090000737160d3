using System.Text;
using BetTerminal.Connectivity;

namespace BetTerminal.Reports;

/// <summary>
/// The game-wise sale report of a range: the days that have games, each with its games' rows, the four
/// totals, and the print text (one block per day and game, in the style of the day-wise print).
/// </summary>
public sealed class GameWiseSheet
{
    public static readonly string[] Columns = ["Game", "Sale", "Margin", "Win", "Difference"];

    public const string DataNotFoundText = "Data Not Found  !";

    public IReadOnlyList<GameWiseDay> Days { get; }
    public GameWiseRow Totals { get; }

    /// <summary>True when the server listed days but none of them has a game.</summary>
    public bool DaysWithoutGames { get; }

    public GameWiseSheet(IReadOnlyList<GameWiseDay> days, bool daysWithoutGames = false)
    {
        Days = days;
        DaysWithoutGames = daysWithoutGames;
        var all = days.SelectMany(d => d.Games).ToList();
        Totals = new GameWiseRow("Total", all.Sum(g => g.Sale), all.Sum(g => g.Margin), all.Sum(g => g.Win), all.Sum(g => g.Difference));
    }

    /// <summary>The totals' four texts: sale, margin, win, difference.</summary>
    public string[] TotalCells => Totals.Cells[1..];

    // The Pick 3 scene's copy shows the difference as sale less claims, its margin whole, as plain numbers.
    public static readonly string[] Pick3Columns = ["Game", "Sale", "Win", "Difference", "Margin"];

    /// <summary>A game in the Pick 3 copy's columns: its name up to the first blank, sale, claims, sale less claims, margin.</summary>
    public static string[] Pick3Cells(GameWiseRow g)
    {
        int blank = g.Game.IndexOf(' ');
        return [blank < 0 ? g.Game : g.Game[..blank], ReportText.Plain(g.Sale), ReportText.Plain(g.Win), ReportText.Plain(g.Sale - g.Win), ReportText.Plain(g.Margin)];
    }

    /// <summary>The Pick 3 copy's four totals: sale, claims, sale less claims, margin.</summary>
    public string[] Pick3TotalCells =>
        [ReportText.Plain(Totals.Sale), ReportText.Plain(Totals.Win), ReportText.Plain(Totals.Sale - Totals.Win), ReportText.Plain(Totals.Margin)];

    public static GameWiseSheet From(IReadOnlyList<ZOLT.lottwise_header> heads)
    {
        var days = new List<GameWiseDay>();
        for (int i = 0; i < heads.Count; i++)
        {
            var head = heads[i];
            if (head.ndetl == 0 || head.lottwisereport.Count == 0) continue;
            if (!ReportText.TryDate(head.date, out DateTime date))
                throw new ReportDataException($"Day {i + 1} of the report is dated {head.date.day}/{head.date.month}/{head.date.year}, which is no date");
            var games = new List<GameWiseRow>(head.lottwisereport.Count);
            foreach (var g in head.lottwisereport)
            {
                string name = ReportText.NulFree(new string(g.lt_name)).Trim();
                string at = $"{name} on {ReportText.Date(date, "dd/MM/yyyy")}";
                decimal sale = ReportText.Cents(g.sale, "the sale of " + at), claim = ReportText.Cents(g.claim, "the claims of " + at);
                decimal purchase = ReportText.Cents(g.purches, "the purchase of " + at);
                games.Add(new GameWiseRow(name, sale, sale - purchase, claim, purchase - claim));
            }
            days.Add(new GameWiseDay(date, games));
        }
        return new GameWiseSheet(days, heads.Count > 0 && days.Count == 0);
    }

    private static readonly string[] s_rowLabels = ["Sale pts.", "Margin pts.", "Win pts.", "Diff pts."];
    private static readonly string[] s_totalLabels = ["Total Sale Points.", "Total Margin Points.", "Total Win Points.", "Total Diff Points."];

    /// <summary>The print text: "--" ends each line; the head, per day its date and per game its name and four figures, then the totals.</summary>
    public string PrintText(DateTime serverNow, string agent, DateTime from, DateTime to)
    {
        var text = new StringBuilder();
        text.Append(DayWiseSheet.StyleLine).Append("--");
        text.Append("Date & Time :").Append(ReportText.Date(serverNow, "dd-MM-yyyy hh:mm:ss tt")).Append("--");
        text.Append("Agent code :").Append(agent).Append("--");
        text.Append("Date From :").Append(ReportText.Date(from, "dd-MM-yyyy")).Append("--");
        text.Append("Date To :").Append(ReportText.Date(to, "dd-MM-yyyy")).Append("--");
        foreach (var day in Days)
        {
            text.Append("       ").Append(day.DateText.PadLeft(10)).Append("--");
            foreach (var game in day.Games)
            {
                string[] cells = game.Cells;
                text.Append("  ").Append(game.Game).Append("--");
                for (int c = 0; c < s_rowLabels.Length; c++) DayWiseSheet.PrintLine(text, s_rowLabels[c], cells[c + 1]).Append("--");
            }
        }
        text.Append(DayWiseSheet.StyleLine).Append("--");
        text.Append("    ALL TOTAL ").Append("--");
        string[] totals = TotalCells;
        for (int c = 0; c < s_totalLabels.Length; c++)
        {
            DayWiseSheet.PrintLine(text, s_totalLabels[c], totals[c]);
            if (c < s_totalLabels.Length - 1) text.Append("--");
        }
        return text.ToString();
    }
}
