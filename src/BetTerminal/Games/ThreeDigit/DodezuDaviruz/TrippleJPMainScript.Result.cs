using System.Globalization;
using BetTerminal.Games.Wheels;
using Engine;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

// The result display's own parts: the board of the last five results, the time column of the result
// list, the jackpot sphere set from the newest result, and the big-win banner.
public partial class TrippleJPMainScript
{
    /// <summary>The last-five board: place j shows the (j + 1)-th newest result's three digits, last two, last one and draw time.</summary>
    public Text?[] D3result = new Text?[5], D2result = new Text?[5], D1result = new Text?[5], Timeresult = new Text?[5];
    /// <summary>The jackpot index of the row added last.</summary>
    public int winJackpot;
    /// <summary>Carries the big-win banner; activated to start it.</summary>
    public SceneObject? Winwindow;
    public AudioClip? Winning;

    protected override void ResultRowAdded(SceneObject row, Globals.zolt_getResults result)
    {
        winJackpot = JackpotIndexOf(result);
        // Group 3: hours and minutes of the draw as the server sent them.
        if (row.ChildCount > 3 && row.GetChild(3) is { } group && group.ChildCount > 0 && group.GetChild(0).GetComponent<Text>() is { } time)
            time.Content = HoursMinutes(result);
    }

    protected override void ResultsListed(bool lastres)
    {
        var list = Globals.DrawResultList;
        int shown = Math.Min(list.Count, 5);
        for (int j = 0; j < shown; j++)
        {
            var r = list[list.Count - 1 - j];
            string slno = WireText.Ascii(r.slno).Trim('\0', ' ');
            string digits = slno.Length >= 4 ? slno[1..] : WheelNumberButton.Pad3[Math.Max(0, ResultNumber(r))];
            Set(D3result, j, digits);
            Set(D2result, j, digits.Length >= 2 ? digits[^2..] : digits);
            Set(D1result, j, digits.Length >= 1 ? digits[^1..] : digits);
            Set(Timeresult, j, TwelveHour(r));
        }
        if (lastres && Exists(wheelRotationScript) && wheelRotationScript is TrippleJPWheelRotationScript wheels)
        {
            wheels.SetWheelNumbers(winners);
            wheels.SetJackpotNumber(winJackpot);
        }
    }

    private static void Set(Text?[] texts, int j, string text)
    {
        if (j < texts.Length && texts[j] is { } t && !t.IsDestroyed) t.Content = text;
    }

    /// <summary>A result's jackpot index: its prize number read as a whole number; -1 when it is none (the sphere then shows its neutral look).</summary>
    public static int JackpotIndexOf(Globals.zolt_getResults result)
    {
        string text = WireText.Ascii(result.prize_no).Trim('\0', ' ');
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int i) ? i : -1;
    }

    /// <summary>"14:30" for a draw at 143000; empty for a draw time that is not one.</summary>
    internal static string HoursMinutes(Globals.zolt_getResults result)
    {
        string t = WireText.Ascii(result.draw_time);
        return t.Length >= 4 && char.IsAsciiDigit(t[0]) && char.IsAsciiDigit(t[1]) && char.IsAsciiDigit(t[2]) && char.IsAsciiDigit(t[3])
            ? t[..2] + ":" + t[2..4]
            : "";
    }

    /// <summary>"02:30 PM" for a draw at 143000, with the running culture's designator.</summary>
    internal static string TwelveHour(Globals.zolt_getResults result)
    {
        string hm = HoursMinutes(result);
        return TimeOnly.TryParseExact(hm, "HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time.ToString("hh:mm tt", CultureInfo.CurrentCulture)
            : "";
    }

    /// <summary>
    /// The history's result cell shows the drawn number and, sixth, the multiplier, as the draw settled
    /// the row; a row whose draw has not come shows nothing rather than the "no result" mark.
    /// </summary>
    protected override string ResultCellText(Globals.history_struct row) =>
        row.result is { Length: > 0 } result && result != NoResultMark ? result : base.ResultCellText(row);

    /// <summary>The result a ticket row carries until its draw settles it.</summary>
    private const string NoResultMark = "-1";

    /// <summary>The info window's history page comes with it.</summary>
    protected override void InfoShown()
    {
        if (historyCanvas != null) historyCanvas.Enabled = true;
    }

    /// <summary>A printing terminal skips the three-second highlight of the drawn number.</summary>
    protected override bool SkipsHighlight => Globals.TempCh == 'R';

    /// <summary>A win of the draw starts the big-win banner with its sound; a banner still showing is started again.</summary>
    protected override void WinShown(int number)
    {
        if (Globals.totalWin <= 0) return;
        PlayClip(Winning);
        if (!SceneObject.Exists(Winwindow)) return;
        if (Winwindow.ActiveSelf) Winwindow.SetActive(false);
        Winwindow.SetActive(true);
    }

    private void HideBanner()
    {
        if (SceneObject.Exists(Winwindow) && Winwindow.ActiveSelf) Winwindow.SetActive(false);
    }

    /// <summary>The end of the draw's display: the result is the newest listed one, wheels and sphere with it.</summary>
    protected override void NumberCorrected(int number)
    {
        if (Exists(wheelRotationScript) && wheelRotationScript is TrippleJPWheelRotationScript wheels)
            wheels.SetJackpotNumber(DrawnJackpot);
    }
}
