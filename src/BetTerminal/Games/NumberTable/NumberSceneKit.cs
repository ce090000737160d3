using System.Numerics;
using BetTerminal.Shell.Widgets;
using BetTerminal.Shell.Widgets.Panels;
using Engine;
using static BetTerminal.Ui.UiKit;
using N = BetTerminal.Ui.Theme.NumberTable;

namespace BetTerminal.Games.NumberTable;

/// <summary>
/// The pieces every number-table scene builds around its own entry area, inside the content area: the
/// header with the draw clock and the last sale, the strip of the last ten results, the money block of
/// the side panel, the entry fields, the keypad, the report chooser, the lucky-pick panel, the veil of
/// closed betting and the shell's panels (reports, advance draws, reprint, function keys).
/// </summary>
public static class NumberSceneKit
{
    public const string AdvanceDrawBadgeName = "NumberAdanceDrawShowToMainScreen(Called ByGam.find)";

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

    /// <summary>The strip of the last ten results: each slot a big text (the result) over a small one (the draw time).</summary>
    public static void Strip(SceneObject root, NumberScreen screen, float x, float y, float w, float slotW = 62)
    {
        var strip = Frame(root, "ResultStrip", x, y, w, 66, N.Panel, 8, raycast: false);
        strip.Frame = N.PanelEdge;
        Text(strip.SceneObject, "Caption", "RESULTS", 8, 0, 70, 66, 12, N.Muted, style: FontStyle.Bold);
        var slots = Node(strip.SceneObject, NumberScreen.ResultSlotsName, 80, 6, w - 84, 54);
        screen.resultArray = new SceneObject[NumberScreen.StripLength];
        for (int i = 0; i < NumberScreen.StripLength; i++)
        {
            var slot = Box(slots, "Slot" + i, i * (slotW + 4), 0, slotW, 54, i == 0 ? N.Tab : N.Slot, 6).SceneObject;
            Text(slot, "Digits", "", 0, 2, slotW, 30, 20, i == 0 ? N.Accent : N.Text, TextAnchor.MiddleCenter, FontStyle.Bold | FontStyle.Mono);
            Text(slot, "Time", "", 0, 32, slotW, 20, 11, N.Muted, TextAnchor.MiddleCenter);
            slot.SetActive(false);
            screen.resultArray[i] = slot;
        }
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

    /// <summary>The number keypad: it types into the entry cell that has the focus.</summary>
    public static void Keypad(SceneObject parent, float x, float y)
    {
        var pad = Node(parent, "Keypad", x, y, 226, 264);
        var keyboard = pad.AddComponent<CustomKeyboard>();
        string[] keys = ["7", "8", "9", "4", "5", "6", "1", "2", "3", "DEL", "0", "CLR"];
        for (int i = 0; i < keys.Length; i++)
        {
            string k = keys[i];
            var b = Button(pad, "Key" + k, k, (i % 3) * 76, (i / 3) * 64, 70, 58, k.Length > 1 ? N.Quiet : N.Key, 22);
            var script = b.SceneObject.AddComponent<Buttonscript>();
            script.Currenttext = k.Length == 1 ? k : "";
            if (k == "DEL") b.OnClick.AddPersistentListener(keyboard.Laststringvalue);
            if (k == "CLR") b.OnClick.AddPersistentListener(keyboard.DeleteSlectedBet);
        }
    }

    /// <summary>The advance-draw button's badge of ticked draws.</summary>
    public static void AdvanceBadge(Engine.Button advance, NumberScreen screen, float w)
    {
        var badge = Box(advance.SceneObject, AdvanceDrawBadgeName, w - 24, -6, 26, 20, AdvanceDraw.BadgeColor.MultiplyAlpha(0), 10).SceneObject;
        FillLabel(badge, "Text", "", 12, N.Text, FontStyle.Bold);
        screen.advanceDrawBadge = badge;
    }

    /// <summary>The report chooser: day-wise, game-wise, close.</summary>
    public static SceneObject ReportPopup(SceneObject parent, NumberScreen screen, float x, float y)
    {
        var popup = Frame(parent, KeyBoardShortCuts.ReportPopupName, x, y, 250, 64, N.Header, 8).SceneObject;
        popup.Tag = KeyBoardShortCuts.ReportTag;
        Button(popup, "DayWise", "DAY-WISE", 6, 8, 76, 48, N.Action, 12, screen.OpenReportCanvas);
        Button(popup, "GameWise", "GAME-WISE", 88, 8, 76, 48, N.Action, 12, screen.OpenGamwiseReport);
        Button(popup, "CloseReports", "CLOSE", 170, 8, 74, 48, N.Quiet, 12, screen.ColseReportPop);
        popup.SetActive(false);
        screen.Reportpopup = popup;
        return popup;
    }

    /// <summary>The veil over the entry area while betting is closed or a sale awaits its reply.</summary>
    public static void BetBlock(SceneObject root, NumberScreen screen, float x, float y, float w, float h)
    {
        var block = Box(root, "BetBlock", x, y, w, h, N.Veil, 8, raycast: true).SceneObject;
        FillLabel(block, "Text", "BETTING CLOSED", 28, N.Text.MultiplyAlpha(0.85f), FontStyle.Bold);
        block.SetActive(false);
        screen.BetBlock = block;
    }

    /// <summary>The shell's panels a number screen opens: reports and results, advance draws, reprint, the function keys.</summary>
    public static void ShellPanels(NumberScreen screen, bool pick3Reports = true)
    {
        screen.reports = SingleDigit.WheelReports.From(Reports.ReportCanvasBuilder.Build(pick3Reports: pick3Reports));
        Wheels.ThreeDigitSceneKit.MessageBoxTemplate();
        screen.advanceDraw = AdvanceDrawPanelBuilder.Build();
        screen.reprintPanel = ReprintPanelBuilder.Build();
        screen.shortcuts = screen.SceneObject.AddComponent<KeyBoardShortCuts>();
    }

    /// <summary>The lucky-pick panel: how many numbers and the quantity each takes.</summary>
    public static LuckPickPanel LuckyPickPanel()
    {
        var root = ScreenRoot.OnNewCanvas("LuckyPickCanvas", 40, "LuckyPickScreen").SceneObject;
        var holder = Node(root, "LuckyPick", 0, 0, ContentArea.Width, ContentArea.Height);
        var panel = Frame(holder, "Panel", 440, 180, 400, 200, N.Panel, 12).SceneObject;
        panel.GetComponent<FramedPanel>()!.Frame = N.Accent;
        var fields = Node(panel, "Fields", 0, 0, 400, 200);
        var count = WidgetFactory.InputField(Node(fields, "Count", 24, 60, 160, 40), "Field", Vector2.Zero, new Vector2(160, 40), "how many", ContentType.IntegerNumber, 16);
        var amount = WidgetFactory.InputField(Node(fields, "Amount", 216, 60, 160, 40), "Field", Vector2.Zero, new Vector2(160, 40), "quantity", ContentType.IntegerNumber, 16);
        count.SceneObject.Transform.Stretch();
        amount.SceneObject.Transform.Stretch();
        count.CharacterLimit = 3;
        amount.CharacterLimit = 2;
        var close = Button(fields, "Close", "CLOSE", 24, 130, 160, 44, N.Quiet, 15);
        var ok = Button(fields, "OK", "OK", 216, 130, 160, 44, N.Buy, 15);
        Text(fields, "Title", "LUCKY PICK", 24, 14, 352, 30, 18, N.Accent, style: FontStyle.Bold);
        var lucky = holder.AddComponent<LuckPickPanel>();
        lucky.Panel = panel;
        lucky.NoIP = count;
        lucky.AmtIP = amount;
        lucky.CloseBtn = close;
        lucky.OKBtn = ok;
        return lucky;
    }
}
