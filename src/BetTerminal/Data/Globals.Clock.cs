using System.Globalization;
using BetTerminal.Games;

namespace BetTerminal.Data;

// The server clock and the draw schedule of timed games. Every time shown, compared or sent is
// server time: the server's local time taken at login and advanced by the real-time counter.
public static partial class Globals
{
    public static Version m_Version;
    public static DateTime ServerDateTime;
    public static int loginresponseTime = 0;
    public static timeval ServerTime;
    public static timezone ServerTimeZone;
    public static int ServerTimeDiff = 0;
    public static TimeSpan timeRemaining;
    public static DateTime timeLastDraw;
    public static DateTime PrevDrawtime;
    public static int curDrawIndex = 0;

    /// <summary>The draws from the next one to the day's last, offered for advance betting; only their time of day counts.</summary>
    public static List<DateTime> AdvanceDraw = new();

    /// <summary>Characters trimmed from fixed-width wire texts.</summary>
    public static char[] charsToTrim = { '\0', ' ' };

    /// <summary>Seconds since the application started, unscaled: the engine's real-time counter.</summary>
    public static double RealtimeSinceStartup() =>
        Engine.World.HasCurrent ? Engine.World.Current.Time.RealtimeSinceStartup : 0;

    /// <summary>The device's current local date, the date part of the advance draws.</summary>
    public static DateTime DeviceToday() =>
        Engine.World.HasCurrent ? Engine.World.Current.Platform.LocalNow.Date : DateTime.Today;

    /// <summary>Whole seconds since the application started (fraction dropped).</summary>
    public static int AndroidUptime => (int)RealtimeSinceStartup();

    /// <summary>The server clock: the login's server time plus the whole seconds of the real-time counter since then.</summary>
    public static DateTime GetServerTime() =>
        ServerDateTime.AddSeconds((long)Math.Floor(RealtimeSinceStartup()) - loginresponseTime);

    /// <summary>Sets the draw that bets go to to the latest of today's draws already reached.</summary>
    public static void GetLastDrawForTime()
    {
        DateTime now = GetServerTime();
        if (IsUntimedDraw())
        {
            timeLastDraw = now;
            return;
        }
        TimeSpan[] rows = ReadDrawTimes(requireRows: true);
        DateTime today = now.Date;
        for (int i = 0; i < rows.Length; i++)
        {
            DateTime t = today + rows[i];
            if (t > now) return;
            timeLastDraw = t;
            curDrawIndex = i;
        }
        timeLastDraw = today.AddDays(1) + rows[0];
        curDrawIndex = 0;
    }

    /// <summary>
    /// The length in seconds of the current betting period: from the draw in <see cref="timeLastDraw"/> to
    /// the next draw. Hours are counted, and a period that runs over midnight is measured forwards.
    /// </summary>
    public static float GetDrawTime()
    {
        DateTime now = GetServerTime();
        if (IsUntimedDraw())
        {
            timeLastDraw = now;
            return 0f;
        }
        TimeSpan[] rows = ReadDrawTimes(requireRows: true);
        TimeSpan nowOfDay = now.TimeOfDay;
        for (int i = 0; i < rows.Length; i++)
        {
            if (rows[i] > nowOfDay)
            {
                TimeSpan diff = rows[i] - timeLastDraw.TimeOfDay;
                if (diff < TimeSpan.Zero) diff += TimeSpan.FromDays(1);
                timeRemaining = diff;
                return PeriodSeconds(timeRemaining);
            }
        }
        timeLastDraw = now.Date.AddDays(1) + rows[0];
        curDrawIndex = 0;
        return PeriodSeconds(timeRemaining);
    }

    private static float PeriodSeconds(TimeSpan span) => span.Hours * 3600 + span.Minutes * 60 + span.Seconds;

    /// <summary>Moves to the next draw and lists the draws left today for advance betting.</summary>
    public static void GetLastDraw()
    {
        DateTime now = GetServerTime();
        if (IsUntimedDraw())
        {
            timeLastDraw = now;
            return;
        }
        TimeSpan[] rows = ReadDrawTimes(requireRows: false);
        if (rows.Length == 0) return;

        TimeSpan nowOfDay = now.TimeOfDay;
        int c = -1;
        for (int i = 0; i < rows.Length; i++)
        {
            if (rows[i] > nowOfDay) { c = i; break; }
        }

        var advance = new List<DateTime>(c < 0 ? 0 : rows.Length - c);
        if (c >= 0)
        {
            PrevDrawtime = timeLastDraw;
            timeLastDraw = now.Date + rows[c];
            curDrawIndex = c;
            DateTime deviceDay = DeviceToday().Date;
            for (int i = c; i < rows.Length; i++) advance.Add(deviceDay + rows[i]);
        }
        AdvanceDraw = advance;

        if (c < 0)
        {
            PrevDrawtime = timeLastDraw;
            // The scratch card stays on today's date after its last draw.
            DateTime day = GameSeams.Current.StaysOnTodayAfterLastDraw ? now.Date : now.Date.AddDays(1);
            timeLastDraw = day + rows[0];
            curDrawIndex = 0;
        }
    }

    /// <summary>The countdown text of the time left to <see cref="timeLastDraw"/>, or none when no timed game is open.</summary>
    public static string? GetRemainingTime()
    {
        if (CurrentGameNumber == -1 || CurrentDrawKind() != DRTYPE_TIMER[0]) return null;
        timeRemaining = timeLastDraw - GetServerTime();
        // A draw already passed shows as zero until the screen moves on; negative parts would read as nonsense.
        TimeSpan shown = timeRemaining < TimeSpan.Zero ? TimeSpan.Zero : timeRemaining;
        // Asked once a second: the one string is all it makes.
        int hours = shown.Hours;
        return string.Create(hours == 0 ? 5 : 8, (hours, shown.Minutes, shown.Seconds), static (dst, t) =>
        {
            int at = 0;
            if (t.hours != 0)
            {
                TwoDigits(dst, t.hours);
                dst[2] = ':';
                at = 3;
            }
            TwoDigits(dst[at..], t.Minutes);
            dst[at + 2] = ':';
            TwoDigits(dst[(at + 3)..], t.Seconds);
        });
    }

    private static void TwoDigits(Span<char> dst, int v)
    {
        dst[0] = (char)('0' + v / 10);
        dst[1] = (char)('0' + v % 10);
    }

    /// <summary>1970-01-01 00:00:00 plus the given seconds, without a zone conversion.</summary>
    public static DateTime NsecToDT(uint seconds) => new DateTime(1970, 1, 1, 0, 0, 0).AddSeconds(seconds);

    /// <summary>The date held by the four bytes of a wire date (day, month, year).</summary>
    public static DateTime ByteDateToDateTime(byte[] date)
    {
        ArgumentNullException.ThrowIfNull(date);
        if (date.Length < 4) throw new ArgumentException("A wire date has four bytes.", nameof(date));
        int year = (short)(date[2] | (date[3] << 8));
        return new DateTime(year, date[1], date[0]);
    }

    /// <summary>The bytes as ASCII text without leading and trailing NUL characters and spaces.</summary>
    public static string ConvertBytesToString(byte[] bytes) => WireText.Ascii(bytes).Trim(charsToTrim);

    /// <summary>The value in decimal, left-padded with spaces to the width; a longer number is not cut.</summary>
    public static string ConvertToString(short value, short width) =>
        value.ToString(CultureInfo.InvariantCulture).PadLeft(Math.Max((int)width, 0));

    /// <summary>
    /// The rows of <see cref="DrawTimeArray"/> as times of day. A row that is not a time of day, or an
    /// empty table where one is required, is an error for the caller; the draw members are then untouched.
    /// </summary>
    private static TimeSpan[] ReadDrawTimes(bool requireRows)
    {
        byte[,]? table = DrawTimeArray;
        int count = table is null || table.GetLength(1) < 6 ? 0 : table.GetLength(0);
        if (count == 0)
        {
            if (requireRows) throw new DrawScheduleException("The open game has no draw times.");
            return Array.Empty<TimeSpan>();
        }
        var rows = new TimeSpan[count];
        for (int r = 0; r < count; r++)
        {
            int h = Digits(table!, r, 0), m = Digits(table!, r, 2), s = Digits(table!, r, 4);
            if (h < 0 || m < 0 || s < 0 || h > 23 || m > 59 || s > 59)
                throw new DrawScheduleException($"Draw time row {r} is not a time of day.");
            rows[r] = new TimeSpan(h, m, s);
        }
        return rows;
    }

    private static int Digits(byte[,] table, int row, int col)
    {
        int a = table[row, col] - '0', b = table[row, col + 1] - '0';
        return a is < 0 or > 9 || b is < 0 or > 9 ? -1 : a * 10 + b;
    }

    /// <summary>Builds a draw-time table from times of day, one HHMMSS row each.</summary>
    public static byte[,] MakeDrawTimeTable(IReadOnlyList<TimeSpan> times)
    {
        var table = new byte[times.Count, 6];
        for (int r = 0; r < times.Count; r++)
        {
            string text = times[r].ToString("hhmmss", CultureInfo.InvariantCulture);
            for (int c = 0; c < 6; c++) table[r, c] = (byte)text[c];
        }
        return table;
    }

    private static bool IsUntimedDraw()
    {
        char kind = CurrentDrawKind();
        return kind == DRTYPE_SPIN[0] || kind == DRTYPE_TABLE[0];
    }

    // Report range (day-wise and game-wise sale reports).
    public static DateTime fromdate;
    public static DateTime todate;
    public static int ToorFromdatePress = 0;
    public static DateTime SelectedDateCalendare = DateTime.Now;

    public static DateTime Fromdate
    {
        get => fromdate;
        set
        {
            fromdate = value;
            ShowReportDate(value, 1);
        }
    }

    public static DateTime Todate
    {
        get => todate;
        set
        {
            todate = value;
            ShowReportDate(value, 2);
        }
    }

    private static void ShowReportDate(DateTime value, int field)
    {
        string text = value.ToString("dd-MMM-yyyy", CultureInfo.InvariantCulture);
        if (BetTerminal.Reports.ReportSheet.IsOpen)
        {
            if (ToorFromdatePress == field) BetTerminal.Reports.ReportSheet.reportSheet!.ShowDate(field, text);
        }
        else if (BetTerminal.Reports.GameWiseReport.IsOpen)
        {
            if (ToorFromdatePress == field) BetTerminal.Reports.GameWiseReport.gameWiseReport!.ShowDate(field, text);
        }
    }
}
