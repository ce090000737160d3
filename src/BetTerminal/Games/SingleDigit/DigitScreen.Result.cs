using System.Collections;
using System.Numerics;
using Engine;

namespace BetTerminal.Games.SingleDigit;

// The draw's display on the one-digit screens: the winning digit marked, its marker blinking and flying
// to the win box, and the end of the round that clears the board and restarts the countdown.
public abstract partial class DigitScreen
{
    /// <summary>How fast a win marker flies, in reference units a second (the screen is 1280 wide).</summary>
    public const float MarkerSpeed = 1400;

    /// <summary>A marker within this distance of the win box has arrived.</summary>
    public const float ArrivalTolerance = 2;

    /// <summary>The longest a flight may take: the round goes on to the next countdown whatever the markers do.</summary>
    public const float FlightTimeout = 3;

    public const float BlinkSeconds = 3;

    private Routine? _colorCount;

    /// <summary>How many of today's results the strip has taken in.</summary>
    public int ShownResults { get; protected set; }

    /// <summary>The newest result as the screen last showed it (zero-padded digit); empty before any.</summary>
    public string LatestShown { get; protected set; } = "";

    /// <summary>The result strip gains the results not yet shown; with <paramref name="lastres"/> the wheel shows the newest.</summary>
    public abstract void ShowSingletargetResult(bool lastres);

    /// <summary>The results to add to a strip with a heading: all when it has only the heading, else those not yet shown.</summary>
    internal static int NewResults(int results, int children)
    {
        int n = children == 1 ? results : results - children + 1;
        if (n == -1) n = 1;
        return n;
    }

    /// <summary>The digit of a result record: its serial text read as a whole number, mod 10; -1 when it is not a number.</summary>
    internal static int ResultDigit(Globals.zolt_getResults r)
    {
        string text = WireText.Ascii(r.slno).Trim('\0', ' ');
        return WireText.TryParseInt(text, out int v) && v >= 0 ? v % 10 : text.Length > 0 && char.IsAsciiDigit(text[0]) ? text[0] - '0' : -1;
    }

    /// <summary>
    /// The draw's win display: when the drawn digit holds a sold stake its marker blinks and flies to the
    /// win box, else the round ends at once. Every path ends in <see cref="OffWin"/>.
    /// </summary>
    internal void MarkWin(int digit)
    {
        DrawShowing = true;
        winno = digit;
        ShowRoundWin();
        var b = (uint)digit < 10 ? ButtonOf(digit) : null;
        if (b != null && Stakes[digit] > 0)
        {
            Show(b.StakeImage, false);
            if (templastbet && SceneObject.Exists(b.m_win))
            {
                b.m_win.SetActive(true);
                Globals.m_winObj.Add(new Globals.WinObjs { WinObj = b.m_win, m_sped = MarkerSpeed });
            }
            m_blink = true;
        }
        if (Globals.m_winObj.Count > 0 || WinClipWithoutMarker) PlayClip(win);
        if (Globals.m_winObj.Count > 0) StartRoutine(StartBlink());
        else StartRoutine(OffWin());
    }

    protected virtual bool WinClipWithoutMarker => false;

    /// <summary>Whether the blink before the flight is skipped (a printing terminal pays at once).</summary>
    protected virtual bool SkipsBlink => false;

    private IEnumerator StartBlink()
    {
        if (!SkipsBlink)
        {
            _colorCount = StartRoutine(ColorCount());
            yield return Wait.Seconds(BlinkSeconds);
            StopRoutine(_colorCount);
        }
        if (Globals.m_winObj.Count == 0) StartRoutine(OffWin());
        else StartRoutine(Move());
    }

    private IEnumerator ColorCount()
    {
        var b = (uint)winno < 10 ? ButtonOf(winno) : null;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (b != null && SceneObject.Exists(b.m_win)) b.m_win.SetActive(true);
            if (b?.WinGlow is { } glow) glow.SetActive(m_blink);
            if (!m_blink)
            {
                if (++m_timeron > 10) { m_timeron = 0; m_blink = true; m_timerOff++; }
            }
            else if (++m_timerOff > 10) { m_timerOff = 0; m_blink = false; m_timeron++; }
        }
    }

    /// <summary>
    /// The markers fly to the win box. A marker counts as arrived within <see cref="ArrivalTolerance"/>,
    /// and the flight ends after <see cref="FlightTimeout"/> whatever happened, so the round always ends.
    /// A refused sale skips the flight.
    /// </summary>
    private IEnumerator Move()
    {
        if (Globals.ecount != 0 || !SceneObject.Exists(m_downObj))
        {
            Globals.m_winObj.Clear();
            StartRoutine(OffWin());
            yield break;
        }
        double started = World.Time.Time;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (!SceneObject.Exists(m_downObj)) break;
            var target = m_downObj.Transform.WorldPivot;
            bool all = true;
            foreach (var w in Globals.m_winObj)
            {
                if (!SceneObject.Exists(w.WinObj)) continue;
                var p = w.WinObj.Transform.WorldPivot;
                float dist = Vector2.Distance(p, target);
                if (dist > 0)
                {
                    float f = Math.Clamp(Time.DeltaTime * w.m_sped / dist, 0f, 1f);
                    var delta = (target - p) * f;
                    var local = w.WinObj.Transform.LocalPosition;
                    w.WinObj.Transform.LocalPosition = new Vector3(local.X + delta.X, local.Y + delta.Y, 0);
                    p += delta;
                }
                if (Vector2.Distance(p, target) > ArrivalTolerance) all = false;
            }
            if (all || World.Time.Time - started >= FlightTimeout) break;
        }
        Globals.m_winObj.Clear();
        StartRoutine(OffWin());
    }

    /// <summary>The end of the round: bets allowed again, a second later the board cleared and the next countdown.</summary>
    private IEnumerator OffWin()
    {
        m_timerOff = m_timeron = 0;
        m_blink = false;
        Globals.RestartBroadcastReseiver(false);
        yield return Wait.Seconds(1);
        HideWinMarks();
        BeforeRoundClear();
        ClearBets();
        DrawShowing = false;
        try
        {
            Globals.GetLastDraw();
        }
        catch (DrawScheduleException e)
        {
            World.ReportError(this, nameof(OffWin), e);
        }
        RoundEnded();
        if (IsTimed)
        {
            Counter = 1000;
            StartRoutine("Countdown");
        }
    }

    protected virtual void BeforeRoundClear() { }

    /// <summary>The wheel is ready for the next draw.</summary>
    protected abstract void RoundEnded();

    /// <summary>Every win marker hidden and put back on its button; every stake badge follows its stake.</summary>
    internal void HideWinMarks()
    {
        for (int d = 0; d < 10; d++)
        {
            var b = ButtonOf(d);
            if (b == null) continue;
            b.ResetMarker();
            b.GUIUpdate();
        }
    }
}
