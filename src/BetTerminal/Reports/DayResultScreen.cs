using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// What the result sheets share: the window, the chosen day's label and its picker, reloading when the
/// picker hands a date over, and closing with the rows removed and the tab bar shown again.
/// </summary>
public abstract class DayResultScreen : Component
{
    /// <summary>The window; open while shown.</summary>
    public SceneObject? M_ResultCanvas;

    public Text? m_DateText;
    public DateTimePicker? DatePickerCanvas;

    public bool IsOpen => SceneObject.Exists(M_ResultCanvas) && M_ResultCanvas.ActiveSelf;

    protected override void OnEnable()
    {
        Globals.CalenderOKCliked += SelectedDate;
        Globals.CloseResultCanvas += ExitRsultCanvs;
    }

    protected override void OnDisable()
    {
        Globals.CalenderOKCliked -= SelectedDate;
        Globals.CloseResultCanvas -= ExitRsultCanvs;
    }

    /// <summary>(Re)loads the results of the chosen day while the sheet is open.</summary>
    public abstract void SelectedDate();

    /// <summary>Removes the rows shown.</summary>
    protected abstract void ClearRows();

    public void DateCalendareOpen()
    {
        Globals.ToorFromdatePress = 0;
        if (Exists(DatePickerCanvas)) DatePickerCanvas.Open(Globals.SelectedDateCalendare);
    }

    /// <summary>The day whose rows the sheet shows; none before the first day was read.</summary>
    public DateTime? ShownDay { get; private set; }

    /// <summary>The chosen day, shown in the date label.</summary>
    protected DateTime ShowChosenDay()
    {
        DateTime day = Globals.SelectedDateCalendare.Date;
        ReportScreen.SetText(m_DateText, ReportText.Date(day, "dd-MMM-yyyy"));
        return day;
    }

    /// <summary>The rows of <paramref name="day"/> are the ones shown now.</summary>
    protected void Shown(DateTime day) => ShownDay = day.Date;

    /// <summary>
    /// A day that could not be read leaves the sheet on the day it showed: its rows stay, and the label
    /// and the chosen day go back to it, so that the rows never stand under another day's date.
    /// </summary>
    protected void KeepShownDay()
    {
        if (ShownDay is not { } shown) return;
        Globals.SelectedDateCalendare = shown;
        ShowChosenDay();
    }

    /// <summary>The record-database link to ask; none, and the user told so, when the terminal is not connected.</summary>
    protected static Connectivity.ZOLT? Link()
    {
        var zolt = Connectivity.ZOLT.objZolt;
        if (Exists(zolt)) return zolt;
        MessageBox.Show("The results cannot be asked for: the terminal is not connected");
        return null;
    }

    public void ExitRsultCanvs()
    {
        if (!IsOpen) return;
        ClearRows();
        ShownDay = null;
        if (Exists(DatePickerCanvas)) DatePickerCanvas.Cancel();
        M_ResultCanvas?.SetActive(false);
        ReportScreen.ShowTabs(true);
    }
}
