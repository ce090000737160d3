using System.Numerics;
using BetTerminal.Art;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Menu;
using BetTerminal.Shell.Widgets;
using BetTerminal.Shell.Widgets.Panels;
using Engine;

namespace BetTerminal.Shell.Login;

/// <summary>
/// The first scene: the start-up reader with the template of the connectivity object (both links,
/// the server-error box, the tab bar), the message box, the update pop-up and the login screen with
/// its set-password canvas and terms window.
/// </summary>
public static class LoginSceneBuilder
{
    public const string LoginRootName = "LoginScreen";

    public const string TermsText =
        "Play responsibly and within your means. Every result is drawn by the operator's server; " +
        "this terminal shows, prints and accounts for it. A sale is final once its ticket is issued. " +
        "Keep your tickets: a winning ticket is paid against its barcode. Players must be of legal age. " +
        "The operator may refuse or void any sale that breaks these terms.";

    public static void Build(Scene scene)
    {
        var startup = new SceneObject("FileReader");
        var reader = startup.AddComponent<FileReader>();
        reader.objConnectivity = BuildConnectivityTemplate(startup);

        MessageBox.AddHolder();
        BuildUpdatePopup();
        BuildLoginScreen();
        // The touch keyboard stands left of the login card, clear of its fields and buttons.
        KeyboardBuilder.Build(16, 250, 16, 250, sortOrder: 20, fullScreen: true, key: 32);
    }

    /// <summary>
    /// The connectivity object, kept inactive as a template: the start-up reader copies it once per run
    /// into "CanvasServer(Clone)", which outlives every scene load.
    /// </summary>
    public static SceneObject BuildConnectivityTemplate(SceneObject parent)
    {
        var root = new SceneObject("CanvasServer", parent);
        root.SetActive(false);
        root.Transform.Stretch();
        root.AddComponent<Canvas>().SortOrder = 200;

        var links = new SceneObject("Connectivity", root);
        var client = links.AddComponent<Client>();
        links.AddComponent<ZOLT>();
        links.AddComponent<NullRequest>();
        links.AddComponent<ServerData>();
        client.objServerBox = BuildServerBox(root);

        TabBarBuilder.Build(root);
        MessageBox.AddHolder(root, fallback: true);

        // The frame-rate label of the immediate pass, drawn small and faint in the corner behind the debug flag.
        var rate = new SceneObject("FrameRate", root);
        rate.AddComponent<QuietGuiText>();
        rate.AddComponent<DontDestroyScript>();
        // The developer's keypad hook: it does nothing unless its debug flag is set.
        rate.AddComponent<temp>();
        return root;
    }

    /// <summary>The box that tells of a lost link before the run ends: its first child holds the text.</summary>
    private static SceneObject BuildServerBox(SceneObject parent)
    {
        var box = WidgetFactory.Panel(parent, "ServerBox", Theme.Shell.Veil).SceneObject;
        box.SetActive(false);
        var card = ShellUi.Card(box, "Panel", new Vector2(0, 0), new Vector2(620, 230)).SceneObject;
        var text = ShellUi.Label(card, "Text", "", new Vector2(0, 20), new Vector2(560, 110), 22, bold: true);
        text.AsTextTarget();
        ShellUi.Icon(card, "Icon", ShellArt.PowerIcon, new Vector2(0, -80), 34, Theme.Shell.Danger);
        ShellUi.Label(card, "Title", "CONNECTION LOST", new Vector2(0, -44), new Vector2(560, 28), 18, color: Theme.Shell.Danger, bold: true);
        ShellUi.Label(card, "Hint", "The terminal closes in a moment.", new Vector2(0, 92), new Vector2(560, 22), 14, color: Theme.Shell.TextMuted);
        return box;
    }

    private static void BuildUpdatePopup()
    {
        var holder = new SceneObject("MobilePopUp");
        var popup = holder.AddComponent<MobilepopUp>();
        var window = new SceneObject("UpdateWindow", holder);
        window.Transform.Stretch();
        window.AddComponent<Canvas>().SortOrder = 95;
        ShellUi.Veil(window);
        var card = ShellUi.Card(window, "Panel", Vector2.Zero, new Vector2(560, 260)).SceneObject;
        ShellUi.Label(card, "Title", "A NEWER TERMINAL IS NEEDED", new Vector2(0, -84), new Vector2(500, 34), 24, bold: true, color: Theme.Shell.Gold);
        ShellUi.Label(card, "Text", "The server runs another version than this terminal.\nFetch the current terminal from the operator's download page.",
            new Vector2(0, -16), new Vector2(500, 70), 17, color: Theme.Shell.TextLight);
        ShellUi.PrimaryButton(card, "Download", "DOWNLOAD", new Vector2(-110, 78), new Vector2(200, 48), popup.OpenUrl, 18);
        ShellUi.SecondaryButton(card, "Close", "CLOSE", new Vector2(110, 78), new Vector2(200, 48), () => window.SetActive(false));
        popup.m_mobilePopUp = window;
        window.SetActive(false);
    }

    private static void BuildLoginScreen()
    {
        var root = new SceneObject(LoginRootName);
        root.Transform.Stretch();
        root.AddComponent<Canvas>().SortOrder = 0;
        var login = root.AddComponent<LoginScript>();
        ShellUi.Backdrop(root, "Backdrop", ShellArt.Backdrop);

        var card = ShellUi.Card(root, "LoginPanel", new Vector2(0, -20), new Vector2(460, 476)).SceneObject;
        ShellUi.Icon(card, "Emblem", ShellArt.Emblem, new Vector2(0, -178), 72, Theme.Shell.Emblem);
        ShellUi.Label(card, "Title", "BET TERMINAL", new Vector2(0, -118), new Vector2(420, 44), 36, bold: true, color: Theme.Shell.Gold);
        ShellUi.Label(card, "Subtitle", "Sign in to open your games", new Vector2(0, -86), new Vector2(420, 24), 16, color: Theme.Shell.TextMuted);

        FieldCaption(card, "UserCaption", "USER NAME", ShellArt.UserIcon, -58);
        login.USERNAME = ShellUi.Field(card, "USERNAME", "User name", new Vector2(0, -20), new Vector2(400, 52), characterLimit: 16);
        FieldCaption(card, "PasswordCaption", "PASSWORD", ShellArt.LockIcon, 16);
        login.USERPASSWORD = ShellUi.Field(card, "PASSWORD", "Password", new Vector2(0, 54), new Vector2(400, 52), password: true, characterLimit: 8);

        ShellUi.PrimaryButton(card, "Login", "LOG IN", new Vector2(0, 128), new Vector2(400, 56), login.Login, 24);
        ShellUi.SecondaryButton(card, "Clear", "CLEAR", new Vector2(-103, 194), new Vector2(194, 42), login.Clear, 16);
        ShellUi.SecondaryButton(card, "Shutdown", "EXIT", new Vector2(103, 194), new Vector2(194, 42), login.Shutdown, 16);

        ShellUi.Label(root, "KeysHint", "Return logs in  \u00b7  Tab and Shift+Tab move between the fields",
            new Vector2(0, 300), new Vector2(700, 22), 14, color: Theme.Shell.TextMuted);

        // Bottom corners: the terminal number (after login) and the server the terminal talks to.
        var id = new SceneObject("UserIdLogout", root).Place(Anchor.BottomLeft, 24, -16, 260, 44);
        var idValue = ShellUi.Label(id, "Value", "\u2014", Vector2.Zero, new Vector2(200, 24), 20, TextAnchor.MiddleLeft, Theme.Shell.TextLight, bold: true);
        idValue.SceneObject.Place(Anchor.BottomLeft, 34, 0, 200, 24);
        ShellUi.Label(id, "Caption", "TERMINAL", Vector2.Zero, new Vector2(200, 16), 11, TextAnchor.MiddleLeft, Theme.Shell.TextMuted, bold: true)
            .SceneObject.Place(Anchor.TopLeft, 34, 0, 200, 16);
        ShellUi.Icon(id, "Icon", ShellArt.TerminalIcon, Vector2.Zero, 24, Theme.Shell.Gold).SceneObject
            .Place(Anchor.LeftMiddle, 0, 0, 24, 24);
        login.m_userIdLogout = id;

        var host = ShellUi.Label(root, "TextIP", "", Vector2.Zero, new Vector2(420, 20), 13, TextAnchor.MiddleRight, Theme.Shell.TextMuted);
        host.SceneObject.Place(Anchor.BottomRight, -24, -20, 420, 20);
        host.AsColorTarget();
        host.AsTextTarget();

        login.objCanvasSetPassword = BuildSetPasswordCanvas(root, login);
        login.termsWindow = BuildTermsWindow(root, login);
    }

    private static void FieldCaption(SceneObject card, string name, string text, Sprite icon, float y)
    {
        var caption = ShellUi.Label(card, name, text, new Vector2(-172, y), new Vector2(300, 20), 13, TextAnchor.MiddleLeft, Theme.Shell.TextMuted, bold: true);
        caption.SceneObject.Place(Anchor.Centre, -26, y, 300, 20);
        ShellUi.Icon(card, name + "Icon", icon, new Vector2(-190, y), 16, Theme.Shell.Gold);
    }

    private static SceneObject BuildSetPasswordCanvas(SceneObject root, LoginScript login)
    {
        var o = new SceneObject("CanvasSetPassword", root);
        o.Transform.Stretch();
        o.AddComponent<Canvas>().SortOrder = 10;
        ShellUi.Veil(o);
        var card = ShellUi.Card(o, "Panel", new Vector2(0, 0), new Vector2(520, 420)).SceneObject;
        ShellUi.Icon(card, "Icon", ShellArt.LockIcon, new Vector2(0, -168), 34, Theme.Shell.Gold);
        ShellUi.Label(card, "Title", "SET A NEW PASSWORD", new Vector2(0, -128), new Vector2(460, 36), 26, bold: true, color: Theme.Shell.Gold);
        ShellUi.Label(card, "Text", "The server asks for a new password before the games open.",
            new Vector2(0, -96), new Vector2(460, 22), 15, color: Theme.Shell.TextMuted);
        ShellUi.Label(card, "OldLabel", "Current password", new Vector2(-100, -62), new Vector2(220, 22), 14, TextAnchor.MiddleLeft, Theme.Shell.TextMuted);
        login.oldPassword = ShellUi.Field(card, "OldPassword", "Current password", new Vector2(0, -30), new Vector2(440, 48), password: true, characterLimit: 8);
        ShellUi.Label(card, "NewLabel", "New password (up to 8 characters)", new Vector2(-40, 10), new Vector2(340, 22), 14, TextAnchor.MiddleLeft, Theme.Shell.TextMuted);
        login.NewPassword = ShellUi.Field(card, "NewPassword", "New password", new Vector2(0, 42), new Vector2(440, 48), password: true, characterLimit: 8);
        ShellUi.PrimaryButton(card, "SetPassword", "SET PASSWORD", new Vector2(0, 112), new Vector2(440, 52), login.ResetPassword, 20);
        ShellUi.SecondaryButton(card, "CancelPassword", "CANCEL AND EXIT", new Vector2(0, 172), new Vector2(440, 40), login.ResetPwdCancle, 15);
        o.SetActive(false);
        return o;
    }

    private static SceneObject BuildTermsWindow(SceneObject root, LoginScript login)
    {
        var o = new SceneObject("TermsWindow", root);
        o.Transform.Stretch();
        o.AddComponent<Canvas>().SortOrder = 20;
        ShellUi.Veil(o);
        var card = ShellUi.Card(o, "Panel", Vector2.Zero, new Vector2(640, 350)).SceneObject;
        ShellUi.Label(card, "Title", "TERMS OF PLAY", new Vector2(0, -132), new Vector2(560, 36), 28, bold: true, color: Theme.Shell.Gold);
        var text = ShellUi.Label(card, "Text", TermsText, new Vector2(0, -22), new Vector2(560, 150), 18, TextAnchor.UpperLeft, Theme.Shell.TextLight);
        text.LineSpacing = 1.25f;
        ShellUi.PrimaryButton(card, "Agree", "I AGREE", new Vector2(0, 122), new Vector2(300, 54), login.Agreement, 22);
        o.SetActive(false);
        return o;
    }

    /// <summary>Sets the immediate pass's text to a small faint style for the labels drawn after it.</summary>
    private sealed class QuietGuiText : Component
    {
        protected override void OnGui(ImmediateGui gui)
        {
            gui.FontSize = 11;
            gui.TextColor = Theme.Shell.TextMuted.WithAlpha(0.45f);
        }
    }
}
