/*
 * Checks the login form and the tab bar's password window as keys drive them: moving the focus,
 * submitting, closing and refusing. Each test starts on the login screen of a new ShellFixture,
 * and OpenPasswordWindow goes on from there to the window behind ResetButton. The request log of
 * the server shows whether a form sent anything, so a count of 0 means that the input was stopped
 * in the terminal.
 */
using BetTerminal.Connectivity;
using BetTerminal.Shell.Login;
using BetTerminal.Shell.Menu;
using Engine;
using OperatorServer.Control;

namespace BetTerminal.Tests.Shell;

/// <summary>The forms of the shell as keys drive them, and what they refuse before anything is sent.</summary>
public class ShellFormTests : IDisposable
{
    private readonly ShellFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Counts the logins that reached the server, whether it accepted them or not.
    /// </summary>
    private int GameLogins => _f.Server.Control.Requests.Snapshot().Count(r => r.Link == LinkKind.Game && r.TranType == 3);

    private int PasswordChanges => _f.Server.Control.Requests.Snapshot().Count(r => r.Link == LinkKind.Game && r.TranType == Client.CHG_PW);

    /// <summary>
    /// The named object need not hold the InputField itself; the field is looked up from it through
    /// its parents.
    /// </summary>
    private InputField Field(string name) => SceneObject.FindByName(name)!.GetComponentInParent<InputField>()!;

    /// <summary>
    /// Logs in and opens the tab bar's password window. A message left by opening the games is
    /// closed first, so that a test reads only messages of its own.
    /// </summary>
    private void OpenPasswordWindow()
    {
        _f.LogInAndOpenGames();
        _f.CloseMessage();
        _f.Ui.Click("ResetButton");
        _f.Host.Step();
        Assert.True(_f.Bar.ResetPasswordCanvas!.Enabled);
    }

    [Theory]
    [InlineData("demo", "", ChangePasswordScript.EmptyNewPasswordText)]
    [InlineData("demo", "fräulein", ChangePasswordScript.PasswordCharactersText)]
    [InlineData("demo", "demo", ChangePasswordScript.SamePasswordText)]
    public void The_tab_bar_window_refuses_a_new_password_the_record_cannot_carry_before_sending(string old, string @new, string refusal)
    {
        OpenPasswordWindow();
        _f.TypeInto("OldPassword", old);
        // For the empty case the field is not touched at all.
        if (@new.Length > 0) _f.TypeInto("NewPassword", @new);
        _f.Ui.Click("ChangeButton");
        // The frames give a change that was sent by mistake the chance to be made before the count
        // is read.
        _f.Host.Step(3);

        Assert.Equal(refusal, _f.Message);
        Assert.Equal(0, PasswordChanges);
        // The window stays open, so the user can correct the entry.
        Assert.True(_f.Bar.ResetPasswordCanvas!.Enabled);
    }

    [Fact]
    public void A_new_password_of_nine_characters_is_refused_by_the_login_canvas_and_cannot_be_typed_into_the_tab_bars()
    {
        OpenPasswordWindow();
        _f.TypeInto("NewPassword", "123456789");
        // The field's limit drops the ninth character while typing, so the first eight remain.
        Assert.Equal("12345678", _f.Bar.NewPassword!.Text);

        // The login's demanded change takes the same rule (its fields are checked, not their limit).
        Assert.Equal(ChangePasswordScript.LongPasswordText, ChangePasswordScript.NewPasswordRefusal("start", "123456789"));
    }

    [Fact]
    public void Tab_and_Shift_Tab_move_through_the_password_window_and_Escape_closes_it_sending_nothing()
    {
        OpenPasswordWindow();
        Assert.True(_f.Bar.oldPassword!.IsFocused);
        // Typed without a click: the window opens with the focus on the old password.
        _f.Ui.Type("demo");
        _f.Ui.Press(Key.Tab);
        Assert.True(_f.Bar.NewPassword!.IsFocused);
        _f.Ui.Type("fresh1");
        Assert.Equal(("demo", "fresh1"), (_f.Bar.oldPassword.Text, _f.Bar.NewPassword.Text));

        // Shift is held around the whole press of Tab, so the focus goes backwards.
        _f.Host.Input.KeyDown(Key.LeftShift);
        _f.Ui.Press(Key.Tab);
        _f.Host.Input.KeyUp(Key.LeftShift);
        _f.Host.Step();
        Assert.True(_f.Bar.oldPassword.IsFocused);
        // Two presses are enough to come round, so the ring holds the two fields and not the
        // buttons.
        _f.Ui.Press(Key.Tab);
        _f.Ui.Press(Key.Tab);                       // round the end, back to the first
        Assert.True(_f.Bar.oldPassword.IsFocused);

        _f.Ui.Press(Key.Escape);
        Assert.False(_f.Bar.ResetPasswordCanvas!.Enabled);
        Assert.False(_f.Bar.NewPassword.IsFocused);
        // Both fields held a change that could have been sent, so it was Escape that dropped it.
        Assert.Equal(0, PasswordChanges);
        Assert.Equal("", _f.Errors);
    }

    [Fact]
    public void Return_in_the_password_window_sends_the_change()
    {
        OpenPasswordWindow();
        _f.Ui.Type("demo");
        _f.Ui.Press(Key.Tab);
        _f.Ui.Type("fresh1");
        _f.Ui.Press(Key.Return);
        // The window closes only when the server's acceptance has arrived, so the wait lets real
        // time pass.
        Assert.True(_f.StepUntilServer(() => !_f.Bar.ResetPasswordCanvas!.Enabled), $"message \"{_f.Message}\"");
        Assert.Equal(1, PasswordChanges);
    }

    [Fact]
    public void A_user_name_the_login_record_cannot_carry_is_refused_by_the_field_or_said_before_sending()
    {
        _f.TypeInto("USERNAME", "Jürgen€ñ");
        // ü, € and ñ are dropped and the other five of the eight characters stay.
        Assert.Equal("Jrgen", Field("USERNAME").Text);
        // A letter that did not appear is said, not dropped without a word.
        Assert.Equal(LoginScript.UserNameCharactersText, _f.Message);
        // Closed so that the message checked after the paste can only come from the paste.
        _f.CloseMessage();

        Field("USERNAME").Text = "Jürgen€ñ";                 // a paste goes through the same rule
        Assert.Equal("Jrgen", Field("USERNAME").Text);
        Assert.Equal(LoginScript.UserNameCharactersText, _f.Message);
        _f.CloseMessage();

        // A field without the rule (another screen's build): the login says why and sends nothing.
        Field("USERNAME").OnValidateInput = null;
        // Without the rule the field keeps all eight characters, so the login's own check has to
        // catch them.
        Field("USERNAME").Text = "Jürgen€ñ";
        _f.TypeInto("PASSWORD", "demo");
        _f.Ui.Press(Key.Return);
        _f.Host.Step(2);
        Assert.Equal(LoginScript.UserNameCharactersText, _f.Message);
        Assert.Equal(0, GameLogins);
        Assert.False(Globals.isLoggedIn);
    }

    [Fact]
    public void A_login_password_longer_than_the_record_is_said_before_sending()
    {
        _f.TypeInto("USERNAME", "demo");
        _f.TypeInto("PASSWORD", "demodemo1");
        Assert.Equal("demodemo", Field("PASSWORD").Text);      // the field holds what the record carries
        // A limit of 0 means no limit, so the nine characters set next stay whole and reach the
        // login's check.
        Field("PASSWORD").CharacterLimit = 0;                   // a field without the limit: the login says why
        Field("PASSWORD").Text = "demodemo1";
        _f.Ui.Press(Key.Return);
        _f.Host.Step(2);
        Assert.Equal(ChangePasswordScript.LongPasswordText, _f.Message);
        Assert.Equal(0, GameLogins);
    }

    [Fact]
    public void A_login_that_cannot_be_built_here_says_why()
    {
        // The identifier is replaced before Return is pressed, so the login is attempted with the
        // short one.
        AndroidUtil.AndroidId = "short";                       // no usable device identifier
        _f.LogInByKeys("demo", "demo");
        _f.Host.Step(2);
        // Only a fragment is compared; what counts is that the message names the cause.
        Assert.Contains("device identifier", _f.Message);
        Assert.False(Globals.isLoggedIn);
        Assert.Equal(0, GameLogins);
    }

    [Fact]
    public void Escape_in_the_login_form_empties_it()
    {
        _f.TypeInto("USERNAME", "demo");
        // Tab leads to PASSWORD, so Escape is pressed in the second field. It must still empty
        // both and bring the focus back to the first.
        _f.Ui.Press(Key.Tab);
        _f.Ui.Type("secret");
        _f.Ui.Press(Key.Escape);
        Assert.Equal(("", ""), (Field("USERNAME").Text, Field("PASSWORD").Text));
        Assert.True(Field("USERNAME").IsFocused);
        Assert.Equal(0, GameLogins);
    }
}
