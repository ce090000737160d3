/*
 * Shows one day's Keno draws in a fixed grid of reused rows. Build creates the grid once and
 * leaves its window hidden. Open sets the date to today and calls SelectedDate, which queries the
 * server and copies Globals.KenoResultList into the sheet's own list. ShowPage then writes the
 * current slice of that list into the rows, and every change of list or page has to end with a
 * call to it.
 */
using System.Globalization;
using BetTerminal.Reports;
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using K = BetTerminal.Ui.Theme.Keno;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Keno.Scene;

/// <summary>
/// Keno's result sheet: the draws of one day as the server lists them, the latest first, ten to a page,
/// each with its time and its twenty balls; the day is chosen on the shared date picker. A draw time that is
/// not a time is shown as it came, and a number outside 1-80 leaves its ball empty.
/// </summary>
public sealed class KenoResultSheet : DayResultScreen
{
    public const string WindowName = "KenoResultSheet", NoResultText = "No results for this date";
    public const int PerPage = 10;

    public static KenoResultSheet? sheet;

    /// <summary>
    /// Indexed by row on the page, not by draw; Build fills these arrays and ShowPage skips null
    /// text and ball entries.
    /// </summary>
    public Text?[] times = new Text?[PerPage];
    public SceneObject?[] rows = new SceneObject?[PerPage];
    public KenoBall?[,] balls = new KenoBall?[PerPage, KenoMainScript.DrawnCount];
    public Text?[,] numbers = new Text?[PerPage, KenoMainScript.DrawnCount];
    public Text? pageText;

    /// <summary>The shown day's draws, the latest first.</summary>
    public IReadOnlyList<Globals.keno_result> Draws => _draws;

    public int Page { get; private set; }

    /// <summary>
    /// Rounds up: 10 draws give 1 page, 11 give 2. An empty day still counts as one page, so the
    /// footer reads "1 / 1".
    /// </summary>
    public int Pages => Math.Max(1, (_draws.Count + PerPage - 1) / PerPage);

    private readonly List<Globals.keno_result> _draws = new();

    protected override void Wake() => sheet = this;

    protected override void OnDestroy()
    {
        // Clears the reference only if it still points here, so a sheet that woke later stays
        // registered.
        if (sheet == this) sheet = null;
    }

    /// <summary>RESULTS: the sheet on today's draws (nothing while bet input is held, as for the history).</summary>
    public void Open()
    {
        // Matches only when a main script exists and refuses input; with none, the sheet opens.
        if (KenoMainScript.mainScript is { TakesInput: false }) return;
        // The date and canvas are set first because SelectedDate does nothing unless IsOpen holds.
        Globals.SelectedDateCalendare = DateTimePicker.Today;
        M_ResultCanvas?.SetActive(true);
        ReportScreen.ShowTabs(false);
        SelectedDate();
    }

    public override void SelectedDate()
    {
        if (!IsOpen) return;
        DateTime day = ShowChosenDay();
        // Without a link no query is made. Either failure returns before _draws and Page are
        // touched below.
        if (Link() is not { } zolt || !ReportScreen.TryDayResults(zolt, day, dayWise: true))
        {
            KeepShownDay();
            return;
        }
        Shown(day);
        _draws.Clear();
        // Copied from the end backwards, so the last draw listed becomes index 0.
        for (int i = Globals.KenoResultList.Count - 1; i >= 0; i--) _draws.Add(Globals.KenoResultList[i]);
        // The new day may have fewer pages than the old one, so the page restarts before drawing.
        Page = 0;
        ShowPage();
        if (_draws.Count == 0) MessageBox.Show(NoResultText);
    }

    public void NextPage() => Turn(Page + 1);

    public void PreviousPage() => Turn(Page - 1);

    private void Turn(int page)
    {
        // Steps past either end are ignored: on the first page "<" asks for -1 and nothing
        // changes.
        if (page < 0 || page >= Pages) return;
        Page = page;
        ShowPage();
    }

    protected override void ClearRows()
    {
        _draws.Clear();
        Page = 0;
        ShowPage();
    }

    private void ShowPage()
    {
        for (int r = 0; r < PerPage; r++)
        {
            // On Page 2, row 3 shows draw 23; with 24 draws, rows 4 to 9 are hidden.
            int index = Page * PerPage + r;
            bool has = index < _draws.Count;
            Controls.SetActive(rows[r], has);
            if (!has) continue;
            var draw = _draws[index];
            if (times[r] is { } t) t.Content = TimeText(draw.draw_time);
            var list = draw.ResultArray ?? [];
            for (int b = 0; b < KenoMainScript.DrawnCount; b++)
            {
                // A missing or short result list yields 0, which blanks the ball and its text;
                // both must be overwritten because the row may hold another draw's numbers.
                int n = b < list.Count ? list[b] : 0;
                bool shown = n is >= 1 and <= KenoMainScript.Numbers;
                if (balls[r, b] is { } ball) ball.Number = shown ? n : 0;
                if (numbers[r, b] is { } text) text.Content = shown ? n.ToString(CultureInfo.InvariantCulture) : "";
            }
        }
        if (pageText != null) pageText.Content = (Page + 1).ToString(CultureInfo.InvariantCulture) + " / " + Pages.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>"hh:mm" of a draw time of six digits; anything else as it came, never read as a time.</summary>
    public static string TimeText(byte[]? time)
    {
        // Trailing NULs and spaces are trimmed before the length test.
        string s = time is null ? "" : Data.WireText.Ascii(time).TrimEnd('\0', ' ');
        // Four leading digits are enough: "093015" gives "09:30", while "9:30" comes back
        // unchanged.
        return s.Length >= 4 && s.Take(4).All(char.IsAsciiDigit) ? s[..2] + ":" + s[2..4] : s;
    }

    /// <summary>Builds the hidden sheet over the screen, on the date picker given.</summary>
    public static KenoResultSheet Build(SceneObject root, DateTimePicker picker)
    {
        const float w = 1000, h = 560;
        // The component sits on the holder; only the child window is switched on and off.
        var holder = Node(root, "KenoResults", 0, 0, ContentArea.Width, ContentArea.Height);
        var window = Fill(holder, WindowName);
        window.AddComponent<Image>().Color = Theme.Shell.Veil;
        var sheet = holder.AddComponent<KenoResultSheet>();
        sheet.M_ResultCanvas = window;
        sheet.DatePickerCanvas = picker;
        var panel = TitledPanel(window, "Panel", "KENO RESULTS", (ContentArea.Width - w) / 2, 20, w, h, fill: K.PayWindow).SceneObject;
        Label(panel, "DateCaption", "RESULTS OF", 20, 44, 110, 32, 14, W.Muted, TextAnchor.MiddleLeft);
        var date = UiKit.Button(panel, "Date", "", 130, 44, 190, 32, W.ButtonBlue, 16, sheet.DateCalendareOpen);
        // Relies on the button having a child named "Text"; without it this throws.
        sheet.m_DateText = date.SceneObject.Find("Text")!.GetComponent<Text>();
        Label(panel, "HeadDraw", "DRAW", 20, 84, 80, 20, 13, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label(panel, "HeadBalls", "THE TWENTY NUMBERS, IN DRAW ORDER", 110, 84, 500, 20, 13, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        for (int r = 0; r < PerPage; r++)
        {
            // The tenth row ends at 108 + 9 * 38 + 36 = 486, above the footer at 514. An eleventh
            // would reach 524 and overlap it, so raising PerPage needs a new layout.
            var row = Box(panel, "Row" + r.ToString(CultureInfo.InvariantCulture), 14, 108 + r * 38, w - 28, 36, r % 2 == 0 ? K.CartRow : K.Board, 6).SceneObject;
            sheet.rows[r] = row;
            sheet.times[r] = Label(row, "Time", "", 8, 0, 80, 36, 17, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
            for (int b = 0; b < KenoMainScript.DrawnCount; b++)
            {
                var ball = Centered(row, "Ball" + b.ToString(CultureInfo.InvariantCulture), 112 + b * 42.5f, 18, 32, 32).AddComponent<KenoBall>();
                ball.RaycastTarget = false;
                sheet.balls[r, b] = ball;
                sheet.numbers[r, b] = FillLabel(ball.SceneObject, "Text", "", 12, K.BallText, FontStyle.Bold);
            }
            row.SetActive(false);
        }
        float foot = h - 46;
        UiKit.Button(panel, "PreviousPage", "<", w / 2 - 140, foot, 84, 34, W.ButtonBlue, 18, sheet.PreviousPage);
        sheet.pageText = Label(panel, "PageText", "", w / 2 - 50, foot, 100, 34, 17, W.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        UiKit.Button(panel, "NextPage", ">", w / 2 + 56, foot, 84, 34, W.ButtonBlue, 18, sheet.NextPage);
        UiKit.Button(panel, "ResultClose", "CLOSE", w - 134, foot, 120, 34, W.ButtonRed, 16, sheet.ExitRsultCanvs);
        window.SetActive(false);
        return sheet;
    }
}
