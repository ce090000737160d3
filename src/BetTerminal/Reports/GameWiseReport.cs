using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// The game-wise sale report screen, as far as the session state reaches it: the live instance, whether its
/// canvas is showing, and the labels of the chosen date range.
/// </summary>
public class GameWiseReport : Component
{
    /// <summary>The live report screen; none while it is absent.</summary>
    public static GameWiseReport? gameWiseReport;

    /// <summary>The report's canvas; the report is open while it is enabled.</summary>
    public Component? gamewisereportCanvas;

    public ITextTarget? Fromdate;
    public ITextTarget? Todate;

    /// <summary>Whether the live report screen shows its canvas.</summary>
    public static bool IsOpen =>
        Exists(gameWiseReport) && gameWiseReport!.gamewisereportCanvas is { } canvas && Exists(canvas) && canvas.Enabled;

    protected override void Wake() => gameWiseReport = this;

    protected override void OnDestroy()
    {
        if (gameWiseReport == this) gameWiseReport = null;
    }

    /// <summary>Shows a chosen date in the from-date (1) or to-date (2) label.</summary>
    public void ShowDate(int field, string text)
    {
        var label = field == 1 ? Fromdate : Todate;
        if (label != null) label.text = text;
    }
}
