using System.Numerics;
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Shell.Widgets.Panels;

/// <summary>
/// The reprint panel's canvas, built in code: a window over the content area with a header row and the
/// terminal's last tickets below it (tick, time, last and first numbers, amount, status), print and close.
/// Activating the object "ReprintPanel" opens it.
/// </summary>
public static class ReprintPanelBuilder
{
    public const float Width = 760, Height = 430, RowHeight = 44;

    private static readonly (string Caption, float X, float W)[] Columns =
    {
        ("", 0, 52), ("TIME", 52, 110), ("LAST", 162, 150), ("FIRST", 312, 150), ("AMOUNT", 462, 130), ("STATUS", 592, 128),
    };

    public static ReprintLastFive Build(int sortOrder = 41)
    {
        var canvas = WidgetFactory.Canvas(KeyBoardShortCuts.ReprintPanelName, sortOrder);
        var holder = canvas.SceneObject;
        holder.Tag = KeyBoardShortCuts.ReportTag;
        var panel = holder.AddComponent<ReprintLastFive>();

        var root = ScreenRoot.Create(holder, "ReprintScreen").SceneObject;
        var veil = Fill(root, "Veil").AddComponent<Image>();
        veil.Color = Theme.Shell.Veil;
        veil.RaycastTarget = true;
        float x = (ContentArea.Width - Width) / 2, y = (ContentArea.Height - Height) / 2;
        var window = TitledPanel(root, "ReprintWindow", "REPRINT A TICKET", x, y, Width, Height, 40).SceneObject;
        window.GetComponent<FramedPanel>()!.RaycastTarget = true;

        float listW = Width - 40;
        var list = Node(window, "Tickets", 20, 48, listW, Height - 48 - 64);
        var layout = list.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 4;
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        layout.ChildForceExpandWidth = true;
        list.AddComponent<ToggleGroup>().AllowSwitchOff = true;
        var header = new SceneObject("Header", list);
        header.AddComponent<LayoutElement>().PreferredHeight = 26;
        foreach (var (caption, cx, cw) in Columns)
            if (caption.Length > 0) Label(header, caption, caption, cx, 0, cw, 26, 13, C.Muted);
        panel.Container = list;

        // The row template, kept outside the list: child 0 the tick (its child 0 the background), then the five cells.
        var row = Node(window, "TicketRow", 0, 0, listW, RowHeight);
        row.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        var tick = Pill(row, "Tick", "", 8, 6, 36, 32, C.PanelLight, C.Gold, 14);
        // Ticked, the box fills gold; no mark is drawn over an unticked one.
        tick.Graphic!.SceneObject.Transform.Stretch(6, 6, 6, 6);
        for (int c = 1; c < Columns.Length; c++)
        {
            var (_, cx, cw) = Columns[c];
            var cell = Box(row, "Cell" + c, cx + 2, 4, cw - 4, RowHeight - 8, C.PanelLight, 6);
            var text = FillLabel(cell.SceneObject, "Text", "", 17, Theme.Shell.TextDark, c == 5 ? FontStyle.Bold : FontStyle.Normal);
            text.Color = C.Ivory;
        }
        row.SetActive(false);
        panel.rowTemplate = row;

        panel.Printbtn = UiKit.Button(window, "PrintTicket", "PRINT", Width - 320, Height - 54, 140, 42, C.ButtonGreen, 18).SceneObject;
        panel.Closebtn = UiKit.Button(window, "CloseReprint", "CLOSE", Width - 160, Height - 54, 140, 42, C.ButtonGrey, 18).SceneObject;
        Label(window, "Hint", "tick a ticket to print it again", 20, Height - 54, 300, 42, 14, C.Muted, TextAnchor.MiddleLeft);
        holder.SetActive(false);
        return panel;
    }
}
