using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// The previous-tickets window of the lottery-style screens: it opens when a screen's info button raises
/// the info event, shows the list panel and closes by its own button (the tab bar comes back then).
/// </summary>
public class LotteryInfoCanvas : Component
{
    public const string TitleText = "View Previous Game";

    public static LotteryInfoCanvas? instance;

    /// <summary>The window; open while shown.</summary>
    public SceneObject? selfCanvas;
    public SceneObject? PreviousGamePanel;
    public Text? CloseTxt;

    public bool IsOpen => SceneObject.Exists(selfCanvas) && selfCanvas.ActiveSelf;

    protected override void Wake() => instance = this;

    protected override void OnEnable() => Globals.ACTION_OPEN_INFOPANEL += OpenInfoPanel;

    protected override void OnDisable() => Globals.ACTION_OPEN_INFOPANEL -= OpenInfoPanel;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Opens the window on a fresh list of today's tickets.</summary>
    public void OpenInfoPanel()
    {
        selfCanvas?.SetActive(true);
        PreviousGamePanel?.SetActive(true);
        ReportScreen.ShowTabs(false);
        ReportScreen.SetText(CloseTxt, TitleText);
        InforamtionPanel.ShowInfo?.Invoke();
    }

    public void CloseCanvas()
    {
        if (!IsOpen) return;
        InforamtionPanel.TickeinfoClose?.Invoke();
        if (Exists(SPOTPrivouesTicket._priveticket)) SPOTPrivouesTicket._priveticket.CloseViewData();
        selfCanvas?.SetActive(false);
        ReportScreen.ShowTabs(true);
    }
}
