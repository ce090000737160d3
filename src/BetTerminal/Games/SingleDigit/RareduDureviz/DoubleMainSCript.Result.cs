using System.Collections;
using System.Globalization;
using Engine;

namespace BetTerminal.Games.SingleDigit.RareduDureviz;

// The Raredu Dureviz draw on the screen: the result strip, the winning buttons marked with the result
// panel and the big-win banner, and five seconds later the board cleared for the next round.
public partial class DoubleMainSCript
{
    public const float WinShowSeconds = 5;

    private bool _showing;

    /// <summary>How many of today's results the strip has taken in.</summary>
    public int ShownResults { get; private set; }
    /// <summary>The newest pair shown, two digits; empty before any.</summary>
    public string LatestShown { get; private set; } = "";

    /// <summary>The pair of a result record: its serial text read as a number (the pieces place it at different characters).</summary>
    internal static int ResultPair(Globals.zolt_getResults r)
    {
        string text = WireText.Ascii(r.slno).Trim('\0', ' ');
        if (WireText.TryParseInt(text, out int v) && v >= 0) return v % 100;
        return text.Length >= 3 && char.IsAsciiDigit(text[1]) && char.IsAsciiDigit(text[2]) ? (text[1] - '0') * 10 + text[2] - '0' : 0;
    }

    internal static int ResultJackpot(Globals.zolt_getResults r) =>
        WireText.TryParseInt(WireText.Ascii(r.prize_no).Trim('\0', ' '), out int v) ? v : 0;

    internal static string TimeText(Globals.zolt_getResults r) => HistoryRows.TimeText(r);

    /// <summary>Adds the draws not yet in the strip, newest on top; with <paramref name="lastres"/> the wheels and the sphere show the newest.</summary>
    public void ShowDoubleResult(bool lastres)
    {
        winners = new int[2];
        var list = Globals.DrawResultList;
        int s = list.Count;
        if (SceneObject.Exists(objresultlistParent) && SceneObject.Exists(ObjResult))
        {
            int c = objresultlistParent.ChildCount;
            int n = DigitScreen.NewResults(s, c);
            for (int i = 0; i < n; i++)
            {
                int index = c == 1 ? i : s - n + i;
                if ((uint)index >= (uint)s) continue;
                var r = list[index];
                var row = SceneObject.Instantiate(ObjResult, objresultlistParent, 1);
                row.SetActive(true);
                winJackpot = ResultJackpot(r);
                int pair = ResultPair(r);
                winners = new[] { pair / 10, pair % 10 };
                OuterNumber = winners[0];
                InnerNumber = winners[1];
                SetChild(row, 0, pair.ToString("00", CultureInfo.InvariantCulture));
                SetChild(row, 1, winners[0].ToString(CultureInfo.InvariantCulture));
                SetChild(row, 2, winners[1].ToString(CultureInfo.InvariantCulture));
                SetChild(row, 3, (winJackpot + 1).ToString(CultureInfo.InvariantCulture) + "x");
                SetChild(row, 4, TimeText(r));
                SetChild(WheelWinimg, 1, winners[0].ToString(CultureInfo.InvariantCulture));
                SetChild(WheelWinimg, 2, winners[1].ToString(CultureInfo.InvariantCulture));
            }
            for (int i = 1 + ShownStrip; i < objresultlistParent.ChildCount; i++)
                if (objresultlistParent.GetChild(i).ActiveSelf) objresultlistParent.GetChild(i).SetActive(false);
        }
        ShownResults = s;
        if (s > 0)
        {
            int last = ResultPair(list[^1]);
            LatestShown = last.ToString("00", CultureInfo.InvariantCulture);
            if (!SceneObject.Exists(ObjResult))
            {
                winners = new[] { last / 10, last % 10 };
                winJackpot = ResultJackpot(list[^1]);
            }
        }
        if (lastres && Exists(wheelRotationScript))
        {
            wheelRotationScript.SetWheelNumbers(winners);
            wheelRotationScript.SetJackpotNumber(winJackpot);
        }
    }

    /// <summary>Strip rows kept drawn.</summary>
    public const int ShownStrip = 9;

    internal static void SetChild(SceneObject? o, int child, string text) => HistoryRows.SetChild(o, child, text);

    /// <summary>The draw's win display: the drawn pair and digits marked, the result panel, the banner for a win; five seconds later the round ends.</summary>
    public void ShoWin()
    {
        _showing = true;
        ShowRoundWin();
        winno = (((Drawn?.Number ?? Globals.valDoubleJP) % 100) + 100) % 100;
        var first = DoubleJPFsingleBetbuttonScript.Button(winno / 10);
        var second = DoubleJPSsingleBetbuttonScript.Button(winno % 10);
        var pair = Exists(m_DoubleJPBetbuttonScript[winno]) ? m_DoubleJPBetbuttonScript[winno] : null;
        bool printing = Globals.TempCh == 'R';
        Mark(first, (winno / 10).ToString(CultureInfo.InvariantCulture), printing);
        Mark(second, (winno % 10).ToString(CultureInfo.InvariantCulture), printing);
        Mark(pair, winno.ToString("00", CultureInfo.InvariantCulture), printing);
        Controls.SetActive(WheelWinimg, true);
        // The drawn pair shows on the table; the board stays locked under the screen's block.
        Controls.SetActive(MaskImage, false);
        if (Globals.totalWin > 0)
        {
            Controls.SetActive(WinPopup, true);
            PlaySound(s => s.YouWinSound);
            PlaySound(s => s.wininngSound);
        }
        SetChild(WheelWinimg, 1, OuterNumber.ToString(CultureInfo.InvariantCulture));
        SetChild(WheelWinimg, 2, InnerNumber.ToString(CultureInfo.InvariantCulture));
        StartRoutine(OffWinLater());
    }

    private static void Mark(DoubleStakeButton? b, string text, bool printing)
    {
        if (b == null) return;
        Controls.SetActive(b.ButtonImageTransform, false);
        SetChild(b.m_win, 1, text);
        if (!printing) Controls.SetActive(b.m_win, true);
    }

    private IEnumerator OffWinLater()
    {
        yield return Wait.Seconds(WinShowSeconds);
        OffWinImg();
    }

    /// <summary>The end of the win display: the next draw, bets allowed again, markers hidden, the board cleared.</summary>
    public void OffWinImg()
    {
        try
        {
            Globals.GetLastDraw();
        }
        catch (DrawScheduleException e)
        {
            World.ReportError(this, nameof(OffWinImg), e);
        }
        Globals.RestartBroadcastReseiver(false);
        for (int i = 0; i < 10; i++)
        {
            Controls.SetActive(DoubleJPFsingleBetbuttonScript.Button(i)?.m_win, false);
            Controls.SetActive(DoubleJPSsingleBetbuttonScript.Button(i)?.m_win, false);
        }
        foreach (var b in m_DoubleJPBetbuttonScript)
            if (Exists(b)) Controls.SetActive(b.m_win, false);
        ClearBets();
        RedrawAll();
        _showing = false;
        if (IsTimed)
        {
            counter = 1000;
            boolclipUnder5 = true;
            StartRoutine("Countdown");
        }
    }
}
