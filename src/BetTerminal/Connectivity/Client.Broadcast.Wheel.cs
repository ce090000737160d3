/*
 * Passes drawn values to the wheel, reel and number-table screens through Globals, then starts
 * their animation or asks for a plain refresh. A timed result of another draw mostly just sets
 * RefreshNow; a current one stores its values, holds bet input with RestartBroadcastReseiver(true)
 * and sets the screen moving. The jackpot games also write their index into the first detail,
 * which has to happen before the result is listed. EndOfResult runs after the listing and reads
 * RefreshNow, so a hand-over must set that flag and never draw the strip itself.
 */
using System.Globalization;
using BetTerminal.Games.Matka;
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.Roulette;
using BetTerminal.Games.Scratch;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.ThreeDigit;

namespace BetTerminal.Connectivity;

// Result hand-over to the digit wheels, Matka and the number-table games, and the end-of-result
// calls that refresh their result strips. A timed result of an earlier draw is only listed.
public partial class Client
{
    /// <summary>
    /// In this scene a timed single-digit jackpot result is played by the main screen's StartAnim
    /// instead of the wheel's play.
    /// </summary>
    private const string PictureVariantScene = "SoratJP";

    /// <summary>
    /// Timed and on-demand values go into separate globals, each stored before RotateWheels is
    /// called. A current timed result with no wheel open is only listed.
    /// </summary>
    private void VidevuHandOver(BroadcastResult r)
    {
        if (r.Timed)
        {
            if (!IsCurrentDraw(r, Globals.timeLastDraw)) r.RefreshNow = true;
            else if (Live(WheelRotationScript.wheelRotationScript) is { } wheel)
            {
                Globals.RestartBroadcastReseiver(true);
                Globals.valTripleTimer = r.Value;
                wheel.RotateWheels();
            }
        }
        else if (r.Kind == 'O')
        {
            Globals.valTripleSpin = r.Value;
            // Without its screen open no draw is shown, and none may hold the input of another screen.
            if (Live(WheelRotationScript.wheelRotationScript) is { } spin)
            {
                Globals.RestartBroadcastReseiver(true);
                spin.RotateWheels();
            }
        }
    }

    /// <summary>
    /// The number goes into one global for both draw kinds, while the jackpot index has one for
    /// timed and one for on-demand draws.
    /// </summary>
    private void DodezuHandOver(BroadcastResult r)
    {
        if (r.Timed)
        {
            if (!IsCurrentDraw(r, Globals.timeLastDraw))
            {
                // A late result is marked too, because it still goes into the result list and
                // would otherwise show there without its jackpot index.
                MarkJackpot(r, r.JackpotIndex);
                r.RefreshNow = true;
            }
            else if (Live(TrippleJPWheelRotationScript.wheelRotationScript) is { } wheel)
            {
                Globals.valTrippleJPTimer = r.JackpotIndex;
                MarkJackpot(r, Globals.valTrippleJPTimer);
                Globals.RestartBroadcastReseiver(true);
                // Both the index and the number must be in place before the wheels are told to
                // turn.
                Globals.valTrippleJP = r.Value;
                wheel.RotateWheels();
            }
        }
        else if (r.Kind == 'O')
        {
            Globals.valTrippleJP = r.Value;
            Globals.valTrippleJPSpin = r.JackpotIndex;
            MarkJackpot(r, Globals.valTrippleJPSpin);
            // Input is held here even if no wheel is open; HandleResultBroadcast releases it again
            // when the steps report that the result screen is not open.
            Globals.RestartBroadcastReseiver(true);
            Live(TrippleJPWheelRotationScript.wheelRotationScript)?.RotateWheels();
        }
    }

    /// <summary>
    /// The two-digit jackpot wheels keep the same order as DodezuHandOver: store, mark, hold,
    /// rotate. A change to that order in one belongs in the other as well.
    /// </summary>
    private void RareduHandOver(BroadcastResult r)
    {
        if (r.Timed)
        {
            if (!IsCurrentDraw(r, Globals.timeLastDraw))
            {
                MarkJackpot(r, r.JackpotIndex);
                r.RefreshNow = true;
            }
            else if (Live(DoubleJPWheelRotationScript.wheelRotationScript) is { } wheel)
            {
                Globals.valDoubleJPTimer = r.JackpotIndex;
                MarkJackpot(r, Globals.valDoubleJPTimer);
                Globals.RestartBroadcastReseiver(true);
                Globals.valDoubleJP = r.Value;
                wheel.RotateWheels();
            }
        }
        else if (r.Kind == 'O')
        {
            Globals.valDoubleJP = r.Value;
            Globals.valDoubleJPSpin = r.JackpotIndex;
            MarkJackpot(r, Globals.valDoubleJPSpin);
            Globals.RestartBroadcastReseiver(true);
            Live(DoubleJPWheelRotationScript.wheelRotationScript)?.RotateWheels();
        }
    }

    /// <summary>
    /// Like the other jackpot wheels, but a current timed result has two ways to play, chosen by
    /// the scene name.
    /// </summary>
    private void DidiziHandOver(BroadcastResult r)
    {
        if (r.Timed)
        {
            if (!IsCurrentDraw(r, Globals.timeLastDraw))
            {
                MarkJackpot(r, r.JackpotIndex);
                r.RefreshNow = true;
            }
            else if (Live(SingleJPRotateWheelScript.objRatatewheescript) is { } wheel)
            {
                // The wheel must be live even in the picture scene, although StartAnim is then
                // called on the main screen and the wheel itself is not played.
                Globals.valST = r.Value;
                Globals.valJackpotTimer = r.JackpotIndex;
                MarkJackpot(r, Globals.valJackpotTimer);
                Globals.RestartBroadcastReseiver(true);
                if (Globals.GetSceneName() == PictureVariantScene)
                    Live(SingleJPMainScript.mainScript)?.StartAnim(Globals.valST);
                else
                    wheel.play();
            }
        }
        else if (r.Kind == 'O')
        {
            Globals.valST = r.Value;
            Globals.valJackpotSpin = r.JackpotIndex;
            MarkJackpot(r, Globals.valJackpotSpin);
            Globals.RestartBroadcastReseiver(true);
            // An on-demand result always goes to the wheel, whichever scene is open.
            Live(SingleJPRotateWheelScript.objRatatewheescript)?.play();
        }
    }

    /// <summary>
    /// Has no jackpot index, so nothing is marked. Timed and on-demand digits are kept in separate
    /// globals, and each is stored before play is called.
    /// </summary>
    private void DizedaHandOver(BroadcastResult r)
    {
        if (r.Timed)
        {
            if (!IsCurrentDraw(r, Globals.timeLastDraw)) r.RefreshNow = true;
            else if (Live(STRotateWheelScript.objRatatewheescript) is { } wheel)
            {
                Globals.valSTTimer = r.Value;
                wheel.play();
                Globals.RestartBroadcastReseiver(true);
            }
        }
        else if (r.Kind == 'O')
        {
            Globals.valSTSpin = r.Value;
            Globals.RestartBroadcastReseiver(true);
            Live(STRotateWheelScript.objRatatewheescript)?.play();
        }
    }

    /// <summary>
    /// Both draw kinds run through the same local Reels step. An on-demand result without a screen
    /// takes no input hold and only asks for a refresh.
    /// </summary>
    private void MatkaHandOver(BroadcastResult r)
    {
        var screen = Live(MatkaMainScript.mainScript);
        if (r.Timed)
        {
            if (!IsCurrentDraw(r, Globals.timeLastDraw)) r.RefreshNow = true;
            else if (screen is not null) Reels(screen);
        }
        else if (r.Kind == 'O')
        {
            if (screen is null) r.RefreshNow = true;
            else Reels(screen);
        }

        void Reels(MatkaMainScript matka)
        {
            // Also receives the on-demand value; it has to be set before PlayAnimation.
            Globals.valMTKTimer = r.Value;
            matka.PlayAnimation();
            Globals.RestartBroadcastReseiver(true);
        }
    }

    /// <summary>
    /// Shows timed results by refreshing the strip, whether or not the draw is the current one.
    /// That test decides only the input hold, and it compares with PrevDrawtime, not with
    /// timeLastDraw as the wheel games do.
    /// </summary>
    private void Pick3HandOver(BroadcastResult r)
    {
        if (!r.Timed) return;
        r.RefreshNow = true;
        if (IsCurrentDraw(r, Globals.PrevDrawtime) && Live(FB_GameManager.obj_fb_gamemanager) is not null)
            Globals.RestartBroadcastReseiver(true);
    }

    /// <summary>
    /// Same rule as Pick3HandOver, with PrevDrawtime as the reference and its own screen: refresh
    /// for a timed result, hold only for the current draw with the screen open.
    /// </summary>
    private void DoubleDigitHandOver(BroadcastResult r)
    {
        if (!r.Timed) return;
        r.RefreshNow = true;
        if (IsCurrentDraw(r, Globals.PrevDrawtime) && Live(DDGameManager.instance) is not null)
            Globals.RestartBroadcastReseiver(true);
    }

    /// <summary>
    /// Holds input for every timed result without testing the draw or the screen, so it depends on
    /// HandleResultBroadcast to release a hold that no open screen owns.
    /// </summary>
    private void JokerHandOver(BroadcastResult r)
    {
        if (!r.Timed) return;
        Globals.RestartBroadcastReseiver(true);
        r.RefreshNow = true;
    }

    /// <summary>
    /// Refreshes like the other number tables, but tests the hold against timeLastDraw.
    /// </summary>
    private void FourDigitHandOver(BroadcastResult r)
    {
        if (!r.Timed) return;
        r.RefreshNow = true;
        if (IsCurrentDraw(r, Globals.timeLastDraw) && Live(GameManager4D.objgameManager4D) is not null)
            Globals.RestartBroadcastReseiver(true);
    }

    /// <summary>
    /// Shares valStopRSpin and boolAnimRunnig with the roulette. Both are set before the event is
    /// raised, so its handlers find the value stored and the animation marked as running.
    /// </summary>
    private void UpDownHandOver(BroadcastResult r)
    {
        if (!r.Timed) return;
        Globals.valStopRSpin = r.Value;
        Globals.RestartBroadcastReseiver(true);
        Globals.boolAnimRunnig = true;
        Globals.ACTION_START_ANIMATION?.Invoke(Globals.valStopRSpin);
        r.RefreshNow = true;
    }

    /// <summary>The jackpot index goes into the listed detail's prize number, right-aligned in two characters.</summary>
    private static void MarkJackpot(BroadcastResult r, int index)
    {
        // A result without details has nothing to mark.
        if (r.Details.Length == 0) return;
        // Index 3 becomes " 3" and 12 becomes "12", which fills both bytes and leaves nothing of
        // the old prize number in them. BroadcastResult.MarkJackpot writes the same form, so the
        // two must change together.
        string mark = string.Format(CultureInfo.InvariantCulture, "{0,2}", index);
        // JackpotValues refuses an index above 99, so the cut matters only for an index from
        // elsewhere: 100 would be stored as "10".
        if (mark.Length > 2) mark = mark[..2];
        r.Details[0].prize_no[0] = (byte)mark[0];
        r.Details[0].prize_no[1] = (byte)mark[1];
    }

    /// <summary>After the result is listed, the open screen's strip shows it when the hand-over asked for that.</summary>
    private static void EndOfResult(BroadcastResult r)
    {
        // A letter without a case here needs nothing after listing. HandleResultBroadcast settles
        // the history only after this stage, so the strips are drawn before the rows take the
        // result.
        switch (r.Letter)
        {
            case 'C':
                // The win totals are cleared for every result of the game, refreshed or not, so
                // those of the previous draw do not carry over.
                TripleMainScript.totalSingleBetWin = TripleMainScript.totalDoubleBetWin = TripleMainScript.totalTripleBetWin = 0;
                // boolAnimover must be true as well: a late result that arrives while the wheels
                // still turn goes into the list without redrawing the strip.
                if (r.RefreshNow && Live(TripleMainScript.mainScript) is { } videvu && TripleMainScript.boolAnimover)
                    videvu.ShowTripleResult(true);
                break;
            case 'P':
                TrippleJPMainScript.totalSingleBetWin = TrippleJPMainScript.totalDoubleBetWin = TrippleJPMainScript.totalTripleBetWin = 0;
                if (r.RefreshNow && Live(TrippleJPMainScript.mainScript) is { } dodezu && TrippleJPMainScript.boolAnimover)
                    dodezu.ShowTripleResult(true);
                break;
            case 'E':
                DoubleMainSCript.totalSsinglebetwin = DoubleMainSCript.totalDoubleBetWin = DoubleMainSCript.totalFsinglebetwin = 0;
                // Same condition as for the triple wheels, with the totals cleared first.
                if (r.RefreshNow && Live(DoubleMainSCript.objDoubleMainSCript) is { } raredu && DoubleMainSCript.boolAnimover)
                    raredu.ShowDoubleResult(true);
                break;
            case 'G':
                if (r.RefreshNow && Live(DDGameManager.instance) is { } dd) dd.ShowDDReult(true);
                break;
            case 'J':
                // Raised as an event, so with no subscriber nothing happens.
                if (r.RefreshNow) Globals.SHOW_RESULT?.Invoke(true);
                break;
            case '4':
                if (r.RefreshNow && Live(FB_GameManager.obj_fb_gamemanager) is { } pick3) pick3.Show3DigitReult();
                break;
            case 'R':
                // Only a flag is raised, and not during an animation, so a late result does not
                // bring the list up over a turning wheel.
                if (r.RefreshNow && !Globals.boolAnimRunnig) TopRightCamera.boolShowList = true;
                break;
            case 'O':
                // The pattern needs a live wheel whose resetAnimFlag is false; with no wheel, or
                // the flag set, the strip is left alone.
                if (r.RefreshNow && Live(SingleJPMainScript.mainScript) is { } didizi
                    && Live(SingleJPRotateWheelScript.objRatatewheescript) is { resetAnimFlag: false })
                    didizi.ShowSingletargetResult(true);
                break;
            case 'A':
                if (r.RefreshNow && Live(STMainScript.mainScript) is { } dizeda
                    && Live(STRotateWheelScript.objRatatewheescript) is { resetAnimFlag: false })
                    dizeda.ShowSingletargetResult(true);
                break;
            case 'M':
                if (r.RefreshNow && Live(MatkaMainScript.mainScript) is { } matka) matka.ResultBar(true);
                break;
            case 'X':
                // Needs no RefreshNow, which ScratchResult never sets: an open scratch screen is
                // refreshed each time this case is reached.
                Live(ScratchMainScript.mainScript)?.ResultBar();
                break;
            case 'F':
                if (r.RefreshNow && Live(GameManager4D.objgameManager4D) is { } fourDigit) fourDigit.SeriesReult();
                break;
        }
    }
}
