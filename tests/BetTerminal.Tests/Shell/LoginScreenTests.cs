/*
 * Drives the login screen through ShellFixture as a user would, by keys and clicks, up to the
 * point where the tabs open. Login leads to the terms, then to a demanded password change if the
 * account needs one, and then to the first tab. What was really sent is judged by counting records
 * in the server's request log, while Globals and the message box show what the terminal made of
 * it.
 */
using BetTerminal.Shell.Login;
using BetTerminal.Shell.Menu;
using Engine;
using OperatorServer.Control;

namespace BetTerminal.Tests.Shell;

public class LoginScreenTests : IDisposable
{
    private readonly ShellFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Logins are the records with TranType 3 on the game link. Refused ones count as well, since
    /// they also reach the server.
    /// </summary>
    private int GameLogins => _f.Server.Control.Requests.Snapshot().Count(r => r.Link == LinkKind.Game && r.TranType == 3);

    /// <summary>
    /// The text sits below the first child of the logout object, not on the object itself.
    /// </summary>
    private string TerminalLabel =>
        LoginScript.instance!.m_userIdLogout!.GetChild(0).GetComponentInChildren<Text>()!.Content;

    [Fact]
    public void Return_logs_in_shows_the_terms_and_then_opens_the_first_tab()
    {
        _f.LogInByKeys("demo", "demo");

        Assert.True(Globals.isLoggedIn);
        Assert.Equal(1001u, Globals.machine);
        Assert.Equal("1001", TerminalLabel);
        Assert.Equal(10_000, Globals.UserMoney);
        Assert.NotNull(SceneObject.FindByName("TermsWindow"));
        Assert.Empty(_f.Bar.Listtab); // no games before the terms are agreed to

        _f.AgreeToTerms();
        Assert.True(_f.Host.StepUntil(() => _f.ActiveScene == SceneNames.SingleTargetJP, 5), _f.ActiveScene);
        Assert.Equal(1, GameSwtichOnTab.ActiveGameTab);
        // The login's objects must be gone once a game scene is active.
        Assert.Null(SceneObject.FindByName(LoginSceneBuilder.LoginRootName));
        Assert.Equal("", _f.Errors);
    }

    [Fact]
    public void Tab_and_Shift_Tab_move_between_the_fields_and_the_button_logs_in()
    {
        var user = _f.Ui.Get<InputField>("USERNAME");
        var password = _f.Ui.Get<InputField>("PASSWORD");
        Assert.True(user.IsFocused); // the user name has the focus when the screen opens
        _f.Ui.Type("demo");

        // The key is held over a whole frame and released afterwards, so the frame sees it go
        // down.
        _f.Host.Input.KeyDown(Key.Tab);
        _f.Host.Step();
        Assert.True(password.IsFocused);
        _f.Host.Input.KeyUp(Key.Tab);
        // Typing goes to the focused field, so this text reaches PASSWORD only because Tab moved
        // the focus.
        _f.Ui.Type("demo");

        // Shift goes down before Tab and is released after it, so the frame that handles Tab sees
        // both.
        _f.Host.Input.KeyDown(Key.LeftShift);
        _f.Host.Input.KeyDown(Key.Tab);
        _f.Host.Step();
        Assert.True(user.IsFocused);
        _f.Host.Input.KeyUp(Key.Tab);
        _f.Host.Input.KeyUp(Key.LeftShift);
        _f.Host.Step();
        Assert.Equal("demo", user.Text);
        Assert.Equal("demo", password.Text);

        _f.Ui.Click("Login");
        _f.Host.Step(2);
        Assert.True(Globals.isLoggedIn);
        // Moving between the fields and typing sent nothing; the one login is the button's.
        Assert.Equal(1, GameLogins);
    }

    /// <summary>
    /// One empty field is enough for the refusal, whichever of the two it is.
    /// </summary>
    [Theory]
    [InlineData("demo", "")]
    [InlineData("", "demo")]
    public void An_empty_field_says_so_and_opens_no_connection(string user, string password)
    {
        _f.LogInByKeys(user, password);
        Assert.Equal(LoginScript.EmptyFieldsText, _f.Message);
        Assert.Equal(0, _f.Server.OpenConnections(LinkKind.Game));
        Assert.Empty(_f.Server.Control.Requests.Snapshot());
        Assert.False(Globals.isLoggedIn);
    }

    [Fact]
    public void Two_presses_in_one_frame_run_one_login()
    {
        _f.TypeInto("USERNAME", "demo");
        _f.TypeInto("PASSWORD", "demo");
        _f.Host.Input.Press(Key.Return);
        // No frame has run since Return was pressed, so this direct call and the key are handled
        // together at the next step.
        LoginScript.instance!.Login();
        _f.Host.Step(3);
        Assert.True(Globals.isLoggedIn);
        Assert.Equal(1, GameLogins);

        // Once logged in, a further press opens no second session.
        _f.Ui.Press(Key.Return);
        _f.Host.Step(2);
        Assert.Equal(1, GameLogins);
    }

    [Theory]
    [InlineData("demo", "nope", " Invalid Password")]
    [InlineData("blocked", "blocked", " Terminal Cancelled")]
    public void A_refused_login_keeps_the_fields_and_a_second_attempt_connects_again(string user, string password, string expected)
    {
        _f.LogInByKeys(user, password);
        Assert.False(Globals.isLoggedIn);
        Assert.Equal(expected, _f.Message);
        Assert.Equal(user, _f.Ui.TextOf("USERNAME"));
        Assert.Equal(password, _f.Ui.TextOf("PASSWORD"));
        // The press flag must be down again after a refusal, ready for the second attempt.
        Assert.False(LoginScript.instance!.isLoginPresed);

        _f.CloseMessage();
        // The refused name and password are still in the fields, so they are cleared before new
        // ones are typed.
        _f.Ui.Click("Clear");
        _f.LogInByKeys("demo", "demo");
        Assert.True(Globals.isLoggedIn);
        // Two, because the refused attempt reached the server as well.
        Assert.Equal(2, GameLogins);
    }

    /// <summary>
    /// Password changes are the records with TranType 6 on the game link.
    /// </summary>
    private int PasswordChanges => _f.Server.Control.Requests.Snapshot().Count(r => r.Link == LinkKind.Game && r.TranType == 6);

    private static bool SetPasswordShowing => SceneObject.FindByName("CanvasSetPassword") != null;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_demanded_password_opens_the_set_password_canvas_and_the_tabs_wait_for_the_change(bool terms)
    {
        // Set before the login, which decides on its way whether the terms are shown. Without them
        // the password canvas follows the login directly.
        LoginScript.instance!.showTermWindow = terms;
        _f.LogInByKeys("newuser", "start");
        Assert.True(Globals.isLoggedIn);
        Assert.True(Globals.changePasswd);
        if (terms)
        {
            Assert.False(SetPasswordShowing); // the terms come first
            _f.AgreeToTerms();
        }
        _f.Host.Step(2);
        Assert.True(SetPasswordShowing);
        // The user is logged in, but no tab may exist while changePasswd is still set.
        Assert.Empty(_f.Bar.Listtab);

        // Return and Tab belong to the canvas now, not to the login: Return submits the empty change,
        // which is refused before anything is sent.
        _f.Ui.Press(Key.Return);
        _f.Host.Step(2);
        // Still the one login from the start: Return did not log in again.
        Assert.Equal(1, GameLogins);
        Assert.Equal(ChangePasswordScript.EmptyNewPasswordText, _f.Message);
        Assert.Equal(0, PasswordChanges);
        _f.CloseMessage();

        _f.TypeInto("OldPassword", "start");
        // The same password as the old one is refused here in the terminal, so the count of
        // changes stays at 0.
        _f.TypeInto("NewPassword", "start");
        _f.Ui.Click("SetPassword");
        Assert.Equal(LoginScript.SamePasswordText, _f.Message);
        Assert.Equal(0, PasswordChanges);

        _f.CloseMessage();
        _f.TypeInto("NewPassword", "fresh1");
        _f.Ui.Click("SetPassword");
        // The acceptance arrives in the server's own time, so real time has to pass between the
        // frames. Stepping the manual clock alone could use up its limit before the reply is
        // there.
        Assert.True(_f.StepUntilServer(() => !Globals.changePasswd), $"the change was not accepted (message \"{_f.Message}\")");
        Assert.Equal(1, PasswordChanges);
        // The tabs open by themselves once the flag is down; no further click is needed.
        Assert.True(_f.Host.StepUntil(() => GameSwtichOnTab.ActiveGameTab == 1, 5));
        Assert.NotEmpty(_f.Bar.Listtab);
        Assert.Equal("", _f.Errors);
    }

    [Fact]
    public void Cancelling_the_demanded_password_quits_without_sending_anything()
    {
        LoginScript.instance!.showTermWindow = false;
        _f.LogInByKeys("newuser", "start");
        _f.Host.Step(2);
        _f.Ui.Click("CancelPassword");
        // Quitting is only counted by the headless platform, so the test can go on and see that
        // the login was undone.
        Assert.Equal(1, _f.Platform.QuitCount);
        Assert.False(Globals.isLoggedIn);
        Assert.Equal(0, PasswordChanges);
    }

    [Theory]
    [InlineData("UserCaption")]
    [InlineData("PasswordCaption")]
    public void A_field_caption_and_its_icon_sit_clear_of_both_fields(string caption)
    {
        var card = SceneObject.FindByName("LoginPanel")!;
        // Each caption has a companion object named after it, such as UserCaptionIcon, which must
        // keep clear too.
        foreach (var part in new[] { caption, caption + "Icon" })
        {
            var rect = card.Find(part)!.Transform.ScreenRect;
            foreach (var field in new[] { "USERNAME", "PASSWORD" })
            {
                var overlap = rect.Intersect(card.Find(field)!.Transform.ScreenRect);
                // Half a unit is allowed for touching edges, and both directions must exceed it:
                // an overlap 30 wide and 0.3 high still passes.
                Assert.False(overlap.Width > 0.5f && overlap.Height > 0.5f, $"{part} reaches into {field}: {overlap}");
            }
        }
    }
}
