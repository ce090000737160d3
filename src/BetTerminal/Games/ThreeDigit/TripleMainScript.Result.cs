/*
 * Fills the list of past results and plays out the end of a round. ShoWin takes the drawn number,
 * marks the buttons of the winning stakes and queues their markers in Globals.m_winObj. It then
 * starts a chain of routines: StartBlink runs ColorCount for three seconds, Move flies the queued
 * markers to the win box, and OffWin prepares the next draw and clears the board. With an empty
 * queue the flight is left out. The stake tables must keep the round's stakes until OffWin,
 * because ColorCount reads them again after ShoWin.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

// The result display: the result list, the marking of the drawn number, the blinking of the win markers,
// their flight to the win box and the end of the round.
public partial class TripleMainScript
{
    /// <summary>Rows of the result list kept drawn; older rows stay in the list, hidden.</summary>
    public const int ShownResultRows = 12;

    /// <summary>
    /// Multiplied by the frame time in Move, so these are distances per second: over 900 units a
    /// single marker needs 0.6 s, a double 0.75 s and a triple 1 s.
    /// </summary>
    public const float SingleMarkerSpeed = 1500, DoubleMarkerSpeed = 1200, TrippleMarkerSpeed = 900;

    /// <summary>
    /// Kept because ColorCount loops without end; StartBlink needs this handle to stop it.
    /// </summary>
    private Routine? _colorCount;

    /// <summary>How many of today's results the result list has taken in.</summary>
    public int ShownResults { get; private set; }

    /// <summary>The drawn number of the current draw kind; -1 for a kind without one.</summary>
    public static int GetWinningNumber()
    {
        string kind = DrawKindText;
        if (kind.Contains('F')) return Globals.valTripleTimer;
        if (kind.Contains('O')) return Globals.valTripleSpin;
        Globals.MOBILE_DEBUG("Triple Result is -1");
        return -1;
    }

    /// <summary>
    /// Writes the same field that GetWinningNumber reads for the current draw kind; without a known
    /// kind the number is dropped.
    /// </summary>
    public static void SetWinningNumber(int number)
    {
        string kind = DrawKindText;
        if (kind.Contains('F')) Globals.valTripleTimer = number;
        else if (kind.Contains('O')) Globals.valTripleSpin = number;
    }

    /// <summary>The screen's draw kind; before a screen has set it, the open game's.</summary>
    private static string DrawKindText => drtype.Length > 0 ? drtype : Globals.CurrentDrawKind() switch { 'F' => "F", 'O' => "O", _ => "" };

    /// <summary>The three-digit number of a result record (the last three characters of its result text).</summary>
    public static int ResultNumber(Globals.zolt_getResults result)
    {
        string text = WireText.Ascii(result.slno).Trim('\0', ' ');
        if (text.Length > 3) text = text[^3..];
        // NumberStyles.None admits digits only, so a sign or inner blank gives -1 and a parsed
        // number stays within 0 to 999.
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : -1;
    }

    /// <summary>Adds the results not yet listed, newest on top; with <paramref name="lastres"/> the wheels show the newest.</summary>
    public void ShowTripleResult(bool lastres)
    {
        var list = Globals.DrawResultList;
        if (list.Count == 0) return;
        winners = new int[3];
        if (SceneObject.Exists(objListParent) && SceneObject.Exists(resultRowTemplate))
        {
            int s = list.Count, c = objListParent.ChildCount;
            // Child 0 of the list is not a result row, so c - 1 rows are already listed. With 5
            // results and 4 children, rows is 2 and the loop adds indexes 3 and 4.
            int rows = c == 1 ? s : s - c + 1;
            // When the list is one shorter than the rows on show, the last result is still added,
            // at index s - 1.
            if (rows == -1) rows = 1;
            for (int b = 0; b < rows; b++)
            {
                int index = c == 1 ? b : s - rows + b;
                if ((uint)index >= (uint)s) continue;
                AddResultRow(list[index]);
            }
            // Rows start at child 1, so the first one to hide is child 13; with 20 rows, children
            // 13 to 20 end up hidden.
            for (int i = 1 + ShownResultRows; i < objListParent.ChildCount; i++)
                if (objListParent.GetChild(i).ActiveSelf) objListParent.GetChild(i).SetActive(false);
        }
        ShownResults = list.Count;
        if (lastres && Exists(wheelRotationScript)) wheelRotationScript.SetWheelNumbers(winners);
    }

    private void AddResultRow(Globals.zolt_getResults result)
    {
        int n = ResultNumber(result);
        if (n < 0) n = 0;
        // 407 becomes 4, 0, 7. SetDigits reads this array, so it must be filled first; after the
        // last row it still holds the newest result's digits for the wheels.
        winners = new[] { n / 100 % 10, n / 10 % 10, n % 10 };
        // Inserting at child 1 pushes the older rows down, which puts the newest on top when
        // results are added from oldest to newest.
        var row = SceneObject.Instantiate(resultRowTemplate!, objListParent, 1);
        row.SetActive(true);
        SetDigits(row, 0, 0);
        SetDigits(row, 1, 1);
        SetDigits(row, 2, 2);
        var time = row.Find("Time")?.GetComponent<Text>();
        if (time != null) time.Content = DrawTimeText(result);
    }

    /// <summary>
    /// Writes the digits from firstDigit onward into one group of the row: for 407 the three groups
    /// show 407, 07 and 7. A group or digit object that the template lacks is skipped.
    /// </summary>
    private void SetDigits(SceneObject row, int group, int firstDigit)
    {
        if (row.ChildCount <= group) return;
        var g = row.GetChild(group);
        if (g.ChildCount == 0) return;
        var digits = g.GetChild(0);
        for (int k = 0; firstDigit + k < 3 && k < digits.ChildCount; k++)
        {
            var text = digits.GetChild(k).GetComponent<Text>();
            if (text == null) continue;
            int d = firstDigit + k;
            text.Content = NumberButtonScript.Pad2[winners[d]][1..];
            if (d < resultColors.Length) text.Color = resultColors[d];
        }
    }

    private static string DrawTimeText(Globals.zolt_getResults result)
    {
        string t = WireText.Ascii(result.draw_time);
        // Turns a text such as 143000 into 14:30; a text that is too short or does not start with
        // a digit leaves the time empty.
        return t.Length >= 4 && char.IsAsciiDigit(t[0]) ? t[..2] + ":" + t[2..4] : "";
    }

    /// <summary>Marks the drawn number on the board and collects the markers of the winning stakes.</summary>
    public void ShoWin()
    {
        // Stays true through blinking and flight until OffWin has cleared the board.
        _winsShowing = true;
        if (totalWinText != null) totalWinText.Content = Globals.ConvertToDisplayMoney(Globals.totalWin);
        winno = IsTimed ? Globals.valTripleTimer : IsOnDemand ? Globals.valTripleSpin : -1;
        // Without a drawn number nothing is marked, but the blink routine still starts, because
        // the chain behind it leads to OffWin and the end of the round.
        if (winno < 0)
        {
            m_blink = true;
            StartRoutine(StartBlink());
            return;
        }
        // For 407 the triple is 407, the ending 7 (shown as 07) and the last digit 7; each indexes
        // its own stake table directly.
        int t = winno % 1000, e = winno % 100, u = winno % 10;

        if (singleBet[u] > 0 && SingleBetButtonScript.Button(u) is { } sb)
            MarkWin(sb, singleBet[u], SingleMarkerSpeed, 0, alwaysCollect: true);
        if (doubleBet[e] > 0 && DoubleBetButtonsScript.Button(e) is { } db)
            MarkWin(db, doubleBet[e], DoubleMarkerSpeed, 1, alwaysCollect: true);
        if (trippleBet[t] > 0)
        {
            // The hundred triple buttons are shared by all ten panes, so the pane must be switched
            // before button e can stand for number t.
            ShowPane(t);
            var tb = m_trippleBUtScript[e];
            if (Exists(tb))
            {
                tb.SetNumberLabels(NumberButtonScript.Pad3[t]);
                MarkWin(tb, trippleBet[t], TrippleMarkerSpeed, 2, alwaysCollect: false);
            }
        }
        ShowWinBanner(t, e, u);
        m_blink = true;
        StartRoutine(StartBlink());
    }

    /// <summary>The stakes that won, named over the wheels while the markers blink and fly (the boards are put away then).</summary>
    private void ShowWinBanner(int t, int e, int u)
    {
        if (!SceneObject.Exists(winBanner)) return;
        var won = new List<string>(3);
        if (trippleBet[t] > 0) won.Add(NumberButtonScript.Pad3[t]);
        if (doubleBet[e] > 0) won.Add(NumberButtonScript.Pad2[e]);
        if (singleBet[u] > 0) won.Add(NumberButtonScript.Pad2[u][1..]);
        // Only sold stakes win: a board that was refused, unsent or lost shows no banner.
        if (won.Count == 0 || !templastbet) return;
        // A draw of 407 with all three stakes placed lists 407, 07 and 7.
        if (winBannerNumbers != null) winBannerNumbers.Content = string.Join("   ★   ", won);
        if (winBannerAmount != null) winBannerAmount.Content = Globals.totalWin > 0 ? Globals.ConvertToDisplayMoney(Globals.totalWin) : "WIN";
        winBanner.SetActive(true);
    }

    /// <summary>
    /// Swaps a button's normal image for its win marker and queues the marker for the flight. The
    /// marker is made visible only when templastbet is set; alwaysCollect queues it even without
    /// that, while a triple then stays out of the queue.
    /// </summary>
    private void MarkWin(NumberButtonScript b, int stake, float speed, int kind, bool alwaysCollect)
    {
        Show(b.ButtonImageTransform, false);
        var marker = b.m_win;
        if (templastbet && SceneObject.Exists(marker))
        {
            marker.SetActive(true);
            if (marker.ChildCount > 3) marker.GetChild(3).SetActive(true);
        }
        if (b.BetValue != null) b.BetValue.Content = NumberButtonScript.StakeText(stake);
        if (!SceneObject.Exists(marker) || (!alwaysCollect && !templastbet)) return;
        Globals.m_winObj.Add(new Globals.WinObjs { WinObj = marker, m_sped = speed });
        // Slot 0 is for the single, 1 for the double and 2 for the triple marker; a marker without
        // a fourth child records zero.
        winPos[kind] = marker.ChildCount > 3 ? marker.GetChild(3).Transform.LocalPosition : Vector3.Zero;
    }

    private static void Show(SceneObject? o, bool shown)
    {
        if (SceneObject.Exists(o)) o.SetActive(shown);
    }

    /// <summary>Shows the pane of a three-digit number.</summary>
    private void ShowPane(int number)
    {
        int pane = number / 100 % 10;
        var toggle = m_toglesDesktop.Length > pane ? m_toglesDesktop[pane] : null;
        if (toggle != null && !toggle.IsDestroyed) toggle.IsOn = true;
        // Set here as well as through the toggle, so the pane is right even when its toggle is
        // missing: 407 gives 400.
        TrippleBetButtonScript.paneSelected = pane * 100;
        RefreshTripleButtons();
    }

    private IEnumerator StartBlink()
    {
        _colorCount = StartRoutine(ColorCount());
        yield return Wait.Seconds(3);
        // ColorCount must end before the flight, otherwise it would go on switching the markers
        // while they move or after OffWin hides them.
        StopRoutine(_colorCount);
        if (Globals.m_winObj.Count == 0) StartRoutine(OffWin());
        else StartRoutine(Move());
    }

    /// <summary>
    /// Sets up the three buttons of the drawn number, then blinks their markers frame by frame
    /// until StartBlink stops it.
    /// </summary>
    private IEnumerator ColorCount()
    {
        if (winno == -1) yield return null;
        int n = winno < 0 ? 0 : winno;
        int u = n % 10, e = n % 100, t = n % 1000;
        var sb = SingleBetButtonScript.Button(u);
        var db = DoubleBetButtonsScript.Button(e);
        Highlight(sb, singleBet[u]);
        Highlight(db, doubleBet[e]);
        ShowPane(t);
        // The button's position in a pane equals the last two digits, so e finds it once ShowPane
        // has run.
        var tb = m_trippleBUtScript[e];
        if (Exists(tb))
        {
            Show(tb.ButtonImageTransform, false);
            int stake = trippleBet[t];
            if (tb.ButtonLabel != null)
            {
                tb.ButtonLabel.Content = NumberButtonScript.Pad3[t];
                tb.ButtonLabel.Enabled = stake > 0;
            }
            if (tb.BetValue != null) tb.BetValue.Content = stake > 0 ? NumberButtonScript.StakeText(stake) : "";
            if (tb.StakeImage != null) tb.StakeImage.Enabled = stake > 0;
        }
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        while (true)
        {
            yield return Wait.EndOfFrame;
            Blink(sb);
            Blink(db);
            Blink(tb);
            // m_timerOff counts the frames while the marker part is lit and m_timeron those while
            // it is dark. A switch happens when a counter has passed 10 and starts the other at 1,
            // so in steady running each phase lasts 11 frames.
            if (m_timeron > 10)
            {
                m_timeron = 0;
                m_blink = true;
                m_timerOff++;
            }
            else if (m_timerOff > 10)
            {
                m_timerOff = 0;
                m_blink = false;
                m_timeron++;
            }
            else if (m_blink) m_timerOff++;
            else m_timeron++;
        }
    }

    /// <summary>
    /// Shows the stake on a button of the drawn number; with a stake of 0 the text is emptied and
    /// the stake image and label are switched off.
    /// </summary>
    private static void Highlight(NumberButtonScript? b, int stake)
    {
        if (!Exists(b)) return;
        if (b.BetValue != null) b.BetValue.Content = stake > 0 ? NumberButtonScript.StakeText(stake) : "";
        if (b.StakeImage != null) b.StakeImage.Enabled = stake > 0;
        if (b.ButtonLabel != null) b.ButtonLabel.Enabled = stake > 0;
    }

    private void Blink(NumberButtonScript? b)
    {
        if (!Exists(b) || !SceneObject.Exists(b.m_win)) return;
        b.m_win.SetActive(true);
        // Only the fourth child blinks; the marker itself stays active throughout.
        if (b.m_win.ChildCount > 3) b.m_win.GetChild(3).SetActive(m_blink);
    }

    /// <summary>The markers of the winning stakes fly to the win box; a refused sale since set-up skips the flight.</summary>
    private IEnumerator Move()
    {
        if (Globals.ecount != 0)
        {
            StartRoutine(OffWin());
            yield break;
        }
        if (Globals.m_winObj.Count == 0)
        {
            StartRoutine(OffWin());
            yield break;
        }
        yield return null;
        while (true)
        {
            yield return Wait.EndOfFrame;
            // If the win box is gone the flight ends early, yet the queue is still cleared and
            // OffWin still runs.
            if (!SceneObject.Exists(m_downObj)) break;
            var target = m_downObj.Transform.WorldPivot;
            bool all = true;
            foreach (var w in Globals.m_winObj)
            {
                // A destroyed marker is passed over and so cannot hold up the end of the flight.
                if (!SceneObject.Exists(w.WinObj)) continue;
                var p = w.WinObj.Transform.WorldPivot;
                float dist = Vector2.Distance(p, target);
                // Guards the division by dist below for a marker already on the target.
                if (dist > 0)
                {
                    // The share of the remaining way covered in this frame: speed 900, 0.02 s and
                    // distance 100 give 0.18. The cap at 1 keeps a marker from overshooting.
                    float f = Math.Clamp(Time.DeltaTime * w.m_sped / dist, 0f, 1f);
                    var delta = (target - p) * f;
                    var local = w.WinObj.Transform.LocalPosition;
                    w.WinObj.Transform.LocalPosition = new Vector3(local.X + delta.X, local.Y + delta.Y, 0);
                    p += delta;
                }
                // Within 2 units counts as arrived; the loop ends only when every remaining marker
                // is that close.
                if (Vector2.Distance(p, target) > 2f) all = false;
            }
            if (all) break;
        }
        Globals.m_winObj.Clear();
        StartRoutine(OffWin());
    }

    /// <summary>The end of the round: the next draw, bets allowed again, and a second later the board cleared.</summary>
    private IEnumerator OffWin()
    {
        m_timerOff = m_timeron = 0;
        m_blink = false;
        try
        {
            Globals.GetLastDraw();
        }
        catch (DrawScheduleException e)
        {
            // A schedule error is reported and the routine goes on, since stopping here would
            // leave the markers, the stakes and _winsShowing in place.
            World.ReportError(this, nameof(OffWin), e);
        }
        // Started by name, which works because Start registers the routine for timed games.
        if (IsTimed) StartRoutine("Countdown");
        Globals.RestartBroadcastReseiver(false);
        yield return Wait.Seconds(1);
        foreach (var b in SingleBetButtonScript.m_singleBUtScript) HideMarker(b);
        foreach (var b in DoubleBetButtonsScript.m_doubleButtonScript) HideMarker(b);
        foreach (var b in m_trippleBUtScript) HideMarker(b);
        if (SceneObject.Exists(winBanner)) winBanner.SetActive(false);
        // Comes after the wait, so the stakes stay on the board for one more second, and before
        // the refresh, so the buttons are redrawn from the emptied tables.
        ClearBets();
        RefreshAllButtons();
        _winsShowing = false;
        yield return null;
    }

    private static void HideMarker(NumberButtonScript? b)
    {
        if (Exists(b) && SceneObject.Exists(b.m_win)) b.m_win.SetActive(false);
    }
}
