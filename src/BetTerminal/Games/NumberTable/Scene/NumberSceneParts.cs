using System.Numerics;
using BetTerminal.Shell.Widgets;
using Engine;
using static BetTerminal.Ui.UiKit;
using N = BetTerminal.Ui.Theme.NumberTable;

namespace BetTerminal.Games.NumberTable.Scene;

/// <summary>
/// The desk of a number-table scene around its own entry area, beside <see cref="NumberSceneKit"/>'s
/// panels: the root with its desk, the header with the draw clock and the last sale, the money block of
/// a side panel, and the digit entry fields with their keystroke rule.
/// </summary>
public static class NumberSceneParts
{
    /// <summary>The scene's canvas, its screen root and the desk under everything.</summary>
    public static SceneObject Root()
    {
        var canvas = WidgetFactory.Canvas("GameCanvas", 0);
        var root = ScreenRoot.Create(canvas.SceneObject, "Screen").SceneObject;
        Box(root, "Desk", 0, 0, ContentArea.Width, ContentArea.Height, N.Desk);
        return root;
    }

    public static Text Text(SceneObject parent, string name, string text, float x, float y, float w, float h, float size,
        Color? color = null, TextAnchor align = TextAnchor.MiddleLeft, FontStyle style = FontStyle.Normal) =>
        Label(parent, name, text, x, y, w, h, size, color ?? N.Text, align, style);

    /// <summary>
    /// The header bar: the title, the next draw, the countdown, the draw date, the server clock, the last
    /// sale, INFO and LOGOUT; the room after LOGOUT (x 1144 to 1274) is the screen's own.
    /// </summary>
    public static SceneObject Header(SceneObject root, NumberScreen screen, string title)
    {
        var bar = Box(root, "Header", 0, 0, ContentArea.Width, 40, N.Header).SceneObject;
        Text(bar, "Title", title, 12, 0, 118, 40, title.Length > 8 ? 14 : 20, N.Accent, style: FontStyle.Bold);
        Text(bar, "DrawCaption", "NEXT DRAW", 130, 2, 90, 16, 11, N.Muted);
        screen.DrawTime = Text(bar, "DrawTime", "", 130, 16, 90, 22, 16, style: FontStyle.Bold);
        Text(bar, "CountdownCaption", "CLOSES IN", 228, 2, 90, 16, 11, N.Muted);
        screen.TimeToDraw = Text(bar, "TimeToDraw", "", 228, 16, 100, 22, 18, style: FontStyle.Bold | FontStyle.Mono);
        Text(bar, "DateCaption", "DRAW DATE", 336, 2, 100, 16, 11, N.Muted);
        screen.DrawDate = Text(bar, "DrawDate", "", 336, 16, 100, 22, 14);
        screen.ServerDateTime = Text(bar, "ServerDateTime", "", 446, 0, 220, 40, 14, N.Muted);
        Text(bar, "LastCaption", "LAST SALE", 680, 2, 200, 16, 11, N.Muted);
        screen.LastTran = Text(bar, "LastTran", "", 680, 16, 200, 22, 14, style: FontStyle.Bold).AsTextTarget();
        Text(bar, "AmountCaption", "AMOUNT", 890, 2, 120, 16, 11, N.Muted);
        screen.LastSaleAmt = Text(bar, "LastSaleAmt", "", 890, 16, 120, 22, 14, style: FontStyle.Bold).AsTextTarget();
        Button(bar, "InfoButton", "INFO", 1014, 5, 52, 30, N.Quiet, 13, screen.OpenInfo);
        Button(bar, "LogoutButton", "LOGOUT", 1070, 5, 70, 30, N.Clear, 13, screen.OnClickedLogout);
        return bar;
    }

    /// <summary>The money block of a side panel: total, balance (hidden at first, with its button) and the last draw's win.</summary>
    public static void Money(SceneObject side, NumberScreen screen, float y)
    {
        Box(side, "TotalRule", 14, y - 4, 356, 1, N.PanelEdge);
        Text(side, "TotalCaption", "TOTAL", 14, y, 100, 30, 15, N.Accent, style: FontStyle.Bold);
        screen.TotalText = Text(side, "TotalAmount", "", 120, y, 250, 30, 20, N.Accent, TextAnchor.MiddleRight, FontStyle.Bold);
        Text(side, "BalanceCaption", "BALANCE", 14, y + 28, 100, 24, 13, N.Muted);
        screen.BalanceText = Text(side, "Balance", "", 120, y + 28, 250, 24, 15, align: TextAnchor.MiddleRight);
        screen.BalanceHideText = Text(side, "BalanceHidden", NumberScreen.HiddenBalanceText, 120, y + 28, 250, 24, 15, N.Muted, TextAnchor.MiddleRight);
        var balanceButton = Button(side, "BalanceButton", "SHOW", 400, y + 32, 100, 24, N.Quiet, 12, screen.OnClikedBalanceHideUnhide);
        screen.BalanceButtonText = balanceButton.SceneObject.GetComponentInChildren<Text>(includeInactive: true);
        Text(side, "WinCaption", "LAST DRAW WIN", 380, y - 18, 120, 20, 11, N.Muted, TextAnchor.MiddleRight);
        screen.WinText = Text(side, "Win", "", 380, y, 120, 30, 18, N.MultiOn, TextAnchor.MiddleRight, FontStyle.Bold);
    }

    /// <summary>A digit entry field whose object is the node of its name (the name the screens read as data).</summary>
    public static InputField Field(SceneObject parent, string name, float x, float y, float w, float h, int limit, float size)
    {
        var node = Node(parent, name, x, y, w, h);
        var f = WidgetFactory.InputField(node, "Field", Vector2.Zero, new Vector2(w, h), "", ContentType.IntegerNumber, size);
        f.SceneObject.Transform.Stretch();
        f.CharacterLimit = limit;
        f.OnFocusSelectAll = true;
        if (f.TextComponent is { } text)
        {
            text.Alignment = TextAnchor.MiddleCenter;
            text.FontStyle = FontStyle.Bold;
            text.Color = N.CellText;
            text.Transform.Stretch(2, 6, 2, 0);
        }
        if (f.Placeholder is Engine.Text ph)
        {
            ph.Alignment = TextAnchor.MiddleCenter;
            ph.FontStyle = FontStyle.Normal;
            ph.FontSize = size * 0.8f;
            ph.Color = N.CellNumber;
            ph.Transform.Stretch(2, 0, 2, 0);
        }
        f.SceneObject.Name = name;
        return f;
    }

    /// <summary>The keystroke rule of an entry cell: digits without a leading zero, capped, the focus moved on when full.</summary>
    public static T Validated<T>(InputField f, MoveDirection move, int upper = 99) where T : ValidateInput, new()
    {
        var v = f.SceneObject.AddComponent<T>();
        v.inputType = InputTypes.PositiveIntegersWithoutPreceding0;
        v.moveDirection = move;
        v.upperLimit = upper;
        return v;
    }
}
