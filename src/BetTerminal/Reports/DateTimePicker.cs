using System.Globalization;
using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// The date picker the reports and the result sheets open: a month grid of 42 days from Sunday, a year
/// list, a month list, month steps, OK and Cancel. Only days of the shown month up to today may be
/// picked; a day moved to another month is cut to its length. OK writes the picked date to the result
/// sheets' date and, for a report's date button, to its from- or to-date, then raises the date event.
/// </summary>
public class DateTimePicker : Component
{
    /// <summary>The live picker; none while it is absent.</summary>
    public static DateTimePicker? m_dateTimePicker;

    public SceneObject? m_datePickerPanel;
    public Text? m_yearText, m_monthText, m_dateText, m_daytext;

    /// <summary>The 42 day cells, each a button with its label as a child text.</summary>
    public Button?[] m_calenderDates = new Button?[CalendarGrid.Cells];

    /// <summary>The year list: its panel, the parent of its entries and the entry template.</summary>
    public SceneObject? m_yearListObj, m_yearElementPArent, m_yearElement;

    /// <summary>The month list and its twelve entries, January first.</summary>
    public SceneObject? m_monthsScrollBar;
    public Button?[] m_toggleMnthArray = new Button?[12];

    public Color NormalTextColor = Theme.Reports.DayText, DesableTextColor = Theme.Reports.TextDisabled,
        SelectDayTextColor = Theme.Reports.DaySelectedText, SelectDayImageColor = Theme.Reports.DaySelected, UnselectDayImageColor = Theme.Reports.Hidden;

    public int ShownYear { get; private set; } = 2000;
    public int ShownMonth { get; private set; } = 1;

    /// <summary>The day chosen now; none when the shown month has no day that may be picked in its place.</summary>
    public DateTime? Selected { get; private set; }

    public DayCell[] Cells { get; private set; } = [];

    public bool IsOpen => SceneObject.Exists(m_datePickerPanel) && m_datePickerPanel.ActiveSelf;

    /// <summary>The two-field picker that opened the panel; the picked date is written back into its pressed field.</summary>
    public static DatePicker? datePicker;

    /// <summary>A field that takes the picked date alone (the session's dates stay as they are); none.</summary>
    private Action<DateTime>? _fieldPick;

    /// <summary>Today as the picker counts it: the server's date.</summary>
    public static DateTime Today => Globals.GetServerTime().Date;

    protected override void Wake() => m_dateTimePicker = this;

    protected override void OnDestroy()
    {
        if (m_dateTimePicker == this) m_dateTimePicker = null;
    }

    /// <summary>Opens the picker on a date (on today when it is later than today).</summary>
    public void Open(DateTime date)
    {
        _fieldPick = null;
        Show(date);
    }

    /// <summary>Opens the picker for one field: OK hands the date to it and changes nothing else.</summary>
    public void OpenFor(DateTime date, Action<DateTime> pick)
    {
        Show(date);
        _fieldPick = pick;
    }

    private void Show(DateTime date)
    {
        // A date never set (or before the year list begins) opens on today.
        DateTime day = date.Date > Today || date.Year < CalendarGrid.FirstYear ? Today : date.Date;
        Selected = day;
        m_monthsScrollBar?.SetActive(false);
        m_yearListObj?.SetActive(false);
        m_datePickerPanel?.SetActive(true);
        ShowMonth(day.Year, day.Month);
    }

    public void ShowMonth(int year, int month)
    {
        ShownYear = Math.Clamp(year, 1, 9999);
        ShownMonth = Math.Clamp(month, 1, 12);
        Cells = CalendarGrid.Month(ShownYear, ShownMonth, Today);
        if (Selected is { } s && (s.Year != ShownYear || s.Month != ShownMonth))
        {
            DateTime moved = CalendarGrid.Day(ShownYear, ShownMonth, s.Day);
            Selected = moved <= Today ? moved : null;
        }
        Paint();
    }

    private void Move(int months)
    {
        var first = new DateTime(ShownYear, ShownMonth, 1).AddMonths(months);
        ShowMonth(first.Year, first.Month);
    }

    public void MonthsMoveFront() => Move(1);

    public void MonthsMoveBack() => Move(-1);

    public void ShowYears()
    {
        m_monthsScrollBar?.SetActive(false);
        if (!SceneObject.Exists(m_yearListObj)) return;
        m_yearListObj.SetActive(true);
        ReportScreen.ClearFrom(m_yearElementPArent);
        if (!SceneObject.Exists(m_yearElementPArent) || !SceneObject.Exists(m_yearElement)) return;
        foreach (int year in CalendarGrid.Years(Today).Reverse())
        {
            var entry = ReportScreen.AddRow(m_yearElement, m_yearElementPArent);
            entry.Name = "Year" + year.ToString(CultureInfo.InvariantCulture);
            ReportScreen.SetCells(entry, [year.ToString(CultureInfo.InvariantCulture)]);
            int y = year;
            entry.GetComponent<Button>()?.OnClick.AddListener(() => SelectYear(y));
        }
    }

    public void SelectYear(int year)
    {
        m_yearListObj?.SetActive(false);
        ShowMonth(year, ShownMonth);
    }

    public void ShowMonths()
    {
        m_yearListObj?.SetActive(false);
        m_monthsScrollBar?.SetActive(true);
    }

    /// <summary>A month entry, 1 to 12.</summary>
    public void ShowSelectedMonth(int month)
    {
        m_monthsScrollBar?.SetActive(false);
        ShowMonth(ShownYear, month);
    }

    /// <summary>A day cell pressed: its day is chosen when it may be picked.</summary>
    public void SelectDate(int index)
    {
        if (index < 0 || index >= Cells.Length || !Cells[index].Selectable) return;
        Selected = Cells[index].Date;
        Paint();
    }

    /// <summary>The picked date (today when none may be picked in the shown month) goes where the opener wants it.</summary>
    public void OK()
    {
        DateTime picked = Selected ?? Today;
        var field = _fieldPick;
        Close();
        if (field is not null)
        {
            field(picked);
            return;
        }
        Globals.SelectedDateCalendare = picked;
        switch (Globals.ToorFromdatePress)
        {
            case 1: Globals.Fromdate = picked; break;
            case 2: Globals.Todate = picked; break;
        }
        Globals.CalenderOKCliked?.Invoke();
        if (Exists(datePicker)) datePicker.SetSelectedDate(picked);
        datePicker = null;
        if (ReportSheet.IsOpen) ReportSheet.reportSheet!.CalenderClose();
        else if (GameWiseReport.IsOpen) GameWiseReport.gameWiseReport!.CalenderClose();
    }

    public void Cancel() => Close();

    private void Close()
    {
        _fieldPick = null;
        m_monthsScrollBar?.SetActive(false);
        m_yearListObj?.SetActive(false);
        m_datePickerPanel?.SetActive(false);
    }

    private void Paint()
    {
        ReportScreen.SetText(m_yearText, ShownYear.ToString(CultureInfo.InvariantCulture));
        ReportScreen.SetText(m_monthText, CalendarGrid.MonthNames[ShownMonth - 1]);
        ReportScreen.SetText(m_dateText, Selected is { } s ? s.Day.ToString(CultureInfo.InvariantCulture) : "");
        ReportScreen.SetText(m_daytext, Selected is { } d ? d.DayOfWeek.ToString() : "");
        for (int i = 0; i < m_calenderDates.Length && i < Cells.Length; i++)
        {
            var cell = m_calenderDates[i];
            if (!Exists(cell)) continue;
            var c = Cells[i];
            bool on = Selected == c.Date && c.Selectable;
            cell.Interactable = c.Selectable;
            if (cell.TargetGraphic is { } g) g.Color = on ? SelectDayImageColor : UnselectDayImageColor;
            var label = cell.SceneObject.GetComponentInChildren<Text>(true);
            if (label != null)
            {
                label.Content = c.Day.ToString(CultureInfo.InvariantCulture);
                label.Color = on ? SelectDayTextColor : c.Selectable ? NormalTextColor : DesableTextColor;
            }
        }
    }
}
