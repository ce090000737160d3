using System.Collections;
using BetTerminal.Games.Board;
using BetTerminal.Games.Wheels;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.SingleDigit.RareduDureviz;

// One Raredu Dureviz round: the sale, the last bet, double-up, undo, the per-kind clears, the clear of the
// board, the countdown with its closing, and a closed draw whose result never comes.
public partial class DoubleMainSCript
{
    public const string UpperOnFirstText = "You Reached UpperLimt On UpperSingleBet";
    public const string UpperOnSecondText = "You Reached UpperLimt On LowerSingleBet";
    public const string UpperOnPairText = "You Reached UpperLimt On DoubleBet";

    internal static int[] TableOf(string tag) => tag switch
    {
        DoubleTag => DoubleNumber,
        FsingleTag => FsingleNumber,
        SsingleTag => SsingleNumber,
        _ => Array.Empty<int>(),
    };

    internal static void Redraw(string tag, int n)
    {
        switch (tag)
        {
            case DoubleTag: if ((uint)n < 100 && Exists(m_DoubleJPBetbuttonScript[n])) m_DoubleJPBetbuttonScript[n]!.GUIUpdate(); break;
            case FsingleTag: DoubleJPFsingleBetbuttonScript.Button(n)?.GUIUpdate(); break;
            case SsingleTag: DoubleJPSsingleBetbuttonScript.Button(n)?.GUIUpdate(); break;
        }
    }

    public void RedrawAll()
    {
        for (int i = 0; i < 100; i++) Redraw(DoubleTag, i);
        for (int i = 0; i < 10; i++) { Redraw(FsingleTag, i); Redraw(SsingleTag, i); }
    }

    /// <summary>
    /// Checks every stake against its kind's limits and sells the board. A stake outside them is refused
    /// with the crossed limit and the board stays open as it is.
    /// </summary>
    protected override void Sell()
    {
        templastbet = false;
        if (!StakeLimits.BoardWithin(
                (FsingleNumber, Globals.m_doubleFSingleMinLimit, Globals.m_doubleFSingleMaxLimit),
                (SsingleNumber, Globals.m_doubleSSingleMinLimit, Globals.m_doubleSSingleMaxLimit),
                (DoubleNumber, Globals.m_doubleDoubleMinLimit, Globals.m_doubleDoubleMaxLimit)))
            return;
        UIInteractable = false;
        On(Exitbutton, false);
        On(plusButton, false);
        On(minusButton, false);
        On(zoomOnButton, false);
        On(zoomOffButton, false);
        FamiliesOff();
        if (Exists(NumberTableZoom.ObjnumberTableZoom) && NumberTableZoom.ObjnumberTableZoom.Zoom) NumberTableZoom.ObjnumberTableZoom.ZoomFalse();
        bool staked = StakeTables.Any(FsingleNumber) || StakeTables.Any(SsingleNumber) || StakeTables.Any(DoubleNumber);
        bool sent = SendSale();
        On(clearButton, false);
        On(undobutton, false);
        On(lastBetButton, false);
        On(objPlay, false);
        On(hisotryButton, false);
        Controls.SetActive(lastBetButton, true);
        Controls.SetActive(doubleUpButton, false);
        if (!sent)
        {
            // Nothing went out (an empty board, or a refusal the link has said): the board opens again.
            if (Globals.boolInteractable) UIInteractable = true;
            On(Exitbutton, true);
            ModeButtonsOn();
            return;
        }
        if (IsOnDemand) AwaitDraw();
        if (staked) Spots.SaveLastBet();
    }

    /// <summary>The board of a sale whose reply never came is cleared (this screen counts no refusal for it).</summary>
    protected override void UnansweredSaleDropped() => ClearBets();

    public void OnClickLastBet()
    {
        var step = Spots.ReplayLastBet(() =>
        {
            ClearBets();
            On(undobutton, true);
            Controls.SetActive(doubleUpButton, true);
            Controls.SetActive(lastBetButton, false);
        });
        if (step is not { Count: > 0 }) return;
        Controls.SetActive(doubleUpButton, true);
        On(doubleUpButton, true);
        On(lastBetButton, false);
        Controls.SetActive(lastBetButton, false);
        Spots.Undo.Push(step);
    }

    /// <summary>Doubles the stakes that the last bet holds too; one that would pass its kind's maximum refuses the whole action, naming that kind.</summary>
    public void DoubleBet() => Spots.DoubleUp(IsTimed, UIInteractable);

    public void Undone() => Spots.TakeBack(() =>
    {
        On(undobutton, false);
        On(doubleUpButton, false);
        Controls.SetActive(doubleUpButton, false);
        Controls.SetActive(lastBetButton, true);
        On(lastBetButton, isLastBetPresent);
    });

    public void FsingleBetReset(Button? pressed = null) => Reset(FsingleTag);
    public void SsingleBetReset(Button? pressed = null) => Reset(SsingleTag);
    public void DoubleBetReset(Button? pressed = null) => Reset(DoubleTag);

    /// <summary>The clear button: the three kinds at once, three undo records.</summary>
    public void ClearPressed()
    {
        FsingleBetReset();
        SsingleBetReset();
        DoubleBetReset();
    }

    private void Reset(string tag)
    {
        if (!Globals.boolInteractable) return;
        Spots.ClearKind(Spots.KindOf(tag)!);
        if (TotalBet == 0 && SceneObject.Exists(doubleUpButton) && doubleUpButton.ActiveSelf)
        {
            On(doubleUpButton, false);
            Controls.SetActive(doubleUpButton, false);
            Controls.SetActive(lastBetButton, true);
            On(lastBetButton, true);
        }
        int w = ((winno % 100) + 100) % 100;
        var marker = tag switch
        {
            FsingleTag => DoubleJPFsingleBetbuttonScript.Button(w / 10)?.m_win,
            SsingleTag => DoubleJPSsingleBetbuttonScript.Button(w % 10)?.m_win,
            _ => Exists(m_DoubleJPBetbuttonScript[w]) ? m_DoubleJPBetbuttonScript[w]!.m_win : null,
        };
        Controls.SetActive(marker, false);
    }

    /// <summary>The board emptied and opened (nothing while bet input is held).</summary>
    public override void ClearBets()
    {
        if (!Globals.boolInteractable) return;
        // What the next draw may mark as won is only a board its sale has confirmed again.
        templastbet = false;
        FsingleBetReset();
        SsingleBetReset();
        DoubleBetReset();
        Controls.SetActive(MaskImage, false);
        Globals.SelectedAdvanceDraw.Clear();
        Globals.doublebetCount = 0;
        TotalBet = 0;
        // The shown win stays in its box until the next round (RoundWin); the next draw's credits count from 0.
        Globals.totalWin = 0;
        Globals.m_winObj.Clear();
        Spots.Undo.Clear();
        Controls.SetActive(doubleUpButton, false);
        Controls.SetActive(lastBetButton, true);
        On(lastBetButton, isLastBetPresent);
        On(Exitbutton, true);
        On(hisotryButton, true);
        Controls.SetActive(WinPopup, false);
        UIInteractable = true;
        ModeButtonsOn();
        On(Resultbtn, true);
        On(Reportbtn, true);
        FamiliesOff();
        On(undobutton, false);
    }

    private void ModeButtonsOn()
    {
        On(plusButton, true);
        On(minusButton, true);
        On(zoomOnButton, true);
        On(zoomOffButton, true);
    }

    // ------------------------------------------------------------ the countdown

    internal override bool CountdownStep()
    {
        var remaining = Globals.timeLastDraw - Globals.GetServerTime();
        Globals.timeRemaining = remaining;
        int t = (int)remaining.TotalSeconds;
        var text = SceneObject.Exists(objCountdownTimer) && objCountdownTimer.ChildCount > 0 ? objCountdownTimer.GetChild(0).GetComponent<Text>() : null;
        // The text changes once a second; rewriting it each frame would only make garbage.
        if (t != counter || text != null && text.Content.Length == 0)
            if (text != null) text.Content = Globals.GetRemainingTime() ?? "";
        counter = t;
        if (t > 5 && boolclipUnder5 && Globals.boolInteractable)
        {
            UIInteractable = true;
            On(hisotryButton, true);
        }
        if (t <= 5 && boolclipUnder5) CloseBetting();
        if (text != null) text.Color = CountdownColor(t);
        if (t > 0) return false;
        boolclipUnder5 = true;
        return true;
    }

    private void CloseBetting()
    {
        Controls.SetActive(MaskImage, true);
        if (Exists(NumberTableZoom.ObjnumberTableZoom) && NumberTableZoom.ObjnumberTableZoom.Zoom) NumberTableZoom.ObjnumberTableZoom.ZoomFalse();
        Globals.boolInteractable = false;
        UIInteractable = false;
        On(plusButton, false);
        On(minusButton, false);
        On(zoomOnButton, false);
        On(zoomOffButton, false);
        reports?.CloseAll();
        Controls.SetActive(Reportpopup, false);
        CloseWidgetPanels();
        On(Resultbtn, false);
        On(Reportbtn, false);
        On(hisotryButton, false);
        On(lastBetButton, false);
        On(Exitbutton, false);
        if (historyCanvas != null && !historyCanvas.IsDestroyed && historyCanvas.Enabled)
        {
            historyCanvas.Enabled = false;
            HistoryClose();
        }
        boolclipUnder5 = false;
        BettingClosedWhileWaiting();
        StartRoutine(ClosingSounds());
    }

    private IEnumerator ClosingSounds()
    {
        PlaySound(s => s.NoMoreBetSound);
        for (countUner5 = 0; countUner5 < 5; countUner5++)
        {
            PlaySound(s => s.Timer);
            yield return Wait.Seconds(1);
        }
        countUner5 = 0;
    }

    protected override bool ClosedForDraw => IsTimed && (counter <= 5 || !boolAnimover || _showing);

    /// <summary>A closed timed draw holds the board until its result is shown.</summary>
    protected override bool HeldForResult => IsTimed && !Globals.boolInteractable && boolAnimover && !_showing && counter <= 0;

    protected override void ResultGivenUp() => counter = 1000;
}
