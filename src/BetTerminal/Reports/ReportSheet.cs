using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// The day-wise sale report screen, as far as the session state reaches it: the live instance, whether its
/// canvas is showing, and the labels of the chosen date range.
/// </summary>
public class ReportSheet : Component
{
    /// <summary>The live report screen; none while it is absent.</summary>
    public static ReportSheet? reportSheet;

    /// <summary>The report's canvas; the report is open while it is enabled.</summary>
    public Component? reportCanvas;

    public ITextTarget? Fromdate;
    public ITextTarget? Todate;

    /// <summary>Whether the live report screen shows its canvas.</summary>
    public static bool IsOpen =>
        Exists(reportSheet) && reportSheet!.reportCanvas is { } canvas && Exists(canvas) && canvas.Enabled;

    protected override void Wake() => reportSheet = this;

    protected override void OnDestroy()
    {
        if (reportSheet == this) reportSheet = null;
    }

    /// <summary>Shows a chosen date in the from-date (1) or to-date (2) label.</summary>
    public void ShowDate(int field, string text)
    {
        var label = field == 1 ? Fromdate : Todate;
        if (label != null) label.text = text;
    }
}
