using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Reports;

/// <summary>
/// The detail pop-up of a ticket over the shared history panel's window, and the template of one of its
/// lines (a name, an amount and a "Won" mark), both hidden: the game copies them when a bet or win cell is
/// pressed.
/// </summary>
public static class HistoryDetailPopup
{
    public static (SceneObject Popup, SceneObject Line) Build(SceneObject root, string name, Color wonMark, Action close)
    {
        var popup = Frame(root, name, 390, 90, 500, 420, W.Panel with { A = 1 }, 14).SceneObject;
        popup.GetComponent<FramedPanel>()!.Frame = W.Gold;
        popup.GetComponent<FramedPanel>()!.FrameWidth = 2;
        Label(popup, "Title", "", 20, 10, 460, 30, 18, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        StackedList(popup, "Lines", 20, 50, 460, 310, 4);
        UiKit.Button(popup, "DetailClose", "CLOSE", 190, 372, 120, 36, W.ButtonGrey, 16, close);
        popup.SetActive(false);
        var line = ListRow(root, "DetailLine", 460, 30, W.PanelLight.MultiplyAlpha(0.35f), 6, raycast: false);
        var won = Fill(line, "Won").AddComponent<Image>();
        won.Color = wonMark;
        won.CornerRadius = 6;
        won.RaycastTarget = false;
        won.SceneObject.SetActive(false);
        Label(line, "Name", "", 10, 0, 300, 30, 15, W.Ivory, TextAnchor.MiddleLeft);
        Label(line, "Amount", "", 300, 0, 150, 30, 15, W.GoldPale, TextAnchor.MiddleRight, FontStyle.Bold);
        line.SetActive(false);
        return (popup, line);
    }
}
