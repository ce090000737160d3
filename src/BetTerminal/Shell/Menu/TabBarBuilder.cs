/*
 * Creates the terminal's tab bar entirely in code, as one object tree under a given parent. Build
 * puts the bar's components on the root object first, then hands that root to one helper each for
 * the header, the tab strip and the password window. The helpers create widgets and store them in
 * fields of GameSwtichOnTab and TerminalHeader, which drive them from then on; no state is kept
 * here. Buttons reach GameSwtichOnTab through method names bound to the root object. Texts that
 * change while running start empty, and the loading and password layers start hidden.
 */
using System.Numerics;
using BetTerminal.Art;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Shell.Menu;

/// <summary>
/// Builds the tab bar with its header and password window: a canvas over every game screen, the
/// header with user, terminal, balance and clock, the strip of tabs, the tab template, and the
/// password-change canvas. The header and the strip fill the picture above <see cref="ContentArea.Top"/>,
/// where no game screen draws.
/// </summary>
public static class TabBarBuilder
{
    public const string BarName = "TabBar";
    public const int SortOrder = 50;
    /// <summary>
    /// Must stay above SortOrder: the password window has a canvas of its own inside the bar and
    /// has to cover the header and tabs (90 over 50).
    /// </summary>
    public const int PasswordSortOrder = 90;
    /// <summary>
    /// The layout gives a tab 140 where there is room and may narrow it to 84. With the strip's
    /// spacing of 6, eight tabs want 8 x 140 + 7 x 6 = 1162 and can shrink to 8 x 84 + 42 = 714.
    /// </summary>
    public const float TabWidth = 140, TabMinWidth = 84;

    /// <summary>
    /// The components have to exist before the helpers run, because each helper writes into their
    /// fields and binds buttons to methods looked up on this same object.
    /// </summary>
    public static GameSwtichOnTab Build(SceneObject parent)
    {
        var barObject = new SceneObject(BarName, parent);
        barObject.Transform.Stretch();
        var canvas = barObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortOrder = SortOrder;
        var bar = barObject.AddComponent<GameSwtichOnTab>();
        barObject.AddComponent<ShortcutsForSwtichGameTab>();
        var header = barObject.AddComponent<TerminalHeader>();
        // TerminalHeader switches this canvas on and off to show or hide the bar. It sits on the
        // same object, so hiding by canvas leaves its per-frame step running to show the bar
        // again.
        header.BarCanvas = canvas;

        BuildHeader(barObject, bar, header);
        BuildTabStrip(barObject, bar);
        BuildPasswordCanvas(barObject, bar);

        var loading = WidgetFactory.Panel(barObject, "LoadingScreen", Theme.Shell.Veil);
        ShellUi.Label(loading.SceneObject, "Text", "Loading ...", Vector2.Zero, new Vector2(400, 60), 30, bold: true, color: Theme.Shell.Gold);
        bar.LoadingScreen = loading.SceneObject;
        bar.LoadingScreen.SetActive(false);
        return bar;
    }

    /// <summary>
    /// User, clock, date, balance and terminal texts are created blank here; TerminalHeader fills
    /// them in its per-frame step, and skips any field left null.
    /// </summary>
    private static void BuildHeader(SceneObject barObject, GameSwtichOnTab bar, TerminalHeader header)
    {
        var strip = new SceneObject("Header", barObject);
        strip.Band(0, ContentArea.HeaderHeight);
        var bg = strip.AddComponent<Image>();
        bg.Sprite = ShellArt.HeaderBar;
        bg.RaycastTarget = true;

        var emblem = ShellUi.Icon(strip, "Emblem", ShellArt.Emblem, Vector2.Zero, 38, Theme.Shell.Emblem);
        emblem.SceneObject.Place(Anchor.LeftMiddle, 14, -2, 38, 38);
        var brand = ShellUi.Label(strip, "Brand", "BET TERMINAL", Vector2.Zero, new Vector2(240, 26), 22, TextAnchor.MiddleLeft, Theme.Shell.Gold, bold: true);
        brand.SceneObject.Place(Anchor.LeftMiddle, 62, -9, 240, 26);
        var user = ShellUi.Label(strip, "User", "", Vector2.Zero, new Vector2(240, 18), 13, TextAnchor.MiddleLeft, Theme.Shell.TextMuted);
        user.SceneObject.Place(Anchor.LeftMiddle, 63, 13, 240, 18);
        header.UserText = user;

        // The right-hand group is laid out by hand from the right edge: this button spans -12 to
        // -144, the next starts at -154, and the chips follow at -298, -498 and -730. Changing one
        // width means moving everything to its left.
        var lobby = HeaderButton(strip, "LobbyButton", "ALL GAMES", ShellArt.GridIcon, -12);
        MessageBinding.Bind(lobby, barObject, nameof(GameSwtichOnTab.OpenLobby));
        // TerminalHeader shows this button only while the profile's main scene is registered.
        header.LobbyButton = lobby.SceneObject;

        var reset = HeaderButton(strip, "ResetButton", "PASSWORD", ShellArt.KeyIcon, -154);
        MessageBinding.Bind(reset, barObject, nameof(GameSwtichOnTab.OpenresetPasswordCanvas));
        bar.resetButton = reset.SceneObject;

        (header.ClockText, header.DateText) = Chip(strip, "ClockChip", ShellArt.ClockIcon, "SERVER TIME", -298, 190);
        (header.BalanceText, _) = Chip(strip, "BalanceChip", ShellArt.CoinIcon, "BALANCE", -498, 222);
        (header.TerminalText, _) = Chip(strip, "TerminalChip", ShellArt.TerminalIcon, "TERMINAL", -730, 160);
        header.BalanceText.Color = Theme.Shell.GoldBright;
    }

    /// <summary>A header button: icon (child 0) and caption (child 1), right-aligned at <paramref name="x"/>.</summary>
    private static Button HeaderButton(SceneObject strip, string name, string caption, Sprite icon, float x)
    {
        var b = ShellUi.SecondaryButton(strip, name, "", Vector2.Zero, new Vector2(132, 36), fontSize: 14);
        b.SceneObject.Place(Anchor.RightMiddle, x, 0, 132, 36);
        // Relies on the button factory naming its caption child "Text"; under another name the
        // lookup gives null and the lines below throw.
        var label = b.SceneObject.Find("Text")!;
        var i = ShellUi.Icon(b.SceneObject, "Icon", icon, Vector2.Zero, 18, Theme.Shell.Gold);
        i.SceneObject.Place(Anchor.LeftMiddle, 12, 0, 18, 18);
        // The caption was created with the button, before the icon, so both indexes are set to get
        // the promised child order.
        i.SceneObject.SetSiblingIndex(0);
        label.SetSiblingIndex(1);
        var text = label.GetComponent<Text>()!;
        text.Content = caption;
        // The left inset of 36 clears the icon, which ends at 12 + 18 = 30.
        label.Transform.Stretch(36, 0, 8, 0);
        text.Alignment = TextAnchor.MiddleLeft;
        return b;
    }

    /// <summary>A value chip of the header: icon, a small caption over the value, and an optional second line.</summary>
    private static (Text Value, Text Extra) Chip(SceneObject strip, string name, Sprite icon, string caption, float x, float width)
    {
        var chip = new SceneObject(name, strip).Place(Anchor.RightMiddle, x, 0, width, 40);
        var bg = chip.AddComponent<Image>();
        bg.Sprite = ShellArt.InfoChip;
        bg.RaycastTarget = false;
        ShellUi.Icon(chip, "Icon", icon, Vector2.Zero, 20, Theme.Shell.Gold).SceneObject
            .Place(Anchor.LeftMiddle, 12, 0, 20, 20);
        // Width less 46 leaves 40 on the left, past the icon's end at 32, and 6 on the right.
        ShellUi.Label(chip, "Caption", caption, Vector2.Zero, new Vector2(width - 46, 14), 10, TextAnchor.MiddleLeft, Theme.Shell.TextMuted, bold: true)
            .SceneObject.Place(Anchor.TopLeft, 40, 4, width - 46, 14);
        var value = ShellUi.Label(chip, "Value", "", Vector2.Zero, new Vector2(width - 46, 22), 19, TextAnchor.MiddleLeft, Theme.Shell.TextLight, bold: true);
        value.SceneObject.Place(Anchor.BottomLeft, 40, -3, width - 46, 22);
        // Made for every chip but filled only on the clock's, where it holds the date; the other
        // callers discard it.
        var extra = ShellUi.Label(chip, "Extra", "", Vector2.Zero, new Vector2(90, 14), 10, TextAnchor.MiddleRight, Theme.Shell.TextMuted, bold: true);
        extra.SceneObject.Place(Anchor.TopRight, -14, 4, 90, 14);
        return (value, extra);
    }

    private static void BuildTabStrip(SceneObject barObject, GameSwtichOnTab bar)
    {
        var strip = new SceneObject("TabStrip", barObject);
        strip.Band(ContentArea.HeaderHeight, ContentArea.TabStripHeight);
        var bg = strip.AddComponent<Image>();
        bg.Sprite = ShellArt.TabStrip;
        bg.RaycastTarget = false;

        var line = new SceneObject("HorizontalLine", strip);
        // The right inset reserves the scan field's width plus 16: 8 for its distance from the
        // edge and 8 as a gap, so tabs never run under it.
        line.Transform.Stretch(8, 3, 16 + BarcodeScanner.BarcodeScanning.FieldWidth, 3);
        // Clips tabs that still do not fit at their minimum width.
        line.AddComponent<RectMask>();
        var layout = line.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 6;
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        layout.ChildForceExpandHeight = true;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        bar.HorizontalLine = line;
        // The ticket scan at the strip's right end, on every screen of a logged-in session.
        bar.ScanField = BarcodeScanner.BarcodeScanning.Build(strip, Anchor.RightMiddle, new Vector2(-8, 0),
            new Vector2(BarcodeScanner.BarcodeScanning.FieldWidth, ContentArea.TabStripHeight - 8)).SceneObject;

        // The template: the tab's image and button, a key hint (child 0) and the caption (child 1).
        var tab = new SceneObject("Tab", barObject);
        // The template hangs on the bar, not on the line, so the layout group gives it no slot,
        // and it stays inactive so that it is not drawn.
        tab.SetActive(false);
        tab.Place(Anchor.Centre, 0, 0, TabWidth, 34);
        var img = tab.AddComponent<Image>();
        img.Sprite = ShellArt.TabOff;
        var button = tab.AddComponent<Button>();
        button.TargetGraphic = img;
        button.Colors = Theme.Tints.Tab;
        var element = tab.AddComponent<LayoutElement>();
        element.MinWidth = TabMinWidth;
        element.PreferredWidth = TabWidth;
        var key = ShellUi.Label(tab, "Key", "", Vector2.Zero, new Vector2(16, 16), 10, TextAnchor.MiddleCenter, Theme.Shell.TextMuted, bold: true);
        key.SceneObject.Place(Anchor.TopRight, -4, 2, 16, 14);
        var caption = WidgetFactory.Label(tab, "Caption", "", 14, TextAnchor.MiddleCenter, Theme.Shell.TextLight);
        caption.FontStyle = FontStyle.Bold;
        caption.SceneObject.Transform.Stretch(6, 2, 20, 2); // clear of the key hint in the top-right corner
        // At the minimum tab width the caption has only 84 - 6 - 20 = 58 to fit in, so long names
        // shrink from 14 down to 10.
        caption.BestFit = true;
        caption.MinSize = 10;
        caption.MaxSize = 14;
        caption.RichText = true;
        bar.Tab = tab;
        bar.OnTabImage = ShellArt.TabOn;
        bar.OffTabImage = ShellArt.TabOff;
    }

    /// <summary>
    /// Builds the window once and keeps it; showing and hiding it is a matter of its canvas alone.
    /// </summary>
    private static void BuildPasswordCanvas(SceneObject barObject, GameSwtichOnTab bar)
    {
        var o = new SceneObject("ResetPasswordCanvas", barObject);
        o.Transform.Stretch();
        var canvas = o.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortOrder = PasswordSortOrder;
        ShellUi.Veil(o);
        // High on the picture: the on-screen keyboard comes up under it, at the bottom, for a touch user.
        var card = ShellUi.Card(o, "Panel", new Vector2(0, -70), new Vector2(500, 360)).SceneObject;
        // Offsets run from the card's centre with y growing downwards. The card is 360 high, so
        // content must stay within 180 either way: the icon's top is at -155, the buttons' bottom
        // at 143.
        ShellUi.Icon(card, "Icon", ShellArt.KeyIcon, new Vector2(0, -140), 30, Theme.Shell.Gold);
        ShellUi.Label(card, "Title", "CHANGE PASSWORD", new Vector2(0, -106), new Vector2(440, 34), 26, bold: true, color: Theme.Shell.Gold);
        ShellUi.Label(card, "OldLabel", "Current password", new Vector2(-100, -66), new Vector2(220, 22), 15, TextAnchor.MiddleLeft, Theme.Shell.TextMuted);
        // The limit of 8 is repeated on the new-password field and spelled out in its label;
        // change all three together.
        var old = ShellUi.Field(card, "OldPassword", "Current password", new Vector2(0, -34), new Vector2(420, 46), password: true, characterLimit: 8);
        ShellUi.Label(card, "NewLabel", "New password (up to 8 characters)", new Vector2(-40, 6), new Vector2(340, 22), 15, TextAnchor.MiddleLeft, Theme.Shell.TextMuted);
        var @new = ShellUi.Field(card, "NewPassword", "New password", new Vector2(0, 38), new Vector2(420, 46), password: true, characterLimit: 8);
        var change = ShellUi.PrimaryButton(card, "ChangeButton", "CHANGE", new Vector2(-106, 118), new Vector2(200, 50));
        MessageBinding.Bind(change, barObject, nameof(GameSwtichOnTab.ResetPassword));
        var cancel = ShellUi.SecondaryButton(card, "CancelButton", "CANCEL", new Vector2(106, 118), new Vector2(200, 50));
        MessageBinding.Bind(cancel, barObject, nameof(GameSwtichOnTab.ResetPwdCancle));
        bar.oldPassword = old;
        bar.NewPassword = @new;
        bar.ResetPasswordCanvas = canvas;
        // Disabled only after the content is built; the object itself stays active.
        canvas.Enabled = false;
    }
}
