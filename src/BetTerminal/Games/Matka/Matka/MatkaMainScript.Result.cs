using System.Collections;
using System.Globalization;
using System.Numerics;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Matka.Matka;

// The draw on the screen: the day's results, the reels that roll to the server's number, the win window,
// the coins of won and lost stakes, and the round's end that reopens the board.
public partial class MatkaMainScript
{
    /// <summary>How long each reel rolls (hundreds, tens, units), and the coins' flight.</summary>
    public static readonly float[] ReelSeconds = [2f, 2.5f, 3f];
    public const float BlinkSeconds = 2.4f, CoinSeconds = 1f;

    /// <summary>The win window stays until its lamps have run round once, and a moment more.</summary>
    public const float WinWindowSeconds = WinImageAnimScriptMatka.ChaseSeconds + 0.5f;

    /// <summary>
    /// How long past the last reel's time a reel may still be spinning before it is brought to rest: a reel
    /// whose frames were held up or whose object was switched off must not keep the board locked.
    /// </summary>
    public const float ReelGraceSeconds = 1f;

    /// <summary>The results the list shows, newest first.</summary>
    public const int ResultRows = 10;

    /// <summary>True from the draw's start on the reels until the board has reopened.</summary>
    public bool Spinning { get; private set; }

    /// <summary>The number the reels last rolled to; -1 before any.</summary>
    public int AnimatedResult { get; private set; } = -1;

    /// <summary>The rows the result list shows.</summary>
    public int ShownResults { get; private set; }

    /// <summary>The labels of the buttons the last draw marked won.</summary>
    public IReadOnlyList<string> WonButtons => _won;
    private readonly List<string> _won = new();

    /// <summary>What the last draw paid, as the server settled it.</summary>
    public double Won { get; private set; }

    private Routine? _draw;

    /// <summary>The coins in flight, with where each came from (put back if the display is cut short).</summary>
    private readonly List<(SceneObject Coin, Vector3 Start, Vector3 Delta)> _flights = new();

    /// <summary>
    /// The server's number, handed over by the result broadcast: rolled on this screen's own clock, so a
    /// display cut short by leaving dies with the screen.
    /// </summary>
    public void PlayAnimation()
    {
        int number = Drawn?.Number ?? Globals.valMTKTimer;
        AnimatedResult = number;
        result = number;
        if (IsDestroyed) return;
        if (!SceneObject.ActiveInHierarchy)
        {
            // A hidden screen runs no display, so nothing would end the round the hand-over locked: the
            // draw takes the board over as a shown one does, the number rests on the reels and the round
            // ends at once.
            DrawStarted();
            EndCutDisplay();
            return;
        }
        Globals.boolAnimRunnig = true;
        if (_draw != null) StopRoutine(_draw);
        DrawStarted();
        Spinning = true;
        Globals.boolInteractable = false;
        _draw = StartRoutine(ShowDraw(number));
    }

    private IEnumerator ShowDraw(int number)
    {
        if (txttranid != null)
            txttranid.Content = templastbet && Client.clientObj is { trans_id: > 0 } link ? "Tran Id: " + link.trans_id.ToString(CultureInfo.InvariantCulture) : "";
        CloseInfo();
        foreach (var b in betButtons) b.Mark(false);
        if (resultDigitSumText != null) resultDigitSumText.Content = "";
        int[] digits = [number / 100 % 10, number / 10 % 10, number % 10];
        for (int i = 0; i < reels.Length; i++) reels[i]?.Spin(digits[i], ReelSeconds[i]);
        StartSpinSound();
        float longest = ReelSeconds.Max();
        for (float t = 0; t < longest || AnyReelSpinning(); t += Time.DeltaTime)
        {
            if (t >= longest + ReelGraceSeconds)
            {
                foreach (var r in reels) r?.Land();
                break;
            }
            yield return null;
        }
        StopSpinSound();
        if (resultDigitSumText != null) resultDigitSumText.Content = MatkaButtons.Akda(number).ToString(CultureInfo.InvariantCulture);
        Won = DrawWin();
        ShowRoundWin();
        if (totalWinText != null) totalWinText.Content = Globals.ConvertToDisplayMoney(Won);
        if (Won > 0)
        {
            ShowWinWindow(Won);
            yield return Wait.Seconds(WinWindowSeconds);
            HideWinWindow();
        }
        ResultBar(false);
        ShowStakedScheme(number);
        yield return Coins(number);
        Reopen();
    }

    /// <summary>The board of the won stake shown for the coins (else the first scheme holding a stake).</summary>
    private void ShowStakedScheme(int number)
    {
        if (!templastbet) return;
        var (w1, w2) = MatkaButtons.Winners(number);
        foreach (int i in new[] { w1, w2 })
            if (i >= 0 && Board.StakeAt(i) > 0)
            {
                ShowScheme(BetButtonCounts.Of(i)!.Scheme);
                return;
            }
        foreach (var k in Board.Kinds)
            if (Games.Board.StakeTables.Any(k.Stakes))
            {
                ShowScheme(BetButtonCounts.All.First(s => s.Tag == k.Tag).Scheme);
                return;
            }
    }

    /// <summary>
    /// Shown again after being hidden mid-display: hiding stopped the display's routine, so its round is
    /// ended here rather than left locked.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (Spinning) EndCutDisplay();
    }

    /// <summary>The end of a display that could not run or was cut short: the number at rest, the window and coins away, the round ended.</summary>
    private void EndCutDisplay()
    {
        if (_draw != null) StopRoutine(_draw);
        int n = AnimatedResult;
        int[] rest = n < 0 ? [-1, -1, -1] : [n / 100 % 10, n / 10 % 10, n % 10];
        for (int i = 0; i < reels.Length; i++) reels[i]?.Show(rest[i]);
        if (n >= 0 && resultDigitSumText != null) resultDigitSumText.Content = MatkaButtons.Akda(n).ToString(CultureInfo.InvariantCulture);
        // What the server settled is shown all the same.
        Won = DrawWin();
        ShowRoundWin();
        if (totalWinText != null) totalWinText.Content = Globals.ConvertToDisplayMoney(Won);
        StopSpinSound();
        HideWinWindow();
        foreach (var f in _flights)
            if (!f.Coin.IsDestroyed) f.Coin.Transform.LocalPosition = f.Start;
        _flights.Clear();
        foreach (var b in betButtons)
            if (b.Coin is { } coin && !coin.IsDestroyed) coin.SetActive(false);
        ResultBar(false);
        Reopen();
    }

    private bool AnyReelSpinning()
    {
        foreach (var r in reels)
            if (r is { Spinning: true }) return true;
        return false;
    }

    /// <summary>The spin's whirr, for the last reel's time (a reel landing early does not cut it short).</summary>
    private void StartSpinSound()
    {
        if (spinAudio == null || spinAudio.IsDestroyed || spinClip == null) return;
        spinAudio.Stop();
        spinAudio.Clip = spinClip;
        spinAudio.Play();
    }

    private void StopSpinSound()
    {
        if (spinAudio != null && !spinAudio.IsDestroyed) spinAudio.Stop();
    }

    /// <summary>The win window with the server's amount, its jingle and its lamps' chase.</summary>
    private void ShowWinWindow(double won)
    {
        if (m_WinResultCanvas == null) return;
        m_WinResultCanvas.SetActive(true);
        winLamps?.Enablestar(won);
        if (winWindowClip != null && reelAudio != null && !reelAudio.IsDestroyed) reelAudio.PlayOneShot(winWindowClip);
    }

    private void HideWinWindow()
    {
        winLamps?.Disableestar();
        Controls.SetActive(m_WinResultCanvas, false);
    }

    /// <summary>
    /// The stakes the server confirmed for this draw, marked: won coins blink and fly to the balance, lost
    /// ones fly to the lose place. An unsold board shows no coins.
    /// </summary>
    private IEnumerator Coins(int number)
    {
        _won.Clear();
        if (!templastbet || Globals.TempCh == 'R') yield break;
        var (w1, w2) = MatkaButtons.Winners(number);
        var won = new List<SceneObject>();
        var lost = new List<SceneObject>();
        foreach (var b in betButtons)
        {
            if (b.bet <= 0) continue;
            bool isWin = b.index == w1 || b.index == w2;
            b.Mark(isWin);
            if (isWin) _won.Add(MatkaButtons.Labels[b.index]);
            if (b.Coin is { } coin)
            {
                coin.SetActive(true);
                (isWin ? won : lost).Add(coin);
            }
        }
        if (won.Count + lost.Count == 0) yield break;
        if (won.Count > 0 && Won > 0) PlaySound(winClip);
        // Won coins blink while the lost ones wait; then all fly at once.
        for (float t = 0; t < BlinkSeconds; t += Time.DeltaTime)
        {
            bool shown = (int)(t / 0.3f) % 2 == 0;
            foreach (var c in won) if (!c.IsDestroyed && c.ActiveSelf != shown) c.SetActive(shown);
            yield return null;
        }
        foreach (var c in won) if (!c.IsDestroyed) c.SetActive(true);
        _flights.Clear();
        _flights.AddRange(won.Select(c => (Coin: c, To: winTarget)).Concat(lost.Select(c => (Coin: c, To: losePosition)))
            .Where(f => f.To != null && !f.Coin.IsDestroyed)
            .Select(f => (f.Coin, Start: f.Coin.Transform.LocalPosition, Delta: new Vector3(f.To!.Transform.WorldRect.Center - f.Coin.Transform.WorldRect.Center, 0))));
        var flights = _flights;
        for (float t = 0; t < CoinSeconds; t += Time.DeltaTime)
        {
            float f = t / CoinSeconds;
            foreach (var m in flights) if (!m.Coin.IsDestroyed) m.Coin.Transform.LocalPosition = m.Start + m.Delta * (f * f);
            yield return null;
        }
        foreach (var m in flights)
        {
            if (m.Coin.IsDestroyed) continue;
            m.Coin.Transform.LocalPosition = m.Start;
            m.Coin.SetActive(false);
        }
        _flights.Clear();
    }

    /// <summary>
    /// The end of every draw, whatever it showed: the next draw taken, bet input allowed again, the board
    /// cleared and open.
    /// </summary>
    private void Reopen()
    {
        try
        {
            if (IsTimed) Globals.GetLastDraw();
        }
        catch (DrawScheduleException e)
        {
            World.ReportError(this, nameof(Reopen), e);
        }
        Spinning = false;
        _draw = null;
        Globals.boolAnimRunnig = false;
        Globals.RestartBroadcastReseiver(false);
        Globals.boolInteractable = true;
        ClearBets();
        if (txttranid != null) txttranid.Content = "";
    }

    /// <summary>
    /// The result list rebuilt from the day's results, newest first (never more rows than results); with
    /// <paramref name="lastres"/> the last result also rests on the reels.
    /// </summary>
    public void ResultBar(bool lastres)
    {
        var list = Globals.DrawResultList;
        if (objResultList != null && resultRowTemplate != null)
        {
            int n = Math.Min(ResultRows, list.Count);
            // Rows are made once and refilled: a draw never adds a row twice.
            while (objResultList.ChildCount < n)
            {
                var row = SceneObject.Instantiate(resultRowTemplate, objResultList);
                row.Name = "Result" + (objResultList.ChildCount - 1).ToString(CultureInfo.InvariantCulture);
                row.SetActive(true);
            }
            for (int i = 0; i < objResultList.ChildCount; i++)
            {
                var row = objResultList.GetChild(i);
                bool used = i < n;
                if (row.ActiveSelf != used) row.SetActive(used);
                if (!used) continue;
                var r = list[list.Count - 1 - i];
                int number = NumberOf(r);
                Cell(row, "Time", TimeOf(r));
                Cell(row, "Akda", number < 0 ? "-" : MatkaButtons.Akda(number).ToString(CultureInfo.InvariantCulture));
                Cell(row, "Number", number < 0 ? "---" : MatkaButtons.NumberText(number));
            }
            ShownResults = n;
        }
        else ShownResults = Math.Min(ResultRows, list.Count);
        if (lastres && list.Count > 0 && !Spinning)
        {
            int n = NumberOf(list[^1]);
            int[] digits = n < 0 ? [-1, -1, -1] : [n / 100 % 10, n / 10 % 10, n % 10];
            for (int i = 0; i < reels.Length; i++) reels[i]?.Show(digits[i]);
            if (resultDigitSumText != null) resultDigitSumText.Content = n < 0 ? "" : MatkaButtons.Akda(n).ToString(CultureInfo.InvariantCulture);
        }
        else if (lastres && list.Count == 0 && !Spinning)
            foreach (var r in reels) r?.Show(-1);
    }

    private static void Cell(SceneObject row, string name, string text)
    {
        if (row.Find(name)?.GetComponent<Text>() is { } t && t.Content != text) t.Content = text;
    }

    /// <summary>The drawn number of a listed result (characters 1-3 of its serial); -1 when it is none.</summary>
    public static int NumberOf(Globals.zolt_getResults r)
    {
        string s = WireText.Ascii(r.slno);
        return s.Length >= 4 && int.TryParse(s.AsSpan(1, 3), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : -1;
    }

    /// <summary>The draw time of a listed result as "hh:mm tt".</summary>
    public static string TimeOf(Globals.zolt_getResults r)
    {
        string s = WireText.Ascii(r.draw_time);
        if (s.Length < 4 || !int.TryParse(s.AsSpan(0, 2), NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            || !int.TryParse(s.AsSpan(2, 2), NumberStyles.None, CultureInfo.InvariantCulture, out int m)) return "";
        return new DateTime(2000, 1, 1, h % 24, m % 60, 0).ToString("hh:mm tt", CultureInfo.InvariantCulture);
    }
}
