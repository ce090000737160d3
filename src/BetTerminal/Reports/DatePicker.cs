using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// The From and To fields of a report that opens the date picker itself: each shows its date as
/// "dd-MMM-yyyy", starts on the server's date, and takes the day picked for it (the picker sets the
/// report's range at the same time).
/// </summary>
public class DatePicker : Component
{
    public Text? From_dateText, TO_dateText;
    public DateTimePicker? picker;

    /// <summary>The field pressed last: 1 the from-field, 2 the to-field.</summary>
    public int Date_Text_Swipe;

    private DateTime _date;

    /// <summary>The date of the pressed field; setting it writes that field (neither, before a field is pressed).</summary>
    public DateTime Date
    {
        get => _date;
        set
        {
            _date = value.Date;
            var pressed = Date_Text_Swipe switch { 1 => From_dateText, 2 => TO_dateText, _ => null };
            ReportScreen.SetText(pressed, ReportText.Date(_date, "dd-MMM-yyyy"));
        }
    }

    protected override void Start()
    {
        string today = ReportText.Date(DateTimePicker.Today, "dd-MMM-yyyy");
        ReportScreen.SetText(From_dateText, today);
        ReportScreen.SetText(TO_dateText, today);
        _date = DateTimePicker.Today;
    }

    public void From_OnClick() => Press(1);

    public void To_OnClick() => Press(2);

    private void Press(int field)
    {
        Date_Text_Swipe = field;
        Globals.ToorFromdatePress = field;
        DateTimePicker.datePicker = this;
        var p = Exists(picker) ? picker : DateTimePicker.m_dateTimePicker;
        if (Exists(p)) p.Open(field == 1 ? Globals.Fromdate : Globals.Todate);
    }

    public void SetSelectedDate(DateTime date) => Date = date;
}
