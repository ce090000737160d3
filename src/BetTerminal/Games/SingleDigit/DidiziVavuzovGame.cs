/*
 * Connects the one-digit jackpot game to the shared code for results, sales, tickets, history and
 * auto play. A broadcast result is read by ReadResult and passed to HandOver, which stores the
 * digit and jackpot index in Globals and starts the animation, or asks for a refresh that
 * EndResult carries out. The wheel and the main screen are reached through their static
 * references, checked with Live, because either may be gone when a call comes. Digit lines, ticket
 * entries and payouts are delegated to DizedaVavodiGame.
 */
using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.SingleDigit;

/// <summary>Didizi Vavuzov, the one-digit wheel with a jackpot multiplier (a picture look in its own scene).</summary>
internal sealed class DidiziVavuzovGame : GameSeam
{
    public override char Letter => 'O';

    public override GameReports Reports { get; } = new DidiziVavuzovReports();

    /// <summary>The second title of the game, shown in its scene of that name.</summary>
    private const string FunTimerScene = "FUNTIMER";

    /// <summary>
    /// The live wheel's SphereLooks goes along as the range of jackpot indices the screen takes, or
    /// null when no wheel is open. The drawn value itself must be a digit from 0 to 9.
    /// </summary>
    public override void ReadResult(Client.BroadcastResult r) =>
        r.JackpotValues(Live(SingleJPRotateWheelScript.objRatatewheescript)?.SphereLooks, t => r.Digits(t, 0, 1, '0', '9', "a digit"));

    /// <summary>
    /// The Globals values must be set before the animation starts, because the wheel reads its
    /// digit from valST and may take its multiplier from the two jackpot values. A timed result for
    /// the current draw is stored only while a wheel is live; an on-demand one is stored either
    /// way.
    /// </summary>
    public override void HandOver(Client.BroadcastResult r, Client link)
    {
        if (r.Timed)
        {
            if (!r.IsCurrentDraw(Globals.timeLastDraw))
            {
                // A result of another draw is not animated and leaves valST alone, so it cannot
                // change the digit on show; it only asks for the result list to be refreshed.
                r.MarkJackpot(r.JackpotIndex);
                r.RefreshNow = true;
            }
            else if (Live(SingleJPRotateWheelScript.objRatatewheescript) is { } wheel)
            {
                Globals.valST = r.Value;
                Globals.valJackpotTimer = r.JackpotIndex;
                r.MarkJackpot(Globals.valJackpotTimer);
                Globals.RestartBroadcastReseiver(true);
                if (Globals.GetSceneName() == SpotTicket.PictureScene)
                    Live(SingleJPMainScript.mainScript)?.StartAnim(Globals.valST);
                else
                    wheel.play();
            }
        }
        else if (r.OnDemand)
        {
            Globals.valST = r.Value;
            Globals.valJackpotSpin = r.JackpotIndex;
            r.MarkJackpot(Globals.valJackpotSpin);
            Globals.RestartBroadcastReseiver(true);
            Live(SingleJPRotateWheelScript.objRatatewheescript)?.play();
        }
    }

    public override bool ResultScreenOpen => Live(SingleJPRotateWheelScript.objRatatewheescript) is not null || Live(SingleJPMainScript.mainScript) is not null;

    public override bool ListsFirstDetail => true;

    public override void EndResult(Client.BroadcastResult r)
    {
        // The refresh waits for resetAnimFlag to be clear. While it is set, the list is left to
        // showWin, which calls ShowSingletargetResult itself when the spin ends and then clears
        // the flag.
        if (r.RefreshNow && Live(SingleJPMainScript.mainScript) is { } screen
            && Live(SingleJPRotateWheelScript.objRatatewheescript) is { resetAnimFlag: false })
            screen.ShowSingletargetResult(true);
    }

    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => Lines;

    public override void ClearScreen() => Live(SingleJPMainScript.mainScript)?.ClearBets();

    public override void RefreshLastSale() => Live(SingleJPMainScript.mainScript)?.GetLastTranWithSale();

    public override string TicketTitle(string scene) => scene == FunTimerScene ? "FUNTIMER --" : "DIDIZI VAVUZOV TIMER --";

    public override void MakeRowArrays(Globals.history_struct row) => DizedaVavodiGame.DigitRowArrays(row);

    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader) => DizedaVavodiGame.DigitEntry(t);

    /// <summary>The drawn digit first and the multiplier fourth, as the bet detail reads them.</summary>
    public override string? HistoryResult(Client.BroadcastResult r) => JackpotResultText(r.Value.ToString(System.Globalization.CultureInfo.InvariantCulture), r.JackpotIndex);

    /// <summary>
    /// The drawn number, two spaces, then the multiplier (the jackpot index plus one). A multiplier of
    /// two digits is left out: a detail reading one character would pay it wrongly, and without it
    /// pays at 1 unmarked.
    /// </summary>
    internal static string JackpotResultText(string number, int jackpotIndex)
    {
        // For digit 7, index 0 gives "7  1" and index 3 gives "7  4". Index -1 (no jackpot) and
        // index 9 (a multiplier of 10) both give just "7".
        int multiplier = jackpotIndex + 1;
        return multiplier is >= 1 and <= 9 ? number + "  " + multiplier.ToString(System.Globalization.CultureInfo.InvariantCulture) : number;
    }

    /// <summary>
    /// A ticket takes one row per stake line, however many kinds there are.
    /// </summary>
    public override int? TicketRowCount(int lines, int kinds) => lines;

    public override int PricedTotal(long total) => Client.WholePart(Globals.SingleMrp * total);

    public override bool ReadsAnnouncedLines => false;

    public override void StorePayouts(ref ZoltReply reply, float mrp, int lines) =>
        DizedaVavodiGame.StoreOneDigitPayouts(ref reply, mrp, lines);

    public override string? HistoryHeading(bool timed) => timed ? "Didizi Vavuzov Timer History" : "Didizi Vavuzov Spin History";

    public override int LevelValuesRow => 9;

    /// <summary>
    /// The stakes come from the static singleBet table and the count from the screen's buttons, so
    /// with no screen the count is 0.
    /// </summary>
    private static void Lines(SaleWriter w) =>
        DizedaVavodiGame.DigitLines(w, SingleJPMainScript.singleBet, SingleJPMainScript.mainScript?.singleBetButtons.Count ?? 0);

    public override AutoPlayBinding? AutoPlay()
    {
        // The binding's actions belong to this one screen object, so a rebuilt scene needs a new
        // binding. With no live screen there is nothing to drive and the result is null.
        if (Live(SingleJPMainScript.mainScript) is not { } s) return null;
        return new AutoPlayBinding
        {
            Clear = s.ClearBets,
            Play = s.Play,
            LastBet = s.OnClickLastBet,
            LastBetAvailable = s.isLastBetAvailable,
            Spin = AutoPlayBinding.ControlOn(s.objPlay),
            ClearButton = DizedaVavodiGame.Target(s.clearButton),
            DoubleUp = DizedaVavodiGame.Target(s.m_doubleUpButton),
            Undo = DizedaVavodiGame.Target(s.undoButton),
            DeleteBet = s.m_removeToggle is { IsDestroyed: false } t ? t.AsToggleTarget() : null,
            History = DizedaVavodiGame.Target(s.history),
            Info = DizedaVavodiGame.Target(s.info),
            LastBetButton = DizedaVavodiGame.Target(s.m_lastBetButton),
            // The odd and even stakes would change the stake between turns.
            AlsoLocked = new[] { DizedaVavodiGame.Target(s.m_oddBut), DizedaVavodiGame.Target(s.m_evenButt) }.OfType<IInteractableTarget>().ToArray(),
        };
    }
}
