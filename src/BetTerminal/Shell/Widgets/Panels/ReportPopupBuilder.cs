using Engine;
using static BetTerminal.Ui.UiKit;

namespace BetTerminal.Shell.Widgets.Panels;

/// <summary>
/// The report chooser that F4 and a screen's report button open: day-wise, game-wise, close. Tagged so
/// that the next function key closes it; it starts hidden.
/// </summary>
public static class ReportPopupBuilder
{
    public const float Width = 250, Height = 64;

    public static SceneObject Build(SceneObject parent, float x, float y, Color fill, Color action, Color quiet,
        Action dayWise, Action gameWise, Action close)
    {
        var popup = Frame(parent, KeyBoardShortCuts.ReportPopupName, x, y, Width, Height, fill, 8).SceneObject;
        popup.Tag = KeyBoardShortCuts.ReportTag;
        Button(popup, "DayWise", "DAY-WISE", 6, 8, 76, 48, action, 12, dayWise);
        Button(popup, "GameWise", "GAME-WISE", 88, 8, 76, 48, action, 12, gameWise);
        Button(popup, "CloseReports", "CLOSE", 170, 8, 74, 48, quiet, 12, close);
        popup.SetActive(false);
        return popup;
    }
}
