/*
 * Drives the change-password script on its own, with a canvas and two input fields built in the
 * constructor instead of the shell's scenes. The tests set Globals.ispasssetReq to play the
 * server's acceptance and step Host so that the script can notice it. The refusal rule needs no
 * canvas and is called directly through NewPasswordRefusal.
 */
using BetTerminal.Shell.Login;
using BetTerminal.Tests.Data;
using Engine;

namespace BetTerminal.Tests.Shell;

public class ChangePasswordScriptTests : SessionTest
{
    private readonly Canvas _canvas;
    private readonly ChangePasswordScript _script;

    public ChangePasswordScriptTests()
    {
        _canvas = WidgetFactory.Canvas("ChangePasswordCanvas");
        _script = _canvas.SceneObject.AddComponent<ChangePasswordScript>();
        _script.inputFieldOld = WidgetFactory.InputField(_canvas.SceneObject, "Old", default, new(200, 40));
        _script.inputFieldNew = WidgetFactory.InputField(_canvas.SceneObject, "New", default, new(200, 40));
        // The fields are assigned after AddComponent, so the first frame is run only when both are
        // in place.
        Host.Step();
    }

    [Fact]
    public void The_canvas_closes_once_this_change_is_accepted_and_an_earlier_acceptance_closes_nothing()
    {
        _script.inputFieldOld!.Text = "old";
        _script.inputFieldNew!.Text = "new";
        _script.ResetPassword();
        // Time alone must not close the canvas: 2.5 s pass here with no acceptance.
        Host.StepSeconds(2.5);
        Assert.True(_canvas.Enabled);

        Globals.ispasssetReq = true;
        // With the flag up, 1.1 s are enough for the script to close the canvas. It also lowers
        // the flag, so the next change starts from false.
        Host.StepSeconds(1.1);
        Assert.False(_canvas.Enabled);
        Assert.False(Globals.ispasssetReq);

        // An acceptance that came before this press belongs to another change.
        _canvas.Enabled = true;
        _script.inputFieldOld.Text = "old";
        _script.inputFieldNew.Text = "newer";
        Globals.ispasssetReq = true;
        // The flag is already up at this press, so the press has to discard it; otherwise the
        // canvas would be closed within the 2.5 s below.
        _script.ResetPassword();
        Host.StepSeconds(2.5);
        Assert.True(_canvas.Enabled);
    }

    /// <summary>
    /// The limit is eight characters: nine give LongPasswordText, eight give null, which means no
    /// refusal.
    /// </summary>
    [Theory]
    [InlineData("old", "", ChangePasswordScript.EmptyNewPasswordText)]
    [InlineData("old", "123456789", ChangePasswordScript.LongPasswordText)]
    [InlineData("old", "pässwd", ChangePasswordScript.PasswordCharactersText)]
    [InlineData("same", "same", ChangePasswordScript.SamePasswordText)]
    [InlineData("old", "12345678", null)]
    public void The_new_password_is_checked_before_anything_is_sent(string old, string @new, string? refusal)
    {
        Assert.Equal(refusal, ChangePasswordScript.NewPasswordRefusal(old, @new));
    }

    [Fact]
    public void Leaving_the_canvas_empties_both_fields()
    {
        _script.inputFieldOld!.Text = "old";
        _script.inputFieldNew!.Text = "new";
        _canvas.SceneObject.SetActive(false);
        Assert.Equal("", _script.inputFieldOld.Text);
        Assert.Equal("", _script.inputFieldNew.Text);
    }
}
