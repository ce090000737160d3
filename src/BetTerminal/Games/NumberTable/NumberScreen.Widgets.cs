using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable;

// The shell's shared widgets on a number screen: the advance-draw panel re-totals this screen's
// tables, the reprint panel, the report pop-up and the function keys.
public abstract partial class NumberScreen
{
    private void BindWidgets()
    {
        if (Exists(advanceDraw))
        {
            advanceDraw.TotalBetRecompute = RecomputeTotal;
            advanceDraw.m_AdvanceDrawCountOnMainScreen = advanceDrawBadge;
            advanceDraw.ShowBadge();
        }
        if (Exists(shortcuts)) shortcuts.Actions = Shortcuts();
    }

    /// <summary>What the function keys do on this screen.</summary>
    protected virtual ShortcutActions Shortcuts() => new()
    {
        Buy = Play,
        Cancel = CancelTicket,
        Reprint = ReprintTicket,
        ReportPopup = OpenReportPop,
        CloseReportPopup = ColseReportPop,
        Results = OpenResultCanvas,
        AdvanceDraws = OpenAdvanceDrawCanvas,
        Clear = ResetData,
        Barcode = () => ShortcutActions.FocusBarcode(ShortcutActions.ShellScanField()),
        BarcodeOff = () => ShortcutActions.UnlightBarcode(ShortcutActions.ShellScanField()),
    };

    public void CancelTicket() => TicketCancel.Ask();

    public void ReprintTicket()
    {
        DialogsOff();
        if (Exists(reprintPanel)) reprintPanel.SceneObject.SetActive(true);
    }

    public void OpenReportPop()
    {
        DialogsOff();
        Controls.SetActive(Reportpopup, true);
    }

    /// <summary>The screen's own dialogs (a lucky pick) that the reprint panel and the report chooser replace.</summary>
    protected virtual void DialogsOff() { }

    public void ColseReportPop() => Controls.SetActive(Reportpopup, false);

    /// <summary>The result sheet of the server's day (the sale reports take the server's date themselves).</summary>
    public virtual void OpenResultCanvas()
    {
        Globals.SelectedDateCalendare = Globals.GetServerTime();
        if (reports?.Results is { IsDestroyed: false } sheet) sheet.Open(Globals.SelectedDateCalendare);
    }

    public void OpenReportCanvas()
    {
        ColseReportPop();
        reports?.OpenDayWise();
    }

    public void OpenGamwiseReport()
    {
        ColseReportPop();
        reports?.OpenGameWise();
    }

    /// <summary>The advance-draw panel, for timed draws while more than 5 seconds remain and no sale is out.</summary>
    public void OpenAdvanceDrawCanvas()
    {
        if (!IsTimed || !Exists(advanceDraw) || !AdvanceDrawGate.Open || !Globals.boolInteractable) return;
        advanceDraw.AdvanceDrawCreate();
    }

    /// <summary>The information button: the lottery information panel answers it (nothing happens without one).</summary>
    public void OpenInfo() => Globals.ACTION_OPEN_INFOPANEL?.Invoke();

    /// <summary>What the balance shows while hidden.</summary>
    public const string HiddenBalanceText = "******";

    /// <summary>The masked balance shown in the balance's place while it is hidden.</summary>
    public Text? BalanceHideText;

    /// <summary>The balance button's caption: what a click will do.</summary>
    public Text? BalanceButtonText;

    /// <summary>1 while the balance shows, 0 while it is hidden (the screen opens with it hidden).</summary>
    public int count;

    /// <summary>The balance button: the balance and its mask take turns.</summary>
    public void OnClikedBalanceHideUnhide() => ShowBalance(count == 0);

    private void ShowBalance(bool shown)
    {
        count = shown ? 1 : 0;
        if (BalanceText != null) BalanceText.SceneObject.SetActive(shown);
        if (BalanceHideText != null) BalanceHideText.SceneObject.SetActive(!shown);
        if (BalanceButtonText != null) BalanceButtonText.Content = shown ? "HIDE" : "SHOW";
    }

    /// <summary>
    /// The logout button ends the program, but not while a sale awaits its reply: the ticket's fate is
    /// not known yet, and the reply says what was sold.
    /// </summary>
    public void OnClickedLogout()
    {
        if (SaleReplyAwaited || Globals.IsProccessCheck)
        {
            MessageBox.Show(SaleAwaitedText);
            return;
        }
        World.Platform.Quit();
    }

    public const string SaleAwaitedText = "Please wait: the sale awaits the server's reply ...!";
}
