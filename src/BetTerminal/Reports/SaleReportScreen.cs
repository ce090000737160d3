using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// What the day-wise and the game-wise sale reports share: the date range with its labels and pickers,
/// the list cleared before every listing, the range and link checks, opening on today and closing.
/// </summary>
public abstract class SaleReportScreen : Component
{
    public const string FromPlaceholder = "From", ToPlaceholder = "To";

    /// <summary>Said when the server lists no day of the range, so that an empty table is never left unexplained.</summary>
    public const string NoRecordText = "No Record Found";

    public Text? Fromdate, Todate;

    /// <summary>The totals row's cells, in the report's column order.</summary>
    public Text?[] Totals;

    public SceneObject? ScrolliveiwParent;
    public SceneObject? Titleheader;
    public Button? FromCalenderbtn, ToCalenderbtn, closebtn, Showbtn, printButton;

    /// <summary>The picker the date buttons open.</summary>
    public DateTimePicker? DatePickerCanvas;

    /// <summary>The Pick 3 scene's copy of the report (its own columns, totals and print).</summary>
    public bool Pick3Layout;

    /// <summary>The print text of the range listed last; empty when nothing is listed.</summary>
    public string printstringdata = "";

    protected SaleReportScreen(int totals) => Totals = new Text?[totals];

    /// <summary>The report's window; the report is open while it is shown.</summary>
    protected abstract SceneObject? Window { get; }

    /// <summary>Drops the sheet listed last.</summary>
    protected abstract void ForgetSheet();

    /// <summary>Checks the range, asks the server for it and lists it with its totals and print text.</summary>
    public abstract void ShowList();

    /// <summary>Prints the range listed last; false when nothing is listed or the print failed.</summary>
    public abstract bool printReport();

    /// <summary>Opens the report on today's server date for both ends, the tab bar hidden.</summary>
    public void Open()
    {
        if (!SceneObject.Exists(Window)) return;
        Reset();
        Window.SetActive(true);
        ReportScreen.ShowTabs(false);
    }

    private void Reset()
    {
        Globals.ToorFromdatePress = 0;
        DateTime today = Globals.GetServerTime().Date;
        Globals.Fromdate = today;
        Globals.Todate = today;
        ShowDate(1, ReportText.Date(today, "dd-MMM-yyyy"));
        ShowDate(2, ReportText.Date(today, "dd-MMM-yyyy"));
        ClearList();
    }

    protected void ClearList()
    {
        foreach (var t in Totals) ReportScreen.SetText(t, "");
        ReportScreen.ClearFrom(ScrolliveiwParent);
        Titleheader?.SetActive(false);
        ReportScreen.SetInteractable(printButton, false);
        printstringdata = "";
        ForgetSheet();
    }

    /// <summary>Shows a chosen date in the from-date (1) or to-date (2) label.</summary>
    public void ShowDate(int field, string text) => ReportScreen.SetText(field == 1 ? Fromdate : Todate, text);

    public void FromDatePicker() => OpenPicker(1);

    public void ToDatePicker() => OpenPicker(2);

    private void OpenPicker(int field)
    {
        Globals.ToorFromdatePress = field;
        if (Exists(DatePickerCanvas)) DatePickerCanvas.Open(field == 1 ? Globals.Fromdate : Globals.Todate);
    }

    /// <summary>The picker handed a date back: the buttons take input again.</summary>
    public void CalenderClose()
    {
        ReportScreen.SetInteractable(FromCalenderbtn, true);
        ReportScreen.SetInteractable(ToCalenderbtn, true);
        ReportScreen.SetInteractable(closebtn, true);
    }

    private static bool Chosen(Text? field, string placeholder) => Exists(field) && field.Content != placeholder && field.Content.Length >= 5;

    /// <summary>
    /// The range the labels show and the link to ask, once the range is allowed and the link is there;
    /// none after the refusal or the missing link is shown.
    /// </summary>
    protected Connectivity.ZOLT? CheckedRange(out DateTime from, out DateTime to)
    {
        DateTime? first = Chosen(Fromdate, FromPlaceholder) ? Globals.Fromdate.Date : null;
        DateTime? last = Chosen(Todate, ToPlaceholder) ? Globals.Todate.Date : null;
        from = first ?? default;
        to = last ?? default;
        if (ReportRange.Check(first, last, Globals.GetServerTime()) is { } refusal)
        {
            MessageBox.Show(refusal);
            return null;
        }
        var zolt = Connectivity.ZOLT.objZolt;
        if (!Exists(zolt))
        {
            MessageBox.Show("The report cannot be asked for: the terminal is not connected");
            return null;
        }
        return zolt;
    }

    /// <summary>Prints the range listed last, when there is one; a failure is shown by the print routine.</summary>
    protected bool PrintListed(bool listed) => listed && printstringdata.Length > 0 && ReportScreen.Print(printstringdata);

    /// <summary>Closes the report: dates back to today, rows and totals removed, the tab bar shown again.</summary>
    public void ReportCanvasClose()
    {
        if (!SceneObject.Exists(Window) || !Window.ActiveSelf) return;
        Reset();
        if (Exists(DatePickerCanvas)) DatePickerCanvas.Cancel();
        Window.SetActive(false);
        ReportScreen.ShowTabs(true);
    }
}
