using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// A date field of the lottery screens: it shows its date as "dd/MM/yyyy" and opens the date picker on
/// today; the day picked goes into this field only.
/// </summary>
public class LotteryDatePicker : Component
{
    public Text? dateText;
    public DateTimePicker? picker;

    private DateTime _date;

    public DateTime Date
    {
        get => _date;
        set
        {
            _date = value.Date;
            ReportScreen.SetText(dateText, ReportText.Date(_date, "dd/MM/yyyy"));
        }
    }

    protected override void OnEnable() => Date = DateTimePicker.Today;

    protected override void Start() => Date = DateTimePicker.Today;

    public void OnClick()
    {
        Date = DateTimePicker.Today;
        var p = Exists(picker) ? picker : DateTimePicker.m_dateTimePicker;
        if (Exists(p)) p.OpenFor(Date, SetSelectedDate);
    }

    public void SetSelectedDate(DateTime date) => Date = date;
}
