using System.Globalization;

namespace BetTerminal.Reports;

/// <summary>
/// One row of the previous-tickets list: its shown texts, the barcode its copy button puts on the clipboard,
/// and the key its view button opens the slip with.
/// </summary>
public sealed record PreviousTicketRow(
    string No, string DrawTime, string Qty, string Points, string Margin, string OutPoints, string Barcode, string IssueTime,
    string Status, TicketKey Key)
{
    public const string NoResultText = "No Result Found.";

    public static readonly string[] Columns = ["No", "Draw", "Qty", "Points", "Margin", "Win", "Barcode", "Issued", "Status"];

    public string[] Cells => [No, DrawTime, Qty, Points, Margin, OutPoints, Barcode, IssueTime, Status];

    private static readonly CultureInfo s_inv = CultureInfo.InvariantCulture;

    /// <summary>Row <paramref name="index"/> of the list (numbered from 1, whatever is scrolled into view).</summary>
    public static PreviousTicketRow Of(int index, Globals.zolt_custTran r)
    {
        string code = TicketSlip.SlipGameCode(r.lt_type, r.lt_code);
        DateTime day = ReportText.TryDate(r.dr_date, out DateTime d) ? d : default;
        string time = ReportText.Time(r.draw_time, "hh:mm tt");
        string hm = ReportText.HourMinute(r.draw_time);
        DateTime draw = day;
        if (hm.Length == 5 && day != default)
            draw = day.AddHours((hm[0] - '0') * 10 + hm[1] - '0').AddMinutes((hm[3] - '0') * 10 + hm[4] - '0');
        // Issued at the server's wall clock, as every other time the terminal shows.
        DateTime issued = Globals.NsecToDT(r.tr_time).AddMinutes(-Globals.ServerTimeZone.tz_minuteswest);
        return new PreviousTicketRow(
            (index + 1).ToString(s_inv),
            " " + (day == default ? "" : ReportText.Date(day, "dd/MM/yyyy")) + "     " + time,
            r.play_cnt.ToString(s_inv),
            ReportText.Plain(Math.Round(r.amt, 2, MidpointRounding.ToEven)),
            "0",
            ReportText.Plain(r.winamt),
            ReportText.NulFree(r.Barcode).Trim(),
            issued.ToString("dd/MM/yyyy hh:mm", s_inv),
            r.is_cancel == 'Y' ? "Cancel" : "Active",
            new TicketKey(r.srv_trno, r.lt_type, draw, r.mrp_rate, code, r.lt_name ?? "", issued));
    }
}
