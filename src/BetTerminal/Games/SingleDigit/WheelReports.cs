using BetTerminal.Reports;
using Engine;

namespace BetTerminal.Games.SingleDigit;

/// <summary>
/// The result sheet and the two sale reports of a jackpot wheel screen: opened on the device's date from
/// the screen's buttons, and closed when betting closes.
/// </summary>
public sealed class WheelReports
{
    public ResultSheet? Results;
    public ReportSheet? DayWise;
    public GameWiseReport? GameWise;

    public static WheelReports From(ReportCanvases c) => new() { Results = c.Results, DayWise = c.DayWise, GameWise = c.GameWise };

    public void OpenResults()
    {
        Globals.SelectedDateCalendare = DateTime.Now;
        if (Component.Exists(Results)) Results.Open(Globals.SelectedDateCalendare);
    }

    public void OpenDayWise()
    {
        Globals.SelectedDateCalendare = DateTime.Now;
        if (Component.Exists(DayWise)) DayWise.Open();
    }

    public void OpenGameWise()
    {
        Globals.SelectedDateCalendare = DateTime.Now;
        if (Component.Exists(GameWise)) GameWise.Open();
    }

    /// <summary>Whatever of them is open is closed.</summary>
    public void CloseAll()
    {
        if (Component.Exists(Results) && SceneObject.Exists(Results.M_ResultCanvas) && Results.M_ResultCanvas.ActiveSelf) Results.ExitRsultCanvs();
        if (Component.Exists(DayWise) && SceneObject.Exists(DayWise.reportCanvas) && DayWise.reportCanvas.ActiveSelf) DayWise.ReportCanvasClose();
        if (Component.Exists(GameWise) && SceneObject.Exists(GameWise.gamewisereportCanvas) && GameWise.gamewisereportCanvas.ActiveSelf) GameWise.ReportCanvasClose();
    }
}
