using System.Collections;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Menu;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Shell.Login;

/// <summary>
/// The login screen of the first scene: takes a user name and a password, logs in on the game link
/// and then the record-database link, loads the menus and the balance, and hands over to the tab
/// bar, or first to the set-password canvas when the server demands a new password.
/// </summary>
public class LoginScript : Component
{
    public const string EmptyFieldsText = "Enter a UserName and Password";
    public const string SamePasswordText = ChangePasswordScript.SamePasswordText;
    public const string LocalLoginFailedText = "This terminal cannot log in: its device identifier or its server settings are missing";
    public const string UserNameCharactersText = "A user name takes letters, digits and the signs of the keyboard only, at most 15";

    /// <summary>The longest user name the login record carries.</summary>
    public const int MaxUserNameLength = 15;
    public const string LoginMessage = "Login";
    public const string ResetPasswordMessage = "ResetPassword";
    public const string QualityLevel = "Casino";

    public static LoginScript? instance;

    public InputField? USERNAME;
    public InputField? USERPASSWORD;
    public SceneObject? objCanvasMenu;
    /// <summary>The set-password canvas, hidden until the server demands a new password.</summary>
    public SceneObject? objCanvasSetPassword;
    public InputField? oldPassword, NewPassword;
    /// <summary>The user/logout control; its first child shows the terminal number after login.</summary>
    public SceneObject? m_userIdLogout;
    public SceneObject? termsWindow;
    public bool showTermWindow = true;
    /// <summary>A login runs or has just run: a second press starts no second login.</summary>
    public bool isLoginPresed;

    private bool SetPasswordShowing => objCanvasSetPassword is { ActiveSelf: true };
    private bool TermsShowing => termsWindow is { ActiveSelf: true };

    protected override void Wake()
    {
        instance = this;
        Globals.timeLastDraw = Globals.GetServerTime();
        Globals.PrevDrawtime = Globals.GetServerTime();
        AndroidUtil.SetAndroidDeviceId();
    }

    protected override void Start()
    {
        // The on-screen keyboard's Enter sends these to the login screen's object.
        SceneObject.RegisterMessage(LoginMessage, Login);
        SceneObject.RegisterMessage(ResetPasswordMessage, ResetPassword);
        VirtualKeybourdScript.SetSubmit(SceneObject, LoginMessage);
        World.Platform.QualityLevel = QualityLevel;

        USERNAME = SceneObject.FindByName("USERNAME")?.GetComponentInParent<InputField>() ?? USERNAME;
        USERPASSWORD = SceneObject.FindByName("PASSWORD")?.GetComponentInParent<InputField>() ?? USERPASSWORD;
        objCanvasMenu = SceneObject.FindByName("CanvasMenu");
        objCanvasMenu?.SetActive(false);
        isLoginPresed = false;
        if (USERNAME != null)
        {
            // The login record carries printable ASCII only: anything else would go out as an empty name,
            // so a letter it cannot carry is not taken, and the user is told why it did not appear.
            USERNAME.OnValidateInput = static (_, _, c) => ValidateUserNameCharacter(c);
            USERNAME.CharacterLimit = MaxUserNameLength;
        }
        USERNAME?.ActivateInputField();

        if (SceneObject.FindByName("TextIP")?.GetComponent<Text>() is { } host && Globals.IP.Length > 0)
            host.Content = $"SERVER  {Globals.IP} : {Globals.ServerPort}";
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>A typed character of the user name: taken when the login record carries it, else refused and said.</summary>
    public static char ValidateUserNameCharacter(char c)
    {
        if (c is >= ' ' and <= '~') return c;
        MessageBox.Show(UserNameCharactersText);
        return '\0';
    }

    protected override void Step()
    {
        bool menuHidden = objCanvasMenu == null || !objCanvasMenu.ActiveSelf;

        // The games open only once the terms are agreed to and no new password is demanded.
        if (menuHidden && Globals.isLoggedIn && !Globals.changePasswd && !TermsShowing)
        {
            MenuScript.boolSetupLeftPanel = true;
            objCanvasSetPassword?.SetActive(false);
            GameSwtichOnTab.OnGetGameMenu?.Invoke();
            SceneObject.SetActive(false);
            return;
        }
        if (SetPasswordShowing && SceneObject.ActiveInHierarchy)
        {
            // Escape empties the demanded change; only its CANCEL ends the run.
            if (FormKeys.AnyKeyDown(Input)) FormKeys.Step(Input, [oldPassword, NewPassword], submit: ResetPassword, cancel: ClearSetPassword);
            return;
        }
        if (!SceneObject.ActiveInHierarchy || TermsShowing) return;

        if (Globals.isLoggedIn)
        {
            isLoginPresed = false;
            MenuScript.boolSetupLeftPanel = true;
            if (!Globals.changePasswd) GameSwtichOnTab.OnGetGameMenu?.Invoke();
            else ShowSetPassword();
        }
        if (!Globals.isLoggedIn && isLoginPresed) isLoginPresed = false;

        if (FormKeys.AnyKeyDown(Input)) FormKeys.Step(Input, [USERNAME, USERPASSWORD], submit: Login, cancel: Clear);
    }

    private void ShowSetPassword()
    {
        if (objCanvasSetPassword == null) return;
        objCanvasSetPassword.SetActive(true);
        VirtualKeybourdScript.SetSubmit(SceneObject, ResetPasswordMessage);
        oldPassword?.ActivateInputField();
    }

    // ---------------------------------------------------------------- operations of the buttons

    /// <summary>Starts a login when both fields are filled.</summary>
    public void Login()
    {
        // A session that is logged in already opens no second set of connections.
        if (Globals.isLoggedIn) return;
        if (string.IsNullOrEmpty(USERNAME?.Text) || string.IsNullOrEmpty(USERPASSWORD?.Text))
        {
            MessageBox.Show(EmptyFieldsText);
            return;
        }
        // What the login record cannot carry is said here; sent, it would be answered "Invalid User".
        if (USERNAME.Text.Length > MaxUserNameLength || !IsPrintableAscii(USERNAME.Text))
        {
            MessageBox.Show(UserNameCharactersText);
            return;
        }
        if (USERPASSWORD.Text.Length > ChangePasswordScript.MaxPasswordLength)
        {
            MessageBox.Show(ChangePasswordScript.LongPasswordText);
            return;
        }
        if (!IsPrintableAscii(USERPASSWORD.Text))
        {
            MessageBox.Show(ChangePasswordScript.PasswordCharactersText);
            return;
        }
        if (SceneObject.ActiveInHierarchy) StartRoutine(LoginRoutine());
    }

    private IEnumerator LoginRoutine()
    {
        yield return Wait.EndOfFrame;
        if (isLoginPresed) yield break;
        isLoginPresed = true;
        Globals.UserName = USERNAME!.Text;
        Globals.UserPassword = USERPASSWORD!.Text;
        // The login reply only lifts the demand for a new password; each login asks afresh.
        Globals.changePasswd = true;

        var client = Client.clientObj;
        if (client == null)
        {
            Fail(Client.ConnectFailedText);
            yield break;
        }
        Globals.Server_Error = "";
        if (!client.ConnectToServer())
        {
            Globals.isLoggedIn = false;
            // The link says why when the server or the connection refused; a login that could not even be
            // built here (no usable device identifier, no server profile) is said here.
            if (!SceneObject.Exists(MessageBox.instance))
                Fail(string.IsNullOrWhiteSpace(Globals.Server_Error) ? LocalLoginFailedText : Globals.Server_Error);
            yield break;
        }

        var zolt = ZOLT.objZolt;
        if (zolt == null || !zolt.ConnectToZOLT())
        {
            // The record-database link shows nothing itself: say why here.
            Fail(zolt == null || string.IsNullOrEmpty(Globals.Server_Error) ? ZOLT.LoginFailedText : Globals.Server_Error);
            yield break;
        }

        try
        {
            // The menus of the last session in this run go first, so a second login lists each once.
            Globals.MenuItems.Clear();
            Globals.UserMoney = zolt.Init();
        }
        catch (Exception e) when (e is ZoltQueryException or WireFormatException or InvalidOperationException or IOException)
        {
            Fail(e.Message);
            yield break;
        }

        Globals.isLoggedIn = true;
        termsWindow?.SetActive(showTermWindow);
        EventSystem.For(World).SetSelectedGameObject(SceneObject);
        if (m_userIdLogout is { ChildCount: > 0 } && m_userIdLogout.GetChild(0).GetComponentInChildren<Text>(includeInactive: true) is { } label)
            label.Content = Globals.machine.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static void Fail(string text)
    {
        Globals.isLoggedIn = false;
        Globals.Server_Error = text;
        MessageBox.Show(text);
    }

    /// <summary>Empties both fields.</summary>
    public void Clear()
    {
        if (USERNAME != null) USERNAME.Text = "";
        if (USERPASSWORD != null) USERPASSWORD.Text = "";
        USERNAME?.ActivateInputField();
    }

    public void Shutdown()
    {
        Globals.isLoggedIn = false;
        World.Platform.Quit();
    }

    /// <summary>Asks the game link for the report page; it opens when the reply arrives.</summary>
    public void setbrowserReq()
    {
        // The request goes out on the game link, which is open only in a session.
        if (Globals.isLoggedIn) Client.clientObj?.setbrowserReq();
    }

    /// <summary>Hides the terms window.</summary>
    public void Agreement() => termsWindow?.SetActive(false);

    private static bool IsPrintableAscii(string text)
    {
        foreach (char c in text)
            if (c is < ' ' or > '~') return false;
        return true;
    }

    /// <summary>Sends the demanded new password, when the password rule lets it go (it differs from the old one too).</summary>
    public void ResetPassword()
    {
        if (oldPassword == null || NewPassword == null) return;
        ChangePasswordScript.SendChange(oldPassword.Text, NewPassword.Text);
    }

    /// <summary>Escape in the demanded change: both fields emptied, the first one focused.</summary>
    public void ClearSetPassword()
    {
        oldPassword?.SetTextWithoutNotify("");
        NewPassword?.SetTextWithoutNotify("");
        oldPassword?.ActivateInputField();
    }

    /// <summary>A demanded password change that is not made ends the run.</summary>
    public void ResetPwdCancle()
    {
        Globals.isLoggedIn = false;
        World.Platform.Quit();
    }

}
