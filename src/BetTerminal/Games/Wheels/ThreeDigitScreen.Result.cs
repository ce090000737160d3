using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace BetTerminal.Games.Wheels;

// The result display: the result list, the marking of the drawn number, the blinking of the win markers,
// their flight to the win box and the end of the round.
public abstract partial class ThreeDigitScreen
{
    /// <summary>Rows of the result list kept drawn; older rows stay in the list, hidden.</summary>
    public const int ShownResultRows = 12;

    public const float SingleMarkerSpeed = 1500, DoubleMarkerSpeed = 1200, TrippleMarkerSpeed = 900;

    private Routine? _colorCount;

    /// <summary>How many of today's results the result list has taken in.</summary>
    public int ShownResults { get; private set; }

    /// <summary>The drawn number of the current draw, as the game stores it; -1 for a draw kind without one.</summary>
    protected abstract int WinningNumber();

    /// <summary>The drawn number this screen shows: the handed-over draw's; before one came, the game's stored one.</summary>
    internal int DrawnNumber => Drawn is { } d ? d.Number : WinningNumber();
    protected abstract void StoreWinningNumber(int number);

    /// <summary>The three-digit number of a result record (the last three characters of its result text).</summary>
    public static int ResultNumber(Globals.zolt_getResults result)
    {
        string text = WireText.Ascii(result.slno).Trim('\0', ' ');
        if (text.Length > 3) text = text[^3..];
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
            int rows = c == 1 ? s : s - c + 1;
            if (rows == -1) rows = 1;
            for (int b = 0; b < rows; b++)
            {
                int index = c == 1 ? b : s - rows + b;
                if ((uint)index >= (uint)s) continue;
                AddResultRow(list[index]);
            }
            for (int i = 1 + ShownResultRows; i < objListParent.ChildCount; i++)
                if (objListParent.GetChild(i).ActiveSelf) objListParent.GetChild(i).SetActive(false);
        }
        ShownResults = list.Count;
        if (lastres && Exists(wheelRotationScript)) wheelRotationScript.SetWheelNumbers(winners);
        ResultsListed(lastres);
    }

    private void AddResultRow(Globals.zolt_getResults result)
    {
        int n = ResultNumber(result);
        if (n < 0) n = 0;
        winners = new[] { n / 100 % 10, n / 10 % 10, n % 10 };
        var row = SceneObject.Instantiate(resultRowTemplate!, objListParent, 1);
        row.SetActive(true);
        SetDigits(row, 0, 0);
        SetDigits(row, 1, 1);
        SetDigits(row, 2, 2);
        var time = row.Find("Time")?.GetComponent<Text>();
        if (time != null) time.Content = DrawTimeText(result);
        ResultRowAdded(row, result);
    }

    /// <summary>The game's own cells of a result row just added.</summary>
    protected virtual void ResultRowAdded(SceneObject row, Globals.zolt_getResults result) { }

    /// <summary>The game's own boards after the result list took its new rows.</summary>
    protected virtual void ResultsListed(bool lastres) { }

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
            text.Content = WheelNumberButton.Pad2[winners[d]][1..];
            if (d < resultColors.Length) text.Color = resultColors[d];
        }
    }

    private static string DrawTimeText(Globals.zolt_getResults result)
    {
        string t = WireText.Ascii(result.draw_time);
        return t.Length >= 4 && char.IsAsciiDigit(t[0]) ? t[..2] + ":" + t[2..4] : "";
    }

    /// <summary>Marks the drawn number on the board and collects the markers of the winning stakes.</summary>
    public void ShoWin()
    {
        _winsShowing = true;
        ShowRoundWin();
        winno = Board.IsTimed || Board.IsOnDemand ? DrawnNumber : -1;
        if (winno < 0)
        {
            m_blink = true;
            StartRoutine(StartBlink());
            return;
        }
        int t = winno % 1000, e = winno % 100, u = winno % 10;

        if (Board.Single[u] > 0 && Board.SingleButton(u) is { } sb)
            MarkWin(sb, Board.Single[u], SingleMarkerSpeed, 0);
        if (Board.Double[e] > 0 && Board.DoubleButton(e) is { } db)
            MarkWin(db, Board.Double[e], DoubleMarkerSpeed, 1);
        if (Board.Triple[t] > 0)
        {
            ShowPane(t);
            var tb = Board.PaneButtons[e];
            if (Exists(tb))
            {
                tb.SetNumberLabels(WheelNumberButton.Pad3[t]);
                MarkWin(tb, Board.Triple[t], TrippleMarkerSpeed, 2);
            }
        }
        WinShown(winno);
        m_blink = true;
        StartRoutine(StartBlink());
    }

    /// <summary>The game's own announcement of the draw's wins, after the marks.</summary>
    protected virtual void WinShown(int number) { }

    /// <summary>Whether the three-second highlight of the drawn number is skipped (a printing terminal).</summary>
    protected virtual bool SkipsHighlight => false;

    /// <summary>The game's own step at the end of the round, before the board is cleared.</summary>
    protected virtual void RoundEnding() { }

    /// <summary>The game's own step when the end of the draw corrected the stored number to the newest result.</summary>
    protected virtual void NumberCorrected(int number) { }

    /// <summary>
    /// The drawn number's stake shown on its button; only a stake of a sale the server confirmed for this
    /// draw is marked and flies as a win.
    /// </summary>
    private void MarkWin(WheelNumberButton b, int stake, float speed, int kind)
    {
        Show(b.ButtonImageTransform, false);
        var marker = b.m_win;
        if (templastbet && SceneObject.Exists(marker))
        {
            marker.SetActive(true);
            if (marker.ChildCount > 3) marker.GetChild(3).SetActive(true);
        }
        if (b.BetValue != null) b.BetValue.Content = WheelNumberButton.StakeText(stake);
        if (!SceneObject.Exists(marker) || !templastbet) return;
        Globals.m_winObj.Add(new Globals.WinObjs { WinObj = marker, m_sped = speed });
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
        Board.Pane = pane * 100;
        Board.RefreshTripleButtons();
    }

    private IEnumerator StartBlink()
    {
        if (!SkipsHighlight)
        {
            _colorCount = StartRoutine(ColorCount());
            yield return Wait.Seconds(3);
            StopRoutine(_colorCount);
        }
        if (Globals.m_winObj.Count == 0) StartRoutine(OffWin());
        else StartRoutine(Move());
    }

    private IEnumerator ColorCount()
    {
        if (winno == -1) yield return null;
        int n = winno < 0 ? 0 : winno;
        int u = n % 10, e = n % 100, t = n % 1000;
        var sb = Board.SingleButton(u);
        var db = Board.DoubleButton(e);
        Highlight(sb, Board.Single[u]);
        Highlight(db, Board.Double[e]);
        ShowPane(t);
        var tb = Board.PaneButtons[e];
        if (Exists(tb))
        {
            Show(tb.ButtonImageTransform, false);
            int stake = Board.Triple[t];
            if (tb.ButtonLabel != null)
            {
                tb.ButtonLabel.Content = WheelNumberButton.Pad3[t];
                tb.ButtonLabel.Enabled = stake > 0;
            }
            if (tb.BetValue != null) tb.BetValue.Content = stake > 0 ? WheelNumberButton.StakeText(stake) : "";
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

    private static void Highlight(WheelNumberButton? b, int stake)
    {
        if (!Exists(b)) return;
        if (b.BetValue != null) b.BetValue.Content = stake > 0 ? WheelNumberButton.StakeText(stake) : "";
        if (b.StakeImage != null) b.StakeImage.Enabled = stake > 0;
        if (b.ButtonLabel != null) b.ButtonLabel.Enabled = stake > 0;
    }

    private void Blink(WheelNumberButton? b)
    {
        if (!Exists(b) || !SceneObject.Exists(b.m_win)) return;
        b.m_win.SetActive(true);
        if (b.m_win.ChildCount > 3) b.m_win.GetChild(3).SetActive(m_blink);
    }

    /// <summary>
    /// The markers of the winning stakes fly to the win box, shrinking on the way to the box's height, and
    /// go out as they reach it, so the amount just credited there is never covered; a refused sale since
    /// set-up skips the flight.
    /// </summary>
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
        var start = new float[Globals.m_winObj.Count];
        for (int i = 0; i < start.Length; i++)
        {
            var o = Globals.m_winObj[i].WinObj;
            start[i] = SceneObject.Exists(o) && SceneObject.Exists(m_downObj)
                ? Vector2.Distance(o.Transform.WorldPivot, m_downObj.Transform.WorldRect.Center) : 0;
        }
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (!SceneObject.Exists(m_downObj)) break;
            // The box's centre, not its pivot (its top-left corner, on the edge it shares with the total bet).
            var target = m_downObj.Transform.WorldRect.Center;
            float endScale = ArrivalScale(m_downObj);
            bool all = true;
            for (int i = 0; i < Globals.m_winObj.Count; i++)
            {
                var w = Globals.m_winObj[i];
                if (!SceneObject.Exists(w.WinObj) || !w.WinObj.ActiveSelf) continue;
                var p = w.WinObj.Transform.WorldPivot;
                float dist = Vector2.Distance(p, target);
                if (dist > 0)
                {
                    float f = Math.Clamp(Time.DeltaTime * w.m_sped / dist, 0f, 1f);
                    var delta = (target - p) * f;
                    var local = w.WinObj.Transform.LocalPosition;
                    w.WinObj.Transform.LocalPosition = new Vector3(local.X + delta.X, local.Y + delta.Y, 0);
                    p += delta;
                    dist = Vector2.Distance(p, target);
                }
                float left = i < start.Length && start[i] > 0 ? Math.Clamp(dist / start[i], 0f, 1f) : 0f;
                float scale = endScale + (1 - endScale) * left;
                w.WinObj.Transform.LocalScale = new Vector3(scale, scale, 1);
                if (dist > 2f) all = false;
                else ArriveMarker(w.WinObj);
            }
            if (all) break;
        }
        foreach (var w in Globals.m_winObj)
            if (SceneObject.Exists(w.WinObj) && w.WinObj.ActiveSelf) ArriveMarker(w.WinObj);
        Globals.m_winObj.Clear();
        StartRoutine(OffWin());
    }

    /// <summary>The scale at which a marker reaches the win box: no taller than half the box.</summary>
    private float ArrivalScale(SceneObject box)
    {
        float boxHeight = box.Transform.WorldRect.Height;
        float tallest = 0;
        foreach (var w in Globals.m_winObj)
        {
            if (!SceneObject.Exists(w.WinObj)) continue;
            var t = w.WinObj.Transform;
            float h = t.LocalScale.Y > 0 ? t.WorldRect.Height / t.LocalScale.Y : 0;
            tallest = Math.Max(tallest, h);
        }
        return tallest > 0 ? Math.Clamp(boxHeight * 0.5f / tallest, 0.05f, 1f) : 1f;
    }

    /// <summary>A marker that reached the win box goes out; its size is back for the next win.</summary>
    private static void ArriveMarker(SceneObject marker)
    {
        marker.SetActive(false);
        marker.Transform.LocalScale = Vector3.One;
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
            World.ReportError(this, nameof(OffWin), e);
        }
        if (Board.IsTimed) StartRoutine("Countdown");
        Globals.RestartBroadcastReseiver(false);
        yield return Wait.Seconds(1);
        foreach (var b in Board.SingleButtons) HideMarker(b);
        foreach (var b in Board.DoubleButtons) HideMarker(b);
        foreach (var b in Board.PaneButtons) HideMarker(b);
        // The ticket was this draw's: beside the next draw's time it would read as sold for that one.
        if (txttranid != null) txttranid.Content = "";
        RoundEnding();
        ClearBets();
        Board.RefreshAllButtons();
        _winsShowing = false;
        yield return null;
    }

    private static void HideMarker(WheelNumberButton? b)
    {
        if (Exists(b) && SceneObject.Exists(b.m_win)) b.m_win.SetActive(false);
    }

    /// <summary>
    /// The end of a draw's display: the result list takes the draw, the drawn number's stakes are marked
    /// and the markers of the wins collected. When the stored number differs from the newest listed result
    /// the newest result wins, and it is put right before anything is marked.
    /// </summary>
    public void EndOfDraw()
    {
        Board.AnimOver = true;
        ShowTripleResult(false);
        var list = Globals.DrawResultList;
        if (list.Count > 0)
        {
            int last = ResultNumber(list[^1]);
            if (last >= 0 && DrawnNumber != last)
            {
                StoreWinningNumber(last);
                DrawCorrected(last);
                var wheels = Board.Wheels;
                if (Exists(wheels))
                {
                    wheels.SeparateNumbers(last);
                    wheels.SetWheelNumbers(ThreeDigitWheelSet.Digits(last));
                }
                NumberCorrected(last);
            }
        }
        ShoWin();
        if (Globals.m_winObj.Count > 0) PlayClip(win);
    }
}
