/*
 * Turns a checked BroadcastResult into what the roulette, Keno, card, dice, race and scratch
 * screens show. The methods branch on the draw kind: a timed result must belong to the draw being
 * run before it may animate, while an on-demand one ('O') skips that test. For the animated games
 * the result goes into Globals before the animation is started or flagged, and
 * RestartBroadcastReseiver(true) holds bet input meanwhile. HandOver picks the wheel and number
 * games' method by letter. The Keno, card and scratch methods call SettleHistory themselves,
 * because HandleResultBroadcast returns before its own settling when a game keeps its own results.
 */
using BetTerminal.Games.CardTable;
using BetTerminal.Games.Keno;
using BetTerminal.Games.Roulette;
using BetTerminal.Games.Scratch;
using BetTerminal.Games.ThreeDice;
using Engine;

namespace BetTerminal.Connectivity;

// Result hand-over to roulette, Keno, the card tables, Three Dice, the race and the scratch card.
// Keno, the card tables and the scratch card keep their own lists and settle their rows with the
// winnings that the record-database link reports per ticket.
public partial class Client
{
    /// <summary>The European wheel's pockets in wheel order.</summary>
    private static readonly int[] EuropeanWheelOrder =
        [3, 26, 0, 32, 15, 19, 4, 21, 2, 25, 17, 34, 6, 27, 13, 36, 11, 30, 8, 23, 10, 5, 24, 16, 33, 1, 20, 14, 31, 9, 22, 18, 29, 7, 28, 12, 35];

    /// <summary>
    /// Serves both as the bound of the random draw of a start position and as the index of the
    /// further collider armed together with position 0.
    /// </summary>
    private const int StartPositions = 7;

    private void KenoResult(BroadcastResult r)
    {
        // Settled before anything else: the winnings are queried here, and a query that throws
        // leaves the animation flag and the bet input untouched.
        SettleHistory(r, Settlement.Keno);
        var screen = Live(KenoMainScript.mainScript);
        if (r.Timed)
        {
            // A timed result of another draw, or one arriving with no Keno screen open, ends here
            // with only its history settled. An on-demand result carries on even without a screen.
            if (!IsCurrentDraw(r, Globals.timeLastDraw) || screen is null) return;
            // The clone keeps the screen's numbers apart from the result's own array.
            Globals.CurrentTimerResultArray = (int[])r.Numbers.Clone();
        }
        else if (r.Kind == 'O')
        {
            Globals.CurrentSpinResultArray = (int[])r.Numbers.Clone();
        }
        else
        {
            // A table draw ends here, settled but not animated.
            return;
        }
        Globals.boolKenoAnimation = true;
        Globals.RestartBroadcastReseiver(true);
        if (screen is not null) StartHostedRoutine(screen.StartAnimation());
    }

    /// <summary>
    /// Deals first, then settles and lists, and refreshes the strip last so that it can include the
    /// row just added.
    /// </summary>
    private void BaccaratResult(BroadcastResult r)
    {
        // Needs a non-empty first text: an empty one throws here, before this method has changed
        // anything.
        Globals.winnerBaccarat = r.Texts[0][..1];
        var screen = Live(BaccaratMainScript.mainScript);
        bool listOnly = false;
        if (r.Timed)
        {
            // A late timed result skips the dealing but is still settled and offered to the list.
            if (!IsCurrentDraw(r, Globals.timeLastDraw)) listOnly = true;
            else if (screen is not null) Deal(Globals.BaccaratTimerResultArray);
        }
        else if (r.Kind == 'O')
        {
            Deal(Globals.BaccaratSpinResultArray);
        }
        SettleHistory(r, Settlement.Baccarat);
        // The list must stay in time order for timed draws: with "101500" listed last, "101000" is
        // left out, and so is a second "101500". An empty list passes null, which accepts the
        // result.
        if (IsLaterResult(r, Globals.BaccaratResultList.Count == 0 ? null : Globals.BaccaratResultList[^1].draw_time))
            Globals.BaccaratResultList.Add(new Globals.baccarat_result { draw_time = ((ReadOnlySpan<byte>)r.Head.dr_time).ToArray(), ResultArray = [.. r.Texts] });
        if (listOnly && screen is not null) screen.ResultBar();

        // Fills the existing global array in place, so that array must be at least as long as the
        // result's card list. Input is held even when the table has not started and no animation
        // runs.
        void Deal(int[] cards)
        {
            r.Numbers.CopyTo(cards, 0);
            if (Globals.BaccaratStarted && screen is not null) StartHostedRoutine(screen.BaccartAnimation());
            Globals.RestartBroadcastReseiver(true);
        }
    }

    /// <summary>
    /// Follows the same order as BaccaratResult, but hands the screen the result's own Numbers
    /// array instead of copying the cards into an existing one.
    /// </summary>
    private void AndarBaharResult(BroadcastResult r)
    {
        Globals.winnerAndarBahar = r.Texts[0][..1];
        var screen = Live(ABMainScript.mainScriptObj);
        bool listOnly = false;
        if (r.Timed)
        {
            if (!IsCurrentDraw(r, Globals.timeLastDraw)) listOnly = true;
            else if (screen is not null)
            {
                // Set before Deal, which may start the animation that shows these cards.
                Globals.AB_TimerResultArray = r.Numbers;
                Deal();
            }
        }
        else if (r.Kind == 'O')
        {
            Globals.AB_SpinResultArray = r.Numbers;
            Deal();
        }
        SettleHistory(r, Settlement.AndarBahar);
        if (IsLaterResult(r, Globals.AB_ResultList.Count == 0 ? null : Globals.AB_ResultList[^1].draw_time))
            Globals.AB_ResultList.Add(new Globals.ab_result { draw_time = ((ReadOnlySpan<byte>)r.Head.dr_time).ToArray(), ResultArray = [.. r.Texts] });
        // Only a late result refreshes the strip from here; a dealt one leaves that to the
        // screen's own course.
        if (listOnly && screen is not null) screen.ResultBar();

        void Deal()
        {
            Globals.boolABAnimation = true;
            Globals.RestartBroadcastReseiver(true);
            if (screen is not null) StartHostedRoutine(screen.ABanimationStart());
        }
    }

    /// <summary>The card tables list a spin result always, a timed one only after the last one listed.</summary>
    private static bool IsLaterResult(BroadcastResult r, byte[]? lastListed)
    {
        // An on-demand result is listed whatever its time, so two with the same time both appear.
        if (r.Kind == 'O') return true;
        // Table draws stay out of the card lists.
        if (!r.Timed) return false;
        return lastListed is null
            || string.CompareOrdinal(WireText.Ascii(lastListed), WireText.Ascii(r.Head.dr_time)) < 0;
    }

    /// <summary>
    /// Replaces the whole result list with this result's details, one entry per detail under the
    /// same draw time, so entries of earlier draws are gone afterwards.
    /// </summary>
    private void ScratchResult(BroadcastResult r)
    {
        Globals.DrawResultList.Clear();
        foreach (var detail in r.Details) Globals.DrawResultList.Add(ResultEntry(r.Head, detail));
        // The strip is refreshed only after the list is refilled. Without an open screen, or for
        // another draw, input is not held.
        if (r.Timed && IsCurrentDraw(r, Globals.timeLastDraw) && Live(ScratchMainScript.mainScript) is { } screen)
        {
            screen.ResultBar();
            Globals.RestartBroadcastReseiver(true);
        }
        SettleHistory(r, Settlement.Scratch);
    }

    /// <summary>The wheel and number games' hand-over, by the open game's letter.</summary>
    private void HandOver(BroadcastResult r)
    {
        switch (r.Letter)
        {
            case 'R': RouletteHandOver(r); break;
            case 'C': VidevuHandOver(r); break;
            case 'P': DodezuHandOver(r); break;
            case '4': Pick3HandOver(r); break;
            case 'E': RareduHandOver(r); break;
            case 'G': DoubleDigitHandOver(r); break;
            case 'J': JokerHandOver(r); break;
            case 'D': RaceHandOver(r); break;
            case 'I': ThreeDiceHandOver(r); break;
            case 'M': MatkaHandOver(r); break;
            case 'O': DidiziHandOver(r); break;
            case 'A': DizedaHandOver(r); break;
            case 'F': FourDigitHandOver(r); break;
            case 'W': UpDownHandOver(r); break;
        }
    }

    /// <summary>
    /// Without a roulette screen nothing is shown or held. The American wheel positions its ball
    /// through StartBallAnimationPosition, while the European one arms colliders and, for a timed
    /// draw, turns the inner wheel.
    /// </summary>
    private void RouletteHandOver(BroadcastResult r)
    {
        if (Live(RouletteMainScript.m_roulMainScript) is not { } screen) return;
        bool american = Globals.GetSceneName() == AmericanRouletteScene;
        var camera = Live(CameraScript.cameraScriptObj);
        var ball = Live(BallAnimScript.thisObj);
        int pocket = r.Value;
        if (american && Globals.IsZoomArRoulette) camera?.topMiddleAnimator?.SetBool("CameraZoomAnimation", true);

        if (r.Timed)
        {
            if (!IsCurrentDraw(r, Globals.timeLastDraw))
            {
                // A late result is not animated; EndOfResult reads this flag and brings up the
                // result list instead, unless an animation is running.
                r.RefreshNow = true;
                return;
            }
            ShowDrawLabels(screen);
            Globals.valStopRTimer = pocket;
            Globals.RestartBroadcastReseiver(true);
            // Drawn before SeedFromDrawTime, so this position continues the generator's earlier
            // sequence. The table and spin branches seed first, so there the position repeats for
            // the same draw time.
            StartTriggerScript.outtrig = World.Random.Range(0, StartPositions);
            if (!american)
            {
                ArmPocket(ball, Globals.valStopRTimer);
                ZoomEuropeanWheel(screen);
                ArmStartPosition(camera, StartTriggerScript.outtrig);
                // Position 0 has two colliders, at indexes 0 and 7, and both must be armed.
                if (StartTriggerScript.outtrig == 0) ArmStartPosition(camera, StartPositions);
                // For start position 2 and pocket 0, which stands at index 2 of the wheel order,
                // the angle is 2 * 45 - 2 * 9 + 10 = 82 degrees.
                Globals.EuropeanInnerWheelToRotate = InnerWheelAngle(StartTriggerScript.outtrig, Globals.valStopRTimer);
                ball?.InnerWheelAnimator?.SetBool("InnerWhellBool", true);
                if (Live(StartTriggerScript.starttriggerobj) is { } trigger)
                {
                    if (SceneObject.Exists(trigger.innerWheel))
                        trigger.innerWheel.Transform.LocalEulerAngles = new(0, Globals.EuropeanInnerWheelToRotate, 0);
                    // The surface is set back to no local turn, leaving the angle to the inner
                    // wheel alone.
                    if (SceneObject.Exists(trigger.InnerWheelPolysurface))
                        trigger.InnerWheelPolysurface.Transform.LocalEulerAngles = default;
                }
            }
            if (camera is not null) StartHostedRoutine(camera.CameraAnimationStart());
            SeedFromDrawTime();
            if (american) Live(StartBallAnimationPosition.starBallAnimationObj)?.starBallPostionToStartAnimation();
        }
        else if (r.Kind == 'T')
        {
            ShowDrawLabels(screen);
            // A table draw folds the American double zero into 0, so both results arm the trigger
            // at index 0.
            Globals.valStopRTable = pocket == AmericanDoubleZero ? 0 : pocket;
            ArmPocket(ball, Globals.valStopRTable);
            Globals.RestartBroadcastReseiver(true);
            if (camera is not null) StartHostedRoutine(camera.CameraAnimationStart());
            SeedFromDrawTime();
            StartTriggerScript.outtrig = World.Random.Range(0, StartPositions);
            ArmStartPosition(camera, StartTriggerScript.outtrig);
        }
        else if (r.Kind == 'O')
        {
            ShowDrawLabels(screen);
            Globals.valStopRSpin = pocket;
            Globals.RestartBroadcastReseiver(true);
            SeedFromDrawTime();
            StartTriggerScript.outtrig = World.Random.Range(0, StartPositions);
            if (!american)
            {
                ArmStartPosition(camera, StartTriggerScript.outtrig);
                ZoomEuropeanWheel(screen);
            }
            if (camera is not null) StartHostedRoutine(camera.CameraAnimationStart());
            if (american) Live(StartBallAnimationPosition.starBallAnimationObj)?.starBallPostionToStartAnimation();
        }
    }

    /// <summary>
    /// Freezes the draw time for the animation: HandleResultBroadcast overwrites resultdrawtime
    /// with each broadcast, even one of another game, while AnimationDrawTime keeps the value shown
    /// here. The flag set at the end keeps EndOfResult from opening the result list during the
    /// animation.
    /// </summary>
    private static void ShowDrawLabels(RouletteMainScript screen)
    {
        foreach (var mask in screen.m_imageMasks)
            if (SceneObject.Exists(mask)) mask.SetActive(true);
        Globals.AnimationDrawTime = Globals.resultdrawtime;
        if (screen.m_Drtime is { } time) time.text = " " + Globals.AnimationDrawTime;
        if (screen.m_Drdate is { } date) date.text = " " + Globals.resultDrDate;
        if (screen.m_DrOltid is { } terminal) terminal.text = " " + Globals.machine.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Globals.boolAnimRunnig = true;
    }

    /// <summary>
    /// Needs both a non-mobile terminal and the zoom setting; otherwise the animator is left as it
    /// is.
    /// </summary>
    private static void ZoomEuropeanWheel(RouletteMainScript screen)
    {
        if (!Globals.isMobile && Globals.IsZoomEuropeanRoulette) screen.m_RouletteGameobjZoom?.SetInteger("RouletteZoom", 1);
    }

    /// <summary>Arms the result pocket's trigger, which the ball's landing is tested against.</summary>
    private static void ArmPocket(BallAnimScript? ball, int pocket)
    {
        // A pocket without a trigger arms nothing and raises no error.
        if (ball is null || pocket < 0 || pocket >= ball.NumberTriggers.Count) return;
        Arm(ball.NumberTriggers[pocket]);
    }

    /// <summary>
    /// Positions outside the camera's list are ignored, which also covers the extra index 7 when
    /// the list is shorter.
    /// </summary>
    private static void ArmStartPosition(CameraScript? camera, int position)
    {
        if (camera is null || position < 0 || position >= camera.arrStartPositions.Count) return;
        Arm(camera.arrStartPositions[position]);
    }

    /// <summary>
    /// Only switches colliders on; the arming helpers do not switch off one armed for an earlier
    /// result.
    /// </summary>
    private static void Arm(SceneObject? area)
    {
        if (SceneObject.Exists(area) && area.GetComponent<BoxCollider>() is { } collider) collider.Enabled = true;
    }

    /// <summary>The inner wheel's turn that brings the pocket under the start position: 9 degrees a pocket.</summary>
    internal static float InnerWheelAngle(int startPosition, int pocket) =>
        startPosition * 45f - Array.IndexOf(EuropeanWheelOrder, pocket) * 9f + 10f;

    /// <summary>The roulette's random draws follow the draw: the generator is seeded with the draw's file time.</summary>
    private void SeedFromDrawTime() => World.Random.InitState(FileTimeSeed(Globals.timeLastDraw));

    /// <summary>The low 32 bits of the time as a file time (100-ns ticks since 1601, the time taken as UTC).</summary>
    internal static int FileTimeSeed(DateTime time) =>
        unchecked((int)(time.Ticks - new DateTime(1601, 1, 1).Ticks));

    /// <summary>
    /// Calls no screen: the value is stored first and the start flag raised after it, so whoever
    /// sees the flag finds the new value. A late timed result changes nothing.
    /// </summary>
    private void RaceHandOver(BroadcastResult r)
    {
        if (r.Timed)
        {
            if (!IsCurrentDraw(r, Globals.timeLastDraw)) return;
            Globals.valDerbyTimer = r.Value;
        }
        else if (r.Kind == 'O')
        {
            Globals.valDerbySpin = r.Value;
        }
        else
        {
            return;
        }
        Globals.startDerbyAnimation = true;
        Globals.RestartBroadcastReseiver(true);
    }

    /// <summary>
    /// A timed result needs the open screen and the current draw. An on-demand one is stored and
    /// holds input even without a screen; HandleResultBroadcast gives that hold back when the
    /// game's steps report no open result screen.
    /// </summary>
    private void ThreeDiceHandOver(BroadcastResult r)
    {
        var screen = Live(ThreeDiceMainScript.mainScript);
        if (r.Timed)
        {
            if (!IsCurrentDraw(r, Globals.timeLastDraw) || screen is null) return;
            Globals.valTDTimer = r.Value;
        }
        else if (r.Kind == 'O')
        {
            Globals.valTDSpin = r.Value;
        }
        else
        {
            return;
        }
        Globals.boolTDAnimation = true;
        Globals.RestartBroadcastReseiver(true);
        if (screen is not null) StartHostedRoutine(screen.AnimationStart());
    }
}
